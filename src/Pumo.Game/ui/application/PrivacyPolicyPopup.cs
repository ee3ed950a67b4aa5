/*
 * Keeps a new player at the terms until the accept button is pressed, which records the consent,
 * saves it and hides the popup. StaysLocal decides between a short local note and a note with
 * links to the pages.
 */
namespace Pumo.Game;

/// <summary>Asks a new player to accept the terms. Nothing else closes it.</summary>
public sealed class PrivacyPolicyPopup : Popup
{
    static string termsAndConditionsLink => AppSettings.GetAddress("termsPage");

    static string privacyPoliceyLink => AppSettings.GetAddress("privacyPage");

    /// <summary>There are no pages to agree to, and the web service, which keeps the profile, is on this computer too.</summary>
    static bool StaysLocal => termsAndConditionsLink == "" && privacyPoliceyLink == ""
        && (!Uri.TryCreate(AppSettings.ServiceAddress, UriKind.Absolute, out var service) || service.IsLoopback);

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePrivacyPolicyPopup();

    protected override void OnCreated() => canBeClosed = false;

    static void GoTo(string address)
    {
        // Noted on the profile before the page is opened, for either of the two links.
        myUser.clickedOnPrivacyPolicyLinks = true;
        Device.OpenUrl(address);
    }

    void btnAcceptPrivacyPolicy()
    {
        myUser.privacyPolicyAccepted = true;
        SaveLoadData.SaveUserDataInstance("privacyPolicyAccepted", true);
        // Goes straight to OnClosePopup instead of ClosePopup, so the popup is hidden without
        // being played out.
        OnClosePopup();
    }

    /// <summary>
    /// StaysLocal is read while the dialog is built, so addresses set later do not change an open
    /// popup. A service address that is no absolute URI counts as local, but one page address is
    /// enough to bring the links.
    /// </summary>
    [Template("Popup/PrivacyPolicy")]
    static Node Build(PrivacyPolicyPopup popup) =>
        Kit.Dialog(popup, "privacy_title", new DialogLook { Closable = false },
            Kit.Mascot(Mood.Happy),
            StaysLocal ? Kit.Note("privacy_local_text", lines: 3) : Kit.Note("privacy_text", lines: 3),
            StaysLocal ? null : Kit.Row(Link("terms_of_use", termsAndConditionsLink), Link("privacy_policy", privacyPoliceyLink)),
            Kit.Buttons(Kit.Primary("privacy_agree", popup.btnAcceptPrivacyPolicy)));

    static Node Link(string key, string address) => Kit.Small(key, () => GoTo(address), 240, Tone.Blue).ShownWith(address);

    [Sample("popup-privacy")]
    static void Sample() => Popups.ShowPrivacyPolicyPopup();

    [Sample("popup-privacy-pages")]
    static void PagesSample()
    {
        // The addresses have to be set before the popup opens, because Build picks the text and
        // the links from them.
        AppSettings.Set("termsPage", "https://pumo.example/terms");
        AppSettings.Set("privacyPage", "https://pumo.example/privacy");
        Sample();
    }
}
