/*
 * Pins down which services an analytics event goes to, in which order, and with which value types.
 * The constructor switches product events on, starts analytics and passes nine levels, so both
 * tests begin from the same player. One test compares routes of the form "event: services", the
 * other compares properties as one line of text in which quotes tell texts from numbers and flags.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Tests;

/// <summary>The events that depart from the usual services, keys or types. Reports depend on each such oddity.</summary>
public sealed class EventCatalogueTests : IDisposable
{
    readonly HeadlessGame game = PopupPlay.NewGame();

    public EventCatalogueTests()
    {
        // Has to be in place before Init, which leads to the fetch of the remote values. Without
        // the switch, product events such as ShopOpen's neighbours CoinsSpent and AppOpened would
        // be missing from the routes.
        game.Platform.Overrides[RemoteConfig.FileName] = """{ "ProductAnalyticsEvents": "true" }""";
        Instance.Init();
        game.RunSeconds(0.2);
        // The nine passed levels are where the 9 in the expected level and lvl properties comes
        // from.
        PopupPlay.Pass(9);
    }

    List<JournalEntry> Journal => game.Platform.Journal.Entries;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_event_reaches_its_own_services_in_its_own_order()
    {
        Expect(Instance.EvFbStartApp, "StartApp: mobile engine social", "StartAppNew: social", "AppOpened: product");
        Expect(() => Instance.EvFbPurchase("p", 5, true, "map", 0, ""), "InAppPurchaseComplete: engine social mobile");
        Expect(() => Instance.EvFbValidPurchase("p", 1, true, "map", 1.99f, "USD"),
            "InAppPurchaseComplete: engine", "$purchase: social", "InAppPurchaseValid: mobile");
        Expect(() => Instance.EventGold(false, 5, "Rewind", "Rewind"), "CoinsSpent: product");
        Expect(Instance.EventVisitShop, "ShopOpen: social mobile engine attribution");
        // The same call three times gives three results, because the count of completed quests
        // carries over: the first and second add their own event, and the third sends only
        // QuestCompleted. These lines must stay in this order.
        Expect(() => Instance.EvFbQuestCompleted("q"),
            "QuestFirstComplete: mobile engine product", "QuestCompleted: social mobile");
        Expect(() => Instance.EvFbQuestCompleted("q"),
            "QuestSecondComplete: mobile engine product", "QuestCompleted: social mobile");
        Expect(() => Instance.EvFbQuestCompleted("q"), "QuestCompleted: social mobile");
        Expect(() => Instance.FbEventAdWatched("rewindVideo", true),
            "FirstVideoAdWatched: mobile engine product", "AdsWatched1: attribution", "AdWatched: social mobile engine");

        void Expect(Action report, params string[] routes)
        {
            Journal.Clear();
            report();
            // GroupBy keeps the order of first appearance and the order within a group, so both
            // events and services are compared as sent. How two events interleave is not checked.
            // The filter drops user properties but keeps $purchase, which is expected above.
            Assert.Equal(routes, Journal.Where(entry => !entry.Event.StartsWith("$user")).GroupBy(entry => entry.Event)
                .Select(sent => $"{sent.Key}: {string.Join(' ', sent.Select(entry => entry.Service))}"));
        }
    }

    [Fact]
    public void Numbers_and_flags_go_as_texts_in_some_events_and_as_themselves_in_others()
    {
        Instance.FbEventBoosterUsed(3, 57);
        Instance.FbEventRateIt(true);
        Instance.EvFbChestOpened(2, 4);
        Instance.AFWLevelStat(EnumEventLevelAction.Quit, 7);
        Instance.EventBoosters(EnumEventBoosterType.SuperBall, 2, EnumEventBoosterGet.Shop, isIn: true, 3, "bundle1");

        // The level given to the call arrives as the text '57', while the next event carries the
        // player's own level as the number 9.
        Assert.Equal("arena='0' boosterType='3' inLevel='57' gameMode='Regular'", Sent("engine", "BoosterUsedNew"));
        Assert.Equal("level=9 rate_clicked=True gameMode='Regular'", Sent("engine", "RateItClicked"));
        Assert.Equal(
            "arena=0 arenaMode=0 chestVersion='2' chestNumber='4' level=9 gameMode='Regular'", Sent("social", "ChestOpened"));
        Assert.Equal("arena='0' levelNum='7'", Sent("attribution", "w_level_fail"));
        // One call gives the two services different names for the same booster and place:
        // SuperBall2 from Shop for the engine, ColorBomb from ShopBasicPackMoney for the product
        // service.
        Assert.Equal("amountOfBooster=3 booster='SuperBall2' where='Shop' arena='0' lvl=9", Sent("engine", "BoosterGet"));
        Assert.Equal(
            "amountOfBooster=3 boosterType='ColorBomb' gameMode='Regular' isBought=True placeOfReceiving='ShopBasicPackMoney'",
            Sent("product", "BoosterGet"));
    }

    /// <summary>An event's properties in their order, with the texts in quotes.</summary>
    string Sent(string service, string name) => string.Join(' ', Journal
        .Single(entry => entry.Service == service && entry.Event == name).Properties
        .Select(property => property.Value is string text ? $"{property.Key}='{text}'" : $"{property.Key}={property.Value}"));
}
