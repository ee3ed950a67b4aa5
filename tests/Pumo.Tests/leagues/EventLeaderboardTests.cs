/*
 * Checks the board that fills an event's ranking with made-up players and lets real ones from the
 * server take their places. A LeagueBoard is built on a small in-memory Standings, so size, time
 * left and own score are set by hand and the change of place can be read back. The tests fill the
 * board, hand it rows through UpdatePlayerEntries and look at the entries it keeps and the shorter
 * list that GetEntries shows. The last two tests need no board: they check how a server row's name
 * is cleaned and how a countdown is written.
 */
namespace Pumo.Tests;

/// <summary>The board of the treasure hunt and the themed event: made-up players, the server's players and the numbering.</summary>
public sealed class EventLeaderboardTests : ProfileTest
{
    /// <summary>
    /// Stands in for the event behind the board: it gives the capacity and the time left, and keeps
    /// the last change of place that the board reported.
    /// </summary>
    sealed class Standings(int max, int secondsLeft) : IEventStandings
    {
        public int MaxPlayers => max;

        public int OwnScore { get; set; }

        public int SecondsLeft => secondsLeft;

        /// <summary>
        /// PositionChange can only be set, so its value lands here for the tests to read; it is 0
        /// until the board writes to it.
        /// </summary>
        public int Change;

        public int PositionChange { set => Change = value; }
    }

    /// <summary>
    /// The user id is built from the name, so rows with different names also have different ids.
    /// </summary>
    static EventLeaderboardEntry Real(string name, int score) => new(name, score, fake: false, "fb" + name, 0, -1, isMe: false);

    [Fact]
    public void Real_players_push_out_the_lowest_made_up_ones_but_are_never_trimmed_themselves()
    {
        var standings = new Standings(30, 0);
        var board = new LeagueBoard(new EventLeaderboard(), standings);
        board.AddSelfToLeaderboard();
        board.GenerateFakeEntries(30, fakeUpdateTime: true);
        board.CalculatePositions();

        board.UpdatePlayerEntries([.. Enumerable.Range(1, 5).Select(n => Real($"r{n}", n))]);
        // The own row and 29 made-up ones filled the 30 places; five real players push out five,
        // which leaves 5 + 1 + 24 = 30.
        Assert.Equal((30, 5, 24), (board.entries.Count, board.entries.Count(e => !e.fake && !e.me), board.entries.Count(e => e.fake)));

        board.UpdatePlayerEntries([.. Enumerable.Range(1, 40).Select(n => Real($"r{n}", n))]);
        // Forty real players and the own row make 41, over the limit of 30. The board keeps them
        // all in its entries, and the limit holds just for what GetEntries hands out.
        Assert.Equal(41, board.entries.Count);
        Assert.DoesNotContain(board.entries, e => e.fake);
        Assert.Equal(30, board.GetEntries().Count);
    }

    [Fact]
    public void No_two_rows_share_a_name_through_syncs_that_bring_the_made_up_players_names_and_leave_the_board_short()
    {
        var names = GameSettings.fbFakeFriendsNames;
        for (int group = 0; group < 200; group++)
        {
            // Both board sizes are tried in turn: 30 places for even groups and 50 for odd ones.
            var standings = new Standings(group % 2 == 0 ? 30 : 50, 0);
            var board = new LeagueBoard(new EventLeaderboard(), standings);
            board.AddSelfToLeaderboard();
            board.GenerateFakeEntries(standings.MaxPlayers, fakeUpdateTime: true);
            board.CalculatePositions();
            // Each answer names its players apart, but with any names, the made-up players' own among them; a large one
            // trims the made-up players, and a small one after it leaves the board to be filled again.
            foreach (int players in new[] { group % 12, group * 13 % 45, group % 7 })
            {
                // The start in the name list moves by seven with the group and wraps at its end.
                // Group 13, for example, brings 1, then 34, then 6 players, so the board must give
                // up made-up rows and later make new ones.
                board.UpdatePlayerEntries([.. Enumerable.Range(0, players)
                    .Select(n => Real(names[(group * 7 + n) % names.Length], 20 * n))]);
                var shown = board.GetEntries().Select(entry => entry.displayName).ToList();
                Assert.Equal(shown.Count, shown.Distinct().Count());
            }
        }
    }

    [Fact]
    public void A_climb_is_counted_against_the_place_before()
    {
        var standings = new Standings(5, 0);
        var board = new LeagueBoard(new EventLeaderboard(), standings);
        // The own row is not added by hand: the sync alone puts it on the board. With a score of 0
        // it comes last of five, and a first place has nothing to be compared with, so the change
        // is 0.
        board.UpdatePlayerEntries([Real("a", 50), Real("b", 40), Real("c", 30), Real("d", 20)]);
        Assert.Equal((5, 0), (board.me!.position, standings.Change));

        board.me.score = 35;
        board.CalculatePositions();

        // A score of 35 lies between 40 and 30, which is third place. The change is the new place
        // less the old, 3 - 5 = -2, so a climb is negative.
        Assert.Equal((3, -2), (board.me.position, standings.Change));
        // The numbers follow the order of the list, so the entries themselves must be sorted
        // again, not just renumbered.
        Assert.Equal([1, 2, 3, 4, 5], board.entries.Select(e => e.position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(86400)]
    [InlineData(5 * 86400)] // With three days or more the plays would have no room.
    [InlineData(-100)]
    public void A_made_up_day_is_always_above_nothing_and_within_the_days_plays(int secondsLeft)
    {
        var board = new LeagueBoard(new EventLeaderboard(), new Standings(50, secondsLeft));
        int days = Math.Max(0, secondsLeft / 86400);
        // Whole days left lower the ceiling: none gives 14 * 100 = 1400, one gives 900, and five
        // would give a negative count, which is held at 2, so 200. Time already run out counts as
        // no days.
        int most = Math.Max(2, 14 - 5 * days) * 100;
        // The points are random, so 500 draws are taken to make a value outside the range likely
        // to show.
        var points = Enumerable.Range(0, 500).Select(_ => board.RandomFakePoints()).ToList();
        Assert.All(points, p => Assert.InRange(p, 30, most));
    }

    [Fact]
    public void The_made_up_players_gain_once_a_day_however_long_the_wait()
    {
        var board = new LeagueBoard(new EventLeaderboard(), new Standings(10, 0));
        board.GenerateFakeEntries(10, fakeUpdateTime: true);
        int before = board.entries.Sum(e => e.score);

        // The rows were made a moment ago, so no gain is due yet.
        Assert.False(board.UpdateFakeEntriesPoints());
        Pass(hours: 24 * 4);
        Assert.True(board.UpdateFakeEntriesPoints());
        Assert.False(board.UpdateFakeEntriesPoints());
        // Four days passed but one gain is paid: nine rows at 30 to 1400 points each, so 270 to
        // 12600 in all. The refused call just before shows that the missed days are not caught up
        // one by one.
        Assert.InRange(board.entries.Sum(e => e.score) - before, 9 * 30, 9 * 1400);
    }

    [Fact]
    public void A_name_with_a_line_break_is_kept_on_one_line()
    {
        var row = new JsonMap { ["PublicName"] = "Eve\nSaved:1", ["Score"] = 5, ["FBUserID"] = "f" };
        // The break turns into a space, so what follows it cannot stand as a line of its own.
        Assert.Equal("Eve Saved:1", EventLeaderboardEntry.FromServer(row, isMe: false).displayName);
    }

    [Theory]
    [InlineData(90000, "1d : 1h")]
    [InlineData(86400, "0h : 0m")] // A whole day belongs to the hours.
    [InlineData(3600, "1h : 0m")]
    [InlineData(3599, "59m : 59s")]
    [InlineData(59.5, "59s")]
    public void The_countdown_shows_the_two_largest_units(double seconds, string text)
    {
        // 90000 seconds are 25 hours, hence one day and one hour. Below a minute a single unit is
        // left, and the half second of 59.5 is dropped, not rounded up.
        Assert.Equal(text, LeagueCountdown.TwoParts(TimeSpan.FromSeconds(seconds)));
    }
}
