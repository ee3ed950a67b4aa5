namespace Pumo.Game;

// The lives popup's ways to friends: lives sent to them, or asked of them, once the player is logged in or has joined a team.
public sealed partial class ClickableLivesPopup
{
    public partial void SendLivesButtonAction() => WithFriends(() =>
        Map.instance?.ShowSendLives(automatic: false, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false));

    public partial void AskFriendButtonAction() => WithFriends(() => Popups.ShowSendLivesPopup(false, true, false, false));

    static void WithFriends(Action open)
    {
        if (!Popups.RequireInternet())
        {
            return;
        }

        if (SingletoneFacebook.fbInstance.IsFbLoggedIn())
        {
            open();
        }
        else
        {
            Popups.ShowJoinPopup(JoinPopupType.OnlyInTeams);
        }
    }
}
