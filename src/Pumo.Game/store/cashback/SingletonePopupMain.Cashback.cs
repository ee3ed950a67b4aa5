namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void HideCashbackEventPopup() => HidePopup(PopupType.CashbackEvent);

    public void HideCashbackInfoPopup() => HidePopup(PopupType.CashbackInfo);

    public void HideCashbackEndPopup() => HidePopup(PopupType.CashbackEnd);
}
