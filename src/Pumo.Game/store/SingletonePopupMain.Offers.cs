namespace Pumo.Game;

// The popups of offers that the map opens.
public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowSuperSalePopup(string popupOpenedFrom) => Open(PopupType.SuperSale);

    [NotBuilt]
    public void ShowDecoyOfferPopup(string popupOpenedFrom) => Open(PopupType.DecoyOffer);

    [NotBuilt]
    public void ShowSpecialOfferPopup(string popupOpenedFrom) { }

    [NotBuilt]
    public void ShowInitialSpecialOfferPopup(bool isRetry, string openedFromPopup) { }

    [NotBuilt]
    public void ShowSinglePackagePopup(string popupOpenedFrom) => Open(PopupType.SinglePackage);

    [NotBuilt]
    public void ShowEarlyBirdPopup(bool openedBeforeMoreLives) => Open(PopupType.EarlyBirdOffer);

    [NotBuilt]
    public void ShowBlackFridayOfferPopup() => Open(PopupType.BlackFridayOffer);

    [NotBuilt]
    public void ShowPiggyBankPopup(string openedFrom) => Open(PopupType.PiggyBank);

    [NotBuilt]
    public void ShowPiggyFinishedPopup() => Open(PopupType.PiggyFinished);

    [NotBuilt]
    public void ShowGamePassBuyPopup() => Open(PopupType.GamePassBuyPopup);

    [NotBuilt]
    public void ShowGamePassDailyPopup() => Open(PopupType.GamePassDailyPopup);

    [NotBuilt]
    public void ShowCashbackEventPopup(bool firstEntering) => Open(PopupType.CashbackEvent);

    [NotBuilt]
    public void ShowCashbackInfoPopup(bool firstEntering) => Open(PopupType.CashbackInfo);

    [NotBuilt]
    public void ShowCashbackEndPopup(bool firstEntering) => Open(PopupType.CashbackEnd);
}
