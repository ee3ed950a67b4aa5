namespace Pumo.Game;

// The popups of the side events that the map opens.
public sealed partial class SingletonePopupMain
{
    public void ShowTreasureChestsPopup(int progress, bool failed, int goldCoins, bool animation) =>
        Open<TreasureChestsPopup>(PopupType.TreasureChests)?.OnShow(progress, failed, goldCoins, animation);

    /// <summary>The reward of a chest that the player has reached.</summary>
    public void ShowTreasureChestRewardPopup(List<string> rewards, List<int> rewardCounts, int chestIndex) =>
        Open<TreasureChestRewardPopup>(PopupType.TreasureChestReward)?.OnShow(rewards, rewardCounts, chestIndex, false);
}
