/*
 * Opens and closes the popups about the account, friends, lives and referrals. Each Show method
 * asks Open for the popup of one PopupType and hands its arguments to that popup's own show
 * method; when Open gives null, nothing more happens. The Hide methods close by that same
 * PopupType. HideFriendBeatenPopup alone does more: it can lead on to the level popup.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowFBConnectPopup(string title, string description, int imageType, bool firstLoging) =>
        Open<FBConnectPopup>(PopupType.FBConnect)?.OnShow(title, description, imageType, firstLoging);

    public void HideFBConnectPopup() => HidePopup(PopupType.FBConnect);

    public void ShowFBWannaConnectPopup() => Open<FBWannaConnectPopup>(PopupType.FBWannaConnect)?.OnShow();

    public void HideFBWannaConnectPopup() => HidePopup(PopupType.FBWannaConnect);

    /// <summary>
    /// FacebookLoginCallbackFreeStarterPack calls this straight after LoggedIn, which does not wait
    /// for the profile query, so the popup can open before the account is linked.
    /// </summary>
    public void ShowAfterConnectingFBStarterPopup() =>
        Open<AfterConnectingFBStarter>(PopupType.AfterConnectingFBStarterPopup)?.OnShow();

    public void HideAfterConnectingFBStarterPopup() => HidePopup(PopupType.AfterConnectingFBStarterPopup);

    public void ShowFacebookAccountPopup() => Open<FacebookAccountPopup>(PopupType.FacebookAccount)?.ShowFacebookAccountPopup();

    public void HideFacebookAccountPopup() => HidePopup(PopupType.FacebookAccount);

    public void ShowSaveProgressPopup() => Open<SaveProgressPopup>(PopupType.SaveProgressPopup)?.OnShow();

    public void ShowWebFBErrorPopup() => Open<WebFacebookErrorPopup>(PopupType.WebFBError)?.OnShow();

    public void ShowLogOutPopup() => Open<LogOutPopup>(PopupType.LogOut)?.ShowLogOutPopup();

    public void ShowJoinPopup(JoinPopupType type) => Open<JoinTeamOrFacebookPopup>(PopupType.JoinTeamOrFacebookPopup)?.OnShow(type);

    public void HideJoinPopup() => HidePopup(PopupType.JoinTeamOrFacebookPopup);

    public void ShowFriendBeatenPopup(string fbFriendID) => Open<FriendBeatenPopup>(PopupType.FrendBeaten)?.OnShow(fbFriendID);

    /// <summary>The map goes on with the next level, when there are lives to play it.</summary>
    public void HideFriendBeatenPopup()
    {
        // FriendPassed calls this once its request has gone, whether or not the popup is still up;
        // without the check, that call could bring up the level popup by itself.
        if (!IsPopupOpened(PopupType.FrendBeaten))
            return;
        HidePopup(PopupType.FrendBeaten);
        // The level passed on is the number of scores held: with 12 scores, 12. Off the map scene,
        // at zero lives or with a gate activated, the popup just closes.
        if (Scenes.ActiveName == GameSettings.sceneMap && myUser.GetUserLives() > 0 && !myUser.IsSomeGateActivated())
            ShowLevelPlayPopup(myUser.LevelsScores.Count, "SelectLevel");
    }

    public void ShowSendLivesPopup(bool showAllFriends, bool showPumoFriends, bool sendLives, bool isInviteTabActive) =>
        Open<SendLivesPopup>(PopupType.SendLives)?.OnShow(showAllFriends, showPumoFriends, sendLives, isInviteTabActive);

    public void HideSendLivesPopup() => HidePopup(PopupType.SendLives);

    public void ShowLeaderbordPopup() => Open<LeaderboardPopup>(PopupType.Leaderboard)?.OnShow();

    public void HideLeaderbordPopup() => HidePopup(PopupType.Leaderboard);


    public void ShowReferralsInfoPopup() => Open<ReferralsInfoPopup>(PopupType.ReferralsInfo)?.OnShow();

    public void HideReferralsInfoPopup() => HidePopup(PopupType.ReferralsInfo);

    /// <summary>On a referral popup that is open already, it fills itself again.</summary>
    public void ShowReferralsPopup() => Open<ReferralsPopup>(PopupType.Referrals)?.OnShow();

    public void HideReferralsPopup() => HidePopup(PopupType.Referrals);
}
