/*
 * Opens and hides the puzzle's popups, each under its own PopupType, which must be the same in
 * both calls of a pair. Where a popup has an OnShow, it runs right after opening, as it sets up
 * what depends on the player's state.
 */
namespace Pumo.Game;

// The seasonal puzzle's popups.
public sealed partial class SingletonePopupMain
{
    /// <summary>
    /// Open can return null, and OnShow is then skipped.
    /// </summary>
    public void ShowPuzzlePopup() => Open<ChristmasPuzzlePopup>(PopupType.Puzzle)?.OnShow();

    public void HidePuzzlePopup() => HidePopup(PopupType.Puzzle);

    public void ShowPuzzleStartPopup() => Open<PuzzleStartPopup>(PopupType.PuzzleStart)?.OnShow();

    public void HidePuzzleStartPopup() => HidePopup(PopupType.PuzzleStart);

    public void ShowPuzzleWinPopup() => Open<PuzzleWinPopup>(PopupType.PuzzleWin)?.OnShow();

    public void HidePuzzleWinPopup() => HidePopup(PopupType.PuzzleWin);

    public void ShowPuzzleFailPopup() => Open(PopupType.PuzzleFail);

    public void HidePuzzleFailPopup() => HidePopup(PopupType.PuzzleFail);

    public void ShowPuzzleInfoPopup() => Open(PopupType.PuzzleInfo);

    public void HidePuzzleInfoPopup() => HidePopup(PopupType.PuzzleInfo);
}
