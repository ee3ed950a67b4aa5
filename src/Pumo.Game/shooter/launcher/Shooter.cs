namespace Pumo.Game;

/// <summary>The launcher: it holds the current ball, shows the next, and fires when everything is quiet.</summary>
public sealed partial class Shooter : Component
{
    /// <summary>From the shooter's centre to the current ball, in world units.</summary>
    public const float Reach = 0.719f;

    public static Shooter instance = null!;

    /// <summary>Holds the current and the next ball. It is hidden while the laser is mounted.</summary>
    public Node ballsRoot = null!;

    /// <summary>The aiming line of the speed-shot power-up.</summary>
    public Node highlighterLine = null!;

    /// <summary>Shots fired in this level, which is also the current ball's place in a scripted list.</summary>
    public int numberOfShoots;

    /// <summary>Shots fired since the freeze began.</summary>
    public int numberOfShootsFreezeEff;

    public bool canShot;

    /// <summary>A booster is at work: no aiming and no firing.</summary>
    public bool blockShooterBooster;

    /// <summary>A lightning or cannon ball is loaded, and may be fired although <see cref="canShot"/> is false.</summary>
    public bool boosterToShootActive;

    /// <summary>The laser is mounted, and the next release fires it.</summary>
    public bool booster5LaserInput;

    public Ball? currentBallToShoot { get; private set; }

    /// <summary>The last shot, until it has settled in a chain or is gone.</summary>
    public Ball? FlyingBall
    {
        get => field is { IsGone: false } ? field : null;
        private set;
    }

    static Main Level => Main.instance;

    bool AreChainsAndTutorialQuiet =>
        !booster5LaserInput && !Level.tutorialManager.IsTutorialActiveInLevel
        && Level.CheckingBallMovingBackward() && Level.CheckingBallMovingForward();

    public Vector2 GetShooterCordinate() => Node.LocalPosition;

    public void DisableShooter() => canShot = false;

    /// <summary>Turns the shooter towards a point of the screen.</summary>
    public void SetRotationOfShooter(Vector2 targetPosition) => AimAt(Camera.ScreenToWorld(targetPosition));

    /// <summary>Turns the shooter towards a point of the world.</summary>
    public void AimAt(Vector2 target) => turret.Rotation = (target - GetShooterCordinate()).Angle();

    /// <summary>Whether a release fires now.</summary>
    public bool IsInShootingCondition() =>
        (canShot || boosterToShootActive) && currentBallToShoot is not null && Level.CheckingBallMovingForward();

    /// <summary>No shot is in flight, or the last one has settled and everything is quiet.</summary>
    public bool IsShootingConditionFlyingBall() =>
        FlyingBall is not { } shot
        || (shot.isInPath && AreChainsAndTutorialQuiet
            && Array.TrueForAll(Level.pathsInLevel, static path => path.tempListBounceBalls.Count == 0));

    /// <summary>Fires the current ball. The caller has asked <see cref="IsInShootingCondition"/>.</summary>
    public void ShotCurentBall()
    {
        if (currentBallToShoot is not { } shot)
            return;
        Recoil();
        SettleFlyingBall();
        (FlyingBall, currentBallToShoot) = (shot, null);
        shot.Launch(GetShooterCordinate(), turret.Rotation);
        if (!BallKind.IsPlain(shot.ballType))
            LevelAudio.Play("stickyBomb");
        if (shot.ballType == BallKind.Light)
            DoBooster1LightningFromShooter(shot);
        else if (shot.ballType == BallKind.Cannon)
            DoBooster2CannonFromShooter(shot);

        canShot = false;
        numberOfShoots++;
        numberOfShootsFreezeEff++;
        MetaData.numberOfMoves--;
        HUD.instance.UpdateMovesInHUD();
        HUD.instance.UpdateFreezeEffectCounter();
        LevelAudio.Play("ballRelese");
        CreateBallForShooter();
        Level.gameplayData.RecordShootedBalls();
    }

    /// <summary>Takes the last shot off the field, unless it has already settled in a chain.</summary>
    public void RemoveFlyingBall()
    {
        if (FlyingBall is { isFlyingInPath: true } sliding)
            sliding.pathLevel.RemoveBallFromPath(sliding, toDestroy: true);
        else if (FlyingBall is { isInPath: false } flying)
            flying.Destroy();
        FlyingBall = null;
    }

    /// <summary>The level is over: no ball is left in the shooter or in flight.</summary>
    public void Unload()
    {
        RemoveFlyingBall();
        typeBallToShoot = typeBallNextToShoot = "";
        AddBallForShot();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        Node.LocalPosition = MetaData.shooterCordinate.FirstOrDefault();
        CreateReplaceAreas();
        PrepareLaser();
    }

    protected override void OnPhysicsStep()
    {
        if (Main.isGamePaused)
            return;
        var hasShot = FlyingBall is not null;
        var isReady = hasShot ? IsShootingConditionFlyingBall() : IsShootingConditionNoFlyingBall();
        if (isReady)
            FlyingBall = null;
        canShot = isReady && (canShot || !Main.endGame);
        if (isShooterChangingPosition)
            StepJump();
    }

    bool IsShootingConditionNoFlyingBall() =>
        !blockShooterBooster && AreChainsAndTutorialQuiet && !Level.laserActivated && Level.initSpeedUp;

    /// <summary>Only the last shot slides in, so one that is still at it when the tutorial fires again must finish now.</summary>
    void SettleFlyingBall()
    {
        if (FlyingBall is { isFlyingInPath: true } sliding)
            sliding.pathLevel.FinishSlideIn(sliding);
        else if (FlyingBall is { isInPath: false } flying)
            flying.isInteractable = false;
    }
}
