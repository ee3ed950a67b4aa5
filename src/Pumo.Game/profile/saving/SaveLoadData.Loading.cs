using System.Reflection;

namespace Pumo.Game;

public sealed partial class SaveLoadData
{
    /// <summary>Unreadable saves are kept under this key, followed by a number from 1 that no earlier one had.</summary>
    public const string DamagedSaveKey = "userDataDamaged";

    /// <summary>The number of the last unreadable save that was kept.</summary>
    const string LastDamagedSaveKey = "userDataDamagedLast";

    /// <summary>How many unreadable saves are kept. Each of them makes every later save longer.</summary>
    const int DamagedSavesKept = 3;

    /// <summary>Stored from the making of a new profile until the server has told whether it holds an earlier game.</summary>
    const string AwaitsServerCopyKey = "userDataAwaitsServerCopy";

    /// <summary>Given to a level that must have been passed, but of which neither copy has a score.</summary>
    const int StandInScore = 59640;

    /// <summary>The server's copy; a new player's profile when it could not be had.</summary>
    public User? tempUserFromDB;

    public bool isUserLoadedFromDB;

    static bool AwaitsServerCopy => StoredSettings.HasKey(AwaitsServerCopyKey);

    /// <summary>
    /// Makes the device's copy live at once, then lets the server's replace it if that was saved later,
    /// or if the device's was begun without the server's answer and has got no further.
    /// </summary>
    public Routine LoadUserDataMobileCoroutine()
    {
        // A save made during the download must not pass a new profile off as later than the server's copy.
        var savedOnDevice = LoadUserFromDevice().LastSaveTime;
        if (savedOnDevice == DateTime.MinValue)
            StoredSettings.SetInt(AwaitsServerCopyKey, 1);
        yield return Wait.For(SingletoneDBWebService.Instance.WSGetAllUserData());

        // Taken again, because loading has marked a new player since the stored text was read.
        var device = GetCurrentLoadedUser();
        var server = tempUserFromDB!;
        var isLostGame = AwaitsServerCopy && server.LastSaveTime > DateTime.MinValue
            && server.LevelsScores.Count >= device.LevelsScores.Count;
        var serverWins = isLostGame || server.LastSaveTime > savedOnDevice;
        if (isUserLoadedFromDB)
            StoredSettings.DeleteKey(AwaitsServerCopyKey);

        var times = $"{DateText.From(savedOnDevice)} - {DateText.From(server.LastSaveTime)}";
        Log.Info($"noviji je {(serverWins ? "DB" : "device")} {times}");

        SetMyUserClass(serverWins ? server : device, serverWins ? device : server);
        SaveUserDataInstance(serverWins ? GameSettings.logLoadingSaveDB : GameSettings.logLoadingSaveDevice);
    }

    /// <summary>Applies the latest save that can be read, or a new player's profile.</summary>
    public static User LoadUserFromDevice()
    {
        var saved = ReadSave(GameSettings.playerPrefMainSave) ?? ReadSave(LastGoodSaveKey);
        var user = saved ?? User.ReturnDefaultUser();
        SetMyUserClass(user, user);
        if (saved is null)
        {
            myUser.SetNewUser();
            myUser.GoogleEmail = "n/a";
        }
        return user;
    }

    /// <summary>What the features do as a copy is made live, in this order, once its level scores and payer tier are.</summary>
    public static readonly IReadOnlyList<string> MadeLiveOrder = ["KeepNewerCalendar", "KeepNewerCashback", "SetRandomAvatar"];

    /// <summary>Every step marked with <see cref="CopyMadeLiveAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<User, Action>> MadeLiveSteps = typeof(SaveLoadData)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(CopyMadeLiveAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<User, Action>>());

    /// <summary>Makes a copy live. Only its level scores are completed from the other.</summary>
    public static void SetMyUserClass(User primaryUser, User secondaryUser)
    {
        var payerTier = myUser.PackagePower;
        var afterwards = MadeLiveOrder.Select(name => MadeLiveSteps.TryGetValue(name, out var step)
            ? step(primaryUser)
            : throw new InvalidOperationException($"No feature registers the step {name} of a copy made live.")).ToList();
        primaryUser.Visit(new ProfilePass(ProfilePass.Way.ToLive));

        myUser.LevelsScores = MergeUserLevels(primaryUser.LevelsScores, secondaryUser.LevelsScores);
        myUser.PackagePower = Math.Max(primaryUser.PackagePower, payerTier);
        foreach (var step in afterwards)
            step();
        myUser.FBName = "";
    }

    /// <summary>Levels from 1 without gaps, up to the highest that either copy has passed. The primary's score wins.</summary>
    public static Dictionary<int, int> MergeUserLevels(
        Dictionary<int, int> primaryUserLevels, Dictionary<int, int> secondaryUserLevels)
    {
        var highest = primaryUserLevels.Keys.Concat(secondaryUserLevels.Keys).DefaultIfEmpty().Max();
        var merged = new Dictionary<int, int>();
        for (var level = 1; level <= Math.Min(highest, MetaData.GetNumberOfAllLevels()); level++)
            merged[level] =
                primaryUserLevels.GetValueOrDefault(level, secondaryUserLevels.GetValueOrDefault(level, StandInScore));
        return merged;
    }

    static User? ReadSave(string key)
    {
        var text = StoredSettings.GetString(key);
        try
        {
            return text == "" ? null : FromStringToUser(text);
        }
        catch (FormatException failure)
        {
            var aside = SetAside(text);
            StoredSettings.DeleteKey(key);
            Log.Error($"The saved game \"{key}\" cannot be read and is kept as \"{aside}\": {failure.Message}");
            return null;
        }
    }

    /// <returns>The key under which the text is kept.</returns>
    static string SetAside(string text)
    {
        var number = Enumerable.InfiniteSequence(StoredSettings.GetInt(LastDamagedSaveKey) + 1, 1)
            .First(candidate => !StoredSettings.HasKey(DamagedSaveKey + candidate));
        StoredSettings.SetString(DamagedSaveKey + number, text);
        StoredSettings.SetInt(LastDamagedSaveKey, number);
        for (var old = number - DamagedSavesKept; StoredSettings.HasKey(DamagedSaveKey + old); old--)
            StoredSettings.DeleteKey(DamagedSaveKey + old);
        return DamagedSaveKey + number;
    }
}
