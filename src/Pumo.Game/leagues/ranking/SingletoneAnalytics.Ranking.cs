/*
 * Reports the ranking event's milestones with values read from the static event state at the time
 * of the call. The start, the qualification and the end go through ReportRanking to two services,
 * while the wait for rewards goes to Report alone. RankingPair puts the league and level range
 * first in each of them.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

// The ranking event: its start, the qualification, the wait for the places, and the end.
public sealed partial class SingletoneAnalytics
{
    public void UnderTheSeaWaitingRewareds() =>
        Report(EnumFBEvents.UnderTheSeaWaitingRewards, p => RankingPair(p).Set("numberOfShells", Ranking.PlayerScore)
            .Set("levelsPassedDuringEvent", LevelsDuringEvent()).GameMode());

    public void UnderTheSeaStarted()
    {
        EvFirstLiveOpsEvent("UnderTheSea");
        ReportRanking(EnumFBEvents.UnderTheSeaStarted, AmplitudeEvents.UnderTheSeaStarted,
            p => RankingPair(p).Set("versionOfEvent", (int)Ranking.Version).Set("lastVersionPlayed", 0));
    }

    public void UnderTheSeaQualified() => ReportRanking(EnumFBEvents.UnderTheSeaQualified, AmplitudeEvents.UnderTheSeaQualified,
        p => RankingPair(p).Set("versionOfEvent", (int)Ranking.Version).Set("numberOfShells", Ranking.PlayerScore));

    /// <summary>
    /// The sign of RankingChanges gives the direction: -1 reports Down, 0 Same and 1 Up.
    /// </summary>
    public void UnderTheSeaFinished() => ReportRanking(EnumFBEvents.UnderTheSeaFinished, AmplitudeEvents.UnderTheSeaFinished,
        p => RankingPair(p).Set("numberOfShells", Ranking.PlayerScore).Set("levelsPassedDuringEvent", LevelsDuringEvent())
            .Set("rankChanged", Ranking.RankingChanges switch { < 0 => "Down", 0 => "Same", _ => "Up" })
            .Set("rankInLeaderboard", (int)Ranking.LeaderboardPosition));

    /// <summary>The user properties are refreshed first, and the product analytics hear of it too.</summary>
    void ReportRanking(EnumFBEvents name, AmplitudeEvents twin, Action<EventProperties> fill)
    {
        ReportProduct(twin, fill);
        Report(name, fill);
    }

    static EventProperties RankingPair(EventProperties p)
    {
        // Integer division rounds down to a hundred: a start at 260 gives 200-300, and one at 300
        // gives 300-400.
        int from = Ranking.LevelStarting / 100 * 100;
        return p.Text("leagueRank", Ranking.PlayerLeague).Set("levelCategory", $"{from}-{from + 100}");
    }

    /// <summary>
    /// Counts completed levels in a fixed window from the starting level, so gaps are left out and
    /// levels beyond the window do not count.
    /// </summary>
    static int LevelsDuringEvent() =>
        Enumerable.Range(0, GameSettings.rankingEventNumberOfLevels).Count(i => Ranking.IsLevelCompleted(Ranking.LevelStarting + i));
}
