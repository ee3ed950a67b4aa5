/*
 * Checks the built-in season plan both directly, by asking SeasonPlan.Current at chosen moments,
 * and through the answers of a PumoService whose virtual clock the tests move. The date tests walk
 * a cycle, two years of hours or the edges of runs and compare what they find with fixed dates,
 * versions and looks. The operator tests write a plan file into the service's data folder, then
 * read the plan or an answer; refusals gather in one list. SeasonPlan.BuiltIn and
 * GameSettings.NextEvent are static and outlive a test, while the fields are new for each.
 */
using System.Globalization;
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

public sealed class SeasonPlanTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly VirtualClock clock = new();
    readonly List<string> refusals = [];
    readonly PumoService service;

    public SeasonPlanTests() => service = new(folder.Path, clock) { Refused = refusals.Add };

    public void Dispose()
    {
        // The service goes first because it works on files in the folder.
        service.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void EveryFeatureRunsInEachCycleAndEveryTableIsSent()
    {
        var plan = SeasonPlan.BuiltIn;
        var start = plan.CycleStartOf(clock.GetUtcNow().UtcDateTime);
        var hours = Enumerable.Range(0, (int)plan.Cycle.TotalHours).Select(hour => start.AddHours(hour)).ToList();
        // Current can return a run that is already over, hence the check that it is live at that
        // hour. Yearly features are left out because a single cycle may hold none of their runs.
        Assert.All(plan.Features.Where(feature => !feature.Yearly), feature => Assert.Contains(hours, hour => plan.Current(feature, hour).IsLiveAt(hour)));
        var bundle = Ask("GetSuperSaleV9");
        Assert.Equal(SingletoneDBWebService.BundleTables, bundle.Keys.Where(key => key != "Request"));
        Assert.Equal("""{"EnterInMap":3,"SessionStarted":2}""", bundle.FirstRow().Get<string>("Conditions"));
    }

    [Fact]
    public void AnEndedRunIsSentAgainWithItsTimeLeftBelowZeroUntilANewerVersionStarts()
    {
        var plan = SeasonPlan.BuiltIn;
        var cashback = plan.Find("cashback")!;
        var now = clock.GetUtcNow().UtcDateTime;
        // Steps forward by the hour, at most one cycle, to the first run still to come. Its end
        // therefore lies ahead of the clock, which only has to move forward below.
        var run = Enumerable.Range(1, (int)plan.Cycle.TotalHours).Select(hour => plan.Current(cashback, now.AddHours(hour)))
            .First(next => next.Start > now);
        var sent = new List<(int Version, int SecondsLeft)>();
        // An hour past the end the old version is still sent, with -3600 seconds left. An hour
        // before the next cycle's run ends, the version is one higher with 3600 left; at that end
        // exactly, it has 0.
        foreach (var moment in (DateTime[])[run.End.AddHours(1), run.End + plan.Cycle - TimeSpan.FromHours(1), run.End + plan.Cycle])
        {
            clock.Advance(moment - clock.GetUtcNow().UtcDateTime);
            var row = Ask("GetSuperSaleV9").FirstRow("Table13");
            sent.Add((row.Get<int>("Version"), row.Get<int>("SecondsLeft")));
        }
        Assert.Equal([(run.Version, -3600), (run.Version + 1, 3600), (run.Version + 1, 0)], sent);
    }

    [Fact]
    public void TheGiftComesOnItsOccasionsOfTheYearWithRisingVersionsAndTheCalendarFillsEachMonth()
    {
        var plan = SeasonPlan.BuiltIn;
        var (gift, calendar) = (plan.Find("gift")!, plan.Find("calendar")!);
        var days = Enumerable.Range(0, 2 * 366).Select(day => new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc).AddDays(day));
        // Each run is asked about its own start and not about the noon that found it, so one that
        // was over by that noon counts too. DistinctBy then leaves one entry for each version.
        var live = days.Select(day => plan.Current(gift, day)).Where(run => run.IsLiveAt(run.Start)).DistinctBy(run => run.Version).ToList();
        List<(DateTime, string)> occasions = [.. live.Where(run => run.Start.Year == 2027).Select(run => (run.Start.Date, run.Run.Label))];

        Assert.Equal(
            [(new(2027, 1, 1), "new year"), (new(2027, 2, 8), "ramadan"), (new(2027, 4, 12), "pumo's birthday"), (new(2027, 9, 1), "end of summer")],
            occasions);
        // The literal carries no UTC kind, yet it can equal a UTC start, because DateTime equality
        // compares ticks alone.
        Assert.Contains(live, run => run.Start == new DateTime(2028, 1, 28) && run.Run.Label == "ramadan");
        Assert.Equal(live.Select(run => run.Version).Order(), live.Select(run => run.Version));

        // February's run ends at midnight on 2027-03-01, and that same instant already gives the
        // next version, so a run's End is exclusive.
        var february = plan.Current(calendar, new DateTime(2027, 2, 14, 0, 0, 0, DateTimeKind.Utc));
        var march = plan.Current(calendar, new DateTime(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal((new DateTime(2027, 2, 1), new DateTime(2027, 3, 1)), (february.Start, february.End));
        Assert.Equal(february.Version + 1, march.Version);
    }

    /// <summary>
    /// Through two years, hour by hour: each seasonal offer comes once a year in its season (the Valentine's bundles before the
    /// day and its sale on or just before it, the Ramadan bundles within Ramadan, the autumn ones in late November), and never
    /// out of it.
    /// </summary>
    [Fact]
    public void EachSeasonalOfferRunsInItsOwnSeasonOnceAYear()
    {
        var plan = SeasonPlan.BuiltIn;
        string[] seasonal = ["valentine's packs", "ramadan packs", "autumn packs", "hearts"];
        var hours = Enumerable.Range(0, 2 * 365 * 24).Select(hour => new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(hour));
        // Asks both features at each hour, keeps live runs with a seasonal label and folds the
        // many hours of a run into one start and label, sorted into a single timeline.
        var held = plan.Features.Where(feature => feature.Name is "seasonal offer" or "super sale")
            .SelectMany(feature => hours.Select(hour => (Hour: hour, Run: plan.Current(feature, hour))))
            .Where(sent => sent.Run.IsLiveAt(sent.Hour)).Select(sent => sent.Run)
            .Where(run => seasonal.Contains(run.Run.Label))
            .Select(run => (run.Start, run.Run.Label)).Distinct().Order().ToList();

        Assert.Equal(
            [
                (At(2027, 2, 8), "valentine's packs"), (At(2027, 2, 14, 12), "hearts"), (At(2027, 2, 15), "ramadan packs"),
                (At(2027, 11, 22), "autumn packs"),
                (At(2028, 1, 28), "ramadan packs"), (At(2028, 2, 8), "valentine's packs"), (At(2028, 2, 13, 12), "hearts"),
                (At(2028, 11, 22), "autumn packs"),
            ],
            held);

        static DateTime At(int year, int month, int day, int hour = 0) => new(year, month, day, hour, 0, 0, DateTimeKind.Utc);
    }

    /// <summary>
    /// Through two years, hour by hour: the themed event, whose look is the season's skin, runs only in autumn (from October to
    /// mid-November), in its Halloween look, and in December, in its Christmas look, a few times in each, with the skin the same
    /// from the start of each run to its end. The ranking event's snowy look too comes only while the skin is Christmas's.
    /// </summary>
    [Fact]
    public void TheSettingsGiveTheSeasonsLookByDateAndTheThemedEventRunsOnlyInTheSeasonsOfItsLooks()
    {
        var plan = SeasonPlan.BuiltIn;
        var (themed, ranking, skin) = (plan.Find("themed event")!, plan.Find("ranking event")!, plan.Find("season skin")!);
        var hours = Enumerable.Range(0, 2 * 365 * 24).Select(hour => new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(hour)).ToList();
        int SkinAt(DateTime utc) => plan.Current(skin, utc).Run.Row!["skinTheme"].GetInt32();
        // A run is found if it is live at some whole hour. Folding its hours by version relies on
        // no two runs of a feature sharing one.
        List<PlanRun.Timed> Held(PlanFeature feature) =>
            [.. hours.Select(hour => (Hour: hour, Run: plan.Current(feature, hour))).Where(sent => sent.Run.IsLiveAt(sent.Hour))
                .Select(sent => sent.Run).DistinctBy(run => run.Version)];
        // Samples the skin at each hour from the start up to, but not including, the end. Single
        // fails if the skin changes on the way, so a returned look held throughout the run.
        int LookOf(PlanRun.Timed run)
        {
            var looks = Enumerable.Range(0, (int)(run.End - run.Start).TotalHours).Select(hour => SkinAt(run.Start.AddHours(hour))).Distinct();
            return Assert.Single(looks);
        }

        var themedRuns = Held(themed);
        foreach (var run in themedRuns)
        {
            // End is exclusive, so the last hour is one before it: a run that ends on 1 January at
            // 00:00 has its last hour on 31 December at 23:00 and still counts as December.
            var (start, last) = (run.Start, run.End.AddHours(-1));
            if (LookOf(run) == 15)
                Assert.True(start.Month == 12 && last.Month == 12, $"a Christmas run from {start:MM-dd} to {last:MM-dd}");
            else
                Assert.True(start >= new DateTime(start.Year, 10, 1) && last < new DateTime(start.Year, 11, 16),
                    $"a Halloween run from {start:MM-dd} to {last:MM-dd}");
        }
        foreach (var year in (int[])[2027, 2028])
        {
            Assert.True(themedRuns.Count(run => run.Start.Year == year && LookOf(run) == 7) >= 2, $"Halloween runs in {year}");
            Assert.True(themedRuns.Count(run => run.Start.Year == year && LookOf(run) == 15) >= 2, $"Christmas runs in {year}");
        }
        Assert.Equal(themedRuns.Select(run => run.Version).Order(), themedRuns.Select(run => run.Version));

        var rankingRuns = Held(ranking);
        // Skin 7 is also the value outside the two seasons, so a race that starts in any month but
        // December must show it throughout, and one that starts in December must keep 15 to its
        // end.
        Assert.All(rankingRuns, run => Assert.Equal(run.Start.Month == 12 ? 15 : 7, LookOf(run)));
        Assert.Contains(rankingRuns, run => run.Start.Month == 12);

        foreach (var (date, expected) in ((DateTime, long)[])[(new(2026, 12, 25, 12, 0, 0), 15), (new(2028, 11, 30, 12, 0, 0), 7), (new(2029, 1, 1, 0, 0, 0), 7)])
        {
            clock.Advance(date - clock.GetUtcNow().UtcDateTime);
            var settings = Ask("SettingsGetAll").Rows().Where(row => row.Get<string>("Key") == "skinTheme");
            Assert.Equal(expected, Assert.Single(settings)["Value"]);
        }
    }

    /// <summary>
    /// Through two years, hour by hour: the ranking race never runs while a themed run does, since candy counts on no shell
    /// level; it still comes every month, December's included, and its versions rise past those of the races that came before.
    /// </summary>
    [Fact]
    public void TheRankingRaceNeverRunsBesideAThemedRunAndStillComesEveryMonth()
    {
        var plan = SeasonPlan.BuiltIn;
        var (themed, ranking) = (plan.Find("themed event")!, plan.Find("ranking event")!);
        var hours = Enumerable.Range(0, 2 * 365 * 24).Select(hour => new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(hour));
        var races = new List<PlanRun.Timed>();
        foreach (var hour in hours)
        {
            var (race, run) = (plan.Current(ranking, hour), plan.Current(themed, hour));
            Assert.False(race.IsLiveAt(hour) && run.IsLiveAt(hour), $"a race and a themed run both live at {hour:yyyy-MM-dd HH}:00");
            // The hours come in order, so comparing with the last race found is enough to add each
            // race once.
            if (race.IsLiveAt(hour) && (races.Count == 0 || races[^1].Version != race.Version))
                races.Add(race);
        }

        Assert.Equal(24, races.Select(race => (race.Start.Year, race.Start.Month)).Distinct().Count());
        Assert.Equal(races.Select(race => race.Version).Order(), races.Select(race => race.Version));
        var sentInLate2026 = plan.Current(ranking, new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc));
        Assert.True(sentInLate2026.Version > 312, "saves that joined the races of 2026, numbered up to 312, accept the runs sent now");
    }

    [Fact]
    public void TheSameDateGivesTheSameAnswers()
    {
        string[] calls = ["GetSuperSaleV9", "GetArenaData", "GetTreasureChestsV2", "GetCalendarEventData", "SettingsGetAll"];
        var first = calls.Select(call => service.Answer(call, """{"maxLvl":2180}""")).ToList();
        using var other = ServiceUnderTest.New(clock);
        Assert.Equal(first, calls.Select(call => other.Answer(call, """{"maxLvl":2180}""")));
    }

    /// <summary>
    /// The plan keeps what each feature shows until one of its runs starts, ends or is announced: asked at each of those
    /// moments and a tick to either side, in no order of time, it answers as a plan asked for the first time.
    /// </summary>
    [Fact]
    public void AFeatureShowsTheSameRunWhetherThePlanWasAskedJustBeforeOrNot()
    {
        var plan = SeasonPlan.BuiltIn;
        var now = clock.GetUtcNow().UtcDateTime;
        // Five cycles, from two back to two ahead, give each feature's runs; each run gives its
        // start, its end and its announcement, and a tick to either side of them. The sort key
        // scatters the moments in an order that stays the same for the same moments, so a failure
        // can be repeated.
        var moments = plan.Features
            .SelectMany(feature => Enumerable.Range(-2, 5).Select(cycle => plan.Current(feature, now + plan.Cycle * cycle))
                .SelectMany(run => (DateTime[])[run.Start, run.End, run.Start - TimeSpan.FromHours(feature.AnnounceHours)]))
            .SelectMany(moment => (DateTime[])[moment.AddTicks(-1), moment, moment.AddTicks(1)])
            .Distinct().OrderBy(moment => moment.Ticks * 7919 % 1000003).ToList();
        Assert.True(moments.Count > 300, $"only {moments.Count} moments");
        foreach (var moment in moments)
        {
            // This plan is asked once about each feature and has no earlier answer to lean on,
            // unlike the built-in one, which every moment shares.
            var fresh = SeasonPlan.WithOverride("{}", "a plan of its own", refusals.Add);
            Assert.All(plan.Features, feature => Assert.Equal(fresh.Current(feature, moment), plan.Current(feature, moment)));
        }
        Assert.Empty(refusals);
    }

    /// <summary>In the cycle that starts on 2026-12-07, and past its last named run into the next one.</summary>
    [Theory]
    [InlineData("2026-12-07T12:00:00Z", "MarbleArena")]
    [InlineData("2026-12-08T20:00:00Z", "QuestForFortune")]
    [InlineData("2026-12-10T05:00:00Z", "TreasureChests")]
    [InlineData("2026-12-11T12:00:00Z", "RankingEvent")]
    [InlineData("2026-12-12T00:00:00Z", "MarbleChallenge")]
    [InlineData("2026-12-16T17:59:00Z", "XmasArena")]
    [InlineData("2026-12-16T18:00:00Z", "MarbleArena")]
    [InlineData("2026-12-19T12:00:00Z", "MarbleArena")]
    [InlineData("2026-12-24T10:00:00Z", "MarbleChallenge")]
    [InlineData("2026-12-28T00:00:00Z", "XmasArena")]
    [InlineData("2027-01-02T00:00:00Z", "MarbleArena")]
    public void TheSettingsNameTheNextEventToStartForTheSidebar(string at, string next)
    {
        // Without AdjustToUniversal the parsed time would be converted to the machine's local
        // time, and the subtraction, which ignores the kind, would be off by the local offset.
        clock.Advance(DateTime.Parse(at, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal) - clock.GetUtcNow().UtcDateTime);
        var settings = Ask("SettingsGetAll").Rows().ToDictionary(row => row.Get<string>("Key"), row => row["Value"]);
        Assert.Equal(next, settings["next_event"]);

        // Emptied first, since this static setting could still hold the expected name from an
        // earlier case and hide a setter that did nothing.
        GameSettings.NextEvent = "";
        SingletoneDBWebService.SettingsSetNextEvent(settings["next_event"]);
        Assert.Equal(next, GameSettings.NextEvent);
    }

    [Theory]
    [InlineData("SpringArena")]
    [InlineData(7L)]
    [InlineData(null)]
    public void AnUnknownOrMalformedNextEventAnnouncesNothing(object? value)
    {
        // Starts from a valid name, so that the empty result shows a reset and not an untouched
        // default.
        GameSettings.NextEvent = "MarbleArena";
        SingletoneDBWebService.SettingsSetNextEvent(value);
        Assert.Equal("", GameSettings.NextEvent);
    }

    /// <summary>
    /// Each case pairs a plan file with a fragment of the reason for its refusal. The file is laid
    /// over the built-in plan, which is why an empty feature list can still fail: a cycle of 7 days
    /// leaves built-in runs beyond its end. For the same reason a lone feature on Table4 collides
    /// with the built-in one that fills it.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "it is not a season plan")]
    [InlineData("""{"cycleStart":"2026-01-05T00:00:00Z","cycleDays":7,"features":[]}""", "outside its cycle")]
    [InlineData("""{"features":[{"name":"arena","unlockLevel":1,"firstVersion":1,"runs":[]}]}""", "\"arena\" never runs")]
    [InlineData("""{"features":[{"name":"x","table":"Table14","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1,"row":{}}]}]}""", "not a table of the bundle")]
    [InlineData("""{"features":[{"name":"x","table":"Table4","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1,"row":{}}]}]}""", "two features fill \"Table4\"")]
    [InlineData("""{"features":[{"name":"super sale","table":"Table","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1,"row":{},"season":["02-01","02-14"]},{"day":1,"hour":0,"hours":1,"row":{}}]}]}""", "season \"02-01/02-14\" that is not")]
    [InlineData("""{"features":[{"name":"super sale","table":"Table","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1,"row":{},"season":["02-01","03-01"]}]}]}""", "runs only in seasons")]
    [InlineData("""{"features":[{"name":"x","fetch":"GetX","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1e12,"definition":{}}]}]}""", "of 1000000000000 \"hours\", longer than a year")]
    [InlineData("""{"features":[{"name":"x","fetch":"GetX","unlockLevel":1,"firstVersion":2147483647,"runs":[{"day":0,"hour":0,"hours":1,"definition":{}}]}]}""", "\"firstVersion\" 2147483647")]
    [InlineData("""{"features":[{"name":"x","fetch":"GetX","unlockLevel":1,"firstVersion":1,"announceHours":-5,"runs":[{"day":0,"hour":0,"hours":1,"definition":{}}]}]}""", "\"announceHours\" -5")]
    [InlineData("""{"cycleStart":"2026-01-05T00:00:00Z","cycleDays":100000,"features":[]}""", "\"cycleDays\" 100000")]
    public void AnOperatorsPlanThatCannotBeUsedIsRefusedAndTheBuiltInOneGoesOn(string text, string reason)
    {
        File.WriteAllText(Path.Combine(folder.Path, SeasonPlan.FileName), text);
        Assert.Same(SeasonPlan.BuiltIn, service.Plan);
        Assert.Contains(reason, Assert.Single(refusals));
        Assert.Contains("The built-in season plan goes on.", refusals[0]);
    }

    [Fact]
    public void AnImpossiblePlanStopsTheServiceAtStartAndAnOversizedOneIsNotRead()
    {
        var file = Path.Combine(folder.Path, SeasonPlan.FileName);
        File.WriteAllText(file, """{"features":[{"name":"x","fetch":"GetX","unlockLevel":1,"firstVersion":1,"runs":[{"day":0,"hour":0,"hours":1e12,"definition":{}}]}]}""");
        // A second service on the same folder, this time started. Start throws, where the running
        // service only reports, and it has no link to the refusals list, which must stay empty
        // until later.
        using (var starting = new PumoService(folder.Path, clock))
        {
            var stopped = Assert.Throws<InvalidOperationException>(starting.Start);
            Assert.Contains($"{SeasonPlan.FileName} in the data folder", stopped.Message);
            Assert.Contains("\"hours\"", stopped.Message);
        }

        // 5 << 20 is 5,242,880 spaces. Leading blanks are legal JSON and the plan after them
        // changes nothing, so only the size is left to refuse.
        File.WriteAllText(file, new string(' ', 5 << 20) + """{"features":[]}""");
        Assert.Same(SeasonPlan.BuiltIn, service.Plan);
        Assert.Contains("larger than", Assert.Single(refusals));
    }

    [Fact]
    public void AnOperatorsPlanReplacesAFeatureOfItsNameAndIsReadAgainWhenItChanges()
    {
        var file = Path.Combine(folder.Path, SeasonPlan.FileName);
        File.WriteAllText(file, Plan(discount: 70));
        Assert.Equal(70, Ask("GetSuperSaleV9").FirstRow().Get<int>("Discount"));
        Assert.NotEmpty(Ask("GetSuperSaleV9").Rows("Table4"));
        var settings = Ask("SettingsGetAll").Rows().ToDictionary(row => row.Get<string>("Key"), row => row["Value"]);
        // The file sets dailyPrizeVer but not questsVersion, which keeps its built-in value, just
        // as Table4 above is still filled by a feature the file does not name.
        Assert.Equal((3L, 2L), (settings["dailyPrizeVer"], settings["questsVersion"]));

        File.WriteAllText(file, Plan(discount: 30));
        // Both texts have the same length, and two quick writes may get the same time stamp.
        // Moving the write time a minute ahead makes the change visible to a check by time.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(30, Ask("GetSuperSaleV9").FirstRow().Get<int>("Discount"));
        Assert.Empty(refusals);

        // With three dollar signs only triple braces insert a value, so {secondsLeft} and the
        // JSON's own braces reach the file as they stand. The run's 672 hours are 28 days.
        static string Plan(int discount) => $$$"""
            {"settings":{"dailyPrizeVer":3},
             "features":[{"name":"super sale","table":"Table","unlockLevel":16,"firstVersion":1,
                          "runs":[{"day":0,"hour":0,"hours":672,"row":{"SecondsLeft":"{secondsLeft}","Discount":{{{discount}}}}}]}]}
            """;
    }

    /// <summary>
    /// An answer is a JSON string whose content is itself JSON, so it is read twice: first for the
    /// text, then for the tables in it.
    /// </summary>
    JsonMap Ask(string method) => JsonText.Read(JsonText.Read(service.Answer(method, "")).AsText()).As<JsonMap>();
}
