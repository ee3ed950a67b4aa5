namespace Pumo.Game;

/// <summary>One path of the level with its chain. Step 0 is the start and the last step is the hole.</summary>
public sealed partial class LevelPath : Component
{
    public PathHole pathHole = null!;
    public Node rootOfBalls = null!;

    /// <summary>The step table. It is shared between the levels that use this path.</summary>
    public PathStep[] pathCordinatesArray = [];

    /// <summary>Every ball that the path feeds in, the first one first.</summary>
    public Balls[] arrayOfBallsForPathCurrentLevel = [];

    /// <summary>Pairs of first and last step of the stretches that run under a crossing.</summary>
    public int[] pathCrosses = [];

    public int NumberOfCreatedBalls;

    /// <summary>The chain, in path order: index 0 is the lead ball, nearest the hole, and the last is the tail.</summary>
    public readonly List<Ball> listOfAllBallsInPath = [];

    /// <summary>The balls that make room for a shot that is sliding in, the nearest first.</summary>
    public readonly List<Ball> tempListBallsToMoveForward = [];

    /// <summary>The segment that returns to close a gap, its rearmost ball first.</summary>
    public readonly List<Ball> tempListBallsToMoveBack = [];

    /// <summary>The balls that recoil from a join. Balls that have left the chain stay listed until the bounce ends.</summary>
    public readonly List<Ball> tempListBounceBalls = [];

    /// <summary>The lead ball's step when balls were last destroyed on this path.</summary>
    public int lastDestroyedBallPositionInPath;

    /// <summary>Balls fed in since the last check for a speed-up.</summary>
    public int tempSpeedUpCreatedBalls;

    /// <summary>In steps.</summary>
    public int Length => pathCordinatesArray.Length;

    public int LastStep => pathCordinatesArray.Length - 1;

    public bool IsEmpty => listOfAllBallsInPath.Count == 0;

    public bool IsFullyFed => NumberOfCreatedBalls >= MetaData.numberOfBallsInCurrentLevel;

    public Ball? Lead => IsEmpty ? null : listOfAllBallsInPath[0];

    public Ball? Tail => IsEmpty ? null : listOfAllBallsInPath[^1];

    public Ball? BallAt(int index) => index >= 0 && index < listOfAllBallsInPath.Count ? listOfAllBallsInPath[index] : null;

    /// <summary>The steps from the ball at <paramref name="index"/> to the one in front of it.</summary>
    public int DistanceAhead(int index) =>
        listOfAllBallsInPath[index - 1].positionInPath - listOfAllBallsInPath[index].positionInPath;

    public bool IsUnderCrossing(int step, int margin = 0)
    {
        for (var i = 0; i + 1 < pathCrosses.Length; i += 2)
        {
            if (step >= pathCrosses[i] - margin && step <= pathCrosses[i + 1] + margin)
                return true;
        }
        return false;
    }

    /// <summary>Has room for this many balls in its chain and its working lists, so that none of them grows as balls come.</summary>
    public void MakeRoomFor(int balls)
    {
        listOfAllBallsInPath.EnsureCapacity(balls);
        tempListBallsToMoveForward.EnsureCapacity(balls);
        tempListBallsToMoveBack.EnsureCapacity(balls);
        tempListBounceBalls.EnsureCapacity(balls);
        rootOfBalls.WithRoomFor(balls);
    }

    /// <summary>One physics step of the path.</summary>
    public void MyFixedUpdate()
    {
        if (Main.isGamePaused || !Main.instance.gameIsStarted)
            return;
        ControlInsertingBalls();
        ControlMovingBallsForward2();
        ControlMovingBallsBackward();
        ControlMovingBounceBalls();
        ControlWhenFirstToushedEnd();
        ControlMovingAllBalls();
    }

    public void RemoveBallFromPath(int ballIndex, bool toDestroy)
    {
        if (BallAt(ballIndex) is { } ball)
            RemoveBallFromPath(ball, toDestroy);
    }

    public void RemoveBallFromPath(Ball ball, bool toDestroy)
    {
        LeaveSlideIn(ball);
        tempListBallsToMoveBack.Remove(ball);
        listOfAllBallsInPath.Remove(ball);
        if (PlayTestLevel.LevelIsBeingPlayedAutomatically)
            PlayTestLevel.ModifiedListOfFrozenBalls.Remove(ball);
        if (toDestroy)
            ball.Destroy();
    }

    /// <summary>Lays balls one diameter apart towards the hole, the first of them on <paramref name="step"/>.</summary>
    public static void LayFrom(List<Ball> balls, int step)
    {
        for (var i = 0; i < balls.Count; i++)
            balls[i].MoveTo(step + i * Maths.BallSteps);
    }
}
