namespace Pumo.Game;

// The seasonal puzzle: every gate that its counter reaches lets the player open a present.
public static partial class myUser
{
    const int NoPuzzleType = -1;

    /// <summary>In UTC; the largest date while no puzzle runs.</summary>
    public static DateTime PuzzleEventStart;

    public static int PuzzleCounter;
    public static int PuzzleVersion;
    public static int LastPuzzleType;

    /// <summary>A bit for each present that was opened.</summary>
    public static uint PuzzlePresentsCollected;

    public static bool ShowPuzzleHowTo;
    public static bool ShowPuzzleFinished;

    public static bool IsPuzzleEventActive => PuzzleMinutes >= 0 && PuzzleMinutes <= GameSettings.puzzleEventDurationInMinutes;

    public static int PuzzlePresentCount => BitOperations.PopCount(PuzzlePresentsCollected);

    public static bool IsPuzzleRewardAvailable =>
        IsPuzzleEventActive && Reached(GameSettings.puzzleEventGates, PuzzleCounter) > PuzzlePresentCount;

    public static float PuzzleProgress => (float)PuzzleCounter / GameSettings.puzzleEventGates[^1];

    public static bool IsPuzzleShareAvailable =>
        PuzzleCounter == GameSettings.puzzleEventGates[^1] && IsLoggedIn && Loading.CheckInternetConnectivity();

    static double PuzzleMinutes => (Clock.UtcNow - PuzzleEventStart).TotalMinutes;

    static bool IsNewPuzzleOffered =>
        LevelsPassed >= GameSettings.puzzleUnlockLevel
        && PuzzleVersion < GameSettings.puzzleVersion
        && GameSettings.puzzleType == GameSettings.includedPuzzleType
        && Clock.UtcNow >= GameSettings.puzzleEventStart
        && Clock.UtcNow <= GameSettings.puzzleEventEnd;

    /// <summary>
    /// Uncovers a piece and pays the present earned. The reward follows the number of presents opened before, whichever piece
    /// is chosen; a piece already uncovered, or a present not earned, pays nothing.
    /// </summary>
    public static void UnlockPuzzleReward(int index)
    {
        if (index < 0 || Math.Max(index, PuzzlePresentCount) >= GameSettings.puzzleRewards.Length
            || (PuzzlePresentsCollected & 1u << index) != 0 || !IsPuzzleRewardAvailable)
            return;
        var reward = GameSettings.puzzleRewards[PuzzlePresentCount];
        PuzzlePresentsCollected |= 1u << index;
        UnlockRewards(reward, SingletoneAnalytics.EnumEventBoosterGet.Puzzle);
        SingletoneAnalytics.Instance.FbEventPuzzlePieceOpened(index + 1, ChristmasPuzzlePopup.LastPlayedLevel);
        Save("UnlockPresent");
    }

    /// <summary>Saves the finished picture where the player can take it, and copies a line about it.</summary>
    public static string? SharePuzzle()
    {
        if (Art.Get(PuzzleArt.Picture).ReadSvg() is not { } svg)
            return null;
        var file = Path.Combine(Path.GetTempPath(), $"puzzle{PuzzleVersion}.png");
        Pixels.FromSvg(svg, (int)PuzzleArt.Width, (int)PuzzleArt.Height).SavePng(file);
        Device.Clipboard = Language.Get("puzzle_share_text");
        return file;
    }

    public static void UpdatePuzzleState()
    {
        if (LastPuzzleType != NoPuzzleType)
        {
            LastPuzzleType = NoPuzzleType;
            EndPuzzle();
        }

        var hasStarted = PuzzleEventStart.Year < DateTime.MaxValue.Year - 1;
        if (hasStarted && PuzzleMinutes > GameSettings.puzzleEventDurationInMinutes)
        {
            ShowPuzzleFinished = true;
            EndPuzzle();
        }
        else if (!hasStarted && IsNewPuzzleOffered)
        {
            StartPuzzle();
        }
    }

    static void StartPuzzle()
    {
        (PuzzleEventStart, PuzzleVersion) = (Clock.UtcNow, GameSettings.puzzleVersion);
        (PuzzleCounter, PuzzlePresentsCollected) = (0, 0);
        ShowPuzzleHowTo = ChristmasPuzzlePopup.ShowHowTo = true;
        SaveOnDevice("PuzzleStart");
    }

    static void EndPuzzle()
    {
        PuzzleEventStart = DateTime.MaxValue;
        SaveOnDevice("PuzzleEnd");
    }
}
