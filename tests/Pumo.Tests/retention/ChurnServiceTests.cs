using Pumo.Service;

namespace Pumo.Tests;

/// <summary>The service judges a player from that player's own visits and failures, and sends the week's actions.</summary>
public sealed class ChurnServiceTests : IDisposable
{
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 5, 29, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public ChurnServiceTests() => service = new(dataFolder: null, clock);

    public void Dispose() => service.Dispose();

    JsonMap Ask(string body) => JsonText.Read(JsonText.Read(service.Answer("GetChurnDataV2", body)).AsText()).As<JsonMap>();

    static bool Labelled(JsonMap answer) => answer.Rows("Table1").Count > 0;

    [Fact]
    public void A_player_is_labelled_after_days_away_or_a_run_of_failures_and_stays_so_for_the_visit()
    {
        Assert.False(Labelled(Ask("""{"userid":"a","failsInRow":0}""")));
        clock.Advance(TimeSpan.FromDays(1));
        Assert.False(Labelled(Ask("""{"userid":"a","failsInRow":0}""")));

        clock.Advance(TimeSpan.FromDays(3.5));
        var answer = Ask("""{"userid":"a","failsInRow":0}""");
        Assert.True(Labelled(answer));
        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.True(Labelled(Ask("""{"userid":"a"}""")));

        var weekly = ChurnRecords.Read<ChurnUserData>(answer.FirstRow("Table1").Text("Data"))!;
        Assert.True(weekly.Date > 0);
        Assert.True(weekly.EasierLevels.HaveData() && weekly.AntiChurnGift.HaveData());
        Assert.True(ChurnRecords.Read<ChurnHourlyUserData>(answer.FirstRow("Table2").Text("Data"))!.Datehour > 2026060000);

        Assert.True(Labelled(Ask("""{"userid":"b","failsInRow":9}""")));
        Assert.False(Labelled(Ask("""{"userid":"c","failsInRow":2}""")));
    }
}
