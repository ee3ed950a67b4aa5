/*
 * Drives the send-lives popup and the leaderboard popup in a headless game, by filling `myUser`
 * first and then clicking and reading the nodes on screen. The order matters: the friend lists,
 * bans, ranks and stored account are set before the popup is shown, and the game runs for a second
 * or two before the tests look at it. Outcomes are read back from `myUser`, from the open popups
 * or from the sheets found in the scene.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The popups that list friends: sending lives to them, and the leaderboards.</summary>
public sealed class FriendsPopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts a game of
    /// its own and `Dispose` ends it.
    /// </summary>
    readonly HeadlessGame game = NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lives_go_to_the_first_25_ticked_friends_who_are_real_and_not_helped_today()
    {
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "1");
        // Real friends get the ids 101 to 132. With the made-up one left out and 101 and 102
        // banned below, 103 to 132 remain, which are the 30 rows expected.
        myUser.ListFBUFrindsUsingApp = [.. Enumerable.Range(1, 32).Select(i => new FBUser { FBID = $"{100 + i}", FBName = $"F{i}" })];
        myUser.ListFBUFrindsUsingApp.Add(new FBUser { FBID = "pumoFake03", FBName = "Made up" });
        myUser.BannedSendLivesAdd("101");
        myUser.BannedSendLivesAdd("102");

        Popups.ShowSendLivesPopup(false, true, true, false);
        game.RunSeconds(2);
        var popup = Popups.Open<SendLivesPopup>(PopupType.SendLives)!;
        Assert.Equal(30, popup.filledPumoFriends.Count);
        Assert.DoesNotContain("pumoFake03", popup.filledPumoFriends);

        game.Click("select_all");
        Assert.Equal(30, popup.checkedFriends);
        game.Click("103/tick");
        Assert.Equal(29, popup.checkedFriends);
        game.Click("send_lives");
        game.RunSeconds(1);

        Assert.False(Popups.IsPopupOpened(PopupType.SendLives));
        // Unticking 103 leaves 104 to 132, which is 29 ids. The first 25, 104 to 128, must now be
        // banned from a second gift, while 129 to 132 stay ticked but fall beyond the limit.
        var sent = Enumerable.Range(4, 32 - 3).Select(i => $"{100 + i}").ToList();
        Assert.All(sent.Take(25), id => Assert.True(myUser.IsFriendBannedSendLives(id)));
        Assert.All(sent.Skip(25).Append("103"), id => Assert.False(myUser.IsFriendBannedSendLives(id)));
    }

    [Theory]
    [InlineData(1, "1 2 3 4 5 6", 0)]
    [InlineData(6, "1 2 3 4 5 6", 5)]
    [InlineData(7, "1 2 3 4 5 6 x%", 6)]
    [InlineData(100, "1 2 3 4 5 6 x%", 6)]
    public void The_world_list_sets_the_player_in_their_place_or_under_the_first_six(int rank, string ranks, int mine)
    {
        (myUser.FBID, myUser.FBName) = ("1", "Me");
        // The eight others are numbered from "2" to "9", so none of them shares the player's id
        // "1" and the player's row has to come from `RankOnLeaderboardList`.
        myUser.ListLeaderboardPlayers =
            [.. Enumerable.Range(1, 8).Select(i => new LeaderboardPlayer(i, 10, 9000 - i * 1000, $"{i + 1}", null, $"P{i}"))];
        myUser.RankOnLeaderboardList = rank;
        Popups.ShowLeaderbordPopup();
        game.RunSeconds(1);

        var rows = Popups.Open<LeaderboardPopup>(PopupType.Leaderboard)!.Node.Find("World")!.GetInChildren<ScrollView>()!.Content.Children;
        var shown = rows.Select(row => row.GetInChildren<Label>()!.Text.TrimEnd('.')).ToList();
        // The expected percentage is asked of `myUser`, so this checks where it is shown and not
        // how it is worked out. At rank 6 the player is the sixth row and there is no seventh; at
        // rank 7 a seventh row carries the percentage.
        Assert.Equal(ranks.Replace("x%", $"{myUser.CurrentRankInPercentage()}%", StringComparison.Ordinal).Split(' '), shown);
        Assert.Equal("Me", rows.ElementAt(mine).GetAllInChildren<Label>().ElementAt(1).Text);
    }

    [Theory]
    [InlineData(false, "connect_text", "connect")]
    [InlineData(true, "add_friend_text", "add_friend")]
    public void With_nobody_else_in_it_the_friends_list_offers_the_way_in(bool signedIn, string hint, string button)
    {
        SocialNetwork.Init();
        if (signedIn)
        {
            StoredSettings.SetString(SocialNetwork.AccountKey, "1");
            (myUser.FBID, myUser.FBName) = ("1", "Me");
        }
        Popups.ShowLeaderbordPopup();
        game.RunSeconds(1);
        Assert.Contains(Language.Get(hint), game.Texts);
        // A player without a name is called what the story calls them, in their own language.
        if (!signedIn)
            Assert.Contains(game.Texts, text => text.StartsWith(Language.Get("player_name"), StringComparison.Ordinal));

        game.Click(button);
        game.RunSeconds(1);
        Assert.False(Popups.IsPopupOpened(PopupType.Leaderboard));
        // The popup has to give way to the sheet that fits the player: adding a friend when signed
        // in, signing in otherwise.
        Assert.NotEmpty(signedIn ? Scenes.FindAll<AddFriendSheet>() : Scenes.FindAll<SignInSheet>());
    }

    /// <summary>
    /// 999 is the largest number without a separator, and 1234567 needs two.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    public void Experience_is_grouped_in_threes(int xp, string text) => Assert.Equal(text, LeaderboardPopup.XPText(xp));
}
