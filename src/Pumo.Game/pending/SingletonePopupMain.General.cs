/*
 * Opens general popups: each Show method passes its own PopupType to Open, and that type is all
 * Open receives. Arguments of the Show methods are not forwarded.
 */
namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowQuitAppPopup() => Open(PopupType.QuitApp);
    public void ShowSettingsPopup() => Open(PopupType.Settings);
    public void ShowFeedbackPopup() => Open(PopupType.Feedback);
    public void ShowRateAppPopup() => Open(PopupType.RateApp);
    public void ShowUpdatePopup() => Open(PopupType.Update);
    public void ShowPrivacyPolicyPopup() => Open(PopupType.PrivacyPolicy);
    public void ShowMessagePopup() => Open(PopupType.Message);
    public void ShowRewardPopup() => Open(PopupType.Reward);
    public void ShowCustomRewardPopup() => Open(PopupType.CustomReward);
    /// <summary>
    /// The two lists are neither read nor matched against each other, so their lengths may differ
    /// here.
    /// </summary>
    public void ShowCustomMultipleRewardsPopup(List<string> rewards, List<int> counts) => Open(PopupType.CustomMultipleRewards);
    public void ShowSorryRewardPopup() => Open(PopupType.SorryReward);
    /// <summary>
    /// The action is neither run nor handed to Open.
    /// </summary>
    public void ShowResourcesTryAgainPopup(Action action) => Open(PopupType.ResourceTryAgain);
    public void ShowGiftPumoPopup() => Open(PopupType.GiftPumo);
    public void ShowPumoMasterPopup(string title, string description, int fontSize) => Open(PopupType.PumoMaster);
    public void ShowPumoMessagePopup() => Open(PopupType.PumoMessage);
    /// <summary>
    /// The popup opens the same way for every levelNum.
    /// </summary>
    public void ShowBoosterUnlockedPopup(int levelNum) => Open(PopupType.BoosterUnlocked);
}
