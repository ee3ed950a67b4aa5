/*
 * Opens and hides the two inbox popups, each pair of methods sharing one PopupType.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowMessagePopup() => Open(PopupType.Message);

    public void HideMessagePopup() => HidePopup(PopupType.Message);

    public void ShowPumoMessagePopup() => Open(PopupType.PumoMessage);

    public void HidePumoMessagePopup() => HidePopup(PopupType.PumoMessage);
}
