/*
 * Puts requests to the service directly, by method name and JSON body, with no game running.
 * Record, Save, Segment and SyncCashback each wrap one request, and Ask unpacks the reply. Every
 * test has its own service on a virtual clock, so it can record a purchase at one moment and ask
 * about it at another. The order of requests is part of each test, since the service judges by
 * what it has recorded so far.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>
/// The pass, the payer segment and cashback's gold follow only the orders that the store recorded with the service, each valued
/// from the service's own list: what a save's log or the game's own figures say of a purchase counts for nothing.
/// </summary>
public sealed class PassServiceTests : IDisposable
{
    // Within the second run of the pass, which starts on day 14 of each four-week cycle.
    readonly VirtualClock clock = new(new DateTimeOffset(2026, 2, 17, 12, 0, 0, TimeSpan.Zero));
    readonly PumoService service;

    public PassServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    /// <summary>
    /// The third row buys the right product a week early, before this run of the pass began, so it
    /// starts nothing.
    /// </summary>
    [Theory]
    [InlineData("gamepass_classic", 0, true)]
    [InlineData("coins_2", 0, false)]
    [InlineData("gamepass_classic", -7, false)]
    public void A_pass_starts_only_for_a_recorded_purchase_of_it_in_this_run_of_it(string product, int daysBefore, bool starts)
    {
        // Steps to the day of the purchase and back again, so that the request itself is made at
        // the same moment in every row.
        clock.Advance(TimeSpan.FromDays(daysBefore));
        Record("d", product, "A");
        clock.Advance(TimeSpan.FromDays(-daysBefore));

        var answer = Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""");

        Assert.Equal(starts ? "success" : "failure", Status(answer));
        if (starts)
            Assert.Equal(7 * 86400, answer.FirstRow().Integer("SecondsLeft"));
    }

    [Fact]
    public void Asking_again_tells_the_time_left_without_a_new_purchase()
    {
        Record("d", "gamepass_classic", "A");
        Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""");
        clock.Advance(TimeSpan.FromDays(1));

        // A day has gone from the seven, so asking again does not start the pass afresh. The next
        // line shows that one device's purchase does not serve another.
        Assert.Equal(6 * 86400, Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""").FirstRow().Integer("SecondsLeft"));
        Assert.Equal("failure", Status(Ask("SetUserGamePass", """{"deviceID":"e","fbid":"0"}""")));
    }

    [Fact]
    public void A_save_that_names_a_purchase_grants_nothing_by_itself()
    {
        // The log claims both a pass and a large gold purchase, but no order was recorded and the
        // saved gold is 0.
        Save("d", "Point: GamePassBought;Point: BuyGold999999", gold: 0);

        Assert.Equal("failure", Status(Ask("SetUserGamePass", """{"deviceID":"d","fbid":"0"}""")));
        Assert.Equal(0, Segment("d"));
        Assert.Equal(0, SyncCashback("d", 2147483647));
    }

    [Fact]
    public void The_segment_is_that_of_the_dearest_recorded_purchase_and_an_order_counts_once()
    {
        Assert.Equal(1, Record("d", "coins_1", "A"));
        Assert.Equal(1, Segment("d"));
        Assert.Equal(1, Record("d", "supersale_6", "B"));
        // A repeated order is still answered with success, but its Recorded figure is 0, so a
        // client can safely send it again.
        Assert.Equal(0, Record("d", "supersale_6", "B"));
        Record("d", "coins_2", "C");
        // The cheaper purchase made last does not pull the segment down from 6.
        Assert.Equal(6, Segment("d"));
        Assert.Single(service.Database.Query("SELECT * FROM purchases WHERE OrderID = 'B'"));

        // What the list does not sell, or no order at all, is refused and kept nowhere.
        foreach (var body in (string[])[
                     """{"deviceID":"e","productID":"coins_9","orderID":"A"}""",
                     """{"deviceID":"e","productID":"coins_0","orderID":"A"}""",
                     """{"deviceID":"e","productID":"gold_999999","orderID":"A"}""",
                     """{"deviceID":"e","productID":"coins_1","orderID":""}""",
                     $$"""{"deviceID":"e","productID":"coins_1","orderID":"{{new string('x', 65)}}"}"""])
            Assert.Equal("failure", Status(Ask("RecordPurchase", body)));
        // None of the refused requests left a purchase behind that would raise the segment.
        Assert.Equal(0, Segment("e"));
    }

    [Fact]
    public void Cashback_counts_no_more_gold_spent_than_the_player_had_on_record_and_bought_since()
    {
        Save("d", "Point: Level", gold: 100);
        Assert.Equal(80, SyncCashback("d", 80));
        // The claim is cut to the 100 gold that the save put on record.
        Assert.Equal(100, SyncCashback("d", 2147483647));

        // A gold pack bought during the event lets its gold count too; a save that lowers the gold lowers nothing.
        Record("d", "coins_3", "A");
        Save("d", "Point: Level", gold: 0);
        // The limit is now the 100 on record plus the 120 of the pack bought, and the save with 0
        // gold has not lowered it.
        Assert.Equal(220, SyncCashback("d", 500));
        // A smaller claim does not reduce what is already counted.
        Assert.Equal(220, SyncCashback("d", 10));
    }

    /// <summary>
    /// Returns 1 for a new order and 0 for a known one. It expects success, so refused requests
    /// have to go through Ask instead.
    /// </summary>
    int Record(string device, string product, string order)
    {
        var answer = Ask("RecordPurchase", $$"""{"deviceID":"{{device}}","fbid":"0","productID":"{{product}}","orderID":"{{order}}"}""");
        Assert.Equal("success", Status(answer));
        return answer.FirstRow().Integer("Recorded");
    }

    int Segment(string device) =>
        Ask("GetPackagePower", $$"""{"deviceID":"{{device}}","FBID":"0"}""").FirstRow().Integer("PackagePower");

    int SyncCashback(string device, int spent)
    {
        var answer = Ask("SyncCashbackUserData", $$"""{"DeviceID":"{{device}}","FBID":"0","Version":3,"GoldSpent":{{spent}}}""");
        // The Data column holds JSON as text, so it needs a reading of its own after the reply has
        // been read.
        return JsonText.Read(answer.Rows("Table1")[0].Text("Data")).As<JsonMap>().Integer("GoldSpent");
    }

    void Save(string device, string log, int gold)
    {
        var body = new JsonMap
        {
            ["deviceID"] = device,
            ["lastSaveTime"] = "02/17/2026 12:00:00 PM",
            ["log"] = $"Lives: 5;{log};AppVersion: 2.0.0.0",
            ["campaignID"] = "",
        };
        // Fills in the remaining counts with a harmless 1, so that only the gold and the log
        // differ between saves.
        foreach (var count in (string[])["lives", "purpleStars", "booster1", "booster2", "booster3", "booster4", "booster5",
                     "superBall1", "superBall2", "superBall3"])
            body[count] = "1";
        body["gold"] = $"{gold}";
        Assert.Equal("success", Status(Ask("SaveUserData", JsonText.Write(body))));
    }

    static string Status(JsonMap answer) => answer.FirstRow("Request").Text("Status");

    /// <summary>
    /// Read twice because the service answers with a JSON string whose content is itself JSON.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
