/*
 * Opens the challenge help and pauses game time, and hides it through HideAndResume.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowChallengeHelpPopup()
    {
        Open(PopupType.ChallengeHelp);
        PauseGameTime();
    }

    public void HideChallengeHelpPopup() => HideAndResume(PopupType.ChallengeHelp);
}
