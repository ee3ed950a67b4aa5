namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void HidePiggyBankPopup() => HidePopup(PopupType.PiggyBank);

    [NotBuilt]
    public void ShowPiggyBoughtPopup(string piggyPackage, int goldAmount, Action? onCloseAction) => onCloseAction?.Invoke();

    public void HidePiggyBoughtPopup() => HidePopup(PopupType.PiggyBought);
}
