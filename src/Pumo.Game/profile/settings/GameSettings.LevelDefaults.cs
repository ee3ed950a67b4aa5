/*
 * Supplies the fallback values of a level, as constants for single numbers and text and as static
 * fields for arrays and lists. The arrays are shared objects rather than fresh copies, so code
 * that changes an element in place changes the default for later levels too; copy one before
 * editing it.
 */
namespace Pumo.Game;

// What a level has where its file says nothing.
public static partial class GameSettings
{
    public const int defaultTypeOfLevel = 3;
    public const int defaultPathNumberOfLevel = 1;
    public const int defaultBackgroundNumberOfLevel = 1;
    public const int defaultNumberOfBalls = 60;
    public const int defaultSpeedOfBallInPath = 18;
    public const int defaultSpeedOfShootedBall = 6;
    public const string defaultFirstBallInShooter = "";
    public const int defaultLastLevelFailCounter = 0;

    // Neither a moves limit nor a time limit.
    public const int defaultNumberOfMovesLevel = -1;
    /// <summary>
    /// The two missing limits have different values, -1 for moves and 0 for time, so compare each
    /// with its own constant.
    /// </summary>
    public const float defaultTimeToCompleteLevel = 0;

    // The roll-in at the start of a level.
    public const int defaultSpeedOnStartInit = 400;
    public const int defaultInitialSpeedUpGameTime = 150;
    public const int defaultNumberOfBallOnStartInit = 30;
    public const float defaultPercentageWhenInitBallSlow = 0.7f;

    public static PowerUp[] defaultPowerUpArray =
        [new("reverse", 10, 29, 5), new("stop", 19, 39, 5), new("slow", 28, 48, 5), new("speedy", 15, 50, 5)];

    public static int[] defaultRandomesFactorForBallsInPath = [2, 3];

    public static Balls[] defaultBallsInCurrentLevel =
    [
        new("red", "ball_red"), new("blue", "ball_blue"), new("green", "ball_green"),
        new("yellow", "ball_yellow"), new("purple", "ball_purple"), new("orange", "ball_orange"),
    ];

    /// <summary>
    /// This group defaults to null, so a reader must test for null before taking a length or
    /// looping.
    /// </summary>
    public static int[]? defaultStoneBallsInLevel;
    public static int[]? defaultLavaBallsInLevel;
    public static int[]? defaultGummyRemoverBallsInLevel;
    public static int[]? defaultGummyBallsInLevel;
    public static float[]? defaultFlowerTime;
    public static Dictionary<string, int>? defaultPumoOrderRequiredBalls;

    /// <summary>
    /// From here on the defaults are empty rather than null, so a loop over them runs zero times
    /// and needs no null test.
    /// </summary>
    public static int[,] defaultFrozzenBallsInLevel = new int[0, 0];
    public static int[] defaultGoldBallsInLevel = [];
    public static int[] defaultSilverBallsInLevel = [];
    public static int[] defaultSnowBallsInLevel = [];
    public static int[] defaultIdiotModeDifficulty = [];
    public static float[] defaultHoleFrozingTime = [];
}
