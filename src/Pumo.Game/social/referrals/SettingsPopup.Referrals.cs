/*
 * Adds the referral entry to the settings and points the tutorial at it. The entry is built first
 * and binds the button and its alert bead, which CheckReferrals then needs. During the tutorial a
 * spotlight on the button leads to the referrals popup.
 */
namespace Pumo.Game;

// The settings' entry of the referral programme, and its tutorial's spotlight on it.
public sealed partial class SettingsPopup
{
    const float SpotlightDelay = 1;

    Node referralsIconPosition = null!;
    Node referralsSettingsShine = null!;

    /// <summary>
    /// Decided once, when the popup is constructed; the sample overrides it to show the entry in
    /// any scene.
    /// </summary>
    bool offersReferrals = Scenes.ActiveName == SceneNames.Map && Referrals.IsAvailable();

    static ReferralController Referrals => ReferralController.Instance;

    [SettingsPart]
    Node ReferralsEntry()
    {
        // The tutorial's spotlight lights the whole button, where a player will click.
        var entry = Entry(Glyph.Share, "refer_a_friend", ReferralsButtonClicked).Bind(out referralsIconPosition).With(
            Kit.Bead(38, 38, Tone.Red).With(Kit.Icon(Glyph.Alert, 24)).Anchored(Anchors.TopRight, -10, -8).Pulsing()
                .Bind(out referralsSettingsShine).Hidden());
        // Built even when not offered, only hidden, so the bound fields are set either way.
        return offersReferrals ? entry : entry.Hidden();
    }

    [SettingsPart]
    void CheckReferrals()
    {
        if (offersReferrals)
            CheckReferralsTutorial();
    }

    void CheckReferralsTutorial()
    {
        leadsTutorial = Referrals.IsInTutorial();
        if (leadsTutorial)
            Run(ShowReferralsSpotlight());
        referralsSettingsShine.Active = Referrals.IsReminderActive();
    }

    Routine ShowReferralsSpotlight()
    {
        yield return Wait.Seconds(SpotlightDelay);
        Templates.Get("Popup/SpotlightUI").Build().Get<SpotlightUI>()!
            .SetSpotlight(referralsIconPosition, ReferralsCloseSpotLight, Node, "referrals_step_1");
    }

    static void ReferralsCloseSpotLight()
    {
        Popups.ShowReferralsPopup();
        Referrals.EnableReminder();
    }

    void ReferralsButtonClicked()
    {
        // The bead goes out at once, without waiting for the next check of the reminder.
        referralsSettingsShine.Active = false;
        Popups.ShowReferralsPopup();
    }

    [Sample("popup-settings-referrals")]
    static Routine ReferralsSample()
    {
        var popup = new SettingsPopup { offersReferrals = true };
        Popups.ShowPopup(new Template(() => Build(popup).Having(popup)), PopupType.Settings);
        popup.referralsSettingsShine.Active = true;
        yield return popup.Run(popup.ShowReferralsSpotlight());
    }
}
