namespace Pumo.Game;

// The switches, unlock levels and timers of the recurring features. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    /// <summary>The theme of the seasonal puzzle that this build contains; -1 is none.</summary>
    public const int includedPuzzleType = -1;
    public const int wheelOfFortuneSecondsToNextDefault = 129600;

    public static int piggyUnlockLevel = 11;
    public static bool piggyEnabled;
    public static int piggyFullLimit = 50;
    public static int piggyHalfLimit = 50;

    // Seconds that a full piggy bank stays on sale, and seconds until the next one is ready.
    public static int piggyAvailableTimer = 604800;
    public static int piggyUnavailableTimer = 259200;

    // A new piggy bank needs that the player never bought one, never bought gold, and is of payer tier 0.
    public static bool piggyCheckBefore;
    public static bool piggyCheckGoldBefore = true;
    public static bool piggyCheckPowerBefore = true;

    /// <summary>Passed levels between two piggy-bank popups; 0 is never and -1 is after every level.</summary>
    public static int piggyPopupOccurrence = 5;

    // Coins for 0 to 3 stars. A better result adds the difference.
    public static int[] piggybankAmountsNormal = [0, 1, 3, 6];
    public static int[] piggybankAmountsHard = [0, 2, 5, 10];

    public static int wofUnlockLevel = 30;
    public static int wofUnlockLevelFBNotConnected = 50;
    public static int wheelOfFortuneSecondsToNext = wheelOfFortuneSecondsToNextDefault;
    public static int wofGoldCost = 9;
    public static int freeSpinStars = 20;

    // Hours between two free spins, on a device with adverts and on one without.
    public static int wofSpinCountdownH = 24;
    public static int wofSpinCountdownNoAdH = 48;

    // The slots of a new wheel record, and the same as the default of the remote text.
    public static float wofReward1Percentage = 14;
    public static float wofReward2Percentage = 28;
    public static float wofReward3Percentage = 42;
    public static float wofReward4Percentage = 56;
    public static float wofReward5Percentage = 70;
    public static float wofReward6Percentage = 84;
    public static float wofReward7Percentage = 94;
    public static float wofReward8Percentage = 100;
    public static string wofRewardsPercentages = "14;28;42;56;70;84;94;100";

    public static int newDailyPrizeUnlockLevel = 10;
    public static bool newDailyPrizeEnabled = true;
    public static int newDailyPrizeOccurrenceInMinutes = 1440;

    public static int questUnlockLevel;
    public static int QuestExpirationInDays = 2;

    public static int puzzleUnlockLevel = 25;
    public static int puzzleVersion = 1;
    public static int puzzleType = 3;
    public static DateTime puzzleEventStart = new(2019, 4, 1);
    public static DateTime puzzleEventEnd = new(2019, 4, 22);
    public static int puzzleEventDurationInMinutes = 10080;

    /// <summary>The numbers of pieces that open a present. The last is the whole puzzle.</summary>
    public static int[] puzzleEventGates = [2, 6, 10, 15, 20, 25];

    // The extras that come with a rewind: a booster with every n-th one, or unlimited lives for a player who has none left.
    public static int rewUnlockLevel = 26;
    public static bool rewRewards1Enabled = true;
    public static int rewReward1Booster = 1;
    public static int rewReward1BoosterCount = 1;
    public static int rewReward1Occurrence = 2;
    public static bool rewRewards2Enabled = true;
    public static int rewReward2Count = 30;

    public static int gamePassUnlockLevel = 25;
    public static bool gamePassActive = true;
    public static bool ABGamePassActive = true;
    public static bool cashbackRemoteActive = true;
    public static bool givingFreeUnlimitedLives;
    public static int teamsMaxMemberNumber = 20;

    public static bool ChurnActionEasierLevelsKillSwitch;
    public static bool ChurnActionInGameEventKillSwitch;
    public static bool ChurnActionCrossPromoKillSwitch;
    public static bool ChurnActionAntiChurnGiftKillSwitch;
}
