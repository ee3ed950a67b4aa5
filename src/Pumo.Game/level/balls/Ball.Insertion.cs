namespace Pumo.Game;

// A shot that has hit takes its place in the chain.
public sealed partial class Ball
{
    /// <summary>In a chain, but still sliding into its slot.</summary>
    public bool isFlyingInPath;

    /// <summary>The shot went in front of the ball that it hit, towards the hole.</summary>
    public bool isInsertInNext;

    /// <summary>The progress of the slide, 0 to 1.</summary>
    public float flyingPercentage;

    void InsertBallInPath(Ball target)
    {
        var path = pathLevel = target.pathLevel;
        var chain = path.listOfAllBallsInPath;
        if (path.tempListBounceBalls.Contains(target))
            path.StopBounceBallCoroutine();

        isInsertInNext = DistanceToStep(target.positionInPath + 1) <= DistanceToStep(target.positionInPath - 1);
        var index = target.IndexInChain + (isInsertInNext ? 0 : 1);
        positionInPath = target.positionInPath + (isInsertInNext ? Maths.BallSteps : 0);
        SetFieldPositionOfBall();
        TakeMotionOf(target);
        isFlyingInPath = true;
        Node.Name = InPathName;
        path.rootOfBalls.Add(Node);
        chain.Insert(index, this);

        if (path.tempListBallsToMoveBack.Contains(target))
            JoinReturningSegment(target);
        else if (index > 0 && chain[index - 1].positionInPath - positionInPath < Maths.BallSteps)
            path.OpenRoomFrom(index - 1);
        if (!IsGone)
            CheckIsFrozenNextToNewBall();
    }

    float DistanceToStep(int step) => Vector2.Distance(scenePosition, pathLevel.pathCordinatesArray[step].Position);

    /// <summary>A returning segment is too fast to slide into: the shot is part of it, and judged, at once.</summary>
    void JoinReturningSegment(Ball target)
    {
        (isFlyingInPath, isInPath) = (false, true);
        var segment = pathLevel.tempListBallsToMoveBack;
        segment.Insert(segment.IndexOf(target) + (isInsertInNext ? 1 : 0), this);
        LevelPath.LayFrom(segment, segment[0].positionInPath);
        GameLogic.DetectTypeOfBallCollision(this, isFromShooter: true);
    }

    /// <summary>At most one neighbour thaws, and the one behind is asked first.</summary>
    void CheckIsFrozenNextToNewBall()
    {
        var index = IndexInChain;
        if (!CheckForFrozenNextToCurret(pathLevel.BallAt(index + 1)))
            CheckForFrozenNextToCurret(pathLevel.BallAt(index - 1));
    }

    bool CheckForFrozenNextToCurret(Ball? neighbour)
    {
        if (neighbour is not { specialBallType: Overlay.Frozen } || !Maths.AreBallsCollided(this, neighbour))
            return false;
        if (ballType != neighbour.ballType && ballType != BallKind.Colourful && !BallKind.IsIndestructible(neighbour.ballType))
            return false;
        GameLogic.DecreaseFrozenCounter(neighbour);
        return true;
    }
}
