/*
 * Checks the table that LiveOpsVerb prints of offers and events at a given moment. Table takes a
 * season plan, a time and the player's level count, or null for no particular player, and returns
 * one text that the tests split into lines. They find a line by how it starts and match its state,
 * times and entry condition, so both the wording and the column order are pinned here.
 */
using Pumo.Service;

namespace Pumo.Tests;

public sealed class LiveOpsVerbTests
{
    static readonly DateTime Monday = new(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void EveryOfferAndEventStandsUnderTheNameAPlayerKnowsItBy()
    {
        var lines = LiveOpsVerb.Table(SeasonPlan.BuiltIn, Monday, levels: null).Split(Environment.NewLine);
        string[] names =
        [
            "super sale", "decoy offer", "special offer", "seasonal offer", "pass", "cashback", "calendar", "gift",
            "treasure chests", "arena", "journey", "treasure hunt", "themed event", "ranking event", "puzzle", "piggy bank",
        ];
        Assert.All(names, name => Assert.Contains(lines, line => line.StartsWith(name, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Days count from zero, so the standard run starts at hour 42 of the cycle and ends at 90: at
    /// hour 62, 28 hours are left, shown as 1 d 4 h. The challenge runs from 114 to 138 and so
    /// ended 2 hours before 140. At 693 the next cycle, 672 hours on, has its standard run at 714,
    /// which is 21 hours away and within the 24 hours of announcement.
    /// </summary>
    [Theory]
    [InlineData(62, 20, @"^arena: standard\s+running\s+\d+\s+\S+ 18:00\s+\S+ 18:00\s+1 d 4 h\s+from 26$")]
    [InlineData(140, 30, @"^arena: challenge\s+ended\s+\d+\s+\S+ 18:00\s+\S+ 18:00\s+2 h 0 min ago\s+yes$")]
    [InlineData(693, 30, @"^arena: standard\s+announced\s+\d+\s+\S+ 18:00\s+\S+ 18:00\s+starts in 21 h 0 min\s+yes$")]
    public void ARunIsShownRunningEndedOrAnnouncedWithItsTimeAndWhoMayJoin(int hoursIn, int levels, string line)
    {
        var plan = SeasonPlan.WithOverride("""
            {"features":[{"name":"arena","table":"Table4","unlockLevel":26,"firstVersion":1,"announceHours":24,
              "runs":[{"day":1,"hour":18,"hours":48,"label":"standard","row":{}},{"day":4,"hour":18,"hours":24,"label":"challenge","row":{}}]}]}
            """, "a plan", refused => Assert.Fail(refused));
        var at = plan.CycleStartOf(Monday).AddHours(hoursIn);
        var table = LiveOpsVerb.Table(plan, at, levels).Split(Environment.NewLine);
        // Single also demands that the arena has just one line, although the plan holds two runs.
        // With 20 levels the player is below the unlock level, hence "from 26" in place of "yes".
        Assert.Matches(line, table.Single(text => text.StartsWith("arena", StringComparison.Ordinal)));
    }

    /// <summary>Between two runs of the chests, a player who comes back is given the next one from then, for its two days.</summary>
    [Fact]
    public void TheEventsStartedEarlyForAReturningPlayerShowTheRunTheyGet()
    {
        var at = new DateTime(2027, 1, 5, 12, 0, 0, DateTimeKind.Utc);
        var table = LiveOpsVerb.Table(SeasonPlan.BuiltIn, at, levels: 30).Split(Environment.NewLine);
        // The space at the end of the prefix keeps out the early start line, where a colon follows
        // the name.
        var planned = table.Single(text => text.StartsWith("treasure chests ", StringComparison.Ordinal));
        var early = table.Single(text => text.StartsWith("treasure chests: early start", StringComparison.Ordinal));
        Assert.Matches(@"\s+ended\s+(\d+)\s", planned);
        Assert.Matches(@"^treasure chests: early start\s+on return\s+\d+\s+2027-01-05 12:00\s+2027-01-07 12:00\s+2 d 0 h\s+yes$", early);
        // Takes the first number that stands between blanks. The dates that follow contain hyphens
        // and cannot match.
        int Version(string line) => int.Parse(System.Text.RegularExpressions.Regex.Match(line, @"\s(\d+)\s").Groups[1].Value, CultureInfo.InvariantCulture);
        // The early start has to carry the version after the ended run's, so the two count as
        // different runs.
        Assert.Equal(Version(planned) + 1, Version(early));
        Assert.Contains(table, text => text.StartsWith("journey: early start, ", StringComparison.Ordinal));
    }
}

