/*
 * Opens and hides the hunt's popups, each pair of methods sharing one PopupType. A Show method
 * opens the popup by type and then hands its arguments to OnShow, which fills in what depends on
 * the player or the call. When Open gives null, OnShow is skipped and the call ends quietly. The
 * Hide methods are called from the popups' own OnClosePopup, so closing starts with the popup and
 * not here.
 */
namespace Pumo.Game;

// The treasure hunt's popups.
public sealed partial class SingletonePopupMain
{
    public void ShowQuestForFortuneStart() => Open<QuestForFortuneStartPopup>(PopupType.QuestForFortuneStart)?.OnShow();

    /// <summary>
    /// No OnShow follows, as this popup's content is complete once built.
    /// </summary>
    public void ShowQuestForFortuneTreasureHunt() => Open(PopupType.QuestForFortuneTreasureHunt);

    public void ShowQuestForFortuneLeagues() => Open<QuestForFortuneLeaguesPopup>(PopupType.QuestForFortuneLeagues)?.OnShow();

    /// <summary>
    /// The flag differs by caller: true when a level starts, false from the popup that explains the
    /// hunt.
    /// </summary>
    public void ShowQuestForFortuneCompasses(bool shouldPauseGame) =>
        Open<QuestForFortuneCompassesPopup>(PopupType.QuestForFortuneCompasses)?.OnShow(shouldPauseGame);

    public void ShowQuestForFortuneLeaderboard() =>
        Open<QuestForFortuneLeaderboardPopup>(PopupType.QuestForFortuneLeaderboard)?.OnShow();

    /// <param name="rewardNum">The chest of the treasure map, from 1.</param>
    /// <param name="fromEntering">Offered by the map's entering check, whose chain goes on when the popup closes.</param>
    public void ShowQuestForFortuneReward(int rewardNum, bool fromEntering = false)
    {
        // Written out instead of using ?. because two steps need the opened popup.
        if (Open<QuestForFortuneRewardPopup>(PopupType.QuestForFortuneReward) is not { } popup)
            return;
        // Set on each call, false included, and before OnShow, so it is in place by the time
        // OnClosePopup reads it to decide whether the map's entering chain resumes.
        popup.FromEntering = fromEntering;
        // OnShow clamps the number to the chests that have rewards, so 0 shows the first chest.
        popup.OnShow(rewardNum);
    }

    /// <param name="notice">1 after the popup of the map's last level, 0 otherwise.</param>
    public void ShowQuestForFortuneNotice(int notice) =>
        Open<QuestForFortuneNoticePopup>(PopupType.QuestForFortuneNotice)?.OnShow(notice);

    public void ShowQuestForFortuneEventEnd(int promotion, QuestForFortuneLeague previousLeague) =>
        Open<QuestForFortuneEventEndPopup>(PopupType.QuestForFortuneEventEnd)?.OnShow(promotion, previousLeague);

    public void ShowQuestForFortuneFinalReward() =>
        Open<QuestForFortuneFinalRewardPopup>(PopupType.QuestForFortuneFinalReward)?.OnShow();

    public void HideQuestForFortuneStart() => HidePopup(PopupType.QuestForFortuneStart);

    public void HideQuestForFortuneTreasureHunt() => HidePopup(PopupType.QuestForFortuneTreasureHunt);

    public void HideQuestForFortuneLeagues() => HidePopup(PopupType.QuestForFortuneLeagues);

    public void HideQuestForFortuneCompasses() => HidePopup(PopupType.QuestForFortuneCompasses);

    public void HideQuestForFortuneLeaderboard() => HidePopup(PopupType.QuestForFortuneLeaderboard);

    public void HideQuestForFortuneReward() => HidePopup(PopupType.QuestForFortuneReward);

    public void HideQuestForFortuneNotice() => HidePopup(PopupType.QuestForFortuneNotice);

    public void HideQuestForFortuneEventEnd() => HidePopup(PopupType.QuestForFortuneEventEnd);

    public void HideQuestForFortuneFinalReward() => HidePopup(PopupType.QuestForFortuneFinalReward);
}
