namespace Pumo.Game;

// The live events. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    const int GoldLevelPlanesFactor = 5;

    /// <summary>The event that the sidebar announces as coming next.</summary>
    public static string NextEvent = "MarbleArena";

    public static int arenaUnlockLevel = 26;
    public static int chestsUnlockLevel = 26;

    public static int rankingEventUnlockLevel = 26;
    public static int rankingEventVersion = 1;
    public static int rankingEventNumberOfLevels = 60;
    public static int rankingEventTimeoutInMinutes = 15;
    public static int rankingEventCollectTimeout = 5;

    public static int[] rankingEventShellsPerLevel =
    [
        1, 2, 3, 1, 2, 2, 1, 3, 2, 3, 1, 2, 3, 1, 2, 2, 1, 3, 2, 3,
        2, 1, 3, 2, 3, 1, 2, 3, 2, 3, 2, 1, 3, 2, 3, 1, 2, 3, 2, 3,
        1, 2, 3, 2, 3, 1, 3, 3, 2, 3, 1, 2, 3, 2, 3, 1, 3, 3, 2, 3,
    ];

    public static int aroundTheWorldUnlockLevel = 35;
    public static bool aroundTheWorldActive = true;
    public static Dictionary<int, int> aroundTheWorldPapaerPlanesByLevel = Numbered(1, 10, 20, 40, 30, 20, 30, 14, 20, 25, 35);
    public static List<int> aroundTheWorldGoldLevelsList = [5, 7, 8, 10];
    public static List<int> aroundTheWorldSouvenirsLevels = [4, 7, 9];
    public static int arenaAroundTheWorldGoldenLevelInstruction = 4;

    // The paper planes needed for the four reward tiers, and the same as the default of the remote text.
    public static List<int> aroundTheWorldPointsByReward = [20, 100, 400, 600];
    public static string aroundTheWorldPointsByRewardString = "20,100,400,600";

    public static int questForFortuneUnlockLevel = 50;
    public static bool questForFortuneActive = true;
    public static bool questForFortuneLoadedFromDB;
    public static int questForFortuneMaxPlayersLeaderboard = 50;

    public static int themedEventUnlockLevel = 50;
    public static bool themedEventActive = true;
    public static bool themedEventLoadedFromDB;
    public static int themedEventMaxPlayersLeaderboard = 30;
    public static List<int> specialCandyLevels = [6, 13, 21, 30, 40, 51, 63, 76];
    public static int themedEventCandyValue = 1;
    public static int themedEventFlowerValue = 3;
    public static int themedEventSpecialCandyValue = 5;

    /// <summary>The paper planes of a whole town.</summary>
    public static int AroundTheWorldMaxPaperPlanes() => aroundTheWorldPapaerPlanesByLevel
        .Sum(level => level.Value * (aroundTheWorldGoldLevelsList.Contains(level.Key) ? GoldLevelPlanesFactor : 1));
}
