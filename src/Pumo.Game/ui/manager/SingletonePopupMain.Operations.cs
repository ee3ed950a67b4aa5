/*
 * Opens and hides popups by type; the level pause also stops game time, which hiding it sets
 * running again.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowBlockerPopup() => Open(PopupType.Blocker);

    public void HideBlockerPopup() => HidePopup(PopupType.Blocker);

    public void ShowLevelPausePopup()
    {
        Open(PopupType.LevelPause);
        PauseGameTime();
    }

    public void HideLevelPausePopup() => HideAndResume(PopupType.LevelPause);
}
