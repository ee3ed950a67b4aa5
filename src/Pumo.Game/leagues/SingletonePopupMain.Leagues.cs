namespace Pumo.Game;

// The popups of the league events and the puzzle that the map opens.
public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowThemedEventStart() => Open(PopupType.ThemedEventStart);

    [NotBuilt]
    public void ShowThemedEventLeaderboard() => Open(PopupType.ThemedEventLeaderboard);

    [NotBuilt]
    public void ShowThemedEventScrapbook(List<int>? stickerIndexes) => Open(PopupType.ThemedEventScrapbook);

    [NotBuilt]
    public void ShowThemedEventEarlyOpenStickerPopup() => Open(PopupType.ThemedEventEarlyOpenSticker);

    [NotBuilt]
    public void ShowPuzzleStartPopup() => Open(PopupType.PuzzleStart);

    [NotBuilt]
    public void ShowPuzzleWinPopup() => Open(PopupType.PuzzleWin);

    [NotBuilt]
    public void ShowPuzzleFailPopup() => Open(PopupType.PuzzleFail);

    [NotBuilt]
    public void ShowThemedEventNotice() { }
}
