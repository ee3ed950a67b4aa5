/*
 * Plays a headless game against its service through the sign-in sheet, popups and social calls,
 * then checks what the player sees and holds. Start readies a game, SignIn clicks through the
 * sheet and returns the account's id, and a test changes player by replacing the game field with a
 * started OtherDevice. The static accessors and myUser then speak for the new player, so ids
 * needed later are kept in locals. A second player can also act without a game: Ask and Status
 * call the service directly, and AskedBy writes to its database. Answers take game time, so checks
 * follow RunFrames or RunSeconds.
 */
namespace Pumo.Tests;

/// <summary>Two players on one service, as they meet: each signs in, they become friends and send each other what friends do.</summary>
public sealed class FriendsPlayTests : IDisposable
{
    /// <summary>
    /// A field initializer can't call instance methods, so Start has to be static. xUnit builds a
    /// new instance for each test case, which gives each its own first game.
    /// </summary>
    HeadlessGame game = Start(new HeadlessGame());

    public void Dispose() => game.Dispose();

    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    [Fact]
    public void A_first_sign_in_makes_an_account_pays_its_gold_once_and_lists_made_up_friends_of_the_service()
    {
        var gold = myUser.Gold;
        var heard = "";
        // The handler is added before SignIn and copies FBID at the moment of the event, so the
        // check against nora shows that the id is in place when listeners are called.
        Social.delegateLogIn += () => heard = myUser.FBID;
        var nora = SignIn("Nora");
        Assert.Equal(gold + 20, myUser.Gold);
        Assert.Equal(nora, heard);
        Assert.True(Popups.IsPopupOpened(PopupType.FBConnect));
        Assert.Equal("Nora", myUser.FBName);
        Assert.True(Social.realFriends && Social.pumoFriendsLoaded);
        Assert.All(myUser.ListFBUFrindsUsingApp, friend => Assert.True(friend.IsMadeUp && friend.LevelsScores.Count > 0));

        // Out and back in: the same account, linked here already, pays nothing more.
        Social.CallFbLogout();
        Assert.Equal(nora, myUser.FBID);
        Social.CallFBLoginAndroid(null);
        game.RunFrames(3);
        game.Click($"sign_in_use");
        game.RunSeconds(1);
        Assert.Equal(gold + 20, myUser.Gold);
        Assert.True(Social.IsFbLoggedIn());
    }

    [Fact]
    public void Friends_see_each_others_scores_and_a_life_sent_arrives_once()
    {
        var nora = SignIn("Nora");
        PopupPlay.Pass(3);
        SaveLoadData.SaveUserDataInstance("Passed");
        game.RunSeconds(1);

        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        var milo = SignIn("Milo");
        AskedBy(nora, milo);
        var added = "";
        // Nora's request is already there, so this call makes the friendship at once. A null name
        // becomes an empty one, which the check for Nora's name then rejects.
        Social.AddFriend(nora, (name, _) => added = name ?? "");
        game.RunSeconds(1);
        Assert.Equal("Nora", added);
        var friend = myUser.ListFBUFrindsUsingApp.Single(friend => friend.FBID == nora);
        Assert.Equal(3, friend.LevelsScores.Count);

        Social.SendLifeToFriends([nora]);
        game.RunSeconds(1);
        Assert.True(myUser.IsFriendBannedSendLives(nora));

        // Back on the first computer, the life waits in the inbox, once however often it is fetched.
        game = Start(game.OtherDevice(new MemoryDevice().Id));
        // This works because a new MemoryDevice has the id that the first game ran under: the
        // account to use again is the one known to that computer.
        SignInAgain();
        Assert.Contains(myUser.ListFBUFrindsUsingApp, friend => friend.FBID == milo);
        Assert.Single(myUser.ListOfReceivedMessages, message => message is { messageType: "life" } && message.messageSender == milo);
        // With the list emptied, a life that the service handed out a second time would show up
        // here again.
        myUser.ListOfReceivedMessages.Clear();
        Social.LoadReceivedLivesAndAsks();
        game.RunSeconds(1);
        Assert.DoesNotContain(myUser.ListOfReceivedMessages, message => message.messageType == "life");
    }

    [Fact]
    public void What_a_friend_sends_while_the_game_runs_arrives_once_without_a_restart()
    {
        var nora = SignIn("Nora");

        // Milo, at another computer, makes an account and asks Nora to be his friend, while her game runs on.
        var milo = Ask("SocialCreateAccount", new() { ["name"] = "Milo" }).FirstRow().Text("FBID");
        // Ask goes past the game to the service, so Nora stays the signed-in player and her game
        // has to learn of Milo by its own fetching.
        Ask("SocialAddFriend", new() { ["FBID"] = milo, ["friendID"] = nora });

        // Opening the inbox shows his request; once she accepts it he is a friend, and the life that he sends then is there.
        game.RunSeconds(6);
        Popups.ShowMessagePopup();
        game.RunSeconds(1);
        Assert.Contains(Language.Get("friend_request_desc"), game.Texts);
        Assert.DoesNotContain(myUser.ListFBUFrindsUsingApp, friend => friend.FBID == milo);
        game.Click("friend_request_accept");
        game.RunSeconds(1);
        Assert.Contains(myUser.ListFBUFrindsUsingApp, friend => friend.FBID == milo);
        Assert.DoesNotContain(Language.Get("friend_request_desc"), game.Texts);
        Popups.HideMessagePopup();
        Ask("FB_InsertLife", new() { ["FBUserIDFrom"] = milo, ["FBUserIDTo"] = nora, ["description"] = "" });
        game.RunSeconds(6);
        Popups.ShowMessagePopup();
        game.RunSeconds(1);
        Assert.Equal(["life"], From(milo));
        Popups.HideMessagePopup();

        // So does entering the map: Milo asks for a key.
        Ask("InsertRequestGateKey", new() { ["FBUserIDFrom"] = milo, ["FBUsersIDTo"] = nora, ["description"] = "" });
        game.RunSeconds(6);
        game.EnterMap();
        Assert.Equal(["life", "keyRequest"], From(milo));

        // Nora asks her friends for keys; Milo sends one, and his own gate opens. On the map the game asks now and then.
        Social.SendKeyRequestToFriends();
        game.RunSeconds(1);
        Ask("SendKeyToFriend", new() { ["FBUserIDFrom"] = milo, ["FBUserIDTo"] = nora, ["description"] = "" });
        // Milo's opened gate withdraws his own request, which is why keyRequest is gone from the
        // list below while the life stays.
        Ask("DeactiveAllGateKeyMsgs", new() { ["FBUserID"] = milo });
        game.RunSeconds(21);
        Assert.Equal(["life", "gateKey"], From(milo));
        // Twice the earlier wait gives the map time to ask again; the list must stay as it was,
        // without a second gateKey.
        game.RunSeconds(42);
        Assert.Equal(["life", "gateKey"], From(milo));
    }

    /// <summary>
    /// Keeps the list's order and its duplicates, so comparing the result checks sequence and count
    /// together: a life that came twice would read life, life.
    /// </summary>
    static List<string> From(string sender) => myUser.ListOfReceivedMessages
        .Where(message => message.messageSender == sender).Select(message => message.messageType).ToList();

    /// <summary>A call of Milo's game, on a computer of his own, to the service that this game uses.</summary>
    JsonMap Ask(string method, JsonMap body)
    {
        // The same id at each call makes them come from the one computer that created Milo's
        // account. This changes the caller's map.
        body["deviceID"] = "milo-device";
        // The answer is JSON text inside a JSON string, so the first reading gives the text and
        // the second the map.
        var answer = JsonText.Read(JsonText.Read(game.Service.Answer(method, JsonText.Write(body))).AsText()).As<JsonMap>();
        Assert.Equal((method, "success"), (method, answer.FirstRow("Request").Text("Status")));
        return answer;
    }

    [Fact]
    public void A_teammate_has_the_portrait_that_the_friends_list_shows_for_their_account()
    {
        game = Start(game.OtherDevice("eeeeeeeeeeeeeeeeeeeeeeeeeeeeeeee"));
        var nora = SignIn("Nora");
        var teams = TeamsController.Instance;
        game.Run(teams.LoadUserMemberData());
        game.Run(teams.CreateTeams(new Team { Id = "", Name = "Nora's Nook", Description = "Hello" }, _ => { }));

        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        AskedBy(nora, SignIn("Milo"));
        Social.AddFriend(nora, (_, _) => { });
        game.RunSeconds(1);
        game.Run(teams.LoadUserMemberData());
        teams.searchString = "nook";
        List<Team> found = [];
        game.Run(teams.SearchTeams(list => found = list));
        game.Run(teams.JoinTeam(found.Single(team => team.Name == "Nora's Nook"), _ => { }));
        Team? mine = null;
        game.Run(teams.GetUserTeam(team => mine = team));

        // The next checks depend on the device ids chosen above. If the portrait made from Nora's
        // device id happened to equal that of her account, the last check would prove nothing, and
        // NotEqual guards against that.
        var inFriends = myUser.ListFBUFrindsUsingApp.Single(friend => friend.FBID == nora).ProfilePictureSprite;
        var inTeam = mine!.Members.Single(member => member.Name == "Nora");
        Assert.NotEqual(SocialPictures.Of(inTeam.Id!), inFriends); // The device's own portrait would differ.
        Assert.Equal(inFriends, SocialPictures.Fetch(inTeam.Picture));
    }

    /// <summary>
    /// Tab 0 has the friends' list in view at once, while from tab 1 a click on friends leads
    /// there; the late friend must get a row either way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_friend_added_while_the_teams_screen_stands_gets_a_row_there_within_a_second_though_she_passed_no_level(int tab)
    {
        var nora = SignIn("Nora");
        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        AskedBy(nora, SignIn("Milo"));
        Popups.CloseAllPopups();
        game.Run(TeamsController.Instance.LoadUserMemberData());
        Popups.ShowTeamsPopup(tab);
        game.RunSeconds(1);
        if (tab != 0)
            game.Click("friends");

        Social.AddFriend(nora, (_, _) => { });
        game.RunSeconds(1.5);
        Assert.NotNull(Scenes.Find<TeamsUIFriendsSection>()!.friendsRootList.Find(nora));
    }

    [Fact]
    public void Adding_a_friend_by_id_tells_the_player_how_it_went()
    {
        var nora = SignIn("Nora");
        game = Start(game.OtherDevice("bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb"));
        SignIn("Milo");
        Popups.CloseAllPopups();
        AddFriendSheet.Show();
        game.RunSeconds(1);
        // Nora has not asked Milo first, so adding her sends a request and the text for a request
        // is expected, with her name filled in. The id 999999 belongs to no account.
        foreach (var (id, told) in (ValueTuple<string, string>[])[
            (nora, Language.Get("add_friend_requested").Replace("[name]", "Nora", StringComparison.Ordinal)),
            ("999999", Language.Get("add_friend_unknown"))])
        {
            game.Click("add_friend_hint");
            game.Type(id);
            game.Click("add_friend");
            game.RunSeconds(1);
            Assert.Contains(told, game.Texts);
        }
    }

    [Fact]
    public void The_account_sheet_shows_the_code_makes_a_new_one_and_signs_the_other_computers_out()
    {
        var nora = SignIn("Nora");
        Popups.CloseAllPopups();
        AddFriendSheet.Show();
        game.RunSeconds(1);
        var first = SocialNetwork.CodeOf(nora);
        Assert.Matches("^[A-Z2-9]{8}$", first);
        Assert.Contains(first, game.Texts);

        // Another computer signs in with it; a new code then ends it, and that computer is signed out.
        Assert.Equal("success", Status("SocialSignIn", $$"""{"deviceID":"other","code":"{{first}}"}"""));
        game.Click("add_friend_new_code");
        game.RunSeconds(1);
        var renewed = SocialNetwork.CodeOf(nora);
        Assert.NotEqual(first, renewed);
        Assert.Contains(renewed, game.Texts);
        // The device called late has not signed in before, so its refusal comes from the replaced
        // code and not from an ended session.
        Assert.Equal("failure", Status("SocialSignIn", $$"""{"deviceID":"late","code":"{{first}}"}"""));
        game.Click("add_friend_sign_out_others");
        game.RunSeconds(1);
        Assert.Contains(Language.Get("add_friend_signed_out"), game.Texts);
        Assert.Equal("failure", Status("SocialProfile", $$"""{"deviceID":"other","FBID":"{{nora}}"}"""));
    }

    /// <summary>The first account had asked the second to be its friend, so that the second adding it is its consent.</summary>
    void AskedBy(string asker, string account) =>
        game.Service.Database.Execute("INSERT INTO social_friend_requests VALUES ($1, $2, 0)", asker, account);

    string Status(string method, string body) =>
        JsonText.Read(JsonText.Read(game.Service.Answer(method, body)).AsText()).As<JsonMap>().FirstRow("Request").Text("Status");

    [Fact]
    public void An_account_that_the_service_will_not_answer_for_is_tried_again_a_few_times_and_then_the_player_is_told()
    {
        myUser.Name = "Player";
        // The stored id belongs to no account, and the callback is called directly with signedIn
        // true, so the game asks the service for an account that it will be refused.
        StoredSettings.SetString(SocialNetwork.AccountKey, "999999");
        Social.LoginReadPermissionCallbackMobile(signedIn: true);
        game.RunSeconds(1);
        // One second in, the game is still trying; the popup is due by the fourth second, 1 + 3,
        // once the tries have run out.
        Assert.False(Popups.IsPopupOpened(PopupType.FBConnect));
        game.RunSeconds(3);
        Assert.True(Popups.IsPopupOpened(PopupType.FBConnect));
        Assert.Equal(9, myUser.ListFBUFrindsUsingApp.Count(friend => friend.IsMadeUp));

        // The name that waits for the account's stays until the account's has come.
        Assert.Equal("Player", myUser.Name);
        // The unknown id is removed first, so that SignIn can put a fresh account in its place.
        StoredSettings.DeleteKey(SocialNetwork.AccountKey);
        SignIn("Nora");
        Assert.Equal("Nora", myUser.Name);
    }

    /// <summary>
    /// Returns the game it was given, so that starting and assigning fit in one expression. The two
    /// frames run after StartInit, so the social set-up has had them before a test acts.
    /// </summary>
    static HeadlessGame Start(HeadlessGame game)
    {
        PumoGame.Prepare();
        myUser.IsNewUser = false;
        Social.StartInit();
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// The frames after the call bring up the sheet that the click needs, and the second at the end
    /// lets the service's answer arrive; FBID read sooner could still be the previous one. The
    /// connect popup is left open, so tests that go on to another screen close the popups first.
    /// </summary>
    string SignIn(string name)
    {
        Social.CallFBLoginAndroid(null);
        game.RunFrames(3);
        game.Click("sign_in_new_name");
        game.Type(name);
        game.Click("sign_in_create");
        game.RunSeconds(1);
        return myUser.FBID;
    }

    void SignInAgain()
    {
        Social.CallFBLoginAndroid(null);
        game.RunFrames(3);
        game.Click("sign_in_use");
        game.RunSeconds(1);
    }

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;
}
