/*
 * Opens and hides the event's popups, each under its own PopupType. A Show method opens the popup
 * and then calls its OnShow, which fills it and records what showing it changes; when Open gives
 * null, OnShow is skipped. The explanation and early sticker popups call their Hide method from
 * their own OnClosePopup.
 */
namespace Pumo.Game;

// The themed event's popups.
public sealed partial class SingletonePopupMain
{
    public void ShowThemedEventStart() => Open<ThemedEventStartPopup>(PopupType.ThemedEventStart)?.OnShow();

    public void HideThemedEventStart() => HidePopup(PopupType.ThemedEventStart);

    /// <summary>
    /// Showing it sets WatchedTutorial, so the map's event button opens the leaderboard from then
    /// on.
    /// </summary>
    public void ShowThemedEventExplanation() => Open<ThemedEventExplanationPopup>(PopupType.ThemedEventExplanation)?.OnShow();

    public void HideThemedEventExplanation() => HidePopup(PopupType.ThemedEventExplanation);

    public void ShowThemedEventNotice() => Open<ThemedEventNoticePopup>(PopupType.ThemedEventNotice)?.OnShow();

    public void HideThemedEventNotice() => HidePopup(PopupType.ThemedEventNotice);

    public void ShowThemedEventLeaderboard() => Open<ThemedEventLeaderboardPopup>(PopupType.ThemedEventLeaderboard)?.OnShow();

    public void HideThemedEventLeaderboard() => HidePopup(PopupType.ThemedEventLeaderboard);

    /// <param name="stickerIndexes">The stickers just added, which arrive on the page; none from the map.</param>
    public void ShowThemedEventScrapbook(List<int>? stickerIndexes) =>
        Open<ThemedEventScrapbookPopup>(PopupType.ThemedEventScrapbook)?.OnShow(stickerIndexes);

    public void HideThemedEventScrapbook() => HidePopup(PopupType.ThemedEventScrapbook);

    /// <summary>
    /// OnShow pictures the last entry of SpecialCandiesWaitingToBeAdded, so the sticker has to be
    /// in that list before this call.
    /// </summary>
    public void ShowThemedEventEarlyOpenStickerPopup() =>
        Open<ThemedEventEarlyOpenStickerPopup>(PopupType.ThemedEventEarlyOpenSticker)?.OnShow();

    public void HideThemedEventEarlyOpenStickerPopup() => HidePopup(PopupType.ThemedEventEarlyOpenSticker);

    /// <param name="position">The final place, which chooses the prize.</param>
    public void ShowThemedEventFinalReward(int position) =>
        Open<ThemedEventFinalRewardPopup>(PopupType.ThemedEventFinalReward)?.OnShow(position);

    public void HideThemedEventFinalReward() => HidePopup(PopupType.ThemedEventFinalReward);
}
