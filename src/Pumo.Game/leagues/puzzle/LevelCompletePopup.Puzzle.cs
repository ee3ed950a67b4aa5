namespace Pumo.Game;

// A won level of the main map adds a piece of the puzzle while its season runs, and the result fills its bar.
public sealed partial class LevelCompletePopup
{
    const float PuzzleDelay = 0.2f;
    const float PuzzleSeconds = 2;

    /// <summary>Fill of the puzzle bar before and after this level.</summary>
    (float Begin, float End)? puzzleFill;

    /// <summary>A finished puzzle's reward opens before the map.</summary>
    [LevelPopupStep]
    void ShowPuzzleFirst()
    {
        if (ledOn || !(myUser.IsPuzzleEventActive && myUser.IsPuzzleRewardAvailable && myUser.IsRegularGameMode()))
            return;

        ChristmasPuzzlePopup.GoToMainMenu = true;
        Popups.ShowPuzzlePopup();
        ledOn = true;
    }

    [ResultStep]
    void AddPuzzlePieces()
    {
        if (!myUser.IsPuzzleEventActive || !myUser.IsRegularGameMode())
        {
            return;
        }

        ChristmasPuzzlePopup.LastPlayedLevel = LevelIndex;
        float begin = myUser.PuzzleProgress;
        puzzleBar.Show(begin);
        if (!myUser.LevelsScores.ContainsKey(levelNumber) && myUser.PuzzleCounter != GameSettings.puzzleEventGates[^1])
        {
            myUser.PuzzleCounter++;
        }

        puzzleFill = (begin, myUser.PuzzleProgress);
    }

    [ResultStep]
    void FillPuzzleBar() => Run(FillingPuzzleBar());

    Routine FillingPuzzleBar()
    {
        if (puzzleFill is not var (begin, end))
        {
            yield break;
        }

        yield return Wait.Seconds(PuzzleDelay);
        for (float elapsed = 0; elapsed < PuzzleSeconds; elapsed += Time.Delta)
        {
            puzzleBar.Fill = Calc.Lerp(begin, end, MathF.Pow(elapsed / PuzzleSeconds, 2));
            yield return Wait.Frame;
        }

        puzzleBar.Show(end);
    }
}
