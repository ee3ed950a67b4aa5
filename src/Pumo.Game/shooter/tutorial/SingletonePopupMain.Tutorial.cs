/*
 * Opens the tutorial pointer popup and starts its step, and hides it in a way that ends the pause.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowLevelTutorialPointerPopup(TutorialPointer tutorial, float delayTime) =>
        Open<LevelTutorialPointerPopup>(PopupType.LevelTutorialPointer)?.OnShow(tutorial, delayTime);

    public void HideLevelTutorialPointerPopup() => HideAndClearPauseFlag(PopupType.LevelTutorialPointer);
}
