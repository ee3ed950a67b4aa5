using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The seasonal puzzle. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    /// <summary>The theme of the seasonal puzzle that this build contains; -1 is none.</summary>
    public const int includedPuzzleType = -1;

    public static int puzzleUnlockLevel = 25;
    public static int puzzleVersion = 1;
    public static int puzzleType = 3;
    public static DateTime puzzleEventStart = new(2019, 4, 1);
    public static DateTime puzzleEventEnd = new(2019, 4, 22);
    public static int puzzleEventDurationInMinutes = 10080;

    /// <summary>The numbers of pieces that open a present. The last is the whole puzzle.</summary>
    public static int[] puzzleEventGates = [2, 6, 10, 15, 20, 25];

    public static DailyReward[] puzzleRewards =
    [
        new(Laser, 1),
        new(Torpedo, 1),
        new(UnlimitedLives, 30),
        new((Smasher, 1), (SuperBall1New, 2)),
        new(UnlimitedLives, 45),
        new((Twister, 1), (Rapid, 2)),
    ];
}
