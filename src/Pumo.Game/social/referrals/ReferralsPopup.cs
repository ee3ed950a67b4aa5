/*
 * Runs the referral screen on what the shared ReferralController knows. Refresh is the centre:
 * opening, a successful initialization and an accepted referrer code all lead to it, and it
 * redraws everything from the controller's state. When the controller isn't ready, Refresh starts
 * it and the init callback brings control back. Entering a code and collecting stars each put up
 * the loading popup, which their callbacks take down.
 */
namespace Pumo.Game;

/// <summary>
/// The programme's own screen: the player's code to give, the field for the code of the friend who referred them, and the
/// friends referred with the purple stars each brought, which it collects as soon as any is unpaid.
/// </summary>
public sealed partial class ReferralsPopup : Popup
{
    static ReferralController Referrals => ReferralController.Instance;

    public void OnShow()
    {
        PlayIn();
        Refresh();
    }

    /// <summary>
    /// Paired with OnDisabled, so the shared controller calls this popup only while it is enabled.
    /// </summary>
    protected override void OnEnabled() => Referrals.AddHendlerOnInit(OnInitCallback);

    protected override void OnDisabled() => Referrals.RemoveHendlerOnInit(OnInitCallback);

    /// <summary>
    /// A failed load changes nothing, so the loading column stays.
    /// </summary>
    public void OnInitCallback(bool loaded)
    {
        if (loaded)
            Refresh();
    }

    public void BtnInvite() => Referrals.InviteUser();

    public void BtnInfo() => infoRoot.Active = !infoRoot.Active;

    public void BtnEnterReferrerCode()
    {
        Popups.ShowLoadingPopup(false);
        Referrals.SetReferredUser(referrerButton.Text.Trim(), OnReferrerSet);
    }

    /// <summary>
    /// One detail panel serves all friends, so the rows of the last one go first. That reset also
    /// hides the panel, so it is shown only after the new rows are in.
    /// </summary>
    public void BtnFriendDetail(ReferralUser friend)
    {
        ResetFriendAction();
        friendName.Text = friend.Name;
        foreach (var referralEvent in Referrals.GetEventsForReferrer(friend.ReferralID))
            friendAction.Content.Add(Kit.Bubble(420, 56, Tone.Paper).With(Kit.Writing(referralEvent.Name, 20, 390, 40)));
        friendActionRoot.Active = true;
        friendActionRoot.PopIn();
    }

    public void CloseFriendDetail()
    {
        if (friendActionRoot.Active)
            Run(LettingDetailGo());
    }

    /// <summary>
    /// Shrinks the panel from full size to PopupStartScale as done runs from 0 to 1, then hides and
    /// empties it. The node is used again, so its scale is put back at the end.
    /// </summary>
    Routine LettingDetailGo()
    {
        yield return Wait.For(Tween.Over(Motion.PopupOut, done => friendActionRoot.Scale = new(1 - done * (1 - Motion.PopupStartScale)),
            unscaled: true));
        ResetFriendAction();
        friendActionRoot.Scale = Vector2.One;
    }

    public void ResetFriendAction()
    {
        friendActionRoot.Active = false;
        // Loops over a copy, since destroying a row changes the list of children.
        foreach (var row in friendAction.Content.Children.ToList())
            row.Destroy();
    }

    public void ClosePurpleStar() => purpleStarRoot.Active = false;

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideReferralsPopup();

    void Refresh()
    {
        // Everything goes dark first, so the branches below only switch on what they need. This
        // also closes an open info panel or star board.
        foreach (var panel in (Node[])[noInitRoot, contentRoot, noRererrarRoot, rererrerRoot, infoRoot, purpleStarRoot])
            panel.Active = false;
        if (Referrals.IsInitialized)
        {
            contentRoot.Active = true;
            if (Referrals.HaveReferredUsers())
            {
                rererrerRoot.Active = true;
                FillFriends();
                // Comes after the list is filled. OnRewardCollected doesn't refresh, which would
                // hide the star board it has just shown.
                if (Referrals.HaveRewardsToCollect())
                    Collect();
            }
            else
            {
                noRererrarRoot.Active = true;
            }
        }
        else
        {
            noInitRoot.Active = true;
            // The answer arrives through OnInitCallback, which refreshes again once loading
            // succeeds.
            Referrals.Initialize($"{myUser.DeviceID}|{myUser.FBID}", false);
        }

        yourReferralCode.Text = Referrals.GetReferralCode();
        var referred = Referrals.IsReferredByUser();
        if (referred)
            referrerButton.Text = Referrals.GetReferrerUserCode();
        (referrerField.Active, referrerShown.Active) = (!referred, referred);
        referrerShownCode.Text = Referrals.GetReferrerUserCode();
        referrerText.Text = Language.Get(referred ? "referrals_referred_by" : "referrals_friend_code");
        inviteButton.Interactable = Referrals.IsInitialized;
        // Seeing this screen ends the tutorial, even while it still shows the loading column.
        if (Referrals.IsInTutorial())
            Referrals.FinishTutorial();
    }

    void FillFriends()
    {
        ResetFriendAction();
        foreach (var row in frinedList.Content.Children.ToList())
            row.Destroy();
        foreach (var friend in Referrals.GetReferrersRewards())
            frinedList.Content.Add(FriendRow(friend));
    }

    void Collect()
    {
        Popups.ShowLoadingPopup(false);
        Referrals.CollectRewards(OnRewardCollected);
    }

    /// <summary>
    /// The stars are added before the save, so that the save includes them. On failure nothing is
    /// added, and a later Refresh tries again while rewards are still waiting.
    /// </summary>
    void OnRewardCollected(bool success, int stars)
    {
        Popups.HideLoadingPopup();
        if (!success)
        {
            PumoDebug.Log("Reward is NOT collected.");
            return;
        }
        PumoDebug.Log(stars + " Purple stars collected.");
        myUser.AddUserPurpleStar(stars);
        SaveLoadData.SaveUserDataInstance("ReferralsAddedReward", false);
        purpleStarText.Text = $"+{stars}";
        purpleStarRoot.Active = true;
        purpleStarBoard.PopIn();
    }

    /// <summary>
    /// Success redraws the screen, which swaps the field for the referrer's code; a refusal empties
    /// the field for another try.
    /// </summary>
    void OnReferrerSet(bool set)
    {
        Popups.HideLoadingPopup();
        if (set)
        {
            Refresh();
            return;
        }
        referrerButton.Text = "";
        Kit.Tooltip(referrerField, Language.Get("referrals_wrong"));
        referrerField.Shake();
    }
}
