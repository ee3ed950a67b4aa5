/*
 * Balls in tempListBallsToMoveBack travel towards the start until their rear ball touches the one
 * behind the gap; Join then merges the runs and asks GameLogic for a match.
 * ControlMovingBallsBackward accelerates the segment and detects contact, while the movement code
 * applies the speeds and calls StopReturnAtContact. If no match is found, the touching balls enter
 * tempListBounceBalls, which ControlMovingBounceBalls slows to a halt. The returning list runs
 * from rear to front, so segment[0] borders the gap; a new bounce list starts at its front ball.
 */
namespace Pumo.Game;

// A segment returns to close a gap, faster and faster. If the join makes no match, it bounces.
public sealed partial class LevelPath
{
    const int TopReturnFactor = 26, BounceFactor = 5;
    const float BounceTick = 0.05f;

    float bounceAccumulatedTimer;

    /// <summary>Starts a bounce of the touching balls from <paramref name="index"/> towards the start.</summary>
    public void StartBounceBallCoroutine(int index)
    {
        bounceAccumulatedTimer = 0;
        tempListBounceBalls.Clear();
        Maths.AddBallsToStart(this, index, tempListBounceBalls);
        foreach (var ball in tempListBounceBalls)
        {
            ball.SetMotion(moving: true, forward: false);
            ball.stepsOfMoving = BounceFactor;
        }
    }

    public void StopBounceBallCoroutine()
    {
        foreach (var ball in tempListBounceBalls)
        {
            // Balls that are returning or making room for a shot keep the motion those lists gave
            // them.
            if (IsUndisturbed(ball))
                (ball.stepsOfMoving, ball.isBallMoving) = (1, false);
        }
        // Must follow the halting loop, which would stop the tail or lead again, and precede the
        // clearing, because WasBouncing reads the list.
        if (Main.instance.IsRollingForward && WasBouncing(Tail))
            Tail!.SetMotion(moving: true, forward: true);
        if (!Main.instance.globalMovingForward && WasBouncing(Lead))
            PushFromLead();

        bounceAccumulatedTimer = 0;
        tempListBounceBalls.Clear();
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.BounceFinished = true;
    }

    bool WasBouncing(Ball? ball) => ball is not null && IsBouncing(ball) && IsUndisturbed(ball);

    void ControlMovingBounceBalls()
    {
        if (tempListBounceBalls.Count == 0)
            return;
        bounceAccumulatedTimer += Time.Step;
        if (bounceAccumulatedTimer < BounceTick)
            return;
        bounceAccumulatedTimer = 0;
        foreach (var ball in tempListBounceBalls)
        {
            ball.SetMotion(moving: true, forward: false);
            // The speed multiple doubles as the countdown: it starts at 5, drops by one per tick,
            // and reaches zero on the fifth, ending the bounce for the whole list.
            if (--ball.stepsOfMoving > 0)
                continue;
            StopBounceBallCoroutine();
            // Stopping has cleared the list being enumerated, so the loop cannot continue.
            return;
        }
    }

    void ControlMovingBallsBackward()
    {
        var segment = tempListBallsToMoveBack;
        if (segment.Count == 0)
            return;
        if (BallAt(segment[0].IndexInChain + 1) is not { } behind)
        {
            AbandonReturn();
            return;
        }

        LayFrom(segment, segment[0].positionInPath);
        foreach (var ball in segment)
        {
            ball.isMovingForward = false;
            if (ball.stepsOfMoving < TopReturnFactor)
                ball.stepsOfMoving++;
        }
        if (segment[0].positionInPath - behind.positionInPath <= Maths.BallSteps)
            Join(behind);
    }

    /// <summary>A fast segment moves more than a diameter in one step, and must not pass the ball that it returns to.</summary>
    void StopReturnAtContact()
    {
        var segment = tempListBallsToMoveBack;
        if (segment.Count == 0 || BallAt(segment[0].IndexInChain + 1) is not { isFlyingInPath: false } behind)
            return;
        // With the ball behind at 4000, a rear ball that has reached 4500 is put back at 4640,
        // exactly one diameter ahead.
        if (segment[0].positionInPath < behind.positionInPath + Maths.BallSteps)
            LayFrom(segment, behind.positionInPath + Maths.BallSteps);
    }

    /// <summary>Nothing is left behind the gap.</summary>
    void AbandonReturn()
    {
        foreach (var ball in tempListBallsToMoveBack)
        {
            ball.SetMotion(moving: false, forward: true);
            ball.stepsOfMoving = 1;
        }
        tempListBallsToMoveBack.Clear();
        // Comes after the loop, which has just halted the segment and possibly the lead with it.
        if (Main.instance is { globalMoving: true, globalMovingForward: false })
            PushFromLead();
        GameLogic.CheckCreatingPowerUpFromCombo(GameLogic.lastPossiblePowerUpBall, Lead!.scenePosition);
        PumoDebug.Log("A returning segment found nothing behind it.");
    }

    void Join(Ball behind)
    {
        var segment = tempListBallsToMoveBack;
        StopBounceBallCoroutine();
        // Positions 5000 and 4400 are 600 apart, so the segment is shoved 40 steps towards the
        // hole; exact contact gives 0.
        var overlap = Maths.BallSteps - (segment[0].positionInPath - behind.positionInPath);
        var makesRoom = tempListBallsToMoveForward.Contains(behind);
        foreach (var ball in segment)
        {
            if (tempListBallsToMoveForward.Contains(ball))
                continue;
            Shove(ball, overlap, behind);
            if (makesRoom)
                tempListBallsToMoveForward.Add(ball);
        }

        // Read before the list is emptied; the bounce then runs from this ball back through the
        // balls just joined.
        var front = segment[^1].IndexInChain;
        segment.Clear();
        if (!GameLogic.DetectTypeOfBallCollision(behind, isFromShooter: false))
            StartBounceBallCoroutine(front);
        KeepReversing();
    }
}
