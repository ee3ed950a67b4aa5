namespace Pumo.Tools;

/// <summary>
/// Plays the level on screen as a decent player would: through the pointer alone, a shot every second or so, with a slightly
/// unsteady hand. It follows tutorials and uses no booster outside them.
/// </summary>
public sealed class Bot(long seed = 1)
{
    const double LongestLevel = 600;
    const float QuickestShot = 1, SlowestShot = 1.6f;
    const float ReactionTime = 0.2f, SwapTime = 0.3f, JumpTime = 0.8f, ReadingTime = 1.5f;

    /// <summary>The most that a shot strays from its aim, in degrees.</summary>
    const float Tremor = 5;

    /// <summary>The pointer stays this near to the shooter, where no button is in the way.</summary>
    const float PointerReach = 1;

    const float WorthASwap = 2, WorthAJump = 8;

    readonly Chance chance = new(seed);
    readonly ShotFinder finder = new(new Chance(~seed));
    double busyUntil;
    bool hasDecided, hasRead;

    /// <summary>How the level has ended, once its popup says so.</summary>
    public static Outcome? Result =>
        IsOpen(PopupType.LevelComplete) ? Outcome.Won
        : IsOpen(PopupType.LevelContinue) || IsOpen(PopupType.LevelFail) ? Outcome.Lost
        : null;

    /// <summary>Plays until the popup of a result is open, and leaves it open.</summary>
    public Outcome Play(HeadlessHost game)
    {
        for (double spent = 0; spent < LongestLevel; spent += game.FrameTime)
        {
            game.RunFrames();
            if (Result is { } result)
                return result;
            Act();
        }
        return Outcome.Hung;
    }

    /// <summary>Does whatever is due. Call it between frames.</summary>
    public void Act()
    {
        if (Time.RealElapsed < busyUntil || !Main.instance.IsAlive() || !Shooter.instance.IsAlive())
            return;
        if (Popup(PopupType.ChallengeHelp)?.GetInChildren<Button>() is { } close)
            AfterReading(Camera.WorldToScreen(close.Node.Position));
        else if (Popup(PopupType.LevelTutorialPointer)?.Get<LevelTutorialPointerPopup>() is { IsAwaitingPress: true })
            AfterReading(Screen.Size / 2);
        else if (Main.isGamePaused || Main.endGame)
            Rest(ReactionTime);
        else if (Shooter.instance.booster5LaserInput)
            FireLaser();
        else if (Shooter.instance.IsInShootingCondition())
            TakeTurn(Shooter.instance);
        else
            Rest(ReactionTime);
    }

    void TakeTurn(Shooter shooter)
    {
        var place = shooter.GetShooterCordinate();
        if (finder.Best(place, shooter.typeBallToShoot) is not { } shot)
        {
            Rest(ReactionTime);
            return;
        }

        // One swap or jump a turn: after it the bot shoots, however the chain has moved on meanwhile.
        hasDecided = !hasDecided && !shooter.boosterToShootActive && (Swaps(shooter, shot) || Jumps(shooter, shot));
        if (hasDecided)
            return;
        var aim = shot.Angle + Tremor * (chance.Value() - chance.Value());
        Click(Camera.WorldToScreen(place + Vector2.UnitX.Rotated(aim) * PointerReach), chance.Range(QuickestShot, SlowestShot));
    }

    bool Swaps(Shooter shooter, Shot shot)
    {
        var place = shooter.GetShooterCordinate();
        var next = shooter.typeBallNextToShoot;
        if (next == "" || !(finder.Best(place, next)?.Worth > shot.Worth + WorthASwap))
            return false;
        Click(Camera.WorldToScreen(place + Vector2.UnitX.Rotated(shot.Angle) * PointerReach), SwapTime, Key.RightButton);
        return true;
    }

    bool Jumps(Shooter shooter, Shot shot)
    {
        if (MetaData.shooterCordinate is not [var first, var second])
            return false;
        var other = Vector2.Distance(shooter.GetShooterCordinate(), first) < 1 ? second : first;
        if (!(finder.Best(other, shooter.typeBallToShoot)?.Worth > shot.Worth + WorthAJump))
            return false;
        Click(Camera.WorldToScreen(other), JumpTime);
        return true;
    }

    void FireLaser()
    {
        var balls = Main.instance.pathsInLevel.SelectMany(path => path.listOfAllBallsInPath);
        if (balls.FirstOrDefault(ball => ball.CanBeHit) is { } lead)
            Click(Camera.WorldToScreen(lead.scenePosition), SlowestShot);
    }

    void AfterReading(Vector2 click)
    {
        hasRead = !hasRead;
        if (hasRead)
            Rest(ReadingTime);
        else
            Click(click, ReactionTime);
    }

    void Click(Vector2 onScreen, float thenRest, Key button = Key.LeftButton)
    {
        Input.FeedPointer(onScreen);
        Input.FeedKey(button, down: true);
        Input.FeedKey(button, down: false);
        Rest(thenRest);
    }

    void Rest(float seconds) => busyUntil = Time.RealElapsed + seconds;

    static Node? Popup(PopupType type) => SingletonePopupMain.Instance.publicGetPopupObject(type);

    static bool IsOpen(PopupType type) => SingletonePopupMain.Instance.IsPopupOpened(type);
}
