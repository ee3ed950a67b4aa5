/*
 * Gathers the fixed numbers, ball lists and lookup tables that level play reads. The ball lists
 * name balls by their text ids, and typesOfAllBalls is built from typesOfAllRegularBalls. The
 * swapColorMatrix table pairs colours both ways, so swapping twice returns the first colour:
 * yellow to orange and back. The gapValuesAndSize table is keyed by text, so a gap of 1.5 is found
 * only as "1.5" with a point, whatever the device's language.
 */
namespace Pumo.Game;

// The tuning of level play. Durations are seconds and distances are world units.
public static partial class GameSettings
{
    public const int speedMultiplyerForBallsRuningBackward = 6;
    public const int maxSpeedOfBallWhenGameOver = 300;
    public const int minSpeedOfStoneOnEnd = 100;
    public const int maxSpeedOfStoneOnEnd = 300;
    public const int speedOfHoleAnim = 550;

    public const int pointsForOneBall = 50;
    public const int defaultFlowerPoints = 500;
    public const int flowerUnlockLevel = 7;
    /// <summary>
    /// The four strike thresholds rise in the order 3, 5, 10, 15 and must keep doing so to stay
    /// distinct steps: a count of 12 is past amazing but short of pumo.
    /// </summary>
    public const int minStrikeCounter = 3;
    public const int niceStrikeCounter = 5;
    public const int amazingStrikeCounter = 10;
    public const int pumoStrikeCounter = 15;
    public const float timeOfShowingOutMovesTimeLabel = 2;

    public const float timeOfReversePowerUp = 6;
    public const float timeOfSlowPowerUp = 6;
    public const float timeOfStopPowerUp = 6;
    public const float timeOfSpeedyPowerUp = 6;
    public const float timeOfTimePowerUp = 5;
    public const int speedInReversePowerUp = 14;
    public const int speedInSlowPowerUp = 8;

    public const float radiusOfColorCloudPowerUp = 2.5f;
    public const float radiusOfFireBallPowerUp = 2.5f;
    public const float timeOfStickySuperBombStop = 20;
    public const float swapColorTimer = 3;
    public const int defaultSnowballCounter = 2;

    public static List<string> typesOfAllRegularBalls =
        ["ball_yellow", "ball_red", "ball_blue", "ball_green", "ball_purple", "ball_orange"];

    /// <summary>
    /// Must stay below typesOfAllRegularBalls, because static fields are set in written order and
    /// spreading a list that is still null throws. The six ids are copied in, giving eight, so a
    /// later change to the regular list does not show up here.
    /// </summary>
    public static List<string> typesOfAllBalls = [.. typesOfAllRegularBalls, "ball_white", "ball_black"];

    /// <summary>The balls that boosters, bombs and power-ups leave standing.</summary>
    public static List<string> typesOfBallsIndestructible =
        ["ball_stone", "ball_sticky", "ball_gold", "ball_silver", "ball_gem", "ball_lava", "ball_gummy_remover", "ball_bomb"];

    /// <summary>
    /// These ids have no "ball_" prefix, unlike those in the lists above, so the same string cannot
    /// be looked up in both.
    /// </summary>
    public static List<string> typesOfSpecilaBalls = ["frozen", "snow", "pearl"];

    /// <summary>The colour that a swapping ball changes to.</summary>
    public static Dictionary<string, string> swapColorMatrix = new()
    {
        ["ball_yellow"] = "ball_orange",
        ["ball_green"] = "ball_purple",
        ["ball_blue"] = "ball_red",
        ["ball_orange"] = "ball_yellow",
        ["ball_purple"] = "ball_green",
        ["ball_red"] = "ball_blue",
    };

    /// <summary>Points for a shot through a gap, by the gap's size. Any other size scores nothing.</summary>
    public static Dictionary<string, int> gapValuesAndSize = new()
    {
        ["1.5"] = 10020,
        ["2"] = 8220,
        ["3"] = 7020,
        ["4"] = 5820,
        ["5"] = 4620,
        ["6"] = 3420,
        ["7"] = 2220,
        ["8"] = 1020,
        ["9"] = 120,
        ["10"] = 100,
    };

    /// <summary>The server's per-level balancing is applied.</summary>
    public static bool levelBalancing;
}
