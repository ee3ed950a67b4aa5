/*
 * Fills the seasonal puzzle's fields in GameSettings from named remote settings, the rewards
 * through DailyReward.ParseArray; the unlock level and the gates are not read here.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The seasonal puzzle's remote settings.
public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyPuzzle()
    {
        Read("puzzle_version", ref puzzleVersion);
        Read("puzzle_type", ref puzzleType);
        Read("puzzle_startV2", ref puzzleEventStart);
        Read("puzzle_endV2", ref puzzleEventEnd);
        Read("puzzle_rewards", ref puzzleRewards, DailyReward.ParseArray);
        Read("puzzle_duration", ref puzzleEventDurationInMinutes);
    }
}
