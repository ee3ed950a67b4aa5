using Pumo.Service;

namespace Pumo.Tests;

/// <summary>The service's arena: a player keeps his arena until it ends, and the made-up players move along its path.</summary>
public sealed class ArenaServiceTests : IDisposable
{
    /// <summary>Day 1 of the plan's cycle, an hour into its standard arena, which runs for two days; the challenge follows on day 5.</summary>
    static readonly DateTimeOffset InStandardArena = new(2026, 1, 6, 19, 0, 0, TimeSpan.Zero);

    readonly TempFolder folder = new();
    readonly VirtualClock clock = new(InStandardArena);
    readonly PumoService service;

    public ArenaServiceTests() => service = new(folder.Path, clock);

    public void Dispose()
    {
        service.Dispose();
        folder.Dispose();
    }

    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();

    int AnnouncedTo(string device) => Ask("GetSuperSaleV9", $$"""{"deviceID":"{{device}}"}""").FirstRow("Table4").Get<int>("Version");

    void Save(string device, string point) => Ask("SaveUserData",
        $$"""{"deviceID":"{{device}}","lastSaveTime":"01/06/2026 7:00:00 PM","log":"Lives: 5;Point: {{point}}","campaignID":"","lives":"5","gold":"0","purpleStars":"0","booster1":"0","booster2":"0","booster3":"0","booster4":"0","booster5":"0","superBall1":"0","superBall2":"0","superBall3":"0"}""");

    [Fact]
    public void A_player_whose_arena_still_runs_is_not_given_the_next_until_it_has_ended()
    {
        int standard = Ask("GetArenaData", """{"maxLvl":2180,"deviceID":"late"}""").FirstRow().Get<int>("Version");
        clock.Advance(TimeSpan.FromHours(60));
        Save("late", "Arena_Activated!");

        clock.Advance(TimeSpan.FromHours(36));
        int challenge = AnnouncedTo("someone else");
        Assert.True(challenge > standard);
        Assert.Equal(standard, AnnouncedTo("late"));
        Assert.Equal(Enumerable.Repeat(10, 40), FriendsOn(standard));
        Assert.All(FriendsOn(challenge), passed => Assert.InRange(passed, 0, 1));

        clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(challenge, AnnouncedTo("late"));
    }

    [Fact]
    public void A_player_who_never_started_the_arena_is_given_the_next_as_it_comes()
    {
        Ask("GetArenaData", """{"maxLvl":2180,"deviceID":"idle"}""");
        clock.Advance(TimeSpan.FromHours(96));

        Assert.Equal(AnnouncedTo("someone else"), AnnouncedTo("idle"));
    }

    /// <summary>
    /// A chest is sent as its distance from the next level, which at an arena's start is its first: so the chests of each
    /// arena without gates stand on its levels, the last on its last level, where passing the whole arena opens it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(5, 3, 1)]
    [InlineData(17, 3, 1)]
    [InlineData(45, 6, 1)]
    [InlineData(53, 2, 1)]
    public void The_chests_of_each_arena_without_gates_stand_on_its_levels_the_last_on_its_last(int day, int mode, int chests)
    {
        clock.Advance(TimeSpan.FromDays(day - 1));
        var arena = Ask("GetArenaData", """{"maxLvl":2180,"deviceID":"chests"}""").FirstRow();
        var levels = arena.Get<string>("Levels").Split(',').Length;
        var chestLevels = Enumerable.Range(1, chests).Select(chest => arena.Get<int>($"Level{chest}") + 1).ToArray();

        Assert.Equal(mode, arena.Get<int>("Mode"));
        Assert.Equal(chestLevels.Order(), chestLevels);
        Assert.All(chestLevels, level => Assert.InRange(level, 2, levels));
        Assert.Equal(levels, chestLevels[^1]);
    }

    /// <summary>The months in which each seasonal kind of arena may start; the standard arena and the challenge may start in any.</summary>
    static readonly Dictionary<int, int[]> Seasons = new()
    {
        [4] = [9, 10, 11],
        [5] = [12, 1, 2],
        [7] = [3, 4, 5],
        [6] = [2],
        [2] = [2],
        [1] = [.. Enumerable.Range(1, 12)],
        [3] = [.. Enumerable.Range(1, 12)],
    };

    [Fact]
    public void Over_a_year_each_kind_of_arena_runs_in_every_month_of_its_season_alone_and_every_cycle_keeps_its_seven_arenas()
    {
        var plan = SeasonPlan.BuiltIn;
        var arena = plan.Find("arena")!;
        var year = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var runs = Enumerable.Range(0, 365 * 24).Select(hour => plan.Current(arena, year.AddHours(hour)))
            .Where(run => run.Start.Year == year.Year).DistinctBy(run => run.Version).OrderBy(run => run.Start).ToList();

        var monthsOfMode = runs.GroupBy(run => run.Run.Definition!["Mode"].GetInt32())
            .ToDictionary(kind => kind.Key, kind => kind.Select(run => run.Start.Month).Distinct().Order().ToArray());
        Assert.Equal(Seasons.Keys.Order(), monthsOfMode.Keys.Order());
        Assert.All(monthsOfMode, kind => Assert.Equal(Seasons[kind.Key].Order(), kind.Value));

        var cycles = runs.GroupBy(run => plan.CycleStartOf(run.Start))
            .Where(cycle => cycle.Key.Year == year.Year && (cycle.Key + plan.Cycle).Year == year.Year);
        Assert.All(cycles, cycle => Assert.Equal([1, 5, 9, 13, 17, 21, 25], cycle.Select(run => (run.Start - cycle.Key).Days)));
        Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.True(pair.First.End < pair.Second.Start && pair.First.Version < pair.Second.Version));
    }

    /// <summary>How many levels of the arena of that version each of forty made-up players has passed.</summary>
    int[] FriendsOn(int version)
    {
        var cast = string.Join(",", Enumerable.Range(0, 40).Select(member => $"pumoFake{member:00}"));
        return [.. Ask("GetArenaLevelScores", $$"""{"FBFriendsIDs":"{{cast}}","Version":{{version}}}""")
            .Get<JsonMap>("Table").Values.Select(scores => scores.As<JsonMap>().Count)];
    }

    [Fact]
    public void The_made_up_players_spread_along_the_arena_and_move_on_between_visits()
    {
        int version = AnnouncedTo("me");
        int[] Passed() => FriendsOn(version);

        clock.Advance(TimeSpan.FromHours(8));
        var early = Passed();
        clock.Advance(TimeSpan.FromHours(12));
        var later = Passed();

        Assert.True(early.Distinct().Count() > 1, "they stand at different levels");
        Assert.True(later.Sum() > early.Sum(), "they have gone on");
        Assert.All(later, passed => Assert.InRange(passed, 0, 10));
    }
}
