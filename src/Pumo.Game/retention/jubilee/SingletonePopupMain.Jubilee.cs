namespace Pumo.Game;

// The reward of the two thousandth level.
public sealed partial class SingletonePopupMain
{
    public void ShowSpecialLevelRewardPopup() => Open<SpecialLevelRewardPopup>(PopupType.SpecialLevelReward)?.OnShow();

    public void HideSpecialLevelRewardPopup() => HidePopup(PopupType.SpecialLevelReward);
}
