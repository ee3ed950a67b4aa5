using System.Reflection;

namespace Pumo.Game;

// The server's settings, the list of daily quests and the calendar event. None of them saves the profile.
public sealed partial class SingletoneDBWebService
{
    /// <summary>Every key of the server's settings that the game knows: each has its setter, but for those it ignores.</summary>
    public static readonly IReadOnlyList<string> SettingKeys =
    [
        "initialSpecialOffer", "payingPlayerAdWatch", "adsRndFactor", "questsVersion", "startUnlimitedLives", "skinTheme",
        "dailyPrizeVer", "bundleVersion", "puzzleType", "puzzleVersion", "puzzleStart", "puzzleEnd", "puzzleDuration",
        "next_event",
    ];

    /// <summary>The settings that the game ignores though the server sends them.</summary>
    public static readonly IReadOnlyList<string> IgnoredSettings = ["dailyPrizeVer"];

    /// <summary>Every setter marked with <see cref="ServiceSettingAttribute"/>, by its setting's key.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<object?>> SettingSetters = typeof(SingletoneDBWebService)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Select(method => (Method: method, Setting: method.GetCustomAttribute<ServiceSettingAttribute>()))
        .Where(setter => setter.Setting is not null)
        .ToDictionary(setter => setter.Setting!.Key, setter => setter.Method.CreateDelegate<Action<object?>>());

    public void GetSettingsAll() => Run(WSGetSettingsAll());

    /// <summary>Applies the rows in order, so that a later row of a key wins. A setter that fails leaves its setting.</summary>
    public Routine WSGetSettingsAll() => Request("SettingsGetAll", null, answer =>
    {
        foreach (var row in answer.Rows())
        {
            if (!SettingSetters.TryGetValue(row.Get<string>("Key"), out var setter))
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

    [ServiceSetting("payingPlayerAdWatch")]
    public static void SettingsSetAdsForPayingUsers(object? data) => myUser.hasPayed = data.As<int>();

    [ServiceSetting("startUnlimitedLives")]
    public static void SettingsSetUnlimitedLivesOnStart(object? data) => myUser.twoHoursFlagFromDBWebService = data.As<int>();

    /// <summary>
    /// The season's look, which the plan gives by date: kept, and worn at once, so that an event that runs in December wears
    /// the Christmas look and its stickers.
    /// </summary>
    [ServiceSetting("skinTheme")]
    public static void SettingsSetSkinTheme(object? data)
    {
        var skin = data.As<int>();
        StoredSettings.SetInt(SkinThemeKey, skin);
        GameSettings.SetSkin(skin);
    }

    /// <summary>Only checked: the levels' version comes with the levels.</summary>
    [ServiceSetting("bundleVersion")]
    public static void SettingsSetLevelsVersion(object? data) => data.As<int>();

    const string SkinThemeKey = "w_skinTheme";

    static int AtLeast(int least, JsonMap row, string column) =>
        row.Get<int>(column) is var count && count >= least ? count : throw new FormatException($"\"{column}\" is below {least}.");

    static List<JsonMap> JsonList(string text) => JsonText.Read(text).AsList<JsonMap>();
}
