/*
 * Opens the quest reward popup with its rewards and amounts, which are dropped if Open returns
 * null.
 */
namespace Pumo.Game;

// The reward of a collected quest.
public sealed partial class SingletonePopupMain
{
    public void ShowQuestRewardPopup(List<string> rewards, List<int> amounts) =>
        Open<QuestRewardPopup>(PopupType.QuestReward)?.OnShow(rewards, amounts);

    public void HideQuestRewardPopup() => HidePopup(PopupType.QuestReward);
}
