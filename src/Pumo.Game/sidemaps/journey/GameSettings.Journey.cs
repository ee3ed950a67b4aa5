/*
 * Holds the tuning values of the journey: when it unlocks, how many planes each trip level gives,
 * which levels are golden or bring a souvenir, the reward thresholds and the offered packages. The
 * plane table and the golden list work together, since a golden level counts its planes five times
 * wherever a total is made.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The journey around the world. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    /// <summary>
    /// With the values below, the golden levels 5, 7, 8 and 10 hold 20 + 14 + 20 + 35 = 89 planes
    /// and the others 155, so a town gives 155 + 5 × 89 = 600, exactly the last reward threshold.
    /// </summary>
    const int GoldLevelPlanesFactor = 5;

    public static int aroundTheWorldUnlockLevel = 35;
    public static bool aroundTheWorldActive = true;
    /// <summary>
    /// Keyed by trip level from 1, so readers add one to the zero-based currentArenaLevel.
    /// </summary>
    public static Dictionary<int, int> aroundTheWorldPapaerPlanesByLevel = Numbered(1, 10, 20, 40, 30, 20, 30, 14, 20, 25, 35);
    public static List<int> aroundTheWorldGoldLevelsList = [5, 7, 8, 10];
    public static List<int> aroundTheWorldSouvenirsLevels = [4, 7, 9];
    public static int arenaAroundTheWorldGoldenLevelInstruction = 4;

    // The paper planes needed for the four reward tiers, and the same as the default of the remote text.
    public static List<int> aroundTheWorldPointsByReward = [20, 100, 400, 600];
    public static string aroundTheWorldPointsByRewardString = "20,100,400,600";

    /// <summary>The paper planes of a whole town.</summary>
    public static int AroundTheWorldMaxPaperPlanes() => aroundTheWorldPapaerPlanesByLevel
        .Sum(level => level.Value * (aroundTheWorldGoldLevelsList.Contains(level.Key) ? GoldLevelPlanesFactor : 1));

    public static Dictionary<int, ATWSpecialOfferItem> aroundTheWorldPackageItems = Numbered<ATWSpecialOfferItem>(0,
        new("booster_0", "$0.99", 50, new((Rapid, 1), (Torpedo, 1), (Smasher, 1))),
        new("booster_1", "$3.99", 30, new((Torpedo, 2), (Twister, 2), (Smasher, 2))),
        new("booster_2", "$4.99", 30, new((Torpedo, 3), (Twister, 3), (Smasher, 3))),
        new("booster_3", "$9.99", 30, new((Rapid, 4), (Torpedo, 4), (Twister, 4), (Smasher, 4))),
        new("booster_4", "$14.99", 30, new((Rapid, 5), (Torpedo, 5), (Twister, 5), (Smasher, 5), (SuperBall1New, 5))),
        new("booster_5", "$19.99", 30, new((Rapid, 6), (Torpedo, 6), (Twister, 6), (Smasher, 6), (Laser, 6), (SuperBall1New, 6))),
        new("booster_6", "$39.99", 30,
            new((Rapid, 12), (Torpedo, 12), (Twister, 12), (Smasher, 12), (Laser, 12), (SuperBall1New, 12))));

    /// <summary>
    /// An id outside 0 to 6 has no package, and its price is dropped.
    /// </summary>
    public static void AroundTheWorldUpdatePackages(int itemId, string price)
    {
        if (aroundTheWorldPackageItems.TryGetValue(itemId, out var item))
            item.price = price;
    }
}
