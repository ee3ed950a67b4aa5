/*
 * Opens and hides the chapter, gate and loading popups by their PopupType. Each Show method goes
 * on to the popup's own show method only when Open returns one; a null result is passed over.
 */
namespace Pumo.Game;

// The popups of the map and of waiting.
public sealed partial class SingletonePopupMain
{
    public void ShowChaptersPopup() => Open<ChaptersPopup>(PopupType.Chapters)?.OnShow();

    public void HideChaptersPopup() => HidePopup(PopupType.Chapters);

    public void ShowUnlockGatePopup() => Open<UnlockGatePopup>(PopupType.UnlockGate)?.ShowUnlockGatePopupPopup();

    public void HideUnlockGatePopup() => HidePopup(PopupType.UnlockGate);

    public void ShowLoadingPopup(bool timerIsOn) => Open<LoadingPopup>(PopupType.Loading)?.OnShow(timerIsOn);

    public void HideLoadingPopup() => HidePopup(PopupType.Loading);
}
