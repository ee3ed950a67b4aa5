/*
 * Opens the booster offer, fills it for the given number and adds the gold stock, or does nothing
 * if Open gives no popup.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowBuyBoosterPopup(int boosterNum)
    {
        if (Open<BuyBoosterPopup>(PopupType.BuyBooster) is not { } popup)
            return;
        popup.OnShow(boosterNum);
        AddGoldStockToPopup(popup.Node);
    }

    public void HideBuyBoosterPopup() => HidePopup(PopupType.BuyBooster);
}
