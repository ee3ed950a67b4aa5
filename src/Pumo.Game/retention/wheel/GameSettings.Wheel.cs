using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The wheel of fortune: its unlock levels, its price and the odds of its slots.
public static partial class GameSettings
{
    public const int wheelOfFortuneSecondsToNextDefault = 129600;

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

    public static WofReward[] wofNormalRewards = WheelSlots(factor: 1);
    public static WofReward[] wofGoldRewards = WheelSlots(factor: 2);

    // The first number of a slot is its weight; the weights need not add up to 100.
    static WofReward[] WheelSlots(int factor) =>
    [
        new(14, (SuperBall1New, factor)),
        new(14, (UnlimitedLives, 15 * factor)),
        new(14, (Smasher, factor)),
        new(14, (SuperBall2New, factor)),
        new(14, (Torpedo, factor)),
        new(14, (Rapid, factor)),
        new(14, (Laser, factor)),
        new(5, (UnlimitedLives, 60 * factor), (Twister, factor)),
    ];
}
