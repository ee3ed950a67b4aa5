using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The reward tables of the recurring features. A count of unlimited lives is minutes.
public static partial class GameSettings
{
    public static WofReward[] wofNormalRewards = WheelSlots(factor: 1);
    public static WofReward[] wofGoldRewards = WheelSlots(factor: 2);

    public static DailyReward[] newDailyPrizeRewards =
    [
        new(SuperBall1New, 1),
        new(UnlimitedLives, 15),
        new(Smasher, 1),
        new((Laser, 1), (SuperBall1New, 1)),
        new(UnlimitedLives, 30),
        new((Torpedo, 1), (SuperBall2New, 1)),
        new((UnlimitedLives, 60), (Rapid, 1)),
    ];

    public static DailyReward[] puzzleRewards =
    [
        new(Laser, 1),
        new(Torpedo, 1),
        new(UnlimitedLives, 30),
        new((Smasher, 1), (SuperBall1New, 2)),
        new(UnlimitedLives, 45),
        new((Twister, 1), (Rapid, 2)),
    ];

    public static DailyReward SpecialLevelRewards = new((Twister, 2), (Smasher, 2), (SuperBall3New, 2));

    public static DailyReward[] QuestForFortuneCompassRewards =
    [
        new((UnlimitedLives, 30), (SuperBall2New, 1)),
        new((UnlimitedLives, 60), (SuperBall1New, 1), (SuperBall3New, 1)),
        new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 1), (SuperBall1New, 1), (SuperBall2New, 2)),
    ];

    /// <summary>For places 1 to 5 of each league.</summary>
    public static Dictionary<QuestForFortuneLeague, List<DailyReward>> QuestForFortuneFinalRewards = new()
    {
        [QuestForFortuneLeague.RAFT] =
        [
            new((UnlimitedLives, 180), (Smasher, 1), (Torpedo, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 60), (Smasher, 1)),
            new((UnlimitedLives, 30), (SuperBall1New, 1)),
        ],
        [QuestForFortuneLeague.BOAT] =
        [
            new((UnlimitedLives, 180), (Smasher, 1), (Rapid, 2), (SuperBall2New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Rapid, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Rapid, 1)),
            new((UnlimitedLives, 60), (Smasher, 1)),
            new((UnlimitedLives, 30), (SuperBall1New, 2)),
        ],
        [QuestForFortuneLeague.LONGBOAT] =
        [
            new((UnlimitedLives, 240), (Smasher, 1), (Rapid, 2), (SuperBall3New, 2), (SuperBall1New, 1)),
            new((UnlimitedLives, 180), (Smasher, 1), (Rapid, 2), (SuperBall3New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Rapid, 1), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1)),
            new((UnlimitedLives, 60), (SuperBall2New, 2)),
        ],
        [QuestForFortuneLeague.GALLEON] =
        [
            new((UnlimitedLives, 240), (Smasher, 2), (Torpedo, 2), (Rapid, 2), (SuperBall1New, 2)),
            new((UnlimitedLives, 180), (Smasher, 2), (Torpedo, 2), (SuperBall3New, 1), (SuperBall1New, 1)),
            new((UnlimitedLives, 120), (Smasher, 2), (Torpedo, 2), (SuperBall2New, 1)),
            new((UnlimitedLives, 90), (Smasher, 1), (Torpedo, 1), (SuperBall2New, 2)),
            new((UnlimitedLives, 60), (SuperBall1New, 2), (SuperBall2New, 1)),
        ],
        [QuestForFortuneLeague.BLACK_PEARL] =
        [
            new((UnlimitedLives, 240), (Smasher, 2), (Torpedo, 2), (Rapid, 2), (SuperBall3New, 2), (SuperBall2New, 2)),
            new((UnlimitedLives, 210), (Smasher, 3), (Torpedo, 3), (SuperBall2New, 2)),
            new((UnlimitedLives, 180), (Smasher, 2), (Torpedo, 2), (SuperBall1New, 2)),
            new((UnlimitedLives, 120), (Smasher, 1), (Torpedo, 2), (SuperBall3New, 2)),
            new((UnlimitedLives, 90), (SuperBall1New, 1), (SuperBall2New, 2)),
        ],
    };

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

    /// <summary>The booster that comes with a rewind. <see cref="rewReward1Booster"/> counts from the Twister.</summary>
    public static DailyReward rewReward1 => new(Twister + rewReward1Booster, rewReward1BoosterCount);

    public static DailyReward rewReward2 => new(UnlimitedLives, rewReward2Count);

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
