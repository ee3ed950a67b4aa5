namespace Pumo.Game;

// The judgement of a ball that has taken its place: a landed shot, or the rear end of a gap that has closed.
// Lists of indices run from the start towards the hole, that is in descending order.
public sealed partial class GameLogic
{
    const int MatchLength = 3;

    /// <summary>
    /// Destroys what the ball completes or touches, and goes on with the combo. True if anything was destroyed.
    /// </summary>
    public static bool DetectTypeOfBallCollision(Ball flyingBall, bool isFromShooter)
    {
        var (path, index, kind) = (flyingBall.pathLevel, flyingBall.IndexInChain, flyingBall.ballType);
        var victims = KeptLists<int>.Take();
        if (Is3InARow(path, index, isFromShooter))
            AddRunAround(path, index, victims);
        var behind = isFromShooter ? TouchDestroyedAt(flyingBall, index + 1) : null;
        var inFront = isFromShooter ? TouchDestroyedAt(flyingBall, index - 1) : null;
        if (behind is not null)
            victims.Insert(0, index + 1);

        // A wildcard has already drawn a skull or a firework in front of it into its run.
        if (inFront is not null && !victims.Contains(index - 1))
            victims.Add(index - 1);
        if (victims.Count == 0)
        {
            KeptLists<int>.Give(victims);
            LandWithoutMatch(flyingBall, index, isFromShooter);
            return false;
        }

        if (isFromShooter)
        {
            CheckStrikeBonus(kind, flyingBall.scenePosition);
            CheckGapBonus(flyingBall);
        }
        else
        {
            Level.comboCounter++;
        }

        if (Level.globalMovingForward)
            StopAround(path, behind is null ? index : index + 1);
        else
            StopAround(path, inFront is { ballType: BallKind.Skull } ? index - 1 : index);
        if (!isFromShooter)
            DTOBC_SetBounceBallMovement(victims[0], path);
        DestroyBallsInPath(path, victims, ParticleStyle.Regular, isFromShooter, testForPearls: true);
        KeptLists<int>.Give(victims);

        DTOBC_CheckCombo(path, kind, flyingBall.positionOfBall);
        RecordJudgement(flyingBall, isFromShooter, destroyed: true);
        return true;
    }

    /// <summary>Three or more match. So do two white, black or wild balls that a closing gap has brought together.</summary>
    public static bool Is3InARow(LevelPath path, int indexOfBall, bool isFromShooter)
    {
        var (front, rear) = RunAround(path, indexOfBall);
        if (rear - front + 1 < 2)
            return false;
        Level.gameplayData.RecordInsertedBesideSameColor();
        if (rear - front + 1 >= MatchLength)
            return true;
        if (isFromShooter)
            return false;
        for (var i = rear; i >= front; i--)
        {
            if (!MatchesInPairs(path.listOfAllBallsInPath[i].ballType))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Adds the indices of the run around a ball to a list. Each ball is compared with its neighbour, so a wildcard bridges two
    /// colours.
    /// </summary>
    static void AddRunAround(LevelPath path, int indexOfBall, List<int> run)
    {
        var (front, rear) = RunAround(path, indexOfBall);
        for (var i = rear; i >= front; i--)
            run.Add(i);
    }

    /// <summary>The first and the last index of the run around a ball.</summary>
    static (int Front, int Rear) RunAround(LevelPath path, int indexOfBall)
    {
        var chain = path.listOfAllBallsInPath;
        int front = indexOfBall, rear = indexOfBall;
        while (front > 0 && Continues(chain[front], chain[front - 1], towardsHole: true))
            front--;
        while (rear + 1 < chain.Count && Continues(chain[rear], chain[rear + 1], towardsHole: false))
            rear++;
        return (front, rear);
    }

    /// <summary>Halts the balls in front of <paramref name="index"/>, towards the hole.</summary>
    public static void StopAllBallsAfter(LevelPath path, int index) => Halt(path, 0, Math.Min(index, path.listOfAllBallsInPath.Count));

    /// <summary>Halts the balls behind <paramref name="index"/>.</summary>
    public static void StopAllBallsBefore(LevelPath path, int index) =>
        Halt(path, Math.Max(0, index + 1), path.listOfAllBallsInPath.Count);

    static bool MatchesInPairs(string kind) => kind is BallKind.White or BallKind.Black || BallKind.IsWildcard(kind);

    static bool Continues(Ball member, Ball candidate, bool towardsHole)
    {
        var (known, next) = (member.ballType, candidate.ballType);
        if (member.HasShell || candidate.HasShell || !Maths.AreBallsCollided(member, candidate))
            return false;
        if (BallKind.IsIndestructible(known) || BallKind.IsIndestructible(next))
            return known == next && next is BallKind.Gold or BallKind.Silver;
        if (BallKind.IsWildcard(known) || BallKind.IsWildcard(next))
            return !BallKind.IsTouchDestroyed(towardsHole ? known : next);
        return known == next && !BallKind.IsTouchDestroyed(next);
    }

    static Ball? TouchDestroyedAt(Ball shot, int index)
    {
        var ball = shot.pathLevel.BallAt(index);
        return ball is not null && BallKind.IsTouchDestroyed(ball.ballType) && Maths.AreBallsCollided(shot, ball) ? ball : null;
    }

    /// <summary>Halts the balls from index <paramref name="from"/> up to <paramref name="to"/>, walked by index.</summary>
    static void Halt(LevelPath path, int from, int to)
    {
        var chain = path.listOfAllBallsInPath;
        for (var i = from; i < to; i++)
        {
            if (path.IsUndisturbed(chain[i]))
                chain[i].isBallMoving = false;
        }
    }

    /// <summary>Halts what loses its push when the ball at <paramref name="index"/> goes.</summary>
    static void StopAround(LevelPath path, int index)
    {
        StopAllBallsAfter(path, index);
        if (Level.globalMovingForward)
            return;
        StopAllBallsBefore(path, index);
        path.PushFromLead();
    }

    static void LandWithoutMatch(Ball ball, int index, bool isFromShooter)
    {
        DTOBC_CheckComboIfNotMatch3(ball.pathLevel, index);
        if (isFromShooter)
            Level.strikeCounter = 0;
        else
            CheckCreatingPowerUpFromCombo(lastPossiblePowerUpBall, ball.positionOfBall);
        ResetComboCounter();
        RecordJudgement(ball, isFromShooter, destroyed: false);
        LevelAudio.Play("ballInPath");
    }

    static void RecordJudgement(Ball ball, bool isFromShooter, bool destroyed)
    {
        var statistics = Level.gameplayData;
        if (isFromShooter && ball.isHittedSameBallType)
            statistics.RecordHittedSameColorBall();
        else if (isFromShooter)
            statistics.RecordHittedDifferentColorBall();
        if (!destroyed)
            return;
        if (!isFromShooter)
            statistics.RecordCreatedCombos();
        else if (!ball.isHittedSameBallType)
            statistics.RecordHittedDifferentColorPopBalls();
        statistics.RecordPopBalls();
    }
}
