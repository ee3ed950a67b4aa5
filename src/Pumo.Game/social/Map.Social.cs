namespace Pumo.Game;

// The entering checks of friends and referrals.
public partial class Map
{
    [EnteringCheck]
    static bool CheckFriendBeaten()
    {
        string friend = myUser.IsFriendPassedInMap();
        return Opens(!string.IsNullOrEmpty(friend), () => Popups.ShowFriendBeatenPopup(friend));
    }

    public bool CheckEnterNamePopup() => Opens(string.IsNullOrEmpty(myUser.Name), Popups.ShowEnterNamePopup);

    [EnteringCheck]
    bool CheckInviteFriendsPopup() => Opens(
        !firstEnterInMap && Loading.CheckInternetConnectivity() && IsLoggedIn,
        () => ShowSendLives(automatic: true, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false));

    /// <summary>The programme's tutorial, unless another spotlight has just led the player somewhere: then it waits a level.</summary>
    [EnteringCheck]
    bool CheckReferralsTutorial() =>
        Opens(ReferralController.Instance.ShouldShowTutorial() && !IsSpotlightFresh, Popups.ShowReferralsInfoPopup);

    /// <summary>While the tutorial waits, the programme does not come up in its place.</summary>
    [EnteringCheck]
    bool CheckReferralsPopup() => Does(ReferralController.Instance.CheckAutomaticPopupCondition()
        && !(ReferralController.Instance.ShouldShowTutorial() && IsSpotlightFresh), () =>
    {
        if (CheckReferralsTutorial())
            return;

        Popups.ShowReferralsPopup();
        ReferralController.Instance.DeactivateReminder();
    });
}
