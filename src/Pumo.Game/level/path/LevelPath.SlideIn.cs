namespace Pumo.Game;

// A shot slides into its slot while the balls ahead of it open one diameter of room.
public sealed partial class LevelPath
{
    /// <summary>The progress of the slide in one physics step, for each unit of shot speed.</summary>
    const float SlideRate = 0.016f;

    /// <summary>The touching run from <paramref name="index"/> towards the hole starts to make room for a shot.</summary>
    public void OpenRoomFrom(int index)
    {
        tempListBallsToMoveForward.Clear();
        Maths.AddBallsToHole(this, index, tempListBallsToMoveForward);
        foreach (var ball in tempListBallsToMoveForward)
        {
            ball.SetMotion(moving: true, forward: true);
            ball.stepsOfMoving = (int)MetaData.speedOfBallShot;
        }
    }

    void ControlMovingBallsForward2()
    {
        if (Shooter.instance.FlyingBall is not { isFlyingInPath: true } shot || shot.pathLevel != this)
            return;
        shot.flyingPercentage += MetaData.speedOfBallShot * SlideRate;
        if (shot.flyingPercentage <= 1)
        {
            MoveFlyingBallToPath2(shot);
            MoveForwardBalls(shot, lineUpBalls: false);
            return;
        }

        FinishSlideIn(shot);
        CheckTypeOfCollision(shot);
        KeepReversing();
    }

    /// <summary>Puts the sliding ball in its slot and the balls ahead of it in step with it.</summary>
    public void FinishSlideIn(Ball shot)
    {
        (shot.flyingPercentage, shot.isFlyingInPath, shot.isInPath) = (1, false, true);
        shot.SetTransformPositionOfBall();
        MoveForwardBalls(shot, lineUpBalls: true);
        tempListBallsToMoveForward.Clear();
    }

    static void MoveFlyingBallToPath2(Ball shot) =>
        shot.ShowAt(Calc.Lerp(shot.positionOfBall, shot.hittedPosition, 1 - shot.flyingPercentage));

    void MoveForwardBalls(Ball shot, bool lineUpBalls)
    {
        LayFrom(tempListBallsToMoveForward, shot.positionInPath + Calc.RoundToInt(Maths.BallSteps * shot.flyingPercentage));
        foreach (var ball in tempListBallsToMoveForward)
        {
            ball.TakeMotionOf(shot);
            if (!lineUpBalls)
                ball.SetMotion(moving: true, forward: true);
        }
    }

    /// <summary>When the shot or a ball that it pushes leaves the chain, nothing pushes the balls beyond it any more.</summary>
    void LeaveSlideIn(Ball leaver)
    {
        var pushed = tempListBallsToMoveForward;
        var first = leaver.isFlyingInPath ? 0 : pushed.IndexOf(leaver);
        if (first < 0)
            return;
        for (var i = first; i < pushed.Count; i++)
        {
            pushed[i].SetMotion(moving: false, Main.instance.globalMovingForward);
            pushed[i].stepsOfMoving = 1;
        }
        pushed.RemoveRange(first, pushed.Count - first);
    }

    /// <summary>While the chains run backward it is the lead ball that drives them.</summary>
    void KeepReversing()
    {
        if (!Main.instance.globalMovingForward && Lead is { } lead)
            lead.isBallMoving = true;
    }
}
