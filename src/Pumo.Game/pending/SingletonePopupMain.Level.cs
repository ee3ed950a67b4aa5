namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowBuyBoosterPopup(int boosterNum) => Open(PopupType.BuyBooster);
}
