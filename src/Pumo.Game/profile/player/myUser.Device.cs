/*
 * Reads and writes small integers under string keys, a flag being stored as 1 or 0. The one-time
 * checks go through CheckAndSetFirstTime, which uses up the answer as it gives it. The levels
 * version is also held in memory, as a pair of fields: load it first, then assign
 * newLevelsVersion, compare with IsNewLevelVersion, and commit with SetLevelsVersionToPlayerPrefs.
 */
namespace Pumo.Game;

// What counts for each installation, and so lies in the stored settings instead of the profile.
public static partial class myUser
{
    const string AdsWatchedKey = "NUMBEROFADSWATCHED";
    const string MapEntriesKey = "userMapEnter";
    const string LevelsVersionKey = "levelsVersion";

    public static int levelsVersion = 1;
    public static int newLevelsVersion = 1;

    public static int UserMapEnter
    {
        get => StoredSettings.GetInt(MapEntriesKey);
        set => StoredSettings.SetInt(MapEntriesKey, value);
    }

    /// <summary>
    /// Only a stored 1 counts as true; any other number reads as false.
    /// </summary>
    public static bool GetBool(string key) => StoredSettings.GetInt(key) == 1;

    public static void SetBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);

    /// <summary>True the first time a key is asked about, and never again.</summary>
    public static bool CheckAndSetFirstTime(string key)
    {
        // The flag must be read before it is set, or the answer would be false even the first
        // time.
        var isFirst = !GetBool(key);
        SetBool(key, true);
        return isFirst;
    }

    /// <summary>
    /// Asking changes the stored flag, so a caller that needs the answer twice must keep it: the
    /// second call returns false.
    /// </summary>
    public static bool GetGotFreeUnlimitedLives() => CheckAndSetFirstTime("GOTFREEUNLIMITEDLIVES");

    public static bool GetAcceptedTC() => CheckAndSetFirstTime("ACCEPTEDTC");

    public static bool GetFirstSceneEnter() => CheckAndSetFirstTime("FIRSTSCENEENTER");

    public static bool GetFirstLiveOpsEvent() => CheckAndSetFirstTime("FIRSTLIVEOPSEVENT");

    public static bool GetSecondQuestCompleted() => CheckAndSetFirstTime("SECONDQUESTCOMPLETED");

    public static bool GetFirstQuestCompleted() => CheckAndSetFirstTime("FIRSTQUESTCOMPLETED");

    public static bool GetFirstInitiatedPurchase() => CheckAndSetFirstTime("FIRSTINITIATEDPURCHASE");

    public static bool GetFirstVideoAdWatched() => CheckAndSetFirstTime("FIRSTVIDEOADWATCHED");

    public static bool GetFirstLevelFailed() => CheckAndSetFirstTime("FIRSTLEVELFAILED");

    public static bool GetFirstFacebookLogin() => CheckAndSetFirstTime("FIRSTFACEBOOKLOGIN");

    public static bool GetFirstLevelEntered() => CheckAndSetFirstTime("FIRSTLEVELENTERED");

    public static bool GetFirstTimeShopOpened() => CheckAndSetFirstTime("FIRSTOPENSHOP");

    public static bool GetFirstRewindUsed() => CheckAndSetFirstTime("FIRSTREWIND");

    public static int GetNumberOfAdsWatched() => StoredSettings.GetInt(AdsWatchedKey);

    public static void SetNumberOfAdsWatched(int adsWatched) => StoredSettings.SetInt(AdsWatchedKey, adsWatched);

    /// <summary>
    /// Sets both fields alike, so a newer version assigned before this call is lost and
    /// IsNewLevelVersion is false right after it.
    /// </summary>
    public static void GetLevelsVersionFromPlayerPrefs() =>
        levelsVersion = newLevelsVersion = OneForZero(StoredSettings.GetInt(LevelsVersionKey));

    public static void SetLevelsVersionToPlayerPrefs()
    {
        // Adopts the newer version: with 3 in use and 5 as the new one, both become 5, and 5 is
        // stored.
        levelsVersion = newLevelsVersion = OneForZero(newLevelsVersion);
        StoredSettings.SetInt(LevelsVersionKey, levelsVersion);
    }

    public static bool IsNewLevelVersion() => levelsVersion < newLevelsVersion;

    static int OneForZero(int version) => version == 0 ? 1 : version;
}
