/*
 * Opens and hides the three cashback popups by their type, passing each one's OnShow the
 * firstEntering flag that decides whether closing resumes the map's greeting. When Open gives
 * null, OnShow is skipped.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowCashbackEventPopup(bool firstEntering) =>
        Open<CashbackEventPopup>(PopupType.CashbackEvent)?.OnShow(firstEntering);

    public void HideCashbackEventPopup() => HidePopup(PopupType.CashbackEvent);

    public void ShowCashbackInfoPopup(bool firstEntering) =>
        Open<CashbackInfoPopup>(PopupType.CashbackInfo)?.OnShow(firstEntering);

    public void HideCashbackInfoPopup() => HidePopup(PopupType.CashbackInfo);

    /// <summary>The map's button goes with it: the event is over.</summary>
    public void ShowCashbackEndPopup(bool firstEntering)
    {
        Map._instance?.HideCashbackMapButton();
        Open<CashbackEndPopup>(PopupType.CashbackEnd)?.OnShow(firstEntering);
    }

    public void HideCashbackEndPopup() => HidePopup(PopupType.CashbackEnd);
}
