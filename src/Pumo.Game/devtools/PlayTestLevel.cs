namespace Pumo.Game;

/// <summary>The developer's automatic player: it plays one level by a fixed order of rules and then leaves it.</summary>
public sealed partial class PlayTestLevel : Component
{
    const float LeavingDelay = 4;

    public static PlayTestLevel? instance;

    // The level reads and writes these four while it is played automatically.
    public static bool LevelIsBeingPlayedAutomatically;
    public static bool FinishedPlaying;
    public static bool BounceFinished = true;
    public static readonly List<Ball> ModifiedListOfFrozenBalls = [];

    public int levelNumber = 1;
    public float gameSpeed = 1;

    /// <summary>Whether the last level was won; null until it has ended. A level that is left early counts as lost.</summary>
    public bool? Won { get; private set; }

    static bool IsLost => Scenes.ActiveName != SceneNames.Game
        || SingletonePopupMain.Instance.IsPopupOpened(PopupType.LevelContinue)
        || SingletonePopupMain.Instance.IsPopupOpened(PopupType.LevelFail);

    public void StartPlaying()
    {
        if (LevelIsBeingPlayedAutomatically || Scenes.ActiveName == SceneNames.Game)
            return;
        StopJobs();
        Run(StartLevelPlayer());
        Run(TestLevel.SkipTutorial());
    }

    protected override void OnEnabled() => instance = this;

    protected override void OnFrame()
    {
        // A popup that stops time is a pause of the level's own, and the player waits for its end.
        if (LevelIsBeingPlayedAutomatically && Time.Scale != 0)
            Time.Scale = gameSpeed;
    }

    Routine StartLevelPlayer()
    {
        (FinishedPlaying, BounceFinished, LevelIsBeingPlayedAutomatically, Won) = (false, true, true, null);
        ModifiedListOfFrozenBalls.Clear();
        yield return Wait.For(Play(levelNumber));

        (LevelIsBeingPlayedAutomatically, Won) = (false, FinishedPlaying);
        Log.Info($"The automatic player {(FinishedPlaying ? "won" : "lost")} level {levelNumber}.");
        if (Time.Scale != 0)
            Time.Scale = 1;
        if (FinishedPlaying)
        {
            yield return Wait.RealSeconds(LeavingDelay);
            TestLevel.LeaveWonLevel();
        }
        StopJobs();
    }

    public Routine Play(int levelIndex)
    {
        yield return Wait.For(TestLevel.Open(levelIndex));
        while (!FinishedPlaying && !IsLost)
        {
            if (MayShoot())
                TakeTurn();
            yield return Wait.Frame;
        }
    }

    static bool MayShoot()
    {
        var main = Main.instance;
        BounceFinished |= Array.TrueForAll(main.pathsInLevel, static path => path.tempListBallsToMoveBack.Count == 0);
        return Shooter.instance is { canShot: true, currentBallToShoot: not null } && BounceFinished
            && main is { initSpeedUp: true, speedUpInPlayTime: false } && !Main.isGamePaused && !Main.endGame
            && !TestLevel.TutorialIsShowing;
    }

    /// <summary>Shoots at the first target in sight, on the more pressing path first; without one, where it aimed last.</summary>
    static void TakeTurn()
    {
        var (shooter, paths) = (Shooter.instance, Main.instance.pathsInLevel);
        var inOrder = paths is [var first, var second] && ChoosePath(first, second) == 2 ? [second, first] : paths;
        if (inOrder.SelectMany(path => Targets(path, shooter.typeBallToShoot)).FirstOrDefault(CheckForVisibility) is { } target)
            shooter.SetRotationOfShooter(Camera.WorldToScreen(target.scenePosition));
        shooter.ShotCurentBall();
    }
}
