/*
 * Builds the node tree of the referral screen and binds its changeable parts to fields, which the
 * other half of the class fills and switches on and off. Build stacks a loading column and the
 * content in one place, then adds three hidden overlays: the info panel, a friend's detail and the
 * star reward. Buttons call straight into the popup's methods, and the friend rows are made later,
 * one for each referred friend. The two samples prepare the controller before they open the popup.
 */
namespace Pumo.Game;

public sealed partial class ReferralsPopup
{
    const float Width = 760, Inner = 640;

    /// <summary>
    /// Null until Build has bound them, so no method that touches these may run before the template
    /// is built.
    /// </summary>
    Node noInitRoot = null!, contentRoot = null!, noRererrarRoot = null!, rererrerRoot = null!, infoRoot = null!, purpleStarRoot = null!;
    Node friendActionRoot = null!, referrerField = null!, referrerShown = null!, purpleStarBoard = null!;
    Label yourReferralCode = null!, friendName = null!, referrerText = null!, referrerShownCode = null!, purpleStarText = null!;
    TextInput referrerButton = null!;
    Button inviteButton = null!;
    ScrollView frinedList = null!, friendAction = null!;

    /// <summary>
    /// The loading column and the content are both bound visible here; Refresh then hides the two
    /// and shows one, by whether the controller is initialized.
    /// </summary>
    [Template("Popup/Referrals")]
    static Node Build(ReferralsPopup popup) =>
        Kit.Dialog(popup, "refer_a_friend", new DialogLook { Width = Width, Ribbon = Tone.Purple },
            Kit.Layers(
                Kit.Column(Kit.Mascot(Mood.Thinking, 180), Kit.Note("referrals_loading", lines: 1)).Bind(out popup.noInitRoot),
                Content(popup).Bind(out popup.contentRoot)))
            .With(
                popup.Info().Bind(out popup.infoRoot).Hidden(),
                FriendDetail(popup).Bind(out popup.friendActionRoot).Hidden(),
                Kit.Veiled(StarReward(popup).Bind(out popup.purpleStarBoard)).Bind(out popup.purpleStarRoot).Hidden());

    /// <summary>
    /// Two pairs share a place. The code field and the slot with the referrer's code swap on
    /// whether the player is already referred; the friends' list and the "no friends" row swap on
    /// whether there are any friends. Refresh keeps one of each pair visible, so a new state needs
    /// its switch there.
    /// </summary>
    static Node Content(ReferralsPopup popup) => Kit.Column(
        Kit.Paragraph("referrals_description2", lines: 2, width: Inner),
        Kit.Row(
            Kit.Column(
                Kit.Caption("referrals_your_code", 20, 260),
                Kit.Slot(260, 64).With(Kit.Text("", 34, 240, colour: Kit.Gold).Bind(out popup.yourReferralCode))),
            Kit.Labelled(Glyph.Share, "referrals_invite", popup.BtnInvite, 220, Tone.Green).Bind(out popup.inviteButton),
            Kit.Round(Glyph.Info, popup.BtnInfo, 62, Tone.Blue)),
        Kit.Text("", 20, Inner, colour: Kit.Muted).Bind(out popup.referrerText),
        Kit.Layers(
            Kit.Row(
                Kit.Field("referrals_code_hint", 300, maxLength: 12).Bind(out popup.referrerButton),
                Kit.Secondary("referrals_enter", popup.BtnEnterReferrerCode, 200, Tone.Blue)).Bind(out popup.referrerField),
            Kit.Slot(300, 58).With(Kit.Text("", 28, 280, colour: Kit.Gold).Bind(out popup.referrerShownCode))
                .Bind(out popup.referrerShown).Hidden()),
        Kit.Layers(
            Kit.Well(Inner, 190).With(Kit.List(Inner - 20, 176).Bind(out popup.frinedList)).Bind(out popup.rererrerRoot),
            Kit.Row(
                Kit.Mascot(Mood.Wink, 170),
                Kit.Card(Inner - 220, 120).With(Kit.Writing(Language.Get("referrals_no_friends"), 22, Inner - 260, 96)))
                .Bind(out popup.noRererrarRoot)));

    /// <summary>
    /// The portrait comes from the friend's own address, or from the referral id when Fetch gives
    /// null. The star's placeholder is cut from the sentence because the reward at the right
    /// already draws the star.
    /// </summary>
    Node FriendRow(ReferralUser friend) => Kit.Pressable("Friend_" + friend.ReferralID, () => BtnFriendDetail(friend),
        Kit.Card(Inner - 40, 70).With(
            Kit.Portrait(SocialPictures.Fetch(friend.Picture) ?? SocialPictures.Of(friend.ReferralID), 54).Anchored(Anchors.Left, 40),
            Kit.Writing(Language.Get("referrals_friend_list").Replace("[player_name]", friend.Name, StringComparison.Ordinal)
                .Replace("[number]", $"{friend.RewardsGenerated}", StringComparison.Ordinal)
                .Replace("[purple_star_image]", "", StringComparison.Ordinal), 21, 420, 30).At(-10, 0),
            Kit.Reward(RewardType.PurpleStar, friend.RewardsGenerated, 54).Anchored(Anchors.Right, -50)));

    /// <summary>
    /// Stacks the texts referrals_info1 to referrals_info5. The whole panel is pressable and calls
    /// the same toggle as the info button, so a tap on it closes it.
    /// </summary>
    Node Info() => Kit.Pressable("InfoPanel", BtnInfo, Kit.Board(640, 420).With(
        Kit.Column(Enumerable.Range(1, 5).Select(i => Kit.Writing(
            Language.Get($"referrals_info{i}").Replace("[purple_star_image]", "★", StringComparison.Ordinal), 20, 580, 56)))));

    /// <summary>A tap on the panel lets it go with its closing motion; its button takes it away at once.</summary>
    static Node FriendDetail(ReferralsPopup popup) => Kit.Pressable("FriendDetail", popup.CloseFriendDetail, Kit.Board(520, 400).With(
        Kit.Text("", 30, 440, colour: Kit.Gold).Bind(out popup.friendName).At(0, 160),
        Kit.List(460, 250).Bind(out popup.friendAction).At(0, 0),
        Kit.Round(Glyph.Close, popup.ResetFriendAction, 56, Tone.Red).At(240, 180)));

    /// <summary>
    /// The amount stays empty until OnRewardCollected writes it. By then the stars are added and
    /// saved, so the collect button only hides the board.
    /// </summary>
    static Node StarReward(ReferralsPopup popup) => Kit.Board(480, 380).With(
        Kit.Shining(Kit.Icon(RewardLook.IconOf(RewardType.PurpleStar), 150), reach: 1.6f).At(0, 50),
        Kit.Ribbon("congratulations", 460, Tone.Purple).At(0, 200),
        Kit.Text("", 40, 300, colour: Kit.Gold).Bind(out popup.purpleStarText).At(0, -70),
        Kit.Primary("collect", popup.ClosePurpleStar, 220).At(0, -140));

    [Sample("popup-referrals")]
    static Routine Sample()
    {
        // The popup opens only after the controller is ready, so the sample shows the content and
        // not the loading column.
        Referrals.Initialize($"{myUser.DeviceID}|0", false);
        yield return Wait.Until(() => Referrals.IsInitialized);
        Popups.ShowReferralsPopup();
    }

    /// <summary>Two friends took the player's code: their events are collected at once.</summary>
    [Sample("popup-referrals-friends", Settle = 2)]
    static Routine FriendsSample()
    {
        // This first initialization must finish before the loop, which sends the player's own
        // referral code with each friend.
        Referrals.Initialize($"{myUser.DeviceID}|0", false);
        yield return Wait.Until(() => Referrals.IsInitialized);
        foreach (var friend in (string[])["sample-friend-1", "sample-friend-2"])
        {
            // Each request is waited for, so a friend has taken the code before its levels are
            // sent. The answers are ignored.
            yield return Wait.For(SingletoneDBWebService.Instance.TeamsGetData(
                "SetReferrerCode", new() { ["userID"] = friend + "|", ["referrerCode"] = Referrals.GetReferralCode() }, (_, _) => { }));

            // The programme pays for a friend who really plays: levels that the service has on its own record.
            var levels = string.Join(';', Enumerable.Range(1, 10).Select(level => $"{level}-1000-0"));
            // The levels go as one text of ten entries, "1-1000-0;2-1000-0" and so on up to
            // "10-1000-0".
            yield return Wait.For(SingletoneDBWebService.Instance.TeamsGetData(
                "SyncLevelData", new() { ["deviceID"] = friend, ["levelData"] = levels }, (_, _) => { }));
        }
        // The friends joined after the first initialization, so the controller is initialized
        // again before the popup reads them from it.
        Referrals.Initialize($"{myUser.DeviceID}|0", true);
        yield return Wait.Until(() => Referrals.IsInitialized);
        Popups.ShowReferralsPopup();
    }
}
