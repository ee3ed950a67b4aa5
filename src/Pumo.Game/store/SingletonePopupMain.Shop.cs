/*
 * Answers requests for the shop or for gold with a toast instead of a popup, and leaves the two
 * special-offer requests without effect.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowShopPopupNew(string popupOpenedFrom) => Kit.Toast(Language.Get("shop_closed"));

    [NotBuilt]
    public void ShowBuyGoldPopup(string openedFrom) => Kit.Toast(Language.Get("not_enough_gold"));

    [NotBuilt]
    public void ShowSpecialOfferPopup(string popupOpenedFrom) { }

    [NotBuilt]
    public void ShowInitialSpecialOfferPopup(bool isRetry, string openedFromPopup) { }
}
