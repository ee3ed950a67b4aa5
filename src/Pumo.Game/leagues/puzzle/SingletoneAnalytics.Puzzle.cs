/*
 * Reports each opened piece; UnlockPuzzleReward passes index + 1, so the first piece is 1.
 */
namespace Pumo.Game;

// The seasonal puzzle.
public sealed partial class SingletoneAnalytics
{
    public void FbEventPuzzlePieceOpened(int piece, int level) =>
        Report(EnumFBEvents.PuzzlePieceOpened, p => p.Set("pieceIndex", piece).Set("level", level).GameMode());
}
