/*
 * Adjusts a level's values in two separate ways. The Set methods take a value and return it
 * changed or as it was, mostly depending on the failures counted for the player's furthest level.
 * SetEasierLevel instead overwrites the current level's static fields with what the churn data
 * returns, so those fields must be filled before it runs.
 */
namespace Pumo.Game;

// A level gets easier for a player who keeps failing it, and for one who seems about to give the game up.
public partial class MetaData
{
    /// <summary>
    /// An index from 0, so this is level 6; its tutorial is looked up by number, hence the + 1
    /// below.
    /// </summary>
    const int ChallengeLessonIndex = 5;
    const int RollInAfterChallengeLesson = 40;
    const int NeverThinnedIceIndex = 2;

    /// <summary>
    /// With scores for levels 1 to 5, the count 5 equals the index of level 6, the first one
    /// without a score.
    /// </summary>
    static bool IsStuckAtFrontier => myUser.LevelsScores.Count == currentLevel && IsIdiotModeCondition();

    static bool IsAssisted => idiotModeStartFail != 0 && IsStuckAtFrontier;

    public static bool IsIdiotModeCondition() => myUser.LastLevelFailCounter >= idiotModeStartFail;

    static int SetLevelSpeedOfBallInPath(int speed)
    {
        isLevelEasier = idiotModeDifficulty.Length > 0 && IsStuckAtFrontier;
        if (!isLevelEasier)
            return speed;

        // With a start of 3 and difficulties [8, 0, 6], 3 failures give speed 8, 4 keep the
        // level's own speed, and 5 or more give 6.
        var furtherFailures = myUser.LastLevelFailCounter - idiotModeStartFail;
        if (furtherFailures >= idiotModeDifficulty.Length)
            return idiotModeDifficulty[^1];
        return idiotModeDifficulty[furtherFailures] == 0 ? speed : idiotModeDifficulty[furtherFailures];
    }

    /// <summary>Makes single balls rare: longer runs count twice, and only the first run of one stays a run of one.</summary>
    static int[] SetRandomesFactorForBall(int[] runs)
    {
        if (!IsAssisted)
            return runs;

        var firstSingle = Array.IndexOf(runs, 1);
        // For example, [1, 3, 1] becomes [1, 3, 3, 2].
        return [.. runs.SelectMany<int, int>((run, at) => run != 1 ? [run, run] : at == firstSingle ? [1] : [2])];
    }

    static int SetLevelNumOfBallsOnStart(int count) =>
        SelectedLevelIndex == ChallengeLessonIndex && TutorialManager.CheckIsTutorialWatched(ChallengeLessonIndex + 1)
            ? RollInAfterChallengeLesson
            : count;

    static int[] SetGammyBallsInLevel(int[] gummy) => IsAssisted ? EverySecond(gummy) : gummy;

    static FrozenBall[] SetFrozzenBallsInLevel(FrozenBall[] frozen) =>
        IsAssisted && currentLevel != NeverThinnedIceIndex ? EverySecond(frozen) : frozen;

    /// <summary>
    /// Keeps the items at even indexes, so [4, 9, 12] becomes [4, 12] and a lone item stays.
    /// </summary>
    static T[] EverySecond<T>(T[] items) => [.. items.Where((_, at) => at % 2 == 0)];

    /// <summary>
    /// Each argument's text is the key that is looked up, so renaming a field here changes its key.
    /// </summary>
    static void SetEasierLevel()
    {
        Soften(ref speedOfBallInPath);
        Soften(ref randomesFactorForBallsInPath);
        Soften(ref powerUpArray);
        Soften(ref numberOfBallOnStartInit);
        Soften(ref percentageWhenInitBallSlow);
        Soften(ref stoneBallsInLevel);
        Soften(ref gummyBallsInLevel);
        Soften(ref frozenBallsInLevel);
        Soften(ref holeFrozzingTime);
        Soften(ref holeGummyTime);
        Soften(ref swapColorBallPercentage);
        Soften(ref pearlBallPercentage);
        Soften(ref skullBallsInLevelPercentage);
        Soften(ref fireworkBallsInLevelPercentage);
    }

    /// <summary>The churn action knows each value by the name of its field.</summary>
    static void Soften<T>(ref T value,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(value))] string key = "") =>
        value = ChurnData.userChurnData.EasierLevels.SetLevelParm(key, value);
}
