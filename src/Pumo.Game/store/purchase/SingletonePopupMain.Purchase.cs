/*
 * Opens and hides the popups that end a purchase, matched by PopupType. Only the complete popup
 * takes data, handed to its OnShow after opening; the cancel popup has a fixed text.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowPurchaseCompletePopup(string packageName, string title, Action? onClosePopup) =>
        Open<PurchaseCompletePopup>(PopupType.PurchaseComplete)?.OnShow(packageName, title, onClosePopup);

    public void HidePurchaseCompletePopup() => HidePopup(PopupType.PurchaseComplete);

    public void ShowPurchaseCancelPopup() => Open(PopupType.PurchaseCancel);

    public void HidePurchaseCancelPopup() => HidePopup(PopupType.PurchaseCancel);

    /// <summary>The decoy offer closes with a cancelled purchase of it.</summary>
    public void HideDecoyOfferPopup() => HidePopup(PopupType.DecoyOffer);
}
