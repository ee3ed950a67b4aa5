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

        SingletoneDBWebService.Instance.AddSavingAllData(myUser.LastSaveTime, StateLog(logActionDescription));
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
        var changed = new Dictionary<int, int>();
        foreach (var (level, score) in myUser.LevelsScores)
        {
            if (myUser.LevelsScoresFromDB.GetValueOrDefault(level) != score)
                changed[level] = myUser.LevelsScoresFromDB[level] = score;
        }

        if (changed.Count > 0)
            SingletoneDBWebService.Instance.AddSyncingLevelData(changed);
    }

    /// <summary>The part of the server's log lines that tells what the player owns.</summary>
    internal static string StockLog(DateTime time) =>
        $"ArenaLives: {myUser.ArenaLives};Gold: {myUser.Gold};"
        + string.Concat(myUser.Boosters.Select((count, index) => $"Booster{index + 1}: {count};"))
        + $"LastSaveTime: {DateText.From(time)};Platform: {Util.GetPlayingStore()}";

    /// <summary>A level's reason with no level to time it keeps only the items made before that time.</summary>
    internal static string StateLog(string reason)
    {
        var line = $"Lives: {myUser.Lives};{StockLog(myUser.LastSaveTime)};Point: {reason}";
        var endsLevel = reason.StartsWith(GameSettings.logLevelPassed, StringComparison.Ordinal)
            || reason.StartsWith(GameSettings.logLevelFail, StringComparison.Ordinal);
        if (endsLevel && !HUD.instance.IsAlive())
            return line;
        var timePassed = endsLevel ? $";TimePassed: {JsonText.Write(HUD.instance.GetTimePassedForCurrentLevel(reason))}" : "";
        return $"{line}{timePassed};MaxLVL: {myUser.LevelsPassed};AppVersion: {myUser.applicationVersion}";
    }
}
