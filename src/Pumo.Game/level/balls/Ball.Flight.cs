namespace Pumo.Game;

// A shot, from the shooter to the ball that it hits.
public sealed partial class Ball
{
    /// <summary>World units a second for each unit of the level's shot speed.</summary>
    public const float FlightFactor = 1.8f;

    /// <summary>Whatever flies hits what comes nearer than this, centre to centre.</summary>
    public const float HitDistance = 0.6f;

    const int ShelteredAtStart = 400, ShelteredAtEnd = 450;
    const float SmallestGap = 1.5f, LargestGap = 10;

    public bool isBallShooted, isBallCollided, isHittedSameBallType;

    /// <summary>False for a shot that passes through the chains.</summary>
    public bool isInteractable = true;

    public Vector2 shotPosition, hittedPosition;

    public bool isPassThrowGap;
    public Vector2 gapPosition;

    /// <summary>The width of the gap that the shot passed through, in balls: 1.5, or a whole number up to 10.</summary>
    public float gapSize;

    Vector2 flightDirection;

    /// <summary>Settled in its chain, clear of both ends of the path and not under a crossing.</summary>
    public bool CanBeHit =>
        isInPath && positionInPath > ShelteredAtStart && positionInPath < pathLevel.Length - ShelteredAtEnd
        && !pathLevel.IsUnderCrossing(positionInPath);

    public static bool IsOffScreen(Vector2 position)
    {
        var radius = Maths.GetDubleRadiusOfBall() / 2;
        return Math.Abs(position.X) > MetaData.screenWorldWidth + radius
            || Math.Abs(position.Y) > MetaData.screenWorldHeight + radius;
    }

    /// <summary>Leaves the shooter, which stands at <paramref name="from"/> and is turned to <paramref name="angle"/>.</summary>
    public void Launch(Vector2 from, float angle)
    {
        var position = Node.Position;
        Main.instance.Node.Add(Node);
        ShowAt(position);
        (isBallShooted, shotPosition, Heading, flightDirection) = (true, from, angle, Maths.Direction(angle));
        Main.instance.Release(this);
    }

    /// <summary>One physics step of a ball that no chain moves. False once a chain has it or it is gone.</summary>
    public bool StepAlone()
    {
        if (IsGone)
            return false;
        if (isInPath)
            MovingStoneBall();
        else if (CheckingIsOnMap())
            CheckingIsCollidedAndMoving();
        return !IsGone && !isBallCollided;
    }

    /// <summary>Notes the first gap that the line from the shooter to here passes through.</summary>
    public void CheckGap()
    {
        foreach (var path in Main.instance.pathsInLevel)
        {
            var chain = path.listOfAllBallsInPath;
            for (var i = 1; i < chain.Count; i++)
            {
                var (ahead, behind) = (chain[i - 1], chain[i]);
                if (!Maths.LineSegmentIntersection(shotPosition, scenePosition, ahead.scenePosition, behind.scenePosition))
                    continue;
                var steps = Math.Abs(ahead.positionInPath - behind.positionInPath);
                var balls = Math.Round((steps - Maths.BallSteps) / (double)Maths.BallSteps, 1);
                gapSize = balls <= SmallestGap ? SmallestGap : Math.Min((float)Math.Round(balls), LargestGap);
                (isPassThrowGap, gapPosition) = (true, scenePosition);
                return;
            }
        }
    }

    bool CheckingIsOnMap()
    {
        if (!IsOffScreen(scenePosition))
            return true;
        Main.instance.strikeCounter = 0;
        Main.instance.gameplayData.RecordMissedShotOutOfChain();
        Destroy();
        return false;
    }

    void CheckingIsCollidedAndMoving()
    {
        var distance = Time.Step * FlightFactor * MetaData.speedOfBallShot;
        ShowAt(scenePosition + flightDirection * distance);
        Roll += distance * Maths.CanvasScale / 2;
        if (!isInteractable)
            return;

        foreach (var path in Main.instance.pathsInLevel)
        {
            foreach (var target in path.listOfAllBallsInPath)
            {
                if (Vector2.DistanceSquared(target.scenePosition, scenePosition) >= HitDistance * HitDistance || !target.CanBeHit)
                    continue;
                (isBallCollided, hittedPosition) = (true, scenePosition);
                CollisionBetweenTwoBalls(target);
                return;
            }
        }
    }

    void CollisionBetweenTwoBalls(Ball target)
    {
        CheckGap();
        isHittedSameBallType = target.ballType == ballType;
        GameLogic.DetectTypeOfPowerUpFromShooter(this, target);
        if (!IsGone)
        {
            SpecialBallTypeDispecer(target);
            target.Node.Get<StickySuperBall>()?.ActivateSticky();
            InsertBallInPath(target);
            if (target is { ballType: BallKind.ColorBomb, IsGone: false })
                target.Node.Get<ColorBombSuperBall>()?.ActivateColorBomb(this);
        }
        Effects.impact.Play((hittedPosition + target.scenePosition) / 2);
        LevelAudio.Play("ballHitPath");
    }

    static void SpecialBallTypeDispecer(Ball target)
    {
        if (target.specialBallType == Overlay.Snow)
            GameLogic.DecreaseSnowCounter(target);
        else if (MetaData.snowBallsInLevel.Length > 0)
            GameLogic.TriggerSnowFreezing();
    }
}
