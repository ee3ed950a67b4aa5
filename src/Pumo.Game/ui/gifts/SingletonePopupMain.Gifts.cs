namespace Pumo.Game;

public sealed partial class SingletonePopupMain
{
    public void ShowRewardPopup() => Open(PopupType.Reward);

    public void HideRewardPopup() => HidePopup(PopupType.Reward);

    public void ShowCustomRewardPopup() => Open(PopupType.CustomReward);

    public void HideCustomRewardPopup() => HidePopup(PopupType.CustomReward);

    /// <param name="link">The link whose gift the chest holds, if it is one: its save tells the service that the gift is taken.</param>
    public void ShowCustomMultipleRewardsPopup(List<string> rewards, List<int> counts, string? link = null) =>
        Open<CustomMultipleRewardsPopup>(PopupType.CustomMultipleRewards)?.OnShow(rewards, counts, link);

    public void HideCustomMultipleRewardsPopup() => HidePopup(PopupType.CustomMultipleRewards);

    public void ShowSorryRewardPopup() => Open(PopupType.SorryReward);

    public void HideSorryRewardPopup() => HidePopup(PopupType.SorryReward);

    public void ShowGiftPumoPopup() => Open(PopupType.GiftPumo);

    public void HideGiftPumoPopup() => HidePopup(PopupType.GiftPumo);
}
