namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowRewardPopup() => Open(PopupType.Reward);

    public void HideRewardPopup() => HidePopup(PopupType.Reward);

    public void ShowCustomRewardPopup() => Open(PopupType.CustomReward);

    public void HideCustomRewardPopup() => HidePopup(PopupType.CustomReward);

    public void ShowCustomMultipleRewardsPopup(List<string> rewards, List<int> counts) =>
        Open<CustomMultipleRewardsPopup>(PopupType.CustomMultipleRewards)?.OnShow(rewards, counts);

    public void HideCustomMultipleRewardsPopup() => HidePopup(PopupType.CustomMultipleRewards);

    public void ShowSorryRewardPopup() => Open(PopupType.SorryReward);

    public void HideSorryRewardPopup() => HidePopup(PopupType.SorryReward);

    public void ShowGiftPumoPopup() => Open(PopupType.GiftPumo);

    public void HideGiftPumoPopup() => HidePopup(PopupType.GiftPumo);
}
