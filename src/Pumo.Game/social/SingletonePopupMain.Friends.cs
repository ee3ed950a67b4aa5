namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowFBWannaConnectPopup() { }

    [NotBuilt]
    public void ShowSendLivesPopup(bool showAllFriends, bool showPumoFriends, bool sendLives, bool isInviteTabActive) { }

    [NotBuilt]
    public void ShowJoinPopup(JoinPopupType type) => Kit.Toast(Language.Get("friends_unavailable"));
}
