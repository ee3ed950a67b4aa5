using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>A ranking event under way, with a believable group, for the gallery.</summary>
static class RankingSamples
{
    public static void Qualifying(int score)
    {
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 80));
        (Ranking.IsActive, Ranking.Status, Ranking.Version, Ranking.ID) = (true, RankingEventStatus.Qualification, 310, 7);
        (Ranking.DateStart, Ranking.DateEnd) = (Clock.UtcNow.AddDays(-1), Clock.UtcNow.AddDays(3).AddHours(5));
        (Ranking.QualificationRequirement, Ranking.PlayerScore, Ranking.LevelStarting, Ranking.LevelsCount) =
            (10, score, 60, (ushort)MetaData.GetNumberOfAllLevels());
    }

    public static void Ranked(RankingLeague league)
    {
        Qualifying(score: 184);
        (Ranking.Status, Ranking.PlayerLeague, Ranking.SubLeaderboardID) = (RankingEventStatus.Rankings, league, "310_1_1");
        var players = Enumerable.Range(0, Ranking.BoardSize - 1)
            .Select(index => new LeaderboardEntry(100 + index, 420 - 8 * index, "", "")).ToList();
        players.Add(new LeaderboardEntry(Ranking.ID, Ranking.PlayerScore, Language.Get("player_me"), myUser.FBID));
        foreach (var (index, row) in players.Index().Where(pair => pair.Item.id != Ranking.ID))
            row.publicName = GameSettings.fbFakeFriendsNames[(index * 7) % GameSettings.fbFakeFriendsNames.Length];
        Ranking.listOfPLayers = players;
        Ranking.SortLeaderboardPlayers(-1);
    }
}
