/*
 * Opens and hides the shop and the buy-gold popup, storing the place the player came from before
 * either one opens.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowShopPopupNew(string popupOpenedFrom)
    {
        // Stored first, because ShowShopPopupNewest reads the place back for its first-open event.
        SingletoneStore.storeInstance.SetOpenedFromPlace(popupOpenedFrom);
        Open<ShopPopupNewest>(PopupType.ShopNew)?.ShowShopPopupNewest();
    }

    public void HideShopPopupNew() => HidePopup(PopupType.ShopNew);

    /// <summary>Asks the player for gold: the buy-gold popup, or the whole shop while that is being tried.</summary>
    public void ShowBuyGoldPopup(string openedFrom)
    {
        SingletoneStore.storeInstance.SetOpenedFromPlace(openedFrom);
        if (GameSettings.ShopInsteadOfBuyGold)
        {
            // This stores the place a second time, now prefixed: "Map" ends up as "ShopMap".
            ShowShopPopupNew("Shop" + openedFrom);
            return;
        }

        if (Open<NewBuyGoldPopup>(PopupType.NewBuyGold) is { } popup)
        {
            popup.OnShow();
            AddGoldStockToPopup(popup.Node);
        }
    }

    public void HideBuyGoldPopup() => HidePopup(GameSettings.ShopInsteadOfBuyGold ? PopupType.ShopNew : PopupType.NewBuyGold);
}
