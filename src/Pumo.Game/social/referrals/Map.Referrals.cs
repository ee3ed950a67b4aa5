namespace Pumo.Game;

// The referral programme's marks on the map: the shine on the settings button while a reminder runs, and the tutorial's
// spotlight on that button.
public partial class Map
{
    public void ReferralsSettingsShine() => referralsSettingsShine.Active = true;

    public void ReferralsTutorialSetButton()
    {
        NoteSpotlight();
        Templates.Get("Popup/SpotlightUI").Build().Get<SpotlightUI>()!
            .SetSpotlight(settingsIconPosition, ReferralsTutorialOpenSettings, canvasHUD.Node,
                hintKey: "referrals_description2", titleKey: "refer_a_friend");
    }

    private partial void SetReferralsButton()
    {
        if (ReferralController.Instance.IsReminderActive())
            ReferralsSettingsShine();
    }

    void ReferralsTutorialOpenSettings() => OpenSettingsPopup();
}
