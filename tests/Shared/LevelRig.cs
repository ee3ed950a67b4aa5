namespace Pumo.Tests;

/// <summary>A level in play on the headless host, with chains laid by hand and real shots at them.</summary>
public sealed class LevelRig : IDisposable
{
    /// <summary>Where the lead ball is laid. Up to here the path runs straight to the right, above the shooter.</summary>
    public const int Front = 9000;

    /// <summary>Starts a level and runs it to the end of its roll-in.</summary>
    public LevelRig(Func<Level, Level>? change = null, int type = LevelTypes.Regular, long seed = 1, params PathStep[][] paths)
    {
        Game = new HeadlessGame(seed);
        Array.Fill(GameSettings.boostersUnlockingLevel, -1);
        var level = LevelLauncher.Plain() with { speedOfBallInPath = 5, numberOfBallOnStartInit = 6 };
        LevelLauncher.Start(change?.Invoke(level) ?? level, LevelLauncher.Entry(type), paths: paths);
        Game.RunUntil(() => Main.instance is { initSpeedUp: true });
    }

    public HeadlessGame Game { get; }

    public Main Main => Main.instance;

    public Shooter Shooter => Shooter.instance;

    public LevelPath Path => Main.pathsInLevel[0];

    public List<Ball> Balls => Path.listOfAllBallsInPath;

    public int Score => Main.scoreInCurrentLevel;

    /// <summary>The chain from its lead ball, in the words of <see cref="Lay"/>.</summary>
    public string Chain => string.Join(' ', Balls.Select(ball => BallKind.NameOf(ball.ballType) + ball.specialBallType switch
    {
        Overlay.None => "",
        Overlay.Gummy => "_gummy",
        var shell => $"_{shell}{ball.frozenCounter}",
    }));

    /// <summary>Makes these all the balls that are left, from the lead ball back. A "." is a ball's width of gap.</summary>
    public LevelRig Lay(string chain, int front = Front)
    {
        while (!Path.IsEmpty)
            Path.RemoveBallFromPath(0, toDestroy: true);
        foreach (var (place, name) in chain.Split(' ').Index())
        {
            if (name != ".")
                Path.CreateNewBallInPath(BallKind.Prefix + name, 0).MoveTo(front - place * Maths.BallSteps);
            else
                GameLogic.StopAllBallsAfter(Path, Balls.Count);
        }
        Path.NumberOfCreatedBalls = MetaData.numberOfBallsInCurrentLevel;
        Game.RunFrames();
        return this;
    }

    /// <summary>Fires straight up at the front half of a ball, so that the shot goes in before it.</summary>
    public LevelRig Fire(string name, int index) => FireFrom(name, Balls[index].scenePosition.X + 0.2f);

    public LevelRig FireFrom(string name, float x)
    {
        Game.RunUntil(Shooter.IsInShootingCondition);
        Shooter.Node.LocalPosition = new(x, 0);
        Shooter.ReplaceCurentBallToShootToPowerUp(BallKind.Prefix + name);
        Shooter.AimAt(new(x, 1));
        Shooter.ShotCurentBall();
        return this;
    }

    /// <summary>Runs until the shot and all that follows from it is over.</summary>
    public LevelRig Settle()
    {
        Game.RunUntil(() =>
            Main.endGame || (Shooter.canShot && Main.ballDestroyQueue.Count == 0 && Path.tempListBounceBalls.Count == 0));
        Game.RunFrames(2);
        return this;
    }

    public void AwaitPopup(PopupType type) => Game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(type), limit: 200);

    public void Dispose() => Game.Dispose();
}
