/*
 * Checks what the analytics singleton sends to the social, mobile, engine, product and attribution
 * services, as recorded in the journal of an in-memory platform. The constructor only prepares the
 * game, and a test calls Start when it wants the services and remote values ready. Overrides must
 * therefore be set before Start, and events reported earlier show what is held back, dropped or
 * sent regardless. The helpers at the end read the journal by service and event name.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// The field initialiser has already made the headless game when this body runs, so Prepare
    /// finds a platform to work on.
    /// </summary>
    public AnalyticsTests() => PumoGame.Prepare();

    MemoryPlatform Platform => game.Platform;

    List<JournalEntry> Journal => Platform.Journal.Entries;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_start_fetches_the_AB_values_and_stores_a_stable_id_without_logging_a_key()
    {
        Platform.Overrides[AppSettings.FileName] = """{ "attributionKey": "s3cret", "productAnalyticsKey": "s3cret" }""";
        Platform.Overrides[RemoteConfig.FileName] = """{ "RewindCost": 4 }""";

        Start();
        var id = Instance.analyticsUserID;
        // The second start must keep the stored id and not make a new one. It also sends the
        // remote values again, and the counts below are read from that latest sending.
        Start();

        Assert.Equal(4, GameSettings.goldsRewindLevel);
        Assert.Equal((32, id), (id.Length, Instance.analyticsUserID));
        Assert.Equal(25, Sent("mobile", "RemoteConfigGet").Properties.Length);
        Assert.Equal(69, Sent("engine", "RemoteConfigGet").Properties.Length);
        // Searches the values of every entry, whatever its service, because a key could leak
        // through any of them.
        Assert.DoesNotContain(Journal.SelectMany(entry => entry.Properties), property => Equals(property.Value, "s3cret"));
    }

    [Fact]
    public void The_first_twenty_early_events_reach_the_mobile_service_once_it_is_ready()
    {
        for (var day = 1; day <= 25; day++)
            Instance.FbEventDailyPrize(day);
        // Nothing may reach the mobile service before the start. Of the 25 waiting events it then
        // gets days 1 to 20, in order and as texts; the last five are dropped, not the oldest.
        Assert.Empty(Events("mobile"));

        Start();

        Assert.Equal(
            Enumerable.Range(1, 20).Select(day => $"{day}"),
            Journal.Where(entry => entry is { Service: "mobile", Event: "shwPop_dailyPrize" })
                .Select(entry => entry["dailyCount"]));
    }

    [Theory]
    [InlineData(false, "AppInstalled")]
    [InlineData(true, "AppInstalled FirstLevelFail EnterLevel1")]
    public void Product_events_wait_for_their_switch_but_an_install_only_for_the_AB_values(bool isOn, string expected)
    {
        Platform.Overrides[RemoteConfig.FileName] = $$"""{ "ProductAnalyticsEvents": "{{isOn}}" }""";
        Instance.EvFirstLevelFail(3);
        Instance.EvFbInstallApp();
        Start();
        // Even after the start the held events stay back. The next product event releases them,
        // with the install in front although it was reported second. With the switch off, only the
        // install goes out.
        Assert.Empty(Events("product"));

        Instance.EvQuestEnterLevel1();

        Assert.Equal(expected.Split(' '), Events("product"));
        Assert.Equal($"{isOn}", Sent("product", "$userProperties")["[Firebase] ProductAnalyticsEvents"]);
    }

    [Fact]
    public void An_event_keeps_its_key_order_its_value_types_and_its_order_of_services()
    {
        Start();
        myUser.Gold = 12;
        // Clears what the start itself sent, so the order of services below belongs to this one
        // event.
        Journal.Clear();

        Instance.EvFbShowPopup(EnumFBEvents.shwPop_refill, "clk_refillX", "", -1, -1, 0);

        Assert.Equal(["social", "mobile", "engine"],
            Journal.Where(entry => entry.Event == "shwPop_refill").Select(entry => entry.Service));
        var properties = Sent("engine", "shwPop_refill").Properties;
        Assert.Equal(
            "arena arenaMode lvlOn maxUnlockedLevel retentionDay daysPlayed clicked coins lvl gameMode".Split(' '),
            properties.Select(property => property.Key));
        // The types are mixed on purpose of the reports: lvlOn and lvl are texts, while coins and
        // daysPlayed stay numbers for the engine. The mobile service gets the same coins as "12".
        Assert.Equal([0, 0, "1", 0, "-1", myUser.GetDaysPlayed(), "clk_refillX", 12, "1", "Regular"],
            properties.Select(property => property.Value));
        Assert.Equal("12", Sent("mobile", "shwPop_refill")["coins"]);
    }

    [Fact]
    public void The_user_properties_sent_with_each_event_follow_every_change_in_a_fixed_order()
    {
        Start();
        var (product, mobile) = (new List<JournalEntry>(), new List<JournalEntry>());
        // The repeated 12 shows that unchanged values are sent again, and 30 that a change comes
        // through. Half of each goes into booster 4, giving 6, 6 and 15. Entries are collected per
        // lap and checked at the end, so a later lap that altered an earlier entry would be
        // caught.
        foreach (var coins in new[] { 12, 12, 30 })
        {
            myUser.Gold = coins;
            myUser.Boosters[4] = coins / 2;
            Instance.SetDefaultUserProperties();
            product.Add(Sent("product", "$userProperties"));
            Instance.EvFbShowPopup(EnumFBEvents.shwPop_refill, "clk_refillX", "", -1, -1, 0);
            mobile.Add(Sent("mobile", "$userProperties"));
        }

        Assert.Equal([12, 12, 30], product.Select(entry => entry["[User] coins"]));
        Assert.Equal([6, 6, 15], product.Select(entry => entry["[User] boosterLaser"]));
        Assert.Equal(["12", "12", "30"], mobile.Select(entry => entry["coins"]));
        Assert.Equal(["6", "6", "15"], mobile.Select(entry => entry["boosterLaser"]));
        Assert.All(product, entry => Assert.Equal(product[0].Properties.Select(p => p.Key), entry.Properties.Select(p => p.Key)));
        Assert.All(mobile, entry => Assert.Equal(mobile[0].Properties.Select(p => p.Key), entry.Properties.Select(p => p.Key)));
        Assert.Equal(
            "boosterRapid boosterTorpedo boosterTornado boosterSmasher boosterLaser superBallSticky superBallBomb superBallColor coins lives deviceID fbid sessionsCount levelsPassed isUnlimitedLivesActive".Split(' '),
            mobile[0].Properties.Select(p => p.Key));
    }

    [Fact]
    public void An_event_that_cannot_be_built_goes_out_with_what_it_has_and_the_failure()
    {
        Instance.EvRewindLevel(9, adWatched: false, isGold: true, "Gold");

        // The properties added before the failure stay in front, and the stack trace and exception
        // follow them. The engine receives this without Start having been called.
        Assert.Equal(
            ["arenaMode", "rewindCost", "stackTrace", "exception"],
            Sent("engine", "RewindLevel").Properties.Select(property => property.Key));
    }

    [Fact]
    public void A_broken_service_never_reaches_the_game()
    {
        // Broken before the start, so that start-up meets the failure as well as the events. An
        // exception from any call would fail the test, and the last check shows that the remote
        // values still arrive.
        Platform.Journal.IsBroken = true;
        Start();

        Instance.EvFbStartApp();
        Instance.EvFbValidPurchase("coins_1", 1, true, "map", 1.99f, "USD");
        Instance.AmplitudeInAppPurchase("coins_1", 1, true, "map", "USD", "order");
        Instance.AFWFBFirstLogin();

        Assert.True(RemoteConfigFetcher.isDataFetched);
    }

    [Fact]
    public void Retention_days_are_reported_once_each_and_only_upwards()
    {
        // "-1" and "x" report nothing, the second "0" is a repeat, and 2 comes after the higher 3.
        // Day 11 has no event and does not raise the mark either, since 10 is still reported after
        // it.
        foreach (var day in new[] { "-1", "x", "0", "0", "3", "2", "11", "10" })
            Instance.EventRetensionDay(day);

        Assert.Equal(["UA_Event_RetensionDay0", "UA_Event_RetensionDay3", "UA_Event_RetensionDay10"], Events("attribution"));
    }

    [Fact]
    public void Each_gold_milestone_is_reported_once_with_the_larger_first()
    {
        // The jump from 20 to 50 passes both 25 and 45, and 45 is logged before 25. The total of
        // 60 repeats no milestone. The general w_gold_spend event is filtered out below.
        foreach (var total in new[] { 14, 20, 50, 60 })
        {
            myUser.TotalGoldSpent = total;
            Instance.AFWGoldSpend("rewind", EnumEventGoldWhereSpent.Rewind, 9);
        }

        Assert.Equal(["GoldSpend15", "GoldSpend45", "GoldSpend25"], Events("attribution").Where(name => name != "w_gold_spend"));
    }

    [Fact]
    public void Only_the_first_purchase_is_reported_as_the_first()
    {
        for (var i = 0; i < 2; i++)
        {
            Instance.AFInAppPurchase(1.99m, "gold", "coins_1", "USD", $"order{i}");
            // Raised only after the report, so the first call still sees a player who has bought
            // nothing and the second does not.
            myUser.GoldPurchased += 15;
        }

        Assert.Equal(["af_purchase", "w_first_purchase", "w_purchase", "af_purchase", "w_purchase"], Events("attribution"));
    }

    [Fact]
    public void Attribution_data_is_cut_for_the_mobile_service_only()
    {
        var campaign = new string('c', 50);

        Instance.onConversionDataSuccess($$"""{ "other": 1, "media_source": null, "campaign_id": "{{campaign}}" }""");

        // The mobile service gets the first 36 of the 50 characters, a null as the text "null",
        // and nothing for "other". The product service keeps the campaign whole.
        Assert.Equal(
            [new("campaign_id", campaign[..36]), new("media_source", "null")], Sent("mobile", "$userProperties").Properties);
        Assert.Equal(campaign, Sent("product", "$userProperties")["[SDKAppsFlyer] campaign_id"]?.ToString());
    }

    /// <summary>
    /// Init alone is not enough: the fetch of the remote values needs a little game time to finish.
    /// </summary>
    void Start()
    {
        Instance.Init();
        game.RunSeconds(0.2);
    }

    /// <summary>
    /// Takes the latest match, so repeated sendings can be read one after another. It throws if
    /// there is none, which fails the test.
    /// </summary>
    JournalEntry Sent(string service, string name) => Journal.Last(entry => entry.Service == service && entry.Event == name);

    /// <summary>
    /// Leaves out names that begin with a dollar sign, such as $userProperties, so that only events
    /// proper are compared.
    /// </summary>
    IEnumerable<string> Events(string service) =>
        Journal.Where(entry => entry.Service == service && !entry.Event.StartsWith('$')).Select(entry => entry.Event);
}
