namespace Pumo.Game;

// The popups of the league events and the puzzle that the map opens.
public sealed partial class SingletonePopupMain
{
    [NotBuilt]
    public void ShowPuzzleStartPopup() => Open(PopupType.PuzzleStart);

    [NotBuilt]
    public void ShowPuzzleWinPopup() => Open(PopupType.PuzzleWin);

    [NotBuilt]
    public void ShowPuzzleFailPopup() => Open(PopupType.PuzzleFail);

}
