/*
 * Exercises the service's account, friendship, gift, key, team, score and referral calls by
 * sending it JSON bodies as several devices. A test usually creates accounts with Create, makes
 * friends of them with Befriend, and then checks what one device sees after another has acted.
 * Requests go through Ask, which unwraps the answer into named tables; Status, Senders and Link
 * read the parts that the tests compare. A request names both the device and the account, and the
 * service refuses a device that is not signed in to the account it names. The service and its
 * virtual clock are built anew for each test, so ids such as "a" and "b" can be used again.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>The service's side of the social network: accounts, their link with a device's progress, and gifts between friends.</summary>
public sealed class SocialServiceTests : IDisposable
{
    readonly VirtualClock clock = new();
    readonly PumoService service;

    public SocialServiceTests() => service = ServiceUnderTest.New(clock);

    public void Dispose() => service.Dispose();

    [Fact]
    public void An_account_moves_between_devices_only_as_its_link_calls_say()
    {
        var created = Ask("SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""");
        var (account, code) = (created.FirstRow().Text("FBID"), created.FirstRow("Table1").Text("Code"));
        Ask("SyncLevelData", """{"deviceID":"a","levelData":"1-100-0;2-200-0;3-300-0"}""");
        // Link returns the result number and the count of levels found on another device. A first
        // link answers 0 and a repeated one 1, both with no levels elsewhere.
        Assert.Equal((0, 0L), Link("a", account, isOverride: 0));
        Assert.Equal((1, 0L), Link("a", account, isOverride: 0));

        // The second computer signs in with the code that the first one shows, and finds the account elsewhere.
        Assert.Equal(account, Ask("SocialSignIn", $$"""{"deviceID":"b","code":"{{code.ToLowerInvariant()}}"}""").FirstRow().Text("FBID"));
        // Result 3 leaves the choice to the player: the account is active on device a, whose three
        // synced levels are counted in the second number.
        Assert.Equal((3, 3L), Link("b", account, isOverride: 0));

        // Taking the progress from there brings its levels here and leaves the first computer without the account.
        Assert.Equal(1, Ask("DeactiveFacebookAccount", Body("b", account)).FirstRow().Get<int>("resultNumber"));
        // Device b never synced a level, so the three rows in Table1 can only have come from
        // device a.
        var copy = Ask("GetAllUserData", """{"deviceID":"b","maxlevel":"9"}""");
        Assert.Equal(account, copy.FirstRow().Text("FBUserID"));
        Assert.Equal(3, copy.Rows("Table1").Count);
        // With the override set, device a gets 4 the first time and 2 when it repeats the call,
        // where 0 and 1 answered the same pair of calls without it.
        Assert.Equal((4, 0L), Link("a", account, isOverride: 1));
        Assert.Equal((2, 0L), Link("a", account, isOverride: 1));
    }

    [Theory]
    [InlineData("UpdateFacebookAccount")]
    [InlineData("DeactiveFacebookAccount")]
    [InlineData("FB_InsertLife")]
    public void A_device_that_never_signed_in_to_an_account_cannot_act_for_it(string method)
    {
        var account = Create("a", "Nora");
        // One body serves the three methods: it names the account both as FBUserID and as the
        // sender FBUserIDFrom, so whichever field a method reads, device x claims an account that
        // is not its own.
        var stranger = Ask(method, $$"""
            {"deviceID":"x","FBUserID":"{{account}}","FBUserIDFrom":"{{account}}","FBUserIDTo":"1","isOverride":"1",
             "FBEmail":"","FBName":"","description":""}
            """);
        Assert.Equal("failure", stranger.FirstRow("Request").Text("Status"));
        // The refusal must also leave no trace. Device a has not linked the account in this test,
        // so a row found here would come from the stranger's call.
        Assert.Empty(service.Database.Query("SELECT * FROM players WHERE FBUserID = $1", account));
    }

    [Fact]
    public void Adding_by_id_asks_the_other_who_accepts_or_refuses_in_the_inbox()
    {
        var (nora, milo, ada) = (Create("a", "Nora"), Create("b", "Milo"), Create("c", "Ada"));
        // Friends are the rows of Table1 in the profile, seen from one side; friendship in both
        // directions takes two calls.
        bool Friends(string device, string account, string other) =>
            Ask("SocialProfile", $$"""{"deviceID":"{{device}}","FBID":"{{account}}"}""").Rows("Table1").Exists(row => row.Text("id") == other);
        string Add(string device, string account, string other) =>
            $$"""{"deviceID":"{{device}}","FBID":"{{account}}","friendID":"{{other}}"}""";
        string Answer(string device, string account, string asker, int accept) =>
            $$"""{"deviceID":"{{device}}","FBID":"{{account}}","friendID":"{{asker}}","accept":{{accept}}}""";
        List<string> Askers(string device, string account) =>
            Senders("SocialFriendRequests", $$"""{"deviceID":"{{device}}","FBID":"{{account}}"}""", "id");

        // Milo asks twice; Nora sees one request, and nothing is shared before she answers.
        Assert.Equal(1, Ask("SocialAddFriend", Add("b", milo, nora)).FirstRow().Integer("requested"));
        Ask("SocialAddFriend", Add("b", milo, nora));
        Assert.Equal([milo], Askers("a", nora));
        Assert.False(Friends("b", milo, nora));
        // A gift is the probe here: the service refuses a life between accounts that are not yet
        // friends.
        Assert.Equal("failure", Status("FB_InsertLife", $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{nora}}","description":""}"""));

        // Only she may answer, and only a request that was made.
        Assert.Equal("failure", Status("SocialAnswerFriendRequest", Answer("b", nora, milo, 1)));
        Assert.Equal("failure", Status("SocialAnswerFriendRequest", Answer("b", milo, nora, 1)));
        Assert.Equal("failure", Status("SocialAnswerFriendRequest", Answer("a", nora, ada, 1)));

        // A refusal leaves them apart; asked again, she accepts, and both are friends of each other.
        Assert.Equal("success", Status("SocialAnswerFriendRequest", Answer("a", nora, milo, 0)));
        // A refusal removes the request from the inbox but does not bar a new one, which the next
        // ask relies on.
        Assert.Empty(Askers("a", nora));
        Assert.False(Friends("a", nora, milo));
        Ask("SocialAddFriend", Add("b", milo, nora));
        Assert.Equal("success", Status("SocialAnswerFriendRequest", Answer("a", nora, milo, 1)));
        Assert.True(Friends("a", nora, milo) && Friends("b", milo, nora));

        // Asking someone who had asked first is consent: friends at once.
        Ask("SocialAddFriend", Add("c", ada, nora));
        Assert.Equal(0, Ask("SocialAddFriend", Add("a", nora, ada)).FirstRow().Integer("requested"));
        Assert.True(Friends("c", ada, nora));
        Assert.Empty(Askers("a", nora));
    }

    [Fact]
    public void Requests_count_against_the_days_new_friends()
    {
        var milo = Create("b", "Milo");
        // ToList creates the 22 accounts before the first request is sent, so creation and asking
        // do not interleave.
        var others = Enumerable.Range(0, 22).Select(n => Create($"o{n}", $"Other {n}")).ToList();
        // Nobody accepts and the clock stands still, so the requests alone use up the day's
        // allowance: 20 of the 22 succeed.
        var asked = others.Count(other => Status("SocialAddFriend", $$"""{"deviceID":"b","FBID":"{{milo}}","friendID":"{{other}}"}""") == "success");
        Assert.Equal(20, asked);
    }

    [Fact]
    public void Gifts_go_only_between_friends_and_each_arrives_once()
    {
        var (nora, milo) = (Create("a", "Nora"), Create("b", "Milo"));
        var life = $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{nora}}","description":"Sent life."}""";
        Assert.Equal("failure", Ask("FB_InsertLife", life).FirstRow("Request").Text("Status"));

        Befriend("b", milo, "a", nora);
        Ask("FB_InsertLife", life);
        // Shared by the calls that fetch lives, fetch keys and open the gate, which is why it
        // names Nora in two fields.
        var waiting = $$"""{"deviceID":"a","FBUserIDTo":"{{nora}}","FBUserID":"{{nora}}"}""";
        Assert.Equal([milo], Senders("FB_GetWaitingLives", waiting, "FBUserIDFrom"));
        // Fetching lives also delivers them, so the second call finds none. Keys differ: they have
        // to be confirmed with KeysAreReceived.
        Assert.Empty(Senders("FB_GetWaitingLives", waiting, "FBUserIDFrom"));

        // A key goes to a friend who asked, once a gate: until it is used and the gate opens, a second is refused.
        var key = $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{nora}}","date":"","description":""}""";
        // Being friends is not enough for a key; Nora has not asked for one yet.
        Assert.Equal("failure", Status("SendKeyToFriend", key));
        var ask = $$"""{"deviceID":"a","FBUserIDFrom":"{{nora}}","FBUsersIDTo":"{{milo}}","date":"","description":""}""";
        Ask("InsertRequestGateKey", ask);
        Ask("SendKeyToFriend", key);
        Assert.Equal("failure", Status("SendKeyToFriend", key));
        // For keys the giver stands in FBUserIDTo, whereas the lives above name their giver in
        // FBUserIDFrom.
        Assert.Equal([milo], Senders("GetWaitingKeys", waiting, "FBUserIDTo"));
        Ask("KeysAreReceived", $$"""{"deviceID":"a","FBUserID":"{{nora}}","FBUsersIDFrom":"{{milo}}"}""");
        Assert.Empty(Senders("GetWaitingKeys", waiting, "FBUserIDTo"));
        Ask("DeactiveAllGateKeyMsgs", waiting);
        // Opening the gate ended Nora's ask along with the key it brought, so Milo may send again
        // only after she asks anew.
        Assert.Equal("failure", Status("SendKeyToFriend", key));
        Ask("InsertRequestGateKey", ask);
        Assert.Equal("success", Status("SendKeyToFriend", key));
    }

    [Fact]
    public void A_teams_lives_sent_count_the_lives_that_its_members_send_each_other()
    {
        var (nora, milo, ada) = (Create("a", "Nora"), Create("b", "Milo"), Create("c", "Ada"));
        // Milo is friends with both, since lives go only between friends, but Ada is kept out of
        // the team so that her life can be told apart.
        foreach (var friend in (string[])[nora, ada])
            Befriend("b", milo, (friend == nora ? "a" : "c"), friend);
        // The member data is JSON inside a JSON string, hence the escaped quotes. The device id
        // doubles as the member's name.
        foreach (var device in (string[])["a", "b", "c"])
            Ask("TeamsLoadUserMemberData", $$"""{"deviceID":"{{device}}","fbid":"0","memberData":"{\"Name\":\"{{device}}\"}"}""");
        // The new team comes back as JSON text in the Data column, so it is parsed once more to
        // get the id that Milo joins with.
        var team = JsonText.Read(Ask("TeamsCreateTeam", $$"""
            {"deviceID":"a","fbid":"{{nora}}","teamData":"{\"Name\":\"Cubs Club\",\"Description\":\"We play.\",\"Type\":0}"}
            """).FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
        Ask("TeamsJoinTeam", $$"""{"deviceID":"b","fbid":"{{milo}}","teamID":"{{team}}"}""");

        // Two lives to Nora, who is in Milo's team, a day apart, and one to Ada, who is not.
        foreach (var friend in (string[])[nora, nora, ada])
        {
            Ask("FB_InsertLife", $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{friend}}","description":""}""");
            clock.Advance(TimeSpan.FromDays(1));
        }
        var members = JsonText.Read(Ask("TeamsGetTeamData", $$"""{"deviceID":"a","teamID":"{{team}}"}""").FirstRow("Table2").Text("Data"))
            .As<List<object?>>().ConvertAll(member => member.As<JsonMap>());
        // Milo sent three lives and 2 are counted, because the one to Ada left the team. Sorting
        // the pairs makes the check independent of the order in which the service lists members.
        Assert.Equal([("a", 0), ("b", 2)], members.ConvertAll(member => (member.Text("Id"), member.Get<int>("LivesSent"))).Order());
    }

    [Fact]
    public void A_gate_that_opens_takes_the_players_asks_for_keys_off_the_service_whether_friends_fetched_them_or_not()
    {
        var (nora, milo, ada) = (Create("a", "Nora"), Create("b", "Milo"), Create("c", "Ada"));
        Befriend("a", nora, "b", milo);
        Befriend("a", nora, "c", ada);
        // One call asks several friends: their ids are joined by commas in FBUsersIDTo.
        Ask("InsertRequestGateKey", $$"""{"deviceID":"a","FBUserIDFrom":"{{nora}}","FBUsersIDTo":"{{milo}},{{ada}}","description":""}""");
        string Fetch(string device, string account) => $$"""{"deviceID":"{{device}}","FBUserID":"{{account}}"}""";

        // Milo fetched his ask before the gate opened, Ada never did.
        Assert.Equal([nora], Senders("GetWaitingKeyRequests", Fetch("b", milo), "FBUserIDFrom"));
        Ask("KeyRequestsAreReceived", $$"""{"deviceID":"b","FBUserID":"{{milo}}","FBUsersIDFrom":"{{nora}}"}""");
        // Once confirmed, the ask moves from the first table to Table1, where it is still listed
        // while the gate is shut. The test needs one friend in each state, since opening must
        // clear both tables.
        Assert.Equal([nora], Ask("GetWaitingKeyRequests", Fetch("b", milo)).Rows("Table1").ConvertAll(row => row.Text("FBUserIDFrom")));

        Ask("DeactiveAllGateKeyMsgs", $$"""{"deviceID":"a","FBUserID":"{{nora}}"}""");
        Assert.Empty(Senders("GetWaitingKeyRequests", Fetch("c", ada), "FBUserIDFrom"));
        Assert.Empty(Ask("GetWaitingKeyRequests", Fetch("b", milo)).Rows("Table1"));
        var key = $$"""{"deviceID":"b","FBUserIDFrom":"{{milo}}","FBUserIDTo":"{{nora}}","date":"","description":""}""";
        // Milo and Nora are still friends, so the refusal comes from the ask being gone.
        Assert.Equal("failure", Status("SendKeyToFriend", key));
    }

    [Fact]
    public void Friends_scores_come_as_one_object_and_the_made_up_friends_have_theirs()
    {
        var (nora, milo) = (Create("a", "Nora"), Create("b", "Milo"));
        Befriend("b", milo, "a", nora);
        // Scores are looked up by account, so Nora's device has to be linked for its levels to be
        // found under her id.
        Link("a", nora, isOverride: 0);
        Ask("SyncLevelData", """{"deviceID":"a","levelData":"1-100-0;2-250-0"}""");

        var friends = Ask("SocialProfile", $$"""{"deviceID":"b","FBID":"{{milo}}"}""").Rows("Table1").ConvertAll(row => row.Text("id"));
        // The real friend comes before the made-up ones, which are recognised by "Fake" in their
        // ids.
        Assert.Equal(nora, friends[0]);
        var madeUp = friends.Find(id => id.Contains("Fake", StringComparison.Ordinal))!;

        // A friend named twice is answered once, and one who plays but has passed no level yet has no scores. Nor has the
        // mark of no account, which the devices that never linked one share.
        Link("b", milo, isOverride: 0);
        // Devices c and d sync a level without linking an account. Their scores must not turn up
        // under the shared mark "0", checked below.
        foreach (var device in (string[])["c", "d"])
            Ask("SyncLevelData", $$"""{"deviceID":"{{device}}","levelData":"1-300-0"}""");
        // The list holds Nora twice, the mark "0" and a trailing comma on purpose. The answer's
        // Table is a single object keyed by account id, so it is read with Get and not as rows.
        var scores = Ask("GetLevelsScoreByFBUserV2", $$"""{"FBFriendsIDs":"{{nora}},{{madeUp}},{{milo}},{{nora}},0,"}""").Get<JsonMap>("Table");
        // An entry of the level data starts with the level and its score: "1-100-0;2-250-0" gives
        // level 1 with 100 and level 2 with 250.
        Assert.Equal(new Dictionary<int, int> { [1] = 100, [2] = 250 }, scores.Get<JsonMap>(nora).AsMap<int, int>());
        Assert.NotEmpty(scores.Get<JsonMap>(madeUp));
        Assert.Empty(scores.Get<JsonMap>(milo));
        Assert.Empty(scores.Get<JsonMap>("0"));

        // No two of an account's friends share a name.
        var names = Ask("SocialProfile", $$"""{"deviceID":"a","FBID":"{{nora}}"}""").Rows("Table1").ConvertAll(row => row.Text("first_name"));
        // Distinct keeps the order of first appearance, so the two lists are equal exactly when no
        // name repeats.
        Assert.Equal(names.Distinct(), names);
    }

    [Fact]
    public void An_account_may_invite_the_same_people_every_time_each_with_a_name_and_picture_of_their_own()
    {
        var (nora, milo) = (Create("a", "Nora"), Create("b", "Milo"));
        // The people who can be invited come in Table2 of the profile, beside the friends in
        // Table1.
        List<JsonMap> Invitable(string device, string account) =>
            Ask("SocialProfile", $$"""{"deviceID":"{{device}}","FBID":"{{account}}"}""").Rows("Table2");

        var people = Invitable("a", nora);
        Assert.True(people.Count > 50, "enough people that the popup must choose among them");
        Assert.Equal(people.Count, people.Select(person => person.Text("first_name")).Distinct().Count());
        Assert.Equal(people.Count, people.Select(person => person.Text("id")).Distinct().Count());
        Assert.All(people, person => Assert.StartsWith("avatar:", person.Text("picture"), StringComparison.Ordinal));
        // A second request must give the same ids in the same order, while another account gets a
        // different list.
        Assert.Equal(people.ConvertAll(person => person.Text("id")), Invitable("a", nora).ConvertAll(person => person.Text("id")));
        Assert.NotEqual(people.ConvertAll(person => person.Text("id")), Invitable("b", milo).ConvertAll(person => person.Text("id")));

        // Nobody to invite plays already: none of them is a friend.
        var friends = Ask("SocialProfile", $$"""{"deviceID":"a","FBID":"{{nora}}"}""").Rows("Table1").ConvertAll(row => row.Text("id"));
        Assert.DoesNotContain(people, person => friends.Contains(person.Text("id")));
    }

    [Fact]
    public void A_referred_friend_has_the_portrait_that_their_account_has_among_friends()
    {
        var (nora, milo) = (Create("a", "Nora"), Create("b", "Milo"));
        Link("b", milo, isOverride: 0);
        Befriend("a", nora, "b", milo);
        // A referral user id is the device and the account joined by a bar. The record is JSON
        // text in the Data column and holds both the user's own code and the friends who used it.
        JsonMap Referral(string userID) => JsonText.Read(Ask("GetReferralData", $$"""{"userID":"{{userID}}"}""").FirstRow("Table1")
            .Text("Data")).As<JsonMap>();
        var code = Referral($"a|{nora}").Text("ReferralID");
        Ask("SetReferrerCode", $$"""{"userID":"b|{{milo}}","referrerCode":"{{code}}"}""");
        // Device c enters the code with no account after the bar, to cover a referred friend who
        // has no portrait among friends.
        Ask("SetReferrerCode", $$"""{"userID":"c|","referrerCode":"{{code}}"}""");

        // Milo entered the code first, so index 0 is his and index 1 belongs to device c.
        var referred = Referral($"a|{nora}").List<JsonMap>("Referrals").ConvertAll(friend => friend.Text("Picture"));
        var amongFriends = Ask("SocialProfile", $$"""{"deviceID":"a","FBID":"{{nora}}"}""").Rows("Table1")
            .Find(friend => friend.Text("id") == milo)!.Text("picture");
        Assert.Equal(amongFriends, referred[0]);
        Assert.StartsWith("avatar:", referred[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Creating an account also signs the device in to it, so the tests can act for the account at
    /// once.
    /// </summary>
    string Create(string device, string name) =>
        Ask("SocialCreateAccount", $$"""{"deviceID":"{{device}}","name":"{{name}}"}""").FirstRow().Text("FBID");

    (int Result, long Elsewhere) Link(string device, string account, int isOverride)
    {
        // Body has no isOverride, because DeactiveFacebookAccount is sent without it; the field is
        // added here as text and the map written back to JSON.
        var body = JsonText.Read(Body(device, account)).As<JsonMap>();
        body["isOverride"] = isOverride.AsText();
        var row = Ask("UpdateFacebookAccount", JsonText.Write(body)).FirstRow();
        return (row.Get<int>("resultNumber"), row.Get<long>("activeUserLvlCount"));
    }

    static string Body(string device, string account) =>
        $$"""{"deviceID":"{{device}}","FBUserID":"{{account}}","FBEmail":"noMail","FBName":"N"}""";

    /// <summary>One account asks the other for friendship, and the other accepts in the inbox.</summary>
    void Befriend(string device, string account, string otherDevice, string other)
    {
        // The first device asks and the second answers, each for its own account; swapping the
        // pairs in the answer would be refused.
        Ask("SocialAddFriend", $$"""{"deviceID":"{{device}}","FBID":"{{account}}","friendID":"{{other}}"}""");
        Assert.Equal("success", Status("SocialAnswerFriendRequest",
            $$"""{"deviceID":"{{otherDevice}}","FBID":"{{other}}","friendID":"{{account}}","accept":1}"""));
    }

    /// <summary>
    /// Gives the bare status, so a test can expect "failure" without depending on the message.
    /// </summary>
    string Status(string method, string body) => Ask(method, body).FirstRow("Request").Text("Status");

    /// <summary>
    /// Reads one column of the first table. For waiting lives the call itself takes delivery, so
    /// calling it twice is not the same as reading once.
    /// </summary>
    List<string> Senders(string method, string body, string column) => Ask(method, body).Rows().ConvertAll(row => row.Text(column));

    /// <summary>
    /// The service answers with a JSON string that contains the actual document, so the text is
    /// read twice.
    /// </summary>
    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
