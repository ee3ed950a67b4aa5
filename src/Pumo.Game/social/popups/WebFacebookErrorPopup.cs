namespace Pumo.Game;

/// <summary>
/// Says that the sign-in through the web did not work, and offers it again. Only a build that signs in through a web page opens
/// it; the desktop's own sign-in sheet tells its failures in the connection popup.
/// </summary>
public sealed class WebFacebookErrorPopup : Popup
{
    public void OnShow() => PlayIn();

    public void btnCallFBLoginWeb()
    {
        SingletoneFacebook.fbInstance.CallFBLoginWeb();
        PlayOut();
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePopup(PopupType.WebFBError);

    [Template("Popup/WebFBError")]
    static Node Build(WebFacebookErrorPopup popup) =>
        Kit.Dialog(popup, "web_sign_in_failed_title", new DialogLook { Ribbon = Tone.Blue },
            Kit.Row(Kit.Mascot(Mood.Sad, 190), Kit.Icon(Glyph.Globe, 110)),
            Kit.Paragraph("web_sign_in_failed_text", lines: 3),
            Kit.Buttons(Kit.Primary("retry", popup.btnCallFBLoginWeb)));

    [Sample("popup-web-sign-in-failed")]
    static void Sample() => SingletonePopupMain.Instance.ShowWebFBErrorPopup();
}
