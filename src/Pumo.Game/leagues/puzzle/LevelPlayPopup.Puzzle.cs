/*
 * Shows the player's progress to the last gate in the level popup, only in regular mode and while
 * the player's own event runs.
 */
namespace Pumo.Game;

public sealed partial class LevelPlayPopup
{
    [LevelPopupStep]
    void ShowPuzzle()
    {
        if (myUser.IsPuzzleEventActive && myUser.IsRegularGameMode())
        {
            puzzleBar.Show(myUser.PuzzleProgress);
        }
    }
}
