namespace Pumo.Tests;

/// <summary>The lives popup leads a signed-in player to their friends who play, to send them lives or to ask them for some.</summary>
public sealed class LivesPopupFriendsTests
{
    [Theory]
    [InlineData("send_lives", true)]
    [InlineData("ask_friends", false)]
    public void Each_friends_button_opens_the_friends_who_play_for_what_it_says(string button, bool sends)
    {
        using var game = MapGame.Passed(5);
        game.EnterMap();
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "1");
        myUser.ListFBUFrindsUsingApp = [new FBUser { FBID = "101", FBName = "Nora" }];
        myUser.RemoveUserLives(2, ""); // Asking is offered only to a player short of lives.
        var popups = SingletonePopupMain.Instance;
        popups.CloseAllPopups();
        popups.Open<ClickableLivesPopup>(PopupType.ClickableLives)!.OnShow();
        game.RunSeconds(1);

        game.Click(button);
        game.RunSeconds(1);
        var friends = popups.publicGetPopupObject(PopupType.SendLives)!.Get<SendLivesPopup>()!;
        Assert.Equal((sends, false, true), (friends.sendLives, friends.showAllFriends, friends.showPumoFriends));
    }
}
