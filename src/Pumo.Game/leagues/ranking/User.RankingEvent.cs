/*
 * Ties each ranking event key of the saved profile to two places that hold its value: a field of
 * the User instance and the static field of myUser.RankingEvent that the game rules work on. Each
 * entry's delegate hands both to the pass by reference, so the pass decides what is read or
 * written and the table only states the pairing. Dates go through pass.Date, everything else
 * through pass.Value.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

// The keys of the saved profile that hold the ranking event.
public sealed partial class User
{
    /// <summary>
    /// The strings are the names inside saved profiles, so changing one cuts existing saves off
    /// from their value. They follow no single pattern: three lack the "RankingEvent_" prefix, and
    /// "RankingEvent_LevelsStarting" pairs with LevelStarting. RewardCollected and RankingChanges
    /// have no key here; UpdateSave fills them from the server's row, and until then
    /// RewardCollected keeps its initial true, which stops CheckClaim from offering a reward.
    /// </summary>
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> RankingEventKeys() =>
    [
        ("RankingEvent_DateStart", static (user, key, pass) =>
            pass.Date(key, ref user.RankingEvent_DateStart, ref Ranking.DateStart)),
        ("RankingEvent_DateEnd", static (user, key, pass) => pass.Date(key, ref user.RankingEvent_DateEnd, ref Ranking.DateEnd)),
        ("RankingEvent_LastPlayTime", static (user, key, pass) =>
            pass.Date(key, ref user.RankingEvent_LastPlayTime, ref Ranking.LastPlayTime)),
        ("RankingEvent_LevelsCount", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_LevelsCount, ref Ranking.LevelsCount)),
        ("RankingEvent_LevelsPassed", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_LevelsPassed, ref Ranking.LevelsPassed)),
        ("RankingEvent_LevelsStarting", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_LevelsStarting, ref Ranking.LevelStarting)),
        ("RankingEvent_PlayerLeague", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_PlayerLeague, ref Ranking.PlayerLeague)),
        ("RankingEvent_PlayerScore", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_PlayerScore, ref Ranking.PlayerScore)),
        ("RankingEvent_QualificationRequirement", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_QualificationRequirement, ref Ranking.QualificationRequirement)),
        ("RankingEvent_ID", static (user, key, pass) => pass.Value(key, ref user.RankingEvent_ID, ref Ranking.ID)),
        ("RankingEvent_Version", static (user, key, pass) => pass.Value(key, ref user.RankingEvent_Version, ref Ranking.Version)),
        ("RankingEvent_LeaderboardPosition", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_LeaderboardPosition, ref Ranking.LeaderboardPosition)),
        ("RankingEvent_SubLeaderboardid", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_SubLeaderboardid, ref Ranking.SubLeaderboardID)),
        ("RankingEvent_Status", static (user, key, pass) => pass.Value(key, ref user.RankingEvent_Status, ref Ranking.Status)),
        ("CachedLeaderboard", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_CachedLeaderboard, ref Ranking.CachedLeaderboard)),
        ("QualificationRewardCollected", static (user, key, pass) =>
            pass.Value(key, ref user.RankingEvent_QualificationRewardCollected, ref Ranking.QualificationRewardCollected)),
        ("RankingEventActive", static (user, key, pass) => pass.Value(key, ref user.RankingEventActive, ref Ranking.IsActive)),
    ];
}
