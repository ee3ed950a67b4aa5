namespace Pumo.Game;

/// <summary>A seasonal puzzle under way, for the gallery.</summary>
static class PuzzleSamples
{
    public static void Running(int counter, uint opened)
    {
        MapSamples.Advance(Math.Max(myUser.LevelsPassed, 60));
        (myUser.PuzzleEventStart, myUser.PuzzleVersion, myUser.LastPuzzleType) = (Clock.UtcNow.AddDays(-2), GameSettings.puzzleVersion, -1);
        (myUser.PuzzleCounter, myUser.PuzzlePresentsCollected) = (counter, opened);
    }
}
