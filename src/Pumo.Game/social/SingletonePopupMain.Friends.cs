namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowFBWannaConnectPopup() { }

    [NotBuilt]
    public void ShowSendLivesPopup(bool showAllFriends, bool showPumoFriends, bool sendLives, bool isInviteTabActive) { }

    [NotBuilt]
    public void ShowJoinPopup(JoinPopupType type) => Kit.Toast(Language.Get("friends_unavailable"));

    [NotBuilt]
    public void ShowLogOutPopup() => Open(PopupType.LogOut);

    [NotBuilt]
    public void ShowLeaderbordPopup() => Open(PopupType.Leaderboard);

    [NotBuilt]
    public void ShowFriendBeatenPopup(string fbFriendID) => Open(PopupType.FrendBeaten);

    [NotBuilt]
    public void ShowReferralsInfoPopup() => Open(PopupType.ReferralsInfo);

    [NotBuilt]
    public void ShowReferralsPopup() => Open(PopupType.Referrals);
}
