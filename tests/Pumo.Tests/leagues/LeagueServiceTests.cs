/*
 * Asks the service the way the game does, by a method's name and a JSON body, and checks the
 * tables in its answers. A player joins the event under way with Sync, gets levels on the record
 * with Play, reports points and closes the event with Finish. The service runs on a virtual clock,
 * so a test can step into the next event without waiting. The test framework builds the class anew
 * for each test, so players and leagues do not carry over from one to another.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The service's side of the league events: who meets whom, and what it takes from a player.</summary>
public sealed class LeagueServiceTests : IDisposable
{
    /// <summary>
    /// Starts at a fixed moment and moves when a test advances it, so which event is under way does
    /// not depend on the day the tests are run.
    /// </summary>
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 5, 29, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public LeagueServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    /// <summary>
    /// The answer is JSON inside JSON: the outer read gives a string, and the inner read turns that
    /// string into the map of tables.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();

    /// <summary>
    /// The version text goes in as it is before the closing brace, so it must be empty or bring its
    /// own leading comma. Left empty, the request names no version and gets the event under way.
    /// </summary>
    JsonMap Sync(string device, int category, string version = "") =>
        Ask("QuestForFortuneSyncLoading", $$"""{"deviceID":"{{device}}","fbid":"0","userLevelCategory":{{category}}{{version}}}""");

    JsonMap Finish(string device, int rank, string version = "") =>
        Ask("QuestForFortuneSyncFinishEvent", $$"""{"deviceID":"{{device}}","fbid":"0","rank":{{rank}}{{version}}}""");

    /// <summary>
    /// Of(7) gives a comma followed by "version":7, ready to be put at the end of a body.
    /// </summary>
    static string Of(int version) => $",\"version\":{version}";

    /// <summary>Levels passed on the service's record, from which the events' points may grow.</summary>
    void Play(string device, int levels) => Ask("SyncLevelData",
        $$"""{"deviceID":"{{device}}","levelData":"{{string.Join(';', Enumerable.Range(1, levels).Select(n => $"{n}-100-0"))}}"}""");

    [Fact]
    public void Hunters_of_one_group_meet_each_other_best_first_and_no_one_else()
    {
        foreach (var (device, category) in new[] { ("a", 1), ("b", 1), ("c", 1), ("far", 3) })
            Sync(device, category);
        Play("b", levels: 1);
        Ask("QuestForFortuneUpdateUserScore", """{"deviceID":"b","fbid":"0","score":300}""");
        Ask("QuestForFortuneUpdateUserScore", """{"deviceID":"b","fbid":"0","score":100}"""); // A late report lowers nothing.

        // Player a asks again, because its first answer was made before the others joined and
        // scored.
        var answer = Sync("a", 1);

        // The rows are b with 300 and c with 0. The asker's own row is left out, and so is the
        // player of category 3.
        Assert.Equal([300L, 0L], answer.Rows("Table1").Select(row => Convert.ToInt64(row["Score"], CultureInfo.InvariantCulture)));
        Assert.True(answer.FirstRow().Integer("Version") > 0);
        Assert.Empty(answer.Rows("Table2"));
    }

    [Fact]
    public void No_two_players_of_a_group_share_a_name_in_the_hunt_the_themed_event_or_the_ranking_event()
    {
        foreach (var (method, others) in new[] { ("QuestForFortuneSyncLoading", 49), ("ThemedEventSyncLoading", 29) })
        {
            // The lists are made at once and in order, so each player joins after the ones before
            // it and the later boards hold more real players.
            var boards = Enumerable.Range(0, 60)
                .Select(n => Ask(method, $$"""{"deviceID":"player{{n}}","fbid":"0","userLevelCategory":1}"""))
                .Select(answer => answer.Rows("Table1").Select(row => row.Words("PublicName")).ToList()).ToList();
            // The sixtieth player must still get a full board: 50 or 30 places less the player's
            // own, which the answer leaves out.
            Assert.Equal(others, boards[^1].Count);
            Assert.All(boards, names => Assert.Equal(names.Count, names.Distinct().Count()));
        }

        // The version just started is needed below, as a group's id begins with it.
        int version = Ask("REStartNewRankedEventVersion", """{"deviceID":"r","fbid":"0","startingLevel":0,"maxLevel":100}""")
            .FirstRow().Integer("Version");
        foreach (int group in Enumerable.Range(1, 300))
        {
            // The id is made of version, league and group: group 7 asks for the version followed
            // by _2_7. Taking the remainder by five spreads the groups over the leagues 0 to 4.
            var names = Ask("REGetSubLeaderboard", $$"""{"id":1,"subLeaderboardID":"{{version}}_{{group % 5}}_{{group}}"}""")
                .Rows("Table").Select(row => row.Words("PublicName")).ToList();
            Assert.Equal(50, names.Count);
            Assert.Equal(50, names.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)] // Two steps at once are refused.
    public void A_hunt_moves_the_league_one_step_and_once(int rank, int kept)
    {
        Sync("a", 1);
        var first = Finish("a", rank);
        // After an accepted first finish, rank 2 would be a single step up, so just the rule of
        // one move a hunt can refuse it. After a refused first finish it is again two steps from
        // 0.
        Finish("a", 2);

        Assert.Equal(kept, Sync("a", 1).FirstRow().Integer("Rank"));
        Assert.Equal(rank == 1 ? "success" : "failure", first.FirstRow("Request").Words("Status"));
    }

    [Fact]
    public void A_hunt_that_ends_once_the_next_has_begun_finishes_on_its_own_board_and_the_next_still_moves_the_league()
    {
        int first = Sync("a", 1).FirstRow().Integer("Version");
        Play("a", levels: 1);
        Ask("QuestForFortuneUpdateUserScore", """{"deviceID":"a","fbid":"0","score":500}""");
        // Player b joins before the clock moves; without a place in the first run it could not ask
        // for that run's board later.
        Sync("b", 1);
        // Twenty-eight days lead into the very next run, whose version is one higher.
        clock.Advance(TimeSpan.FromDays(28));

        var ending = Sync("b", 1, Of(first));
        Assert.Equal(first, ending.FirstRow().Integer("Version"));
        // Naming the old version brings back the old board, with a's 500 points still on it.
        Assert.Equal([500L], ending.Rows("Table1").Select(row => Convert.ToInt64(row["Score"], CultureInfo.InvariantCulture)));
        Finish("b", 1, Of(first));

        var next = Sync("b", 1, Of(first + 1)).FirstRow();
        // The step earned in the old run is already counted in the new one.
        Assert.Equal((first + 1, 1), (next.Integer("Version"), next.Integer("Rank")));
        Finish("b", 2, Of(first + 1));
        // The finish of the second run is a move of its own, so the league goes from 1 to 2, and a
        // sync without a version sees it.
        Assert.Equal(2, Sync("b", 1).FirstRow().Integer("Rank"));

        // A version that the player never joined is the run under way.
        Assert.Equal(first + 1, Sync("c", 1, Of(first - 3)).FirstRow().Integer("Version"));
    }

    /// <summary>
    /// The three bodies are a score below zero, a score too large and a level category of 0. A
    /// refusal is an ordinary answer whose Request table says failure, not an exception.
    /// </summary>
    [Theory]
    [InlineData("QuestForFortuneUpdateUserScore", """{"deviceID":"a","fbid":"0","score":-5}""")]
    [InlineData("ThemedEventUpdateUserScore", """{"deviceID":"a","fbid":"0","score":100000000}""")]
    [InlineData("ThemedEventSyncLoading", """{"deviceID":"a","fbid":"0","userLevelCategory":0}""")]
    public void A_score_or_group_out_of_range_is_refused(string method, string body) =>
        Assert.Equal("failure", Ask(method, body).FirstRow("Request").Words("Status"));
}
