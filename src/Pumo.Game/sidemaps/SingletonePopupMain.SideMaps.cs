namespace Pumo.Game;

// The popups of the side events that the map opens.
public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowTreasureChestsPopup(int progress, bool failed, int goldCoins, bool animation) =>
        Open(PopupType.TreasureChests);

    /// <summary>The reward of a chest that the player has reached.</summary>
    [NotBuilt]
    public void ShowTreasureChestRewardPopup(List<string> rewards, List<int> rewardCounts, int chestIndex) =>
        Open(PopupType.TreasureChestReward);

    [NotBuilt]
    public void ShowAroundTheWorldIntroduction() => Open(PopupType.AroundTheWorldIntroduction);

    [NotBuilt]
    public void ShowAroundTheWorldTimesUp() => Open(PopupType.AroundTheWorldTimesUp);

    [NotBuilt]
    public void ShowAroundTheWorldScrapebook(AroundTheWorldTownType townType, int souvenierIndex) =>
        Open(PopupType.AroundTheWorldScrapebook);
}
