namespace Pumo.Game;

/// <summary>Asks a new player to accept the terms. Nothing else closes it.</summary>
public sealed class PrivacyPolicyPopup : Popup
{
    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HidePrivacyPolicyPopup();

    protected override void OnCreated() => canBeClosed = false;

    static void GoTo(string page)
    {
        myUser.clickedOnPrivacyPolicyLinks = true;
        Device.OpenUrl(AppSettings.GetAddress(page));
    }

    void btnAcceptPrivacyPolicy()
    {
        myUser.privacyPolicyAccepted = true;
        SaveLoadData.SaveUserDataInstance("privacyPolicyAccepted", true);
        OnClosePopup();
    }

    [Template("Popup/PrivacyPolicy")]
    static Node Build(PrivacyPolicyPopup popup) =>
        Kit.Dialog(popup, "privacy_title", new DialogLook { Closable = false },
            Kit.Mascot(Mood.Happy),
            Kit.Note("privacy_text", lines: 3),
            Kit.Row(
                Kit.Small("terms_of_use", () => GoTo("termsPage"), 240, Tone.Blue),
                Kit.Small("privacy_policy", () => GoTo("privacyPage"), 240, Tone.Blue)),
            Kit.Buttons(Kit.Primary("accept", popup.btnAcceptPrivacyPolicy)));

    [Sample("popup-privacy")]
    static void Sample() => Popups.ShowPrivacyPolicyPopup();
}
