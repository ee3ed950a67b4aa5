/*
 * Starts the sample's event now, with the counter exactly on the third gate (index 2).
 */
namespace Pumo.Game;

static partial class PopupSamples
{
    private static partial void FillPuzzle() =>
        (myUser.PuzzleEventStart, myUser.PuzzleCounter) = (Clock.UtcNow, GameSettings.puzzleEventGates[2]);
}
