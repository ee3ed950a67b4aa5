namespace Pumo.Game;

// What a new player starts with, and the rules of lives, gold, rewinds and gates. Durations are seconds unless named otherwise.
public static partial class GameSettings
{
    public const int defaultPlayerGold = 0;
    public const int defaultPlayerPurpleStar = 0;
    public const int defaultPlayerLives = 5;
    public const int dailyPrizeCounterDefault = 1;
    public const int questDefaultVersioin = 1;
    public const int levelGroupDefault = 1;

    public const int timeOfAddingLife = 1800;
    public const int timeOfInfinityLives = 3600;
    public const int goldsRefillLives = 9;
    public const int purpleStarRefillCost = 1;

    public const int goldAddFirstReward = 50;
    public const int goldAddFirstFBConnect = 20;
    public const int goldAddRateApp = 20;

    /// <summary>Added to the price of a rewind for each one already used in the level.</summary>
    public const int goldsRewindLevelIncrease = 3;
    public const int purpleStarRewindCost = 1;
    public const float rewindTimeAdded = 20;
    public const int rewindMovesAdded = 10;

    public const float gateTimeToUnlock = 259200;
    public const int gateGoldToUnlock = 9;

    public const int rateItDaysPostponed = 3;
    public const int newQuestTime = 300;
    public const int fbSecondsFriendBannedSendLives = 86400;
    public const int fbSecondsFriendBannedInvite = 3600;
    public const int passedBeatenMinLevel = 0;

    public static int goldsRewindLevel = 9;
    public static int goldsRewindLevelDiscount = 6;
    public static bool allowRewindDiscount = true;

    public static int[] defaultBoosters = [0, 0, 0, 0, 0];
    public static int[] defaultSuperBalls = [0, 0, 0];

    /// <summary>The numbers of passed levels at which a gate goes up.</summary>
    public static List<int> gateOnLevels = [50];
    public static List<bool> defaultGatesPassed = [true];

    /// <summary>Minutes away from the game after which a new session starts.</summary>
    public static int sessionTimeInMinutes = 30;

    /// <summary>Days between two rate prompts.</summary>
    public static int rateItOccurrence = 2;

    /// <summary>A player without a social login is invited to log in once in this many levels; 0 is never.</summary>
    public static int fbWannaConnectOccurance = 20;

    /// <summary>The version number below which the update popup is shown.</summary>
    public static int minimalValidVersion;

    /// <summary>The update popup cannot be dismissed.</summary>
    public static bool forceUpdate;
}
