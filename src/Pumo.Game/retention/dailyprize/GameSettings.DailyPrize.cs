/*
 * Holds the daily prize's defaults, which the remote settings can overwrite.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The daily prize.
public static partial class GameSettings
{
    public static int newDailyPrizeUnlockLevel = 10;
    public static bool newDailyPrizeEnabled = true;
    public static int newDailyPrizeOccurrenceInMinutes = 1440;

    /// <summary>
    /// Indexed by the day of the cycle from 0; the popup reads entries 0 to 6, so seven are needed.
    /// </summary>
    public static DailyReward[] newDailyPrizeRewards =
    [
        new(SuperBall1New, 1),
        new(UnlimitedLives, 15),
        new(Smasher, 1),
        new((Laser, 1), (SuperBall1New, 1)),
        new(UnlimitedLives, 30),
        new((Torpedo, 1), (SuperBall2New, 1)),
        new((UnlimitedLives, 60), (Rapid, 1)),
    ];
}
