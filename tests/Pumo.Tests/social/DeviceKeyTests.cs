using System.Net.Http;
using System.Text;
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>
/// A team's members show each other their device ids. Someone who copies a teammate's id must still not be able to act for
/// them: the service over HTTP takes a call that names a device only with that device's key.
/// </summary>
public sealed class DeviceKeyTests : IDisposable
{
    const string Nora = "nora-device", Milo = "milo-device", NoraKey = "nora-secret", MiloKey = "milo-secret";

    readonly PumoService service = ServiceUnderTest.New(new VirtualClock());
    readonly ServiceHost host;
    readonly HttpClient client = new();

    public DeviceKeyTests() => host = new ServiceHost(service, port: 0);

    public void Dispose()
    {
        client.Dispose();
        host.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_teammate_who_copies_a_players_device_id_cannot_act_for_them()
    {
        var nora = Ask("SocialCreateAccount", Nora, NoraKey, new() { ["name"] = "Nora" }).FirstRow().Text("FBID");
        var milo = Ask("SocialCreateAccount", Milo, MiloKey, new() { ["name"] = "Milo" }).FirstRow().Text("FBID");
        Ask("SocialAddFriend", Milo, MiloKey, new() { ["FBID"] = milo, ["friendID"] = nora });
        Ask("SocialAnswerFriendRequest", Nora, NoraKey, new() { ["FBID"] = nora, ["friendID"] = milo, ["accept"] = 1 });
        Ask("FB_InsertLife", Milo, MiloKey, new() { ["FBUserIDFrom"] = milo, ["FBUserIDTo"] = nora, ["description"] = "" });
        Ask("InsertRequestGateKey", Milo, MiloKey, new() { ["FBUserIDFrom"] = milo, ["FBUsersIDTo"] = nora, ["description"] = "" });
        var noraCode = Referral(Nora, NoraKey).Text("ReferralID");
        Ask("SetReferrerCode", Milo, MiloKey, new() { ["userID"] = $"{Milo}|{milo}", ["referrerCode"] = noraCode });
        foreach (var (device, key) in (ValueTuple<string, string>[])[(Nora, NoraKey), (Milo, MiloKey)])
        {
            Ask("TeamsLoadUserMemberData", device, key,
                new() { ["fbid"] = "0", ["memberData"] = JsonText.Write(new JsonMap { ["Name"] = device, ["LastLevel"] = 10 }) });
        }
        var team = Data(Ask("TeamsCreateTeam", Nora, NoraKey, new() { ["fbid"] = nora, ["teamData"] = TeamData("", "Nora's Team") }), "Table1");
        var teamID = team.As<JsonMap>().Text("Id");
        Ask("TeamsJoinTeam", Milo, MiloKey, new() { ["fbid"] = milo, ["teamID"] = teamID });

        // What Milo's game shows him of his team holds Nora's device id.
        var members = Data(Ask("TeamsGetTeamData", Milo, MiloKey, new() { ["teamID"] = teamID }), "Table2").As<List<object?>>();
        Assert.Contains(Nora, members.Select(member => member.As<JsonMap>().Text("Id")));

        JsonMap[] asNora =
        [
            new() { ["method"] = "FB_InsertLife", ["FBUserIDFrom"] = nora, ["FBUserIDTo"] = milo, ["description"] = "" },
            new() { ["method"] = "SendKeyToFriend", ["FBUserIDFrom"] = nora, ["FBUserIDTo"] = milo, ["description"] = "" },
            new() { ["method"] = "FB_GetWaitingLives", ["FBUserIDTo"] = nora },
            new() { ["method"] = "GetWaitingKeyRequests", ["FBUserID"] = nora },
            new() { ["method"] = "KeyRequestsAreReceived", ["FBUserID"] = nora, ["FBUsersIDFrom"] = milo },
            new() { ["method"] = "SocialProfile", ["FBID"] = nora },
            new() { ["method"] = "TeamsEditTeam", ["fbid"] = nora, ["teamData"] = TeamData(teamID, "Milo Rules") },
            new() { ["method"] = "TeamsLeaveTeam", ["fbid"] = nora, ["teamID"] = teamID },
            new() { ["method"] = "CollectRewards", ["userID"] = $"{Nora}|{nora}" },
            new() { ["method"] = "GetAllUserData", ["maxlevel"] = "2180" },
        ];
        foreach (var attempt in asNora)
        {
            var body = Copy(attempt);
            body.Remove("method");
            foreach (var key in (string?[])[MiloKey, null])
                Assert.Equal((attempt.Text("method"), "failure"), (attempt.Text("method"), Status(Ask(attempt.Text("method"), Nora, key, body))));
        }

        // Nor may Milo, from his own device, set the arena scores that Nora's friends see; she may.
        JsonMap Arena(string account) => new() { ["fbID"] = account, ["version"] = "1", ["levelData"] = "1-99999", ["log"] = "" };
        Assert.Equal("failure", Status(Ask("SyncArenaLevelData", Milo, MiloKey, Arena(nora))));
        Assert.Equal("success", Status(Ask("SyncArenaLevelData", Nora, NoraKey, Arena(nora))));

        // Nora finds all as she left it: her life and Milo's ask wait, she leads her team, and her reward is still to collect.
        Assert.Single(Ask("FB_GetWaitingLives", Nora, NoraKey, new() { ["FBUserIDTo"] = nora }).Rows());
        Assert.Single(Ask("GetWaitingKeyRequests", Nora, NoraKey, new() { ["FBUserID"] = nora }).Rows());
        Assert.Empty(Ask("FB_GetWaitingLives", Milo, MiloKey, new() { ["FBUserIDTo"] = milo }).Rows());
        var after = Data(Ask("TeamsGetTeamData", Nora, NoraKey, new() { ["teamID"] = teamID }), "Table1").As<JsonMap>();
        Assert.Equal(("Nora's Team", 2), (after.Text("Name"), after.List<object?>("MembersIDs").Count));
        Assert.Empty(Referral(Nora, NoraKey).List<object?>("ReceivedRewards"));
    }

    [Fact]
    public void A_device_is_bound_to_the_first_key_it_sends_and_one_that_never_sent_a_key_is_taken_at_its_word()
    {
        var data = new JsonMap { ["maxlevel"] = "9" };
        Assert.Equal("success", Status(Ask("GetAllUserData", "old-game", null, data)));
        Assert.Equal("success", Status(Ask("GetAllUserData", "old-game", "now-a-key", data)));
        Assert.Equal("failure", Status(Ask("GetAllUserData", "old-game", null, data)));
        Assert.Equal("success", Status(Ask("GetAllUserData", "old-game", "now-a-key", data)));

        // Only a digest of the key is kept.
        Assert.DoesNotContain("now-a-key", JsonText.Write(service.Database.Query("SELECT * FROM device_keys").ConvertAll(row => row.ToDictionary())), StringComparison.Ordinal);
    }

    /// <summary>
    /// A service need not read a key again once it has read it tied, but it must still read a device that it found untied, and
    /// hold what it read for its own database alone.
    /// </summary>
    [Fact]
    public void A_key_tied_through_another_service_on_the_database_is_seen_and_one_read_is_held_for_that_database_alone()
    {
        using var folder = new TempFolder();
        var (first, second) = ServiceUnderTest.Two(new VirtualClock(), folder.Path);
        using var elsewhere = ServiceUnderTest.New(new VirtualClock());
        using (first)
        using (second)
        {
            string Call(PumoService service, string? key) => Status(JsonText.Read(JsonText.Read(
                service.Answer("GetAllUserData", """{"deviceID":"shared-device","maxlevel":"9"}""", key)).AsText()).As<JsonMap>());

            Assert.Equal("success", Call(first, null));
            Assert.Equal("success", Call(second, "the-key"));
            Assert.Equal("failure", Call(first, null));
            foreach (var _ in Enumerable.Range(0, 3))
            {
                Assert.Equal("success", Call(first, "the-key"));
                Assert.Equal("failure", Call(first, "another-key"));
                Assert.Equal("failure", Call(first, null));
            }
            Assert.Equal("success", Call(elsewhere, "another-key"));
            Assert.Equal("failure", Call(elsewhere, "the-key"));
        }
    }

    [Fact]
    public void A_device_without_a_key_acts_only_for_accounts_that_no_device_with_a_key_holds()
    {
        // An older game made its account before devices had keys, and signed in two more computers with the account's code.
        const string OldPhone = "old-phone", OldTablet = "old-tablet", OldLaptop = "old-laptop";
        var created = Ask("SocialCreateAccount", OldPhone, null, new() { ["name"] = "Ada" });
        var (old, code) = (created.FirstRow().Text("FBID"), created.FirstRow("Table1").Text("Code"));
        foreach (var device in (string[])[OldTablet, OldLaptop])
            Ask("SocialSignIn", device, null, new() { ["code"] = code });
        var profile = new JsonMap { ["FBID"] = old };
        Assert.Equal("success", Status(Ask("SocialProfile", OldTablet, null, profile)));

        // The phone's game is brought up to date and brings its key: the account is its own still.
        Assert.Equal("success", Status(Ask("SocialProfile", OldPhone, "phone-secret", profile)));

        // Now the laptop's id, which a teammate may have read, acts for the account neither without a key nor with a new one.
        Assert.Equal("failure", Status(Ask("SocialProfile", OldLaptop, null, profile)));
        Assert.Equal("failure", Status(Ask("SocialProfile", OldLaptop, "thief-secret", profile)));
        Assert.Equal("failure", Status(Ask("SocialProfile", OldLaptop, "thief-secret", profile)));

        // The tablet's game, brought up to date, signs in again with the code, as a new computer would.
        Assert.Equal("failure", Status(Ask("SocialProfile", OldTablet, "tablet-secret", profile)));
        Ask("SocialSignIn", OldTablet, "tablet-secret", new() { ["code"] = code });
        Assert.Equal("success", Status(Ask("SocialProfile", OldTablet, "tablet-secret", profile)));

        // A first start: a new device brings its key with its first call, and its account is its own at once.
        var nora = Ask("SocialCreateAccount", Nora, NoraKey, new() { ["name"] = "Nora" }).FirstRow().Text("FBID");
        Assert.Equal("success", Status(Ask("SocialProfile", Nora, NoraKey, new() { ["FBID"] = nora })));
    }

    [Fact]
    public void A_call_without_the_device_s_key_is_refused_for_that_whatever_else_it_holds_and_changes_nothing()
    {
        JsonMap Save(string time, int gold) => new()
        {
            ["lastSaveTime"] = time,
            ["log"] = "",
            ["campaignID"] = "",
            ["lives"] = "5",
            ["gold"] = $"{gold}",
            ["purpleStars"] = "0",
            ["booster1"] = "0",
            ["booster2"] = "0",
            ["booster3"] = "0",
            ["booster4"] = "0",
            ["booster5"] = "0",
            ["superBall1"] = "0",
            ["superBall2"] = "0",
            ["superBall3"] = "0",
        };
        Assert.Equal("success", Status(Ask("SaveUserData", Nora, NoraKey, Save("01/02/2027 10:00:00", 40))));
        (string Method, JsonMap Body)[] refused =
        [
            ("SaveUserData", Save("01/02/2027 10:05:00", 999)),
            ("SaveUserData", Save("not a time", 999)),
            ("SyncLevelData", new() { ["levelData"] = "1-100-0" }),
            ("SyncLevelData", new() { ["levelData"] = "9-100-0" }),
            ("GetAllUserData", new() { ["maxlevel"] = "9" }),
            ("GetAllUserData", new()),
        ];
        foreach (var (method, body) in refused)
        {
            foreach (var key in (string?[])[MiloKey, null])
            {
                var answer = Ask(method, Nora, key, body).FirstRow("Request");
                Assert.Equal((method, "failure", "The call does not carry that device's key."), (method, answer.Text("Status"), answer.Text("Message")));
            }
        }
        var held = Ask("GetAllUserData", Nora, NoraKey, new() { ["maxlevel"] = "9" });
        Assert.Equal((40, 0), (held.FirstRow().Get<int>("Gold"), held.Rows("Table1").Count));
    }

    [Fact]
    public void An_account_that_the_calling_device_never_signed_in_to_counts_for_nothing()
    {
        var nora = Ask("SocialCreateAccount", Nora, NoraKey, new() { ["name"] = "Nora" }).FirstRow().Text("FBID");
        Ask("RecordPurchase", Nora, NoraKey, new() { ["orderID"] = "TEST-1", ["productID"] = "coins_5" });
        Ask("UpdateFacebookAccount", Nora, NoraKey, new() { ["FBUserID"] = nora, ["FBEmail"] = "", ["isOverride"] = "0" });
        Assert.NotEqual(0, Ask("GetPackagePower", Nora, NoraKey, new() { ["FBID"] = nora }).FirstRow().Get<int>("PackagePower"));

        // Milo's device names Nora's account: it neither takes her purchases' standing nor uses up her gift of the occasion.
        Assert.Equal(0, Ask("GetPackagePower", Milo, MiloKey, new() { ["FBID"] = nora }).FirstRow().Get<int>("PackagePower"));
        Ask("SetUniqueEventGift", Milo, MiloKey, new() { ["version"] = "7", ["fbid"] = nora });
        Assert.Equal("available", Ask("GetUniqueEventGift", Nora, NoraKey, new() { ["version"] = "7", ["fbid"] = nora }).FirstRow().Text("msg"));
    }

    JsonMap Referral(string device, string key) =>
        Data(Ask("GetReferralData", device, key, new() { ["userID"] = $"{device}|0" }), "Table1").As<JsonMap>();

    static string TeamData(string id, string name) =>
        JsonText.Write(new JsonMap { ["Id"] = id, ["Name"] = name, ["Description"] = "We play.", ["IconId"] = 3, ["Type"] = 0 });

    static object? Data(JsonMap answer, string table) => JsonText.Read(answer.FirstRow(table).Text("Data"));

    static JsonMap Copy(JsonMap map)
    {
        var copy = new JsonMap();
        foreach (var (name, value) in map)
            copy[name] = value;
        return copy;
    }

    static string Status(JsonMap answer) => answer.FirstRow("Request").Text("Status");

    JsonMap Ask(string method, string device, string? key, JsonMap body)
    {
        body = Copy(body);
        body["deviceID"] = device;
        using var request = new HttpRequestMessage(HttpMethod.Post, host.Address + method)
        {
            Content = new StringContent(JsonText.Write(body), Encoding.UTF8, "application/json"),
        };
        if (key is not null)
            request.Headers.Add(PumoService.DeviceKeyHeader, key);
        using var answer = client.Send(request);
        return JsonText.Read(JsonText.Read(answer.Content.ReadAsStringAsync().Result).AsText()).As<JsonMap>();
    }
}
