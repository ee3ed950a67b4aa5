namespace Pumo.Game;

// Boosters are numbered Rapid, Torpedo, Twister, Smasher, Laser; super balls are sticky, bomb, colour bomb.
public static partial class GameSettings
{
    public const int booster3SmasherNumBallsToDestroy = 14;

    // The numbers of passed levels from which each is offered.
    public static int[] boostersUnlockingLevel = [17, 32, 67, 47, 51];
    public static int[] superBallsUnlockingLevel = [12, 24, 28];

    /// <summary>The weights of the super balls when a video grants one for free.</summary>
    public static float[] preLevelBoosterChances = [0.5f, 0.35f, 0.15f];

    /// <summary>The text key of each item on sale: the five boosters, then the three super balls.</summary>
    public static Dictionary<int, string> boostersNames = Numbered(0,
        "rapid_name", "torpedo_name", "twister_name", "smasher_name", "laser_name",
        "sticky_name", "pre_level_boosters_new_feature_bomb", "pre_level_boosters_new_feature_color_bomb");

    /// <summary>The price in gold of each item of <see cref="boostersNames"/>.</summary>
    public static Dictionary<int, int> boostersPrices = Numbered(0, 29, 29, 39, 19, 19, 9, 19, 29);

    static Dictionary<int, T> Numbered<T>(int first, params T[] items) =>
        items.Index().ToDictionary(entry => first + entry.Index, entry => entry.Item);
}
