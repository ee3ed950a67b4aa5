using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The service's side of a gift link: the plan says when it runs and for how many players, whatever the link says.</summary>
public sealed class LinkGiftServiceTests : IDisposable
{
    const int Granted = 1, AlreadyClaimed = 2, UsedUp = 3;

    // Day 16 of the plan's cycle: the welcome link runs, the weekend link (days 12 to 15) does not.
    readonly VirtualClock clock = new();
    readonly PumoService service;

    public LinkGiftServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    int Redeem(string link, string device, string reach = "1") =>
        JsonText.Read(JsonText.Read(service.Answer("SaveDeepLinkData",
                $$"""{"DeviceID":"{{device}}","FBID":"-1","DeepLinkID":"{{link}}","ReachNo":"{{reach}}"}""")).AsText())
            .As<JsonMap>().FirstRow().Get<int>("resultNumber");

    [Fact]
    public void A_gift_is_given_once_to_each_player_and_the_links_own_reach_is_not_heeded() =>
        Assert.Equal([Granted, AlreadyClaimed, Granted, Granted],
            new[] { "a", "a", "b", "c" }.Select(device => Redeem("202102", device, reach: "1")));

    [Fact]
    public void A_gift_runs_only_on_its_days_and_for_as_many_players_as_the_plan_says()
    {
        Assert.Equal(UsedUp, Redeem("202103", "early"));

        clock.Advance(TimeSpan.FromDays(-3));
        var answers = Enumerable.Range(0, 101).Select(n => Redeem("202103", $"player{n}", reach: "100000")).ToList();

        Assert.All(answers[..100], answer => Assert.Equal(Granted, answer));
        Assert.Equal(UsedUp, answers[100]);
        Assert.Equal(AlreadyClaimed, Redeem("202103", "player0"));
    }

    [Fact]
    public void A_link_that_the_plan_does_not_run_gives_nothing() => Assert.Equal(UsedUp, Redeem("999", "a", reach: "0"));
}
