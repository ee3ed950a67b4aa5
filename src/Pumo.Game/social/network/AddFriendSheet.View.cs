/*
 * Lays out the sheet that shows the player's own id and sign-in code and takes a friend's id. The
 * two labels are built empty and Show fills them afterwards, while the portrait is read from
 * myUser during the build. The buttons lead to the sheet's own methods, which make the service
 * calls and report back.
 */
namespace Pumo.Game;

public sealed partial class AddFriendSheet
{
    const float Width = 720, Inner = 560;

    Label ownID = null!, signInCode = null!;
    /// <summary>
    /// Its limit of 12 characters includes a leading "#", which Add strips before use.
    /// </summary>
    TextInput friendID = null!;

    [Template(Path)]
    static Node Build(AddFriendSheet sheet) =>
        Kit.Dialog(sheet, "add_friend_title", new DialogLook { Width = Width, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Bead(150, 150, Tone.Amber).With(Kit.Portrait(myUser.FBProfileImage ?? SocialPictures.Of(myUser.FBID), 124)),
                Kit.Column(
                    Kit.Caption("add_friend_your_id", 22, 360),
                    Kit.Pressable("CopyID", sheet.CopyID, Kit.Slot(360, 60).With(
                        Kit.Text("", 30, 280, colour: Kit.Gold).Bind(out sheet.ownID).At(-20, 0),
                        Kit.Icon(Glyph.Copy, 32).Anchored(Anchors.Right, -34))),
                    Kit.Caption("add_friend_code", 20, 360),
                    Kit.Text("", 24, 360, colour: Kit.Muted).Bind(out sheet.signInCode))),
            Kit.Row(
                Kit.Small("add_friend_new_code", sheet.NewCode, 230, Tone.Blue),
                Kit.Small("add_friend_sign_out_others", sheet.SignOutOthers, 310, Tone.Slate)),
            Kit.Paragraph("add_friend_text", lines: 2, width: Inner),
            Kit.Row(
                Kit.Field("add_friend_hint", 330, maxLength: 12).Bind(out sheet.friendID),
                Kit.Secondary("add_friend", sheet.Add, 200, Tone.Green)));

    /// <summary>
    /// Everything is set before Show, which returns without a sheet when nobody is logged in and
    /// reads the code only once.
    /// </summary>
    [Sample("social-add-friend")]
    static void Sample()
    {
        SocialNetwork.Init();
        StoredSettings.SetString(SocialNetwork.AccountKey, "100001");
        myUser.FBID = "100001";
        SingletoneFacebook.fbInstance.facebookData = new JsonMap { ["code"] = "K7QM2XPA" };
        Show();
    }
}
