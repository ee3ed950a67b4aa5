namespace Pumo.Game;

// The entering checks of friends and referrals.
public partial class Map
{
    static bool CheckFriendBeaten()
    {
        string friend = myUser.IsFriendPassedInMap();
        return Opens(!string.IsNullOrEmpty(friend), () => Popups.ShowFriendBeatenPopup(friend));
    }

    bool CheckInviteFriendsPopup() => Opens(
        !firstEnterInMap && Loading.CheckInternetConnectivity() && IsLoggedIn,
        () => ShowSendLives(automatic: true, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false));

    bool CheckReferralsTutorial() => Opens(ReferralController.Instance.ShouldShowTutorial(), Popups.ShowReferralsInfoPopup);

    bool CheckReferralsPopup() => Does(ReferralController.Instance.CheckAutomaticPopupCondition(), () =>
    {
        if (CheckReferralsTutorial())
            return;

        Popups.ShowReferralsPopup();
        ReferralController.Instance.DeactivateReminder();
    });
}
