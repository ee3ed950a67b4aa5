/*
 * Reads the journey's switch and its reward thresholds from the remote settings into GameSettings,
 * the thresholds as comma-separated text.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The journey's remote settings.
public static partial class EngineRemoteSettings
{
    const int JourneyTierCount = 4;

    [RemoteSettingsPart]
    static void ApplyJourney()
    {
        Read("aroundTheWorldActive", ref aroundTheWorldActive);
        Read("aroundTheWorldPointsByReward", ref aroundTheWorldPointsByReward, JourneyTiers, aroundTheWorldPointsByRewardString);
    }

    /// <summary>
    /// Stays null when Numbers yields nothing for the text.
    /// </summary>
    static List<int>? JourneyTiers(string text) => Numbers<int>(text, ',', JourneyTierCount)?.ToList();
}
