/*
 * Shows the player beside the friend they overtook and offers to share it. OnShow fills the
 * portraits and names that Build bound through Side, so the layout must exist first. The friend is
 * looked up by network ID among the friends who use the app, with a generic face and name as the
 * fallback.
 */
namespace Pumo.Game;

/// <summary>The player has overtaken a friend on the map, and may tell them.</summary>
public sealed class FriendBeatenPopup : Popup
{
    const float Portrait = 130;

    public string friendPassed = "";
    public string friendsID = "";

    Image playerImage = null!, friendImage = null!;
    Label playerName = null!, friendName = null!;

    public void OnShow(string fbFriendID)
    {
        // Goes out on every showing, before the lookup, so it does not depend on the friend being
        // in the list.
        SingletoneDBWebService.Instance.SendPushBetten(fbFriendID);
        // Set before the search below, whose condition compares against this field.
        friendPassed = fbFriendID;
        (playerImage.Art, playerName.Text) = (myUser.FBProfileImage ?? SocialPictures.Of(myUser.DeviceID), myUser.FBName);
        (friendImage.Art, friendName.Text) = (SingletoneFacebook.fbInstance.GetRandomAvatarImage(), Language.Get("friend"));
        // A match replaces the random avatar and the word for "friend" set just above; without
        // one, those two stay on show.
        if (myUser.ListFBUFrindsUsingApp.Find(friend => friend.FBID == friendPassed) is { } friend)
            (friendImage.Art, friendName.Text, friendsID) = (friend.ProfilePictureSprite, friend.FBName, friend.FBID);
        PlayIn();
    }

    public void BtnNoThanks() => ClosePopup();

    public void BtnShare() => SingletoneFacebook.fbInstance.FriendPassed([friendsID]);

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideFriendBeatenPopup();

    [Template("Popup/FrendBeaten")]
    static Node Build(FriendBeatenPopup popup) =>
        Kit.Dialog(popup, "f_beaten_title", new DialogLook { Width = 700, Ribbon = Tone.Amber },
            Kit.Row(
                Side(out popup.playerImage, out popup.playerName, Tone.Amber),
                Kit.Icon(Glyph.Right, 70),
                Side(out popup.friendImage, out popup.friendName, Tone.Teal)),
            Kit.Paragraph("f_beaten_text", lines: 2),
            Kit.Buttons(Kit.Secondary("no_thanks", popup.BtnNoThanks), Kit.Labelled(Glyph.Share, "f_beaten_btn", popup.BtnShare)));

    /// <summary>
    /// The out parameters hand the picture and label back to the caller's fields, so that OnShow
    /// can fill them later. The bead measures 130 + 24 = 154, which leaves a rim around the
    /// portrait.
    /// </summary>
    static Node Side(out Image picture, out Label name, Tone tone) => Kit.Column(
        Kit.Bead(Portrait + 24, Portrait + 24, tone).With(Kit.Portrait(null, Portrait).Bind(out picture)),
        Kit.Text("", 26, 220).Bind(out name));

    [Sample("popup-friend-beaten")]
    static void Sample()
    {
        // Sets up a user whose friend list holds the ID shown below, so the sample takes the
        // matched branch and shows Milo.
        myUser.FBName = "Nora";
        myUser.FBProfileImage = SocialPictures.Portrait(3);
        myUser.ListFBUFrindsUsingApp = [new FBUser { FBID = "100002", FBName = "Milo", ProfilePictureSprite = SocialPictures.Portrait(7) }];
        SingletonePopupMain.Instance.ShowFriendBeatenPopup("100002");
    }
}
