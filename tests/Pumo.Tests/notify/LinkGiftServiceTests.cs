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

    /// <summary>The save in which the game keeps the link's gift, as the chest's opening makes it.</summary>
    void Take(string link, string device) => service.Answer("SaveUserData", $$"""
        {"deviceID":"{{device}}","lastSaveTime":"01/02/2027 10:00:00","log":"Lives: 5;Point: LinkGift{{link}};AppVersion: 2","campaignID":"",
         "lives":"5","gold":"0","purpleStars":"0","booster1":"0","booster2":"0","booster3":"0","booster4":"0","booster5":"0",
         "superBall1":"0","superBall2":"0","superBall3":"0"}
        """);

    [Fact]
    public void A_gift_is_given_once_to_each_player_and_the_links_own_reach_is_not_heeded()
    {
        Assert.Equal([Granted, Granted, Granted], new[] { "a", "b", "c" }.Select(device => Redeem("202102", device, reach: "1")));
        foreach (var device in (string[])["a", "b", "c"])
            Take("202102", device);
        Assert.Equal([AlreadyClaimed, AlreadyClaimed, AlreadyClaimed], new[] { "a", "b", "c" }.Select(device => Redeem("202102", device, reach: "1")));
    }

    [Fact]
    public void A_gift_waits_for_its_player_until_a_save_holds_it_whenever_the_game_is_killed()
    {
        // Killed or quit with the chest still shut, however often: the next start is granted the gift again, in the same place.
        clock.Advance(TimeSpan.FromDays(-3));
        for (var start = 0; start < 10; start++)
            Assert.Equal(Granted, Redeem("202103", "a"));
        Assert.Single(service.Database.Query("SELECT * FROM link_claims WHERE DeviceID = 'a'"));

        // Another device's save, or a save for another link, spends nothing; the save that holds the gift spends it once.
        Take("202103", "b");
        Take("202102", "a");
        Assert.Equal(Granted, Redeem("202103", "a"));
        Take("202103", "a");
        Assert.Equal(AlreadyClaimed, Redeem("202103", "a"));
    }

    [Fact]
    public void A_gift_runs_only_on_its_days_and_for_as_many_players_as_the_plan_says()
    {
        Assert.Equal(UsedUp, Redeem("202103", "early"));

        clock.Advance(TimeSpan.FromDays(-3));
        var answers = Enumerable.Range(0, 101).Select(n => Redeem("202103", $"player{n}", reach: "100000")).ToList();

        Assert.All(answers[..100], answer => Assert.Equal(Granted, answer));
        Assert.Equal(UsedUp, answers[100]);
        Take("202103", "player0");
        Assert.Equal(AlreadyClaimed, Redeem("202103", "player0"));
    }

    [Fact]
    public void A_link_that_the_plan_does_not_run_gives_nothing() => Assert.Equal(UsedUp, Redeem("999", "a", reach: "0"));
}
