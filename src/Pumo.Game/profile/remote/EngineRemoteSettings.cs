using System.Reflection;
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

/// <summary>
/// Copies the remote settings into <see cref="GameSettings"/>. A key that is missing leaves its setting alone, and so does one
/// whose value cannot be read, which is logged and stops no other key.
/// </summary>
public static partial class EngineRemoteSettings
{
    public static void Init()
    {
        HandleRemoteUpdate();
        RemoteSettings.Updated += HandleRemoteUpdate;
    }

    /// <summary>The parts that copy the remote settings, each feature's own, in their fixed order.</summary>
    public static readonly IReadOnlyList<string> ApplyOrder =
    [
        "ApplyGeneral", "ApplyPiggyBank", "ApplyDailyPrize", "ApplyPuzzle", "ApplyWheel", "ApplyRewindExtras", "ApplyCalendar",
        "ApplyRankingEvent", "ApplyEvents", "ApplyJourney", "ApplyOffers", "ApplyAdverts",
    ];

    /// <summary>Every part marked with <see cref="RemoteSettingsPartAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action> RegisteredParts = typeof(EngineRemoteSettings)
        .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(RemoteSettingsPartAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action>());

    public static void HandleRemoteUpdate()
    {
        foreach (var name in ApplyOrder)
            (RegisteredParts.TryGetValue(name, out var part)
                ? part
                : throw new InvalidOperationException($"No feature registers the remote settings' part {name}."))();
    }

    [RemoteSettingsPart]
    static void ApplyGeneral()
    {
        SetSkin(RemoteSettings.GetInt("skin_type", (int)skinType));
        Read("forceUpdate_minimalValidVersion", ref minimalValidVersion);
        Read("forceUpdate", ref forceUpdate);
        updatesGoogleUrl = RemoteSettings.GetString("updates_google_url", updatesGoogleUrl);
        Read("updates_google_regex", ref updatesGoogleRegex);
        Read("fbwannaconnect_occurance", ref fbWannaConnectOccurance);
        Read("rate_it_occurrence", ref rateItOccurrence);
        Read("session_time_min", ref sessionTimeInMinutes);
    }

    [RemoteSettingsPart]
    static void ApplyRewindExtras()
    {
        Read("rew_unlock_level_v2", ref rewUnlockLevel);
        Read("rew_1_enabled_v2", ref rewRewards1Enabled);
        Read("rew_1_booster_v2", ref rewReward1Booster);
        Read("rew_1_count_v2", ref rewReward1BoosterCount);
        Read("rew_1_occurrence_v2", ref rewReward1Occurrence);
        Read("rew_2_enabled_v2", ref rewRewards2Enabled);
        Read("rew_2_count_v2", ref rewReward2Count);
    }
}
