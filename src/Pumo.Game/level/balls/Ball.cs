namespace Pumo.Game;

/// <summary>
/// One ball: in the shooter, in flight, in a chain or rolling into the hole by itself. It holds the state that the rules act
/// on; <see cref="BallSprites"/> draws that state.
/// </summary>
public sealed partial class Ball : Component
{
    public const string InPathName = "ballInPath", ShotName = "ballToShot";

    /// <summary>Canvas units that a ball's surface rolls in one path step.</summary>
    const float RollPerStep = Maths.StepLength * Maths.CanvasScale;

    public string ballType = "";
    public LevelPath pathLevel = null!;

    /// <summary>The path power-up that the ball carries; empty for none.</summary>
    public string powerUpType = "";

    public string specialBallType = Overlay.None;

    /// <summary>Layers of ice or snow, less one; negative for none.</summary>
    public int frozenCounter = -1;

    public bool isSwapBall, hasPumpkin, hasSpecialCandy;

    /// <summary>A settled member of a chain.</summary>
    public bool isInPath;

    public bool isBallMoving, isMovingForward;

    /// <summary>A cleaner is already on its way to this ball's gum.</summary>
    public bool isMarked;

    /// <summary>The point of the ball's step. While it slides in, the slot that it slides to.</summary>
    public Vector2 positionOfBall;

    /// <summary>The factor on the chain speed at which this ball moves.</summary>
    public int stepsOfMoving = 1;

    public int positionInPath;

    /// <summary>Where the ball is seen, once it has left the shooter.</summary>
    public Vector2 scenePosition { get; private set; }

    /// <summary>The direction that the ball rolls or flies in, in degrees.</summary>
    public float Heading { get; private set; }

    /// <summary>How far the ball has rolled, in canvas units.</summary>
    public float Roll { get; private set; }

    /// <summary>The kind that is drawn, which lags behind <see cref="ballType"/> while the colour changes.</summary>
    public string ShownKind { get; private set; } = "";

    /// <summary>Out of play. The node itself lasts until the end of the frame, but no rule may see it any more.</summary>
    public bool IsGone { get; private set; }

    public int IndexInChain => pathLevel.listOfAllBallsInPath.IndexOf(this);

    /// <summary>Under ice or snow, which ends every run and shields the ball from most effects.</summary>
    public bool HasShell => GameSettings.typesOfSpecilaBalls.Contains(specialBallType);

    /// <summary>Makes a ball that is not in the scene yet.</summary>
    public static Ball Build(string kind, string name)
    {
        var ball = Reserved(name) ?? New(name);
        ball.SetKind(kind);
        return ball;
    }

    static Ball New(string name)
    {
        // With room for its look and an effect on it, so that a ball made ahead grows no list in play.
        var ball = new Node(name) { Interpolated = true }.WithRoomFor(2).Attach(new Ball());
        if (!Screen.IsHeadless)
            ball.Node.Attach(new BallSprites(ball));
        return ball;
    }

    public void SetKind(string kind) => ballType = ShownKind = kind;

    public void SetMotion(bool moving, bool forward) => (isBallMoving, isMovingForward) = (moving, forward);

    public void TakeMotionOf(Ball other)
    {
        SetMotion(other.isBallMoving, other.isMovingForward);
        stepsOfMoving = other.stepsOfMoving;
    }

    public void ClearOverlay() => (specialBallType, frozenCounter) = (Overlay.None, -1);

    /// <summary>Clamps the step to the path and reads its point.</summary>
    public void SetFieldPositionOfBall()
    {
        var steps = pathLevel.pathCordinatesArray;
        positionInPath = Math.Clamp(positionInPath, 0, steps.Length - 1);
        (positionOfBall, Heading) = steps[positionInPath];
    }

    public void SetTransformPositionOfBall() => ShowAt(positionOfBall);

    /// <summary>Puts the ball on a step of its path. One that is still sliding in only has its slot moved.</summary>
    public void MoveTo(int step)
    {
        var before = positionInPath;
        positionInPath = step;
        SetFieldPositionOfBall();
        Roll += RollPerStep * (positionInPath - before);
        if (!isFlyingInPath)
            SetTransformPositionOfBall();
    }

    // Whatever holds a ball outside the shooter stands at the world's origin.
    public void ShowAt(Vector2 position) => Node.LocalPosition = scenePosition = position;

    /// <summary>Takes the ball out of play and leaves its node to whoever shows its end.</summary>
    public void Retire()
    {
        IsGone = true;
        StopJobs();
    }

    public void Destroy()
    {
        Retire();
        Node.Destroy();
    }

    public override string ToString() =>
        $"Ball - type: {ballType}, indexInPath: {(pathLevel is null ? -1 : IndexInChain)}, isMoving: {isBallMoving}, " +
        $"isMovingForward: {isMovingForward}, speed: {stepsOfMoving}, isInPath: {isInPath}";
}
