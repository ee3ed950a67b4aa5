/*
 * Gives callers a show and hide pair for each of these app-level popups, so that they need not
 * know the PopupType behind it. Showing goes through Open and hiding mostly through HidePopup. The
 * feedback and quit popups hide through other helpers, because they also have pause state to put
 * back.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowSettingsPopup() => Open(PopupType.Settings);

    public void HideSettingsPopup() => HidePopup(PopupType.Settings);

    public void ShowFeedbackPopup() => Open(PopupType.Feedback);

    public void HideFeedbackPopup() => HideAndClearPauseFlag(PopupType.Feedback);

    public void ShowPrivacyPolicyPopup() => Open(PopupType.PrivacyPolicy);

    public void HidePrivacyPolicyPopup() => HidePopup(PopupType.PrivacyPolicy);

    public void ShowUpdatePopup() => Open(PopupType.Update);

    public void HideUpdatePopup() => HidePopup(PopupType.Update);

    public void ShowQuitAppPopup()
    {
        // The pause comes before the popup opens, and HideQuitAppPopup undoes it through
        // HideAndResume. Closing this popup with plain HidePopup would skip that resume.
        PauseGameTime();
        Open(PopupType.QuitApp);
    }

    public void HideQuitAppPopup() => HideAndResume(PopupType.QuitApp);

    public void ShowRateAppPopup() => Open(PopupType.RateApp);

    public void HideRateAppPopup() => HidePopup(PopupType.RateApp);

    public void ShowRateAppPopupIOS() => Open(PopupType.RateAppIOS);

    public void HideRateAppPopupIOS() => HidePopup(PopupType.RateAppIOS);

    /// <summary>
    /// Open may return null; the action is then not handed over and nothing here runs it.
    /// </summary>
    public void ShowResourcesTryAgainPopup(Action action) =>
        Open<ResourcesTryAgainPopup>(PopupType.ResourceTryAgain)?.OnShow(action);

    public void HideResourcesTryAgainPopup() => HidePopup(PopupType.ResourceTryAgain);
}
