/*
 * Spends the chosen super balls and writes them into chains that are already built, before the
 * balls' looks are prepared. ActivateSuperBallsInGame goes through the kinds in order, and
 * PlaceSuperBall draws a wanted position, picks a path and searches for a free place from there.
 * The list of taken positions is handed from one kind to the next and counts for every path.
 * Lessons can force a choice, fix a position or hold back all super balls.
 */
namespace Pumo.Game;

// The super balls that the player chose before the level go into the first balls of a random path.
public partial class MetaData
{
    const int Sticky = 0, Bomb = 1;
    const int FirstSuperBallStatistic = 5;
    const int StickyLessonIndex = 12, ColorBombLessonIndex = 28, GemLessonIndex = 170;

    /// <summary>Where the sticky ball's and the colour bomb's lessons point.</summary>
    const int LessonPosition = 1;

    /// <summary>
    /// The order is a contract: the same index reads the player's choice and stock and sets the
    /// statistic's number.
    /// </summary>
    static readonly string[] SuperBallNames = ["sticky", "bomb", "color_bomb"];

    /// <summary>A value from start to end that is not excluded.</summary>
    public static int GetRandomFromRangeExcluding(int start, int end, IEnumerable<int> excluded) =>
        Chance.Game.Pick(Enumerable.Range(start, end - start + 2).Except(excluded).SkipLast(1).ToList());

    static void ActivateSuperBallsInGame()
    {
        if (activatedSuperBalls is not { } chosen)
            return;

        if (myUser.IsRegularGameMode())
        {
            // Target numbers count from 1, so target 3 switches on index 2.
            if (GameSettings.tutorialPointerPlayWindow.TryGetValue(currentLevel + 1, out var lesson) && IsLessonDue(currentLevel))
                chosen[lesson.TargetNumber - 1] = true;

            if (IsLessonDue(GemLessonIndex))
                return;
        }

        var taken = new List<int>();
        for (var superBall = 0; superBall < SuperBallNames.Length; superBall++)
        {
            if (chosen[superBall] && myUser.SuperBalls[superBall] > 0)
                PlaceSuperBall(superBall, taken);
        }
    }

    /// <summary>
    /// The level index counts from 0 and watched tutorials from 1.
    /// </summary>
    static bool IsLessonDue(int index) => SelectedLevelIndex == index && !TutorialManager.CheckIsTutorialWatched(index + 1);

    static void PlaceSuperBall(int superBall, List<int> taken)
    {
        var wanted = DrawSuperBallPosition(superBall, taken);
        var sequence = Chance.Game.Pick(Main.instance.pathsInLevel).arrayOfBallsForPathCurrentLevel;

        // Every ingredient has to be collected, so a super ball that would replace one moves on to the next free position.
        int[] blocked = [.. stoneBallsInLevel, .. gemBallsInLevel, .. lavaBallsInLevel, .. gummyRemoverBallsInLevel];
        // The search wraps round the chain: from 8 in a chain of 50 it tries 8 to 49, then 0 to 7.
        // The wanted position may be in the taken list, because the colour bomb's lesson position
        // is reserved there beforehand. The default is -1 since 0 is a valid position.
        var position = Enumerable.Range(wanted, sequence.Length)
            .Select(at => at % sequence.Length)
            .FirstOrDefault(at =>
                !blocked.Contains(at) && !IsSuperBall(sequence[at]) && (at == wanted || !taken.Contains(at)), -1);
        // Leaving before the booking below means that a super ball without a place is not spent.
        if (position < 0)
            return;

        Main.instance.gameplayData.RecordUsedBooster(FirstSuperBallStatistic + superBall);
        myUser.RemoveUserSuperBaill(superBall, 1);
        sequence[position] = Level.BallNamed(SuperBallNames[superBall]);
        taken.Add(position);
        SaveLoadData.SaveUserDataInstance("SuperBallUsed" + (superBall + 1), false);
    }

    static bool IsSuperBall(Balls ball) => SuperBallNames.Contains(ball.ballName);

    static int DrawSuperBallPosition(int superBall, List<int> taken)
    {
        switch (superBall)
        {
            case Sticky when IsLessonDue(ColorBombLessonIndex):
                // The sticky ball is drawn before the colour bomb, so it reserves the lesson's
                // position for it.
                taken.Add(LessonPosition);
                return GetRandomFromRangeExcluding(1, 10, taken);
            case Sticky:
                return IsLessonDue(StickyLessonIndex) ? LessonPosition : Chance.Game.Between(1, 9);
            case Bomb:
                return GetRandomFromRangeExcluding(5, 15, taken);
            default:
                return IsLessonDue(ColorBombLessonIndex) ? LessonPosition : GetRandomFromRangeExcluding(0, 10, taken);
        }
    }
}
