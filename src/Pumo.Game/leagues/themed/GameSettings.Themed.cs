/*
 * Holds the themed event's settings as mutable static fields, shared by the whole game. The final
 * rewards are ordered by place, so place 1 is index 0.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The themed event: its switches, its collectibles and its rewards. A count of unlimited lives is minutes.
public static partial class GameSettings
{
    /// <summary>For places 1 to 6.</summary>
    public static List<DailyReward> ThemedEventFinalRewards =
    [
        new((UnlimitedLives, 300), (Rapid, 2), (Smasher, 2), (SuperBall3New, 3), (SuperBall1New, 3)),
        new((UnlimitedLives, 240), (Rapid, 1), (Smasher, 2), (SuperBall3New, 2), (SuperBall1New, 3)),
        new((UnlimitedLives, 180), (Rapid, 1), (Smasher, 1), (SuperBall2New, 2), (SuperBall1New, 2)),
        new((UnlimitedLives, 120), (Rapid, 1), (Smasher, 1), (SuperBall1New, 2)),
        new((UnlimitedLives, 60), (Rapid, 1), (SuperBall1New, 2)),
        new((UnlimitedLives, 30), (SuperBall1New, 1)),
    ];

    public static int themedEventUnlockLevel = 50;
    public static bool themedEventActive = true;
    public static bool themedEventLoadedFromDB;
    /// <summary>
    /// More places than ThemedEventFinalRewards has entries: place 7 would be index 6, past its
    /// end.
    /// </summary>
    public static int themedEventMaxPlayersLeaderboard = 30;
    /// <summary>
    /// Ascending, with each gap one wider than the last: 7 from 6 to 13, 8 from 13 to 21, up to 13
    /// from 63 to 76.
    /// </summary>
    public static List<int> specialCandyLevels = [6, 13, 21, 30, 40, 51, 63, 76];
    public static int themedEventCandyValue = 1;
    public static int themedEventFlowerValue = 3;
    public static int themedEventSpecialCandyValue = 5;
}
