/*
 * Chooses, by switches over the reward type, the path of a reward's icon and the short text of its
 * amount.
 */
namespace Pumo.Game;

/// <summary>How each kind of reward is pictured and counted.</summary>
public static class RewardLook
{
    /// <summary>
    /// Divides a count of minutes: 120 gives 2 with the hour text, 90 isn't whole hours and stays
    /// 90 with the minute text, and 0 counts as 0 hours.
    /// </summary>
    const int MinutesPerHour = 60;

    /// <summary>
    /// A type without a line of its own gets the gold icon rather than an error, so a new kind of
    /// reward goes unnoticed here until it is added.
    /// </summary>
    public static string IconOf(RewardType type) => "Icons/" + type switch
    {
        RewardType.Rapid => "booster_lightning",
        RewardType.Torpedo => "booster_cannon",
        RewardType.Twister => "booster_twister",
        RewardType.Smasher => "booster_smasher",
        RewardType.Laser => "booster_laser",
        RewardType.Alabaster or RewardType.SuperBall1New => "super_ball1",
        RewardType.Sticky or RewardType.SuperBall2New => "super_ball2",
        RewardType.SuperBall3New => "super_ball3",
        RewardType.UnlimitedLives or RewardType.InfinityArenaLives => "life_infinite",
        RewardType.RefillLives => "life_refill",
        RewardType.Lives => "life",
        RewardType.FreeRewind => "free_rewind",
        RewardType.PurpleStar => "purple_star",
        _ => "gold",
    };

    /// <summary>Unlimited lives are counted in minutes, and shown in hours when those are whole.</summary>
    public static string AmountOf(RewardType type, int count) => type switch
    {
        not (RewardType.UnlimitedLives or RewardType.InfinityArenaLives) => $"x{count}",
        _ when count % MinutesPerHour == 0 => $"{count / MinutesPerHour}{Language.Get("date_format_hour")}",
        _ => $"{count}{Language.Get("date_format_minute")}",
    };
}
