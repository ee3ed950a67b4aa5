namespace Pumo.Game;

// The server's settings, the list of daily quests and the calendar event. None of them saves the profile.
public sealed partial class SingletoneDBWebService
{
    static readonly Dictionary<string, Action<object?>?> SettingSetters = new()
    {
        ["initialSpecialOffer"] = SettingsSetPackageForInitialOffer,
        ["payingPlayerAdWatch"] = SettingsSetAdsForPayingUsers,
        ["adsRndFactor"] = SettingsSetAdsRndFactor,
        ["questsVersion"] = SettingsSetQuestsVersion,
        ["startUnlimitedLives"] = SettingsSetUnlimitedLivesOnStart,
        ["skinTheme"] = SettingsSetSkinTheme,
        ["dailyPrizeVer"] = null,
        ["bundleVersion"] = SettingsSetLevelsVersion,
        ["puzzleType"] = SettingsSetPuzzleType,
        ["puzzleVersion"] = SettingsSetPuzzleVersion,
        ["puzzleStart"] = SettingsSetPuzzleStart,
        ["puzzleEnd"] = SettingsSetPuzzleEnd,
        ["puzzleDuration"] = SettingsSetPuzzleDuration,
        ["next_event"] = SettingsSetNextEvent,
    };

    public void GetSettingsAll() => Run(WSGetSettingsAll());

    /// <summary>Applies the rows in order, so that a later row of a key wins. A setter that fails leaves its setting.</summary>
    public Routine WSGetSettingsAll() => Request("SettingsGetAll", null, answer =>
    {
        foreach (var row in answer.Rows())
        {
            if (!SettingSetters.TryGetValue(row.Get<string>("Key"), out var setter) || setter is null)
                continue;
            var value = row.Require("Value")["Value"];
            try
            {
                setter(value);
            }
            catch (FormatException)
            {
                PumoDebug.Log($"DBService - {setter.Method.Name} fail");
            }
        }
    });

    public static void SettingsSetAdsForPayingUsers(object? data) => myUser.hasPayed = data.As<int>();

    public static void SettingsSetUnlimitedLivesOnStart(object? data) => myUser.twoHoursFlagFromDBWebService = data.As<int>();

    /// <summary>
    /// The season's look, which the plan gives by date: kept, and worn at once, so that an event that runs in December wears
    /// the Christmas look and its stickers.
    /// </summary>
    public static void SettingsSetSkinTheme(object? data)
    {
        var skin = data.As<int>();
        StoredSettings.SetInt(SkinThemeKey, skin);
        GameSettings.SetSkin(skin);
    }

    /// <summary>Only checked: the levels' version comes with the levels.</summary>
    public static void SettingsSetLevelsVersion(object? data) => data.As<int>();

    const string SkinThemeKey = "w_skinTheme";

    static int AtLeast(int least, JsonMap row, string column) =>
        row.Get<int>(column) is var count && count >= least ? count : throw new FormatException($"\"{column}\" is below {least}.");

    static List<JsonMap> JsonList(string text) => JsonText.Read(text).AsList<JsonMap>();
}
