/*
 * Asks the service directly, without a game, and moves its virtual clock between the calls. The
 * first test follows the churn label of three separate players. The second asks for an event with
 * and without the early start, and compares version, start and minutes left. The service remembers
 * earlier calls, so the order of calls and clock steps within a test is part of what is checked.
 */
using System.Globalization;
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The service judges a player from that player's own visits and failures, and sends the week's actions.</summary>
public sealed class ChurnServiceTests : IDisposable
{
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 5, 29, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public ChurnServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    /// <summary>
    /// The answer is JSON text wrapped in a JSON string, so it is read twice: first to unwrap the
    /// text, then to read the object.
    /// </summary>
    JsonMap Ask(string body) => JsonText.Read(JsonText.Read(service.Answer("GetChurnDataV2", body)).AsText()).As<JsonMap>();

    static bool Labelled(JsonMap answer) => answer.Rows("Table1").Count > 0;

    [Fact]
    public void A_player_is_labelled_after_days_away_or_a_run_of_failures_and_stays_so_for_the_visit()
    {
        Assert.False(Labelled(Ask("""{"userid":"a","failsInRow":0}""")));
        clock.Advance(TimeSpan.FromDays(1));
        Assert.False(Labelled(Ask("""{"userid":"a","failsInRow":0}""")));

        // Together with the day before, this leads to midnight on 3 June 2026. One day away did
        // not label the player; three and a half do.
        clock.Advance(TimeSpan.FromDays(3.5));
        var answer = Ask("""{"userid":"a","failsInRow":0}""");
        Assert.True(Labelled(answer));
        clock.Advance(TimeSpan.FromMinutes(5));
        // Sent without the count of failures, five minutes later: the label holds through the
        // visit.
        Assert.True(Labelled(Ask("""{"userid":"a"}""")));

        var weekly = ChurnRecords.Read<ChurnUserData>(answer.FirstRow("Table1").Text("Data"))!;
        Assert.True(weekly.Date > 0);
        Assert.True(weekly.EasierLevels.HaveData() && weekly.AntiChurnGift.HaveData());
        // The hour is written as year, month, day and hour in digits, so 3 June gives a number
        // like 2026060300. An hour in May would stay below the bound.
        Assert.True(ChurnRecords.Read<ChurnHourlyUserData>(answer.FirstRow("Table2").Text("Data"))!.Datehour > 2026060000);

        Assert.True(Labelled(Ask("""{"userid":"b","failsInRow":9}""")));
        Assert.False(Labelled(Ask("""{"userid":"c","failsInRow":2}""")));
    }

    JsonMap Fetch(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();

    // The chests run on days 3 and 17 of the cycle, for two days; the journey on days 0 to 20, every fourth, for three.
    [Theory]
    [InlineData("GetTreasureChestsV2", "MinutesLeft", "2026-12-11T12:00:00Z", 2880)]
    [InlineData("GetTreasureChestsV2", "MinutesLeft", "2026-12-15T12:00:00Z", 2880)]
    [InlineData("GetTreasureChestsV2", "MinutesLeft", "2027-01-02T12:00:00Z", 2880)]
    [InlineData("GetArenaAroundTheWorldData", "MinutesLeftDif", "2026-12-08T12:00:00Z", 4320)]
    [InlineData("GetArenaAroundTheWorldData", "MinutesLeftDif", "2026-12-10T12:00:00Z", 4320)]
    [InlineData("GetArenaAroundTheWorldData", "MinutesLeftDif", "2027-01-01T12:00:00Z", 4320)]
    public void An_early_start_is_the_next_run_from_now_for_its_whole_length_and_stays_the_players_own(
        string method, string minutesColumn, string date, int minutes)
    {
        clock.Advance(DateTimeOffset.Parse(date, CultureInfo.InvariantCulture) - clock.GetUtcNow());
        // The ordinary row, asked for without a device or an early start, gives the version that
        // the early run has to exceed.
        var planned = Fetch(method, """{"maxLvl":2180}""").FirstRow();
        const string early = """{"maxLvl":2180,"deviceID":"d","churnStart":1}""";
        var row = Fetch(method, early).FirstRow();
        Assert.Equal(minutes, row.Get<int>(minutesColumn));
        Assert.Equal(clock.GetUtcNow().UtcDateTime, row.UtcDate(method == "GetTreasureChestsV2" ? "StartDate" : "DateStart"));
        Assert.True(row.Get<int>("Version") > planned.Get<int>("Version"), "an older run would be sent again as new");

        clock.Advance(TimeSpan.FromHours(10));
        var again = Fetch(method, early).FirstRow();
        // Ten hours are 600 minutes, so 2880 becomes 2280 and 4320 becomes 3720. The unchanged
        // version shows that the run goes on and was not started anew.
        Assert.Equal((row.Get<int>("Version"), minutes - 600), (again.Get<int>("Version"), again.Get<int>(minutesColumn)));
        // The quotes are part of the search, so only the value d changes and the name deviceID
        // stays whole. The other device gets the full length, counted from its own first request.
        var otherDevice = early.Replace("\"d\"", "\"e\"", StringComparison.Ordinal);
        Assert.Equal(minutes, Fetch(method, otherDevice).FirstRow().Get<int>(minutesColumn));
    }
}
