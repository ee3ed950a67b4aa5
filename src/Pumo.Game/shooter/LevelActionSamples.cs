/*
 * Defines gallery samples that each play one moment of a level. Moment starts a plain level,
 * optionally altered, waits until its opening is over, lets one more second pass and then runs the
 * act; the given seconds are how long the sample settles afterwards. Most acts load something into
 * the shooter and fire it at one ball of the first path, while others call the game logic
 * directly. They share the running level through Main.instance, so none of them can run before it
 * exists.
 */
namespace Pumo.Game;

/// <summary>Moments of play for the gallery: each booster at work, and what else happens to a chain.</summary>
static class LevelActionSamples
{
    /// <summary>
    /// Target is an index into the chain, so the acts need at least seven balls there, and the
    /// match needs nine.
    /// </summary>
    const int OpenLevel = 10, Target = 6;

    /// <summary>
    /// Read afresh on each use, because every level brings a new Main.instance. Only the first path
    /// counts, even on levels with several.
    /// </summary>
    static List<Ball> Chain => Main.instance.pathsInLevel[0].listOfAllBallsInPath;

    [Catalog]
    static void Register()
    {
        Moment("booster-lightning", 0.16f, () => Fire(GameLogic.CreateBooster1Lighter));
        Moment("booster-cannon", 0.26f, () => Fire(GameLogic.CreateBooster2Cannon));
        Moment("booster-twister", 1.3f, GameLogic.CreateBooster3Twister);
        Moment("booster-smasher", 0.78f, GameLogic.CreateBooster4Smasher);
        // The laser has its own shot method, so this act cannot go through Fire.
        Moment("booster-laser", 0.16f, () =>
        {
            GameLogic.CreateBooster5Laser();
            Shooter.instance.AimAt(Chain[Target].scenePosition);
            Shooter.instance.DoBooster5LaserBoosterShot(Chain[Target].scenePosition);
        });
        // The range leaves out its end, so balls 6, 7 and 8 are handed over as the match. The
        // combo counter is set first, so that the match is handled with it at 2.
        Moment("play-match", 0.18f, () =>
        {
            Main.instance.comboCounter = 2;
            GameLogic.CheckGapMeargingBalls(Chain[0].pathLevel, Chain[Target..(Target + 3)]);
            Shooter.instance.ShotCurentBall();
        });
        Moment("play-fire-ball", 0.36f, () => Fire(() => Shooter.instance.ReplaceCurentBallToShootToPowerUp(BallKind.FireBall)));
        Moment("play-shot", 0.14f, () => Fire(() => { }));
        Moment("play-cloud-loaded", 1, () => Shooter.instance.ReplaceCurentBallToShootToPowerUp("ball_blue_cloud"));
        Moment("play-cloud", 0.5f, () => Fire(() => Shooter.instance.ReplaceCurentBallToShootToPowerUp("ball_red_cloud")));
        Moment("play-bomb", 1.2f, () => Fire(() => Shooter.instance.ReplaceCurentBallToShootToPowerUp(BallKind.Bomb)));
        // The score is raised to the first star's threshold before the time ends, so the level
        // ends with that star's score.
        Moment("play-flying-hole", 2.6f, () =>
        {
            Main.instance.scoreInCurrentLevel = MetaData.scoreStars[0];
            Main.instance.EndLevelTime();
        });
        Moment("play-power-ups", 1.5f, ShowPowerUps, level => level with { holeFrozzingTime = [1, 2, 1] });
        Moment("play-danger", 2.2f, NearTheHole, level => level with { holeGummyTime = [1, 2], swapColorBallPercentage = 20 });
        Moment("play-collectibles", 0.55f, CollectCandy, StartThemedEvent);
        Moment("play-crossing", 0.5f, () => { }, level => level with { pathsNumbers = 9, numberOfBallOnStartInit = 36 });
        Moment("play-two-places", 0.5f, () => { }, level => level with { pathsNumbers = 89, numberOfBallOnStartInit = 36 });
    }

    static void Moment(string name, float seconds, Action act, Func<Level, Level>? change = null)
    {
        Sample.Define(name, Show, seconds);

        Routine Show()
        {
            // The change receives this shortened level and returns its own copy; without a change
            // the level is used as it is.
            var level = LevelLauncher.Plain() with { pathsNumbers = 1, numberOfBalls = 80, numberOfBallOnStartInit = 28 };
            LevelLauncher.Start(change?.Invoke(level) ?? level, number: OpenLevel);
            // The pattern is also false while Main.instance is null, so the wait covers the
            // loading of the level as well.
            yield return Wait.Until(() => Main.instance is { initSpeedUp: true });
            yield return Wait.Seconds(1);
            act();
        }
    }

    /// <summary>
    /// Loading comes first because it can replace the ball about to be shot.
    /// </summary>
    static void Fire(Action load)
    {
        load();
        Shooter.instance.AimAt(Chain[Target].scenePosition);
        Shooter.instance.ShotCurentBall();
    }

    /// <summary>
    /// Passed as a level change only for its timing: it alters the user's event before the level
    /// starts, and returns the level untouched.
    /// </summary>
    static Level StartThemedEvent(Level level)
    {
        myUser.userThemedEvent.State = ThemedEventState.IN_PROGRESS;
        myUser.userThemedEvent.UserData.CompletedLevels[OpenLevel] = false;
        return level;
    }

    /// <summary>
    /// Takes the first three balls that carry a pumpkin, wherever they sit in the chain. The slice
    /// throws when there are fewer.
    /// </summary>
    static void CollectCandy()
    {
        var carriers = Chain.FindAll(ball => ball.hasPumpkin)[..3];
        carriers[0].hasSpecialCandy = true;
        GameLogic.CheckGapMeargingBalls(Chain[0].pathLevel, carriers);
    }

    /// <summary>
    /// Lays the chain from Count + 3 ball lengths before the path's end. With 28 balls that is 31
    /// lengths, which leaves room for three between the chain and the end.
    /// </summary>
    static void NearTheHole() =>
        LevelPath.LayFrom([.. Enumerable.Reverse(Chain)], Chain[0].pathLevel.Length - Maths.BallSteps * (Chain.Count + 3));

    /// <summary>
    /// Puts the five power-ups on balls 0, 2, 4, 6 and 8. Speedy is at index 3 and so lands on ball
    /// 6, the Target, which is why the detection below names Speedy at that ball's position.
    /// </summary>
    static void ShowPowerUps()
    {
        string[] names = [PowerUps.Reverse, PowerUps.Stop, PowerUps.Slow, PowerUps.Speedy, PowerUps.Time];
        foreach (var (index, name) in names.Index())
            Chain[2 * index].PowerUpCoroutine(10, name);
        Input.FeedPointer(Camera.WorldToScreen(Chain[Target].scenePosition));
        GameLogic.DetectTypeOfPowerUpFromPath(PowerUps.Speedy, Chain[Target].scenePosition);
        Main.instance.Node.Add(new Flower(0).Node.At(MetaData.flowerCordinates[0]));
    }
}
