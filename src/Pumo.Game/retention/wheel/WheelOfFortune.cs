/*
 * Holds the wheel record of the profile: its version, slots, last prize date and advert state.
 * StoredForms writes it out and rebuilds it through the constructor, and a new profile gets the
 * default one from here.
 */
using static Pumo.Game.PumoStruct;

namespace Pumo.Game;

/// <summary>The wheel as the profile stores it. The draw itself uses the tables of the settings.</summary>
public sealed class WheelOfFortune(int version, List<WheelReward> rewardList, DateTime lastPrizeDate, AdState adAvailable)
{
    public int version = version;
    /// <summary>
    /// The remote settings replace entries of this list in place by index, so it must stay writable
    /// and keep its order.
    /// </summary>
    public List<WheelReward> rewardList = rewardList;
    public DateTime lastPrizeDate = lastPrizeDate;
    public AdState adAvailable = adAvailable;

    public static WheelOfFortune GetDefaultWheelOfFortune() => new(1, DefaultSlots(), DateTime.MinValue, AdState.Unavailable);

    /// <summary>
    /// The percentages climb from 14 to 100 instead of adding up to 100, unlike the weights in the
    /// settings' own tables.
    /// </summary>
    static List<WheelReward> DefaultSlots() =>
    [
        new(new() { [PumoRewards.SuperBall2] = 1 }, GameSettings.wofReward1Percentage),
        new(new() { [PumoRewards.Booster4] = 1 }, GameSettings.wofReward2Percentage),
        new(new() { [PumoRewards.SuperBall1] = 1 }, GameSettings.wofReward3Percentage),
        new(new() { [PumoRewards.Booster2] = 1 }, GameSettings.wofReward4Percentage),
        new(new() { [PumoRewards.Booster1] = 1 }, GameSettings.wofReward5Percentage),
        new(new() { [PumoRewards.Booster5] = 1 }, GameSettings.wofReward6Percentage),
        new(new() { [PumoRewards.InfinityLives] = 15 }, GameSettings.wofReward7Percentage),
        new(new() { [PumoRewards.InfinityLives] = 60, [PumoRewards.Booster3] = 1 }, GameSettings.wofReward8Percentage),
    ];
}
