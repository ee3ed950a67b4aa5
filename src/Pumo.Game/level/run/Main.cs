namespace Pumo.Game;

/// <summary>The controller of the level in play: it holds the state that the rules share and drives every physics step.</summary>
public partial class Main : Component
{
    const float waitTime = 1;

    public static Main instance = null!;

    /// <summary>The level is over or ending. A rewind clears it again.</summary>
    public static bool endGame;

    /// <summary>The player has given up, and the chains run into the hole.</summary>
    public static bool ballsAreInHole;

    public static bool isGamePaused;

    /// <summary>The colours of this level that have a partner to swap with.</summary>
    public static Dictionary<string, string> swapColorMatrix = [];

    public Node bgRootObj = null!;
    public TutorialManager tutorialManager = null!;
    public LevelPath[] pathsInLevel = [];
    public readonly GamePlayData gameplayData = new();

    /// <summary>Play runs. A loaded booster clears it, which holds the level until the booster is fired.</summary>
    public bool gameIsStarted;

    public bool isHUDTimerPaused, laserActivated;

    /// <summary>The chains move at all, and they move towards the hole.</summary>
    public bool globalMoving, globalMovingForward;

    public int scoreInCurrentLevel, boosterUsedInLevel, hittedFlowersCounter, goldAtStart, coinsSpentInLevel;

    /// <summary>Matches made by closing gaps in the running sequence.</summary>
    public int comboCounter;

    /// <summary>Scoring shots in a row.</summary>
    public int strikeCounter;

    /// <summary>Seconds of physics time since play started.</summary>
    public float timeSinceLevelStarted;

    public DateTime startTime = Clock.Now;

    public readonly Dictionary<string, int> destroyedBallByType = [];
    public readonly Dictionary<string, int> destroyedIngredientssBalls = [];
    public readonly Queue<BallDestroyQueueItem> ballDestroyQueue = [];

    /// <summary>The balls that no chain moves: shots in flight and ingredients on their way to the hole.</summary>
    readonly List<Ball> looseBalls = [];

    float accumulator;

    /// <summary>Event collectibles gained in this level.</summary>
    public int pumpkinsInCurrentLevel
    {
        get;
        set => lastPumpkinSet = field = value;
    }

    /// <summary>The same count, for the retry popup that opens after the level is gone.</summary>
    public static int lastPumpkinSet { get; private set; }

    public bool IsRollingForward => globalMoving && globalMovingForward;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    public void Release(Ball ball)
    {
        ball.isBallCollided = false;
        looseBalls.Add(ball);
    }

    public void AddBallsToDestroy(LevelPath levelPath, IEnumerable<Ball> ballsToDestroy, bool isFirst, string particleType) =>
        ballDestroyQueue.Enqueue(new(levelPath, [.. ballsToDestroy], isFirst, particleType));

    public void IncreseIngredientsBall(string ballType) =>
        destroyedIngredientssBalls[ballType] = destroyedIngredientssBalls.GetValueOrDefault(ballType) + 1;

    public void CountDestroyed(string ballType) =>
        destroyedBallByType[ballType] = destroyedBallByType.GetValueOrDefault(ballType) + 1;

    public bool CheckPumoOrderConditions() => MetaData.pumoOrderRequiredBalls.All(
        order => destroyedBallByType.TryGetValue(BallKind.Prefix + order.Key, out var done) && done >= order.Value);

    public bool AreAllListsEmpty() => Array.TrueForAll(pathsInLevel, static path => path.IsEmpty);

    public bool AreNumOfCreatedBallsRiched() => Array.TrueForAll(pathsInLevel, static path => path.IsFullyFed);

    /// <summary>True when no ball is making room for a shot.</summary>
    public bool CheckingBallMovingForward() =>
        Array.TrueForAll(pathsInLevel, static path => path.tempListBallsToMoveForward.Count == 0);

    /// <summary>True when no segment is returning to close a gap.</summary>
    public bool CheckingBallMovingBackward() =>
        Array.TrueForAll(pathsInLevel, static path => path.tempListBallsToMoveBack.Count == 0);

    /// <summary>The reason that goes with a save of the profile.</summary>
    public static string GetLog(string description) =>
        $"{(myUser.IsArenaGameMode() ? "Arena_" : myUser.gameMode.ToString())}{description}{MetaData.currentLevel + 1}";

    protected override void OnPhysicsStep()
    {
        if (!isGamePaused)
            StepBalls();
        if (isGamePaused || !gameIsStarted)
            return;

        if (ballDestroyQueue.TryDequeue(out var item))
            GameLogic.CheckGapMeargingBalls2(item);
        CountSeconds();
        foreach (var path in pathsInLevel)
            path.MyFixedUpdate();
        ControlGlobalFinishGame();
        HandleEffectRequest();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && !Popups.IsAnyPopupOpened())
            Popups.ShowLevelPausePopup();
    }

    void StepBalls()
    {
        foreach (var path in pathsInLevel)
            path.Lead?.CheckingIsStoneLast();
        for (var i = 0; i < looseBalls.Count; i++)
        {
            if (!looseBalls[i].StepAlone())
                looseBalls.RemoveAt(i--);
        }
    }

    void CountSeconds()
    {
        timeSinceLevelStarted += Time.Step;
        accumulator += Time.Step;
        if (accumulator < waitTime)
            return;
        CheckPowerUpTimes();
        CheckFlowerTime();
        if (initSpeedUp && !endGame)
            CheckingInGameSpeedUp();
        CheckingSwapColor();
        CheckingDistanceOfLastBall();
        accumulator -= waitTime;
    }
}
