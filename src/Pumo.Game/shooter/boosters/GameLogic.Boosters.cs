namespace Pumo.Game;

// What the five boosters share: their start, the flags that double the score, and halting and restarting the chains.
public sealed partial class GameLogic
{
    /// <summary>Starting a booster scores as many balls.</summary>
    const int BoosterStartBalls = 20;

    /// <summary>Lightning, cannon, twister, smasher and laser. While any is set, destroyed balls score double.</summary>
    public static bool Booster1Active, Booster2Active, Booster3Active, Booster4Active, Booster5Active;

    public static void CreateBooster1Lighter() => StartBooster(DoCreateBooster1Lighter());

    public static void CreateBooster2Cannon() => StartBooster(DoCreateBooster2Cannon());

    public static void CreateBooster3Twister() => StartBooster(DoBooster3TwisterAnimation());

    public static void CreateBooster4Smasher() => StartBooster(DoBooster4SmasherAnimation());

    public static void CreateBooster5Laser() => StartBooster(DoCreateBooster5Laser());

    public static bool IsAnyBoosterActive() =>
        Booster1Active || Booster2Active || Booster3Active || Booster4Active || Booster5Active;

    /// <summary>These three double one score only. The cannon and the smasher clear their own flags when they end.</summary>
    public static void EndOfBoosters() => Booster1Active = Booster3Active = Booster5Active = false;

    public static void BoosterUsingFinished()
    {
        if (!Level.isTriggedFinish)
            HUD.instance.SetBoostersInLevelHUD();
    }

    /// <summary>Whether an effect destroys this ball. Ice or snow shields it, and loses a layer for being asked.</summary>
    public static bool TakesBlast(Ball ball) => !IsSpecialBall(ball) && BallKind.IsBlastable(ball.ballType);

    /// <summary>A booster that is not fired counts as one of the freeze's shots all the same.</summary>
    public static void CountFreezeShot()
    {
        Shooter.instance.numberOfShootsFreezeEff++;
        HUD.instance.UpdateFreezeEffectCounter();
    }

    /// <summary>The end of the twister and the smasher. A running freeze keeps the chains halted.</summary>
    public static void RestartChains(Func<LevelPath, bool> startsTail)
    {
        Shooter.instance.blockShooterBooster = false;
        BoosterUsingFinished();
        Level.isSomePowerUpActivated = Level.IsFrozen;
        if (Level.IsFrozen)
        {
            CountFreezeShot();
            return;
        }
        if (Level.isRewindActive)
            return;

        Level.globalMoving = Level.globalMovingForward = true;
        foreach (var path in Level.pathsInLevel)
        {
            if (path.IsEmpty)
                continue;
            if (startsTail(path))
                path.PushFromTail();
            Shooter.instance.CheckIsBallsInShooterExistInGame();
            CloseFirstMatchingGap(path);
        }
    }

    static void StartBooster(Routine task)
    {
        AddScore(BoosterStartBalls, Vector2.Zero, isBoosterActive: false);
        instance.Run(task);
    }

    static Routine DoCreateBooster1Lighter()
    {
        yield return Wait.Until(CanHoldLevel);
        LoadBoosterBall(BallKind.Light);
        Booster1Active = true;
    }

    static Routine DoCreateBooster2Cannon()
    {
        yield return Wait.Until(CanHoldLevel);
        LoadBoosterBall(BallKind.Cannon);
        Booster2Active = true;
    }

    /// <summary>A loaded booster holds the level until it is fired, so it waits for a moment when the player can fire.</summary>
    static bool CanHoldLevel() =>
        Shooter.instance.IsShootingConditionFlyingBall() && Shooter.instance.currentBallToShoot is not null
        && !Main.endGame && Level is { isRewindActive: false, time_up_flag: false, laserActivated: false };

    static void LoadBoosterBall(string kind)
    {
        Level.gameIsStarted = false;
        Shooter.instance.ReplaceCurentBallToShootToPowerUp(kind);
        Shooter.instance.boosterToShootActive = true;
        Shooter.instance.TriggerAnimationGlow();
    }

    static void BlockShooterAndEndEffect()
    {
        Shooter.instance.blockShooterBooster = true;
        if (!Level.IsFrozen)
            StaticCorourines.StopAllActiveCoroutines();
    }

    static void HaltChains()
    {
        Shooter.instance.DisableShooter();
        Level.globalMoving = false;
        foreach (var path in Level.pathsInLevel)
            path.HaltUndisturbed();
    }
}
