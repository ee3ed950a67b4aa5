/*
 * Puts eight kinds of reward through one script: offered, asked for again, saved wrongly, saved
 * rightly, and gone. Prepare sets up the reward and returns the tag by which a save names it, with
 * a function that asks the service whether it is still to be had. Save sends a save whose log may
 * list such tags after "Held:". The order of the saves matters, since the first right one ends the
 * offer for good.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>
/// Every reward that the service holds for a player is spent only by a save of that device that names it: until then it is
/// granted again however often the game asks, as a game killed before its save would; after, never.
/// </summary>
public sealed class HeldClaimTests : IDisposable
{
    readonly VirtualClock clock = new();
    readonly PumoService service;

    public HeldClaimTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData("link")]
    [InlineData("reward")]
    [InlineData("ranking")]
    [InlineData("cashback")]
    [InlineData("gift")]
    [InlineData("order")]
    [InlineData("message")]
    [InlineData("custom")]
    public void A_reward_waits_until_a_save_of_its_device_holds_it_and_is_then_spent_once(string kind)
    {
        // The function asks anew on every call, and for several kinds it makes the claim itself,
        // so repeated calls act as a game that claims and dies before saving.
        var (tag, offered) = Prepare(kind);

        Assert.True(offered(), "offered at first");
        Assert.True(offered(), "offered again to a game killed before its save");
        // Three saves that must not spend the reward: the right device naming nothing, another
        // device naming the right tag, and the right device naming other ids and malformed
        // entries. Save also demands success, so bad entries must not make a save fail.
        Save("d", "Point: Level");
        Save("other", $"Held: {tag}");
        Save("d", "Held: link/1,reward/1,ranking/1,cashback/1,gift/1,order/1,message/1,custom/1,nonsense,/,ranking/x");
        Assert.True(offered(), "offered until the right save");

        // The right tag comes second in the list and after another log field, so it has to be
        // found among entries that match nothing.
        Save("d", $"Point: Level;Held: link/1,{tag}");
        Assert.False(offered(), "spent by the save that holds it");
        // Naming a spent reward again must be accepted, yet must not bring it back.
        Save("d", $"Held: {tag}");
        Assert.False(offered(), "spent once");
    }

    (string Tag, Func<bool> Offered) Prepare(string kind)
    {
        switch (kind)
        {
            case "link":
                // The welcome link runs on the plan's day that the clock starts on.
                return ("link/202102", () => Answer("SaveDeepLinkData", """{"DeviceID":"d","FBID":"-1","DeepLinkID":"202102","ReachNo":"1"}""")
                    .FirstRow().Integer("resultNumber") == 1);
            case "reward":
                service.Database.Execute("INSERT INTO multiple_rewards (ID, DeviceID, Rewards, Counts) VALUES (9, 'd', '0', '5')");
                // The claim must be agreed to and the reward must still be listed afterwards,
                // since claiming alone does not spend it.
                return ("reward/9", () => Status("ClaimCustomMultipleReward", """{"RewardID":9,"DeviceID":"d"}""") == "success"
                    && Answer("GetCustomMultipleReward", """{"DeviceID":"d"}""").Rows().Count == 1);
            case "ranking":
                // A day into the ranking race of June, its groups ranked.
                clock.Advance(new DateTime(2026, 6, 13, 12, 0, 0, DateTimeKind.Utc) - clock.GetUtcNow().UtcDateTime);
                Answer("REStartNewRankedEventVersion", """{"deviceID":"d","fbid":"0","startingLevel":"3","maxLevel":"20"}""");
                // Marking the groups as ranked directly makes the reward due without waiting for
                // the race to end.
                service.Database.Execute("UPDATE ranking_players SET Calculated = 1");
                // The service picks the version on entry, so the tag is built from the stored row.
                var version = service.Database.Query("SELECT Version FROM ranking_players")[0]["Version"];
                return ($"ranking/{version}", () =>
                    Answer("RECollectReward", """{"deviceID":"d","fbid":"0"}""").FirstRow().Integer("ShouldCollect") == 1);
            case "cashback":
                // The claim is made first and the state read after it: Claimed must stay 0 until a
                // save holds the reward, and only then does the offer count as gone.
                return ("cashback/40", () =>
                {
                    Answer("ClaimCashbackUserData", """{"DeviceID":"d","FBID":"0","Version":40}""");
                    var data = Answer("SyncCashbackUserData", """{"DeviceID":"d","FBID":"0","Version":40,"GoldSpent":0}""")
                        .Rows("Table1")[0].Text("Data");
                    return JsonText.Read(data).As<JsonMap>().Integer("Claimed") == 0;
                }
                );
            case "order":
                // A recorded order whose grant no save holds is told again, as to a game that died before it granted it.
                Answer("RecordPurchase", """{"deviceID":"d","fbid":"0","productID":"coins_1","orderID":"TEST-A"}""");
                return ("order/TEST-A", () => Answer("PendingPurchases", """{"deviceID":"d","fbid":"0"}""").Rows().Count == 1);
            case "message":
                service.Database.Execute("INSERT INTO messages (ID, DeviceID, MessageType) VALUES (9, 'd', 'gift1')");
                // Exactly one row with the inserted id and type must come back; an empty answer
                // means the message is spent.
                return ("message/9", () => Answer("GetPumoMessages", """{"deviceID":"d","date":"06/15/2026 00:00:00"}""").Rows()
                    is [var row] && row.Integer("ID") == 9 && row.Text("MessageType") == "gift1");
            case "custom":
                service.Database.Execute("INSERT INTO custom_rewards (ID, DeviceID, Booster2) VALUES (9, 'd', 5)");
                return ("custom/9", () => Answer("GetCustomRewardAll", """{"FBID":"0","DeviceID":"d"}""").Rows()
                    is [var row] && row.Integer("ID") == 9 && row.Integer("Booster2") == 5);
            default:
                // The gift needs no setup: version 7 reads as available to this device until a
                // save names gift/7.
                return ("gift/7", () => Answer("GetUniqueEventGift", """{"deviceID":"d","fbid":"0","version":7}""").FirstRow().Text("msg")
                    == "available");
        }
    }

    /// <summary>
    /// The given log is set between other fields, so tags are read from the middle of a log. Every
    /// save must succeed, including those that spend nothing.
    /// </summary>
    void Save(string device, string log) => Assert.Equal("success", Status("SaveUserData", $$"""
        {"deviceID":"{{device}}","lastSaveTime":"01/02/2027 10:00:00","log":"Lives: 5;{{log}};AppVersion: 2","campaignID":"",
         "lives":"5","gold":"0","purpleStars":"0","booster1":"0","booster2":"0","booster3":"0","booster4":"0","booster5":"0",
         "superBall1":"0","superBall2":"0","superBall3":"0"}
        """));

    string Status(string method, string body) => Answer(method, body).FirstRow("Request").Text("Status");

    /// <summary>
    /// The answer is JSON text inside a JSON string, so it is read twice.
    /// </summary>
    JsonMap Answer(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
