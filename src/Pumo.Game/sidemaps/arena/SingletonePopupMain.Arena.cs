namespace Pumo.Game;

// The arena's popups.
public sealed partial class SingletonePopupMain
{
    public void ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState state) =>
        Open<ArenaTreasuresPopup>(PopupType.ArenaTreasures)?.OnShow(state);

    public void HideArenaTreasuresPopup() => HidePopup(PopupType.ArenaTreasures);

    /// <summary>The reward of an arena chest that the player has reached, in the arena's look for that chest.</summary>
    public void ShowArenaChestRewardPopup(List<string> rewards, List<int> rewardCounts, int chestIndex) =>
        Open<TreasureChestRewardPopup>(PopupType.ArenaChestReward)?.OnShow(rewards, rewardCounts, chestIndex, true);

    /// <summary>The arena's chests and where they wait; the main map's chests are not touched.</summary>
    public void ShowArenaChestsProgress() => Open<TreasureChestsPopup>(PopupType.TreasureChests)?.OnShowArena();

    public void ShowArenaIntroducePopup() => Open<ArenaIntroducePopup>(PopupType.ArenaIntroduction)?.OnShow();

    public void ShowHardArenaIntroducePopup() => Open<ArenaIntroducePopup>(PopupType.HardArenaIntoduciton)?.OnShow();

    public void ShowValentineArenaIntroducePopup() =>
        Open<ValentineArenaIntroducePopup>(PopupType.ValentinesArenaIntoduciton)?.OnShow();

    public void ShowArenaRewindWarningPopup(bool quitPopup) =>
        Open<ArenaRewindWarningPopup>(PopupType.ArenaRewindWarning)?.OnShow(quitPopup);

    public void ShowValentineChallengeHowTo() => Open<ValentineChallengeHowToPopup>(PopupType.ValentinesChallengeHowTo)?.OnShow();

    public void ShowHalHowToPopup() => Open<HalHowToPopup>(PopupType.HalHowTo)?.OnShow();
}
