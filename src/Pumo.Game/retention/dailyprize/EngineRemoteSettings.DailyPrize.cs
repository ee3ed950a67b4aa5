/*
 * Lets remote keys overwrite the daily prize's fields in GameSettings, which are passed by ref;
 * the rewards need DailyReward.ParseArray to become an array.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The daily prize's remote settings.
public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyDailyPrize()
    {
        Read("daily_enabled", ref newDailyPrizeEnabled);
        Read("daily_occurrence", ref newDailyPrizeOccurrenceInMinutes);
        Read("daily_levelunlock", ref newDailyPrizeUnlockLevel);
        Read("daily_rewards", ref newDailyPrizeRewards, DailyReward.ParseArray);
    }
}
