/*
 * Holds the prize tables of the five leagues and picks one prize from them by league and final
 * place. For chooses the table, and Tier turns the place into an index from 0 to 4. Each table
 * therefore needs five rows, ordered from the best place down; a missing row would make For throw
 * for the places that map to it.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

/// <summary>The ranking event's final rewards by league, for places 1, 2, 3, 4 to 10, and 11 down. Lives are in minutes.</summary>
public sealed class UnderTheSeaRewards
{
    /// <summary>
    /// This table also serves any league value that For does not name.
    /// </summary>
    public readonly DailyReward[] woodLeagueRewards =
    [
        new((UnlimitedLives, 90), (Twister, 1), (Rapid, 1), (Smasher, 1), (Laser, 1)),
        new((UnlimitedLives, 60), (Twister, 1), (Rapid, 1), (Smasher, 1)),
        new((UnlimitedLives, 45), (Twister, 1), (Rapid, 1), (Smasher, 1)),
        new((UnlimitedLives, 30), (Twister, 1), (Rapid, 1), (Smasher, 1)),
        new(SuperBall1New, 1),
    ];

    /// <summary>
    /// The last row holds no unlimited lives, here as in the other tables.
    /// </summary>
    public readonly DailyReward[] bronzeLeagueRewards =
    [
        new((UnlimitedLives, 90), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 1)),
        new((UnlimitedLives, 60), (Twister, 1), (Rapid, 1), (Smasher, 1), (SuperBall1New, 1)),
        new((UnlimitedLives, 45), (Twister, 1), (Rapid, 1), (Smasher, 1), (SuperBall1New, 1)),
        new((UnlimitedLives, 30), (Rapid, 1), (Smasher, 1), (SuperBall1New, 1)),
        new((Laser, 1), (SuperBall2New, 2)),
    ];

    /// <summary>
    /// Places 2 to 10 differ only in their minutes of lives: 60, 45 and 30.
    /// </summary>
    public readonly DailyReward[] silverLeagueRewards =
    [
        new((UnlimitedLives, 90), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 2)),
        new((UnlimitedLives, 60), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 1)),
        new((UnlimitedLives, 45), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 1)),
        new((UnlimitedLives, 30), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 1)),
        new((Laser, 2), (SuperBall1New, 2)),
    ];

    /// <summary>
    /// Lives run 120, 90, 60 and 45 minutes, a step above the 90, 60, 45 and 30 of the three lower
    /// leagues.
    /// </summary>
    public readonly DailyReward[] goldLeagueRewards =
    [
        new((UnlimitedLives, 120), (Twister, 1), (Rapid, 1), (Smasher, 2), (Torpedo, 2)),
        new((UnlimitedLives, 90), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 2)),
        new((UnlimitedLives, 60), (Twister, 1), (Rapid, 1), (Smasher, 1), (Torpedo, 2)),
        new((UnlimitedLives, 45), (Rapid, 1), (Smasher, 1), (Torpedo, 2)),
        new((Laser, 1), (SuperBall1New, 1), (SuperBall2New, 1)),
    ];

    /// <summary>
    /// The minutes match gold's; the gain lies in the boosts, such as two Smasher instead of one
    /// for places 2 to 10.
    /// </summary>
    public readonly DailyReward[] platinumLeagueRewards =
    [
        new((UnlimitedLives, 120), (Twister, 1), (Rapid, 2), (Smasher, 2), (Torpedo, 2)),
        new((UnlimitedLives, 90), (Twister, 1), (Rapid, 1), (Smasher, 2), (Torpedo, 2)),
        new((UnlimitedLives, 60), (Twister, 1), (Rapid, 1), (Smasher, 2), (Torpedo, 2)),
        new((UnlimitedLives, 45), (Rapid, 1), (Smasher, 2), (Torpedo, 2)),
        new((Laser, 1), (SuperBall1New, 1), (SuperBall2New, 2)),
    ];

    /// <summary>The reward of qualifying.</summary>
    public static DailyReward Qualification => new(UnlimitedLives, 30);

    /// <summary>
    /// Gold at place 7 gives tier 3, the fourth gold row: 45 minutes of lives, one Rapid, one
    /// Smasher and two Torpedo. Place 0 gets the last row, so an unset place does not fail.
    /// </summary>
    public DailyReward For(RankingLeague league, int place) => (league switch
    {
        RankingLeague.Bronze => bronzeLeagueRewards,
        RankingLeague.Silver => silverLeagueRewards,
        RankingLeague.Gold => goldLeagueRewards,
        RankingLeague.Platinum => platinumLeagueRewards,
        _ => woodLeagueRewards,
    })[Tier(place)];

    /// <summary>Places 1 to 3, 4 to 10, and the rest; a place of 0 counts with the rest.</summary>
    public static int Tier(int place) => place switch
    {
        >= 1 and <= 3 => place - 1,
        >= 4 and <= 10 => 3,
        _ => 4,
    };
}
