/*
 * Puts the choice between two saved progresses to the player. Each card's button passes the
 * decision to SingletoneFacebook and then plays the popup out. ClosePopup and OnClosePopup share
 * one hiding method.
 */
namespace Pumo.Game;

/// <summary>Which progress an account keeps: this device's, or that of the device that held it.</summary>
public sealed class FacebookAccountPopup : Popup
{
    public void ShowFacebookAccountPopup() => PlayIn();

    public void UseThisDevice()
    {
        SingletoneFacebook.fbInstance.UseThisDeviceFacebookAccount();
        PlayOut();
    }

    public void UseRemoteDevice()
    {
        SingletoneFacebook.fbInstance.UseRemoteDeviceFacebookAccount();
        PlayOut();
    }

    /// <summary>
    /// Hides at once, without the exit that the two choices play, and makes no choice of account.
    /// </summary>
    public override void ClosePopup() => HideFbAccountPopup();

    public override void OnClosePopup() => HideFbAccountPopup();

    static void HideFbAccountPopup() => Popups.HideFacebookAccountPopup();

    [Template("Popup/FacebookAccount")]
    static Node Build(FacebookAccountPopup popup) =>
        Kit.Dialog(popup, "account_choice_title", new DialogLook { Width = 700, Ribbon = Tone.Blue },
            Kit.Paragraph("account_choice_text", lines: 3),
            Kit.Row(
                Choice(Glyph.Home, "account_this_device", popup.UseThisDevice),
                Choice(Glyph.Globe, "account_other_device", popup.UseRemoteDevice)));

    /// <summary>
    /// The button runs the given action directly, so each choice has to close the popup itself.
    /// </summary>
    static Node Choice(Glyph glyph, string key, Action choose) => Kit.Card(280, 250).With(
        Kit.Icon(glyph, 100).At(0, 45),
        Kit.Secondary(key, choose, 240, Tone.Green).At(0, -70));

    [Sample("popup-account-choice")]
    static void Sample() => SingletonePopupMain.Instance.ShowFacebookAccountPopup();
}
