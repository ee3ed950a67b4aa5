namespace Pumo.Game;

// The switches, unlock levels and timers of the recurring features. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    // The extras that come with a rewind: a booster with every n-th one, or unlimited lives for a player who has none left.
    public static int rewUnlockLevel = 26;
    public static bool rewRewards1Enabled = true;
    public static int rewReward1Booster = 1;
    public static int rewReward1BoosterCount = 1;
    public static int rewReward1Occurrence = 2;
    public static bool rewRewards2Enabled = true;
    public static int rewReward2Count = 30;

    public static bool givingFreeUnlimitedLives;
}
