using System.Text;

namespace Pumo.Game;

public sealed partial class SaveLoadData
{
    /// <summary>The stored setting that holds the save before the latest.</summary>
    public const string LastGoodSaveKey = "userDataLastGood";

    /// <summary>Ends every change that is worth keeping. The reason travels to the server's log.</summary>
    public static void SaveUserDataInstance(string logActionDescription, bool saveOnlyOnDevice = false)
    {
        myUser.KeepUnlimitedSpansWhenTheClockGoesBack();
        myUser.LastSaveTime = Clock.Now;
        SaveUserDataOnDevice(CopyLive(saved ??= new User()));
        if (saveOnlyOnDevice || AwaitsServerCopy || !Loading.CheckInternetConnectivity())
            return;

        var line = StateLine(logActionDescription);
        HeldClaims.AppendTo(line);
        SingletoneDBWebService.Instance.AddSavingAllData(myUser.LastSaveTime, line);
        logLine = line.Clear();
        SyncLevelDataWithDB();
    }

    static bool isFailing;

    /// <summary>Raised by a save that could not be written, unless the save before it could not be written either.</summary>
    public static event Action? SaveFailed;

    /// <summary>A failed write is logged and leaves the old save; the next save tries again.</summary>
    public static void SaveUserDataOnDevice(User player)
    {
        StoredSettings.SetText(GameSettings.playerPrefMainSave, player, WriteUser, previousKey: LastGoodSaveKey);
        var wasFailing = isFailing;
        isFailing = !StoredSettings.Save();
        if (isFailing && !wasFailing)
            SaveFailed?.Invoke();
    }

    /// <summary>Queues the scores that differ from the server's, and from then on takes the server to have them.</summary>
    public static void SyncLevelDataWithDB()
    {
        Dictionary<int, int>? changed = null;
        foreach (var (level, score) in myUser.LevelsScores)
        {
            if (myUser.LevelsScoresFromDB.GetValueOrDefault(level) != score)
                (changed ??= [])[level] = myUser.LevelsScoresFromDB[level] = score;
        }

        if (changed is not null)
            SingletoneDBWebService.Instance.AddSyncingLevelData(changed);
    }

    /// <summary>Kept between saves, each of which makes its log line in it.</summary>
    [ThreadStatic, KeptAcrossGames]
    static StringBuilder? logLine;

    /// <summary>The part of the server's log lines that tells what the player owns.</summary>
    internal static string StockLog(DateTime time) => Finished(AppendStock(LogLine(), time));

    static StringBuilder AppendStock(StringBuilder line, DateTime time)
    {
        line.Append("ArenaLives: ").Append(myUser.ArenaLives).Append(";Gold: ").Append(myUser.Gold).Append(';');
        for (var index = 0; index < myUser.Boosters.Length; index++)
            line.Append("Booster").Append(index + 1).Append(": ").Append(myUser.Boosters[index]).Append(';');
        Span<char> date = stackalloc char[32];
        time.TryFormat(date, out var length, DateText.Format, CultureInfo.InvariantCulture);
        return line.Append("LastSaveTime: ").Append(date[..length])
            .Append(";Platform: ").Append(JsonText.Name(Util.GetPlayingStore()));
    }

    /// <summary>A level's reason with no level to time it keeps only the items made before that time.</summary>
    internal static string StateLog(string reason) => Finished(StateLine(reason));

    /// <summary>The same line, in the kept builder, which its caller gives back.</summary>
    static StringBuilder StateLine(string reason)
    {
        var line = LogLine().Append("Lives: ").Append(myUser.Lives).Append(';');
        AppendStock(line, myUser.LastSaveTime).Append(";Point: ").Append(reason);
        var endsLevel = reason.StartsWith(GameSettings.logLevelPassed, StringComparison.Ordinal)
            || reason.StartsWith(GameSettings.logLevelFail, StringComparison.Ordinal);
        if (endsLevel && !HUD.instance.IsAlive())
            return line;
        if (endsLevel)
            line.Append(";TimePassed: ").Append(JsonText.Write(HUD.instance.GetTimePassedForCurrentLevel(reason)));
        return line.Append(";MaxLVL: ").Append(myUser.LevelsPassed).Append(";AppVersion: ").Append(myUser.applicationVersion);
    }

    static StringBuilder LogLine()
    {
        var line = logLine ?? new StringBuilder(256);
        logLine = null;
        return line;
    }

    static string Finished(StringBuilder line)
    {
        var text = line.ToString();
        logLine = line.Clear();
        return text;
    }
}
