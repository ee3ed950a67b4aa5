/*
 * Offers the social login from a popup with one button. Pressing it starts the login and closes
 * the popup, while OnClosePopup does the hiding.
 */
namespace Pumo.Game;

/// <summary>After a level, the invitation to connect: friends, their scores, and gold for the first time.</summary>
public sealed class FBWannaConnectPopup : Popup
{
    public void OnShow() => PlayIn();

    public void OnConnectClicked()
    {
        // No result is read here: the popup closes right after the call, whatever becomes of the
        // login.
        SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
        ClosePopup();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideFBWannaConnectPopup();

    [Template("Popup/FBWannaConnect")]
    static Node Build(FBWannaConnectPopup popup) =>
        Kit.Dialog(popup, "connect_title", new DialogLook { Width = 700, Ribbon = Tone.Blue },
            Kit.Row(
                Kit.Mascot(Mood.Wink, 210),
                Kit.Column(
                    Kit.Paragraph("connect_text", lines: 3, width: 380),
                    Kit.Row(Kit.Icon(Glyph.Friends, 80), Kit.Shining(Kit.Reward(RewardType.Gold, 20, 100))))),
            Kit.Buttons(Kit.Primary("connect", popup.OnConnectClicked)));

    [Sample("popup-wanna-connect")]
    static void Sample() => SingletonePopupMain.Instance.ShowFBWannaConnectPopup();
}
