namespace Pumo.Game;

// The signs on the map's buttons, and the task that keeps the timed ones current.
public partial class Map
{
    public PiggyBankButton piggyBankButton = null!;
    public StickerOfferButton stickerOfferButton = null!;
    Node cashbackButton = null!;
    Node wheelOfFortuneIndicator = null!;
    Label starsCollected = null!;
    Node shopIndicator = null!;
    Node referralsSettingsShine = null!;
    Node settingsIconPosition = null!;

    public void SetWheelOfFortuneIcon()
    {
        myUser.Wheel.UpdateState();
        wheelOfFortuneIndicator.Active = myUser.Wheel.IsAvailable;
        starsCollected.Text = $"{myUser.starsCollected}/{GameSettings.freeSpinStars}";
    }

    public void SetShopIcon() => shopIndicator.Active =
        AdsController.Instance.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin) && GameSettings.shopCoinAdsEnabled;

    public void HideCashbackMapButton() => cashbackButton.Active = false;

    public void ReferralsSettingsShine() => referralsSettingsShine.Active = true;

    public void ReferralsTutorialSetButton()
    {
        NoteSpotlight();
        Templates.Get("Popup/SpotlightUI").Build().Get<SpotlightUI>()!
            .SetSpotlight(settingsIconPosition, ReferralsTutorialOpenSettings, canvasHUD.Node);
    }

    void StartWidgets()
    {
        SetReferralsButton();
        SetSuperSaleText();
        Run(EverySecond());
        WatchGate();
        SetWheelOfFortuneIcon();
        SetShopIcon();
        StartRankingWidget();
        SidebarSet();
        SetTreasureChests();
    }

    Routine EverySecond()
    {
        while (true)
        {
            CheckingStickerOffer();
            CheckingSuperSaleOrDecoy();
            yield return Wait.Seconds(1);
        }
    }

    void CheckingStickerOffer()
    {
        if (myUser.userStickerOffer?.state == StickerOfferState.COMPLETED)
        {
            stickerOfferButton.SwitchOff();
            return;
        }

        stickerOfferButton.UpdateState();
        stickerOfferButton.UpdateText();
    }

    void SetReferralsButton()
    {
        if (ReferralController.Instance.IsReminderActive())
            ReferralsSettingsShine();
    }

    void ReferralsTutorialOpenSettings() => OpenSettingsPopup();
}
