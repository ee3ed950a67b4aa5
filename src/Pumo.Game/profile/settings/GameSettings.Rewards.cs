using static Pumo.Game.RewardType;

namespace Pumo.Game;

// The reward tables of the recurring features. A count of unlimited lives is minutes.
public static partial class GameSettings
{
    public static DailyReward SpecialLevelRewards = new((Twister, 2), (Smasher, 2), (SuperBall3New, 2));

    /// <summary>The booster that comes with a rewind. <see cref="rewReward1Booster"/> counts from the Twister.</summary>
    public static DailyReward rewReward1 => new(Twister + rewReward1Booster, rewReward1BoosterCount);

    public static DailyReward rewReward2 => new(UnlimitedLives, rewReward2Count);
}
