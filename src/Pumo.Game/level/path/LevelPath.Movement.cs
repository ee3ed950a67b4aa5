namespace Pumo.Game;

// Rolling and pushing. Other rules only set the motion of balls; it is turned into positions here.
public sealed partial class LevelPath
{
    /// <summary>Neither returning to close a gap nor making room for a shot.</summary>
    public bool IsUndisturbed(Ball ball) => !tempListBallsToMoveBack.Contains(ball) && !tempListBallsToMoveForward.Contains(ball);

    public bool IsBouncing(Ball ball) => tempListBounceBalls.Contains(ball);

    /// <summary>In none of the working lists, so that timed effects may set its motion.</summary>
    public bool IsFree(Ball ball) => IsUndisturbed(ball) && !IsBouncing(ball);

    /// <summary>Sets the tail pushing again, unless it stands so far out that the next ball fed in must do so.</summary>
    public void RestartTail()
    {
        if (IsFullyFed || Tail?.positionInPath <= Maths.BallSteps)
            PushFromTail();
    }

    /// <summary>A tail that is bouncing starts again by itself when the bounce ends.</summary>
    public void PushFromTail()
    {
        if (Tail is { } tail && !IsBouncing(tail))
            tail.SetMotion(moving: true, forward: true);
    }

    public void PushFromLead() => Lead?.SetMotion(moving: true, forward: false);

    /// <summary>Stops every ball and turns it to face one way.</summary>
    public void HaltAll(bool facingForward)
    {
        foreach (var ball in listOfAllBallsInPath)
            ball.SetMotion(moving: false, facingForward);
    }

    public void HaltUndisturbed()
    {
        foreach (var ball in listOfAllBallsInPath)
        {
            if (IsUndisturbed(ball))
                ball.isBallMoving = false;
        }
    }

    public void ClearWorkingLists()
    {
        tempListBallsToMoveBack.Clear();
        tempListBallsToMoveForward.Clear();
        tempListBounceBalls.Clear();
    }

    // The lead ball moves first, so each ball sees the new positions of those ahead of it.
    void ControlMovingAllBalls()
    {
        var chain = listOfAllBallsInPath;
        for (var i = 0; i < chain.Count; i++)
        {
            var ball = chain[i];
            if (!ball.isBallMoving)
                continue;
            if (ball.isMovingForward)
                MoveBallForward(ball, i);
            else
                MoveBallBackward(ball, i);
        }
        StopReturnAtContact();
        KeepOrder();
    }

    /// <summary>At high speed two balls can cross in a single step. The one that belongs in front is put back there.</summary>
    void KeepOrder()
    {
        var chain = listOfAllBallsInPath;
        var wasMoved = false;
        for (var i = chain.Count - 1; i > 0; i--)
        {
            var behind = chain[i].positionInPath;
            wasMoved = chain[i - 1].positionInPath < behind + (wasMoved ? Maths.BallSteps : 0);
            if (wasMoved)
                chain[i - 1].MoveTo(behind + Maths.BallSteps);
        }
    }

    void MoveBallForward(Ball ball, int index)
    {
        ball.MoveTo(ball.positionInPath + ball.stepsOfMoving * MetaData.speedOfBallInPath);
        if (index == 0)
            return;
        var ahead = listOfAllBallsInPath[index - 1];
        var overlap = Maths.BallSteps - (ahead.positionInPath - ball.positionInPath);
        if (overlap < 0)
            return;

        if (Main.instance.globalMovingForward)
        {
            if (!ahead.isBallMoving)
                PushAhead(ball, index, overlap);
        }
        else if (!ahead.isMovingForward && tempListBallsToMoveForward.Count > 0 && tempListBallsToMoveForward[^1] == ball)
        {
            PushAhead(ball, index, overlap);
        }
    }

    void PushAhead(Ball pusher, int index, int overlap)
    {
        var makesRoom = tempListBallsToMoveForward.Contains(pusher);
        for (int i = index - 1, front = Maths.FrontOfRun(this, i); i >= front; i--)
        {
            var ball = listOfAllBallsInPath[i];
            if (tempListBallsToMoveForward.Contains(ball))
                continue;
            if (overlap > 0 || Main.instance.globalMovingForward)
                Shove(ball, overlap, pusher);
            if (makesRoom)
                tempListBallsToMoveForward.Add(ball);
        }
    }

    void MoveBallBackward(Ball ball, int index)
    {
        if (BallAt(index + 1) is { } behind && DistanceAhead(index + 1) <= Maths.BallSteps)
        {
            // While the chains roll forward, only the rear end of a bounce spreads into what it reaches.
            if (Main.instance.globalMovingForward ? IsBouncing(ball) && !IsBouncing(behind) : !behind.isBallMoving)
                PushBehind(ball, index, Maths.BallSteps - DistanceAhead(index + 1));
        }
        ball.MoveTo(ball.positionInPath - ball.stepsOfMoving * MetaData.speedOfBallInPath);
    }

    void PushBehind(Ball pusher, int index, int overlap)
    {
        var bounces = IsBouncing(pusher);
        for (int i = index + 1, rear = Maths.RearOfRun(this, i); i <= rear; i++)
        {
            var ball = listOfAllBallsInPath[i];
            if (!tempListBallsToMoveForward.Contains(ball))
                Shove(ball, -overlap, pusher);
            if (bounces && !IsBouncing(ball))
                tempListBounceBalls.Add(ball);
        }
    }

    static void Shove(Ball ball, int steps, Ball pusher)
    {
        ball.MoveTo(ball.positionInPath + steps);
        ball.TakeMotionOf(pusher);
    }
}
