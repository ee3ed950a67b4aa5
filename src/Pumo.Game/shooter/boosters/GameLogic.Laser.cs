namespace Pumo.Game;

// The laser destroys the tapped ball and its neighbours, while the level stands still.
public sealed partial class GameLogic
{
    /// <summary>How many balls a shot reaches on either side of the one tapped, and so the most that it reaches.</summary>
    public const int LaserReach = 5, MostLasered = 2 * LaserReach + 1;
    const float LaserDelay = 0.5f;

    /// <summary>Up to <paramref name="reach"/> touching balls behind a ball, then as many in front of it.</summary>
    public static IEnumerable<Ball> TouchingNeighbours(Ball ball, int reach)
    {
        var (chain, index, front, rear) = Touching(ball, reach);
        for (var i = index + 1; i <= rear; i++)
            yield return chain[i];
        for (var i = index - 1; i >= front; i--)
            yield return chain[i];
    }

    /// <summary>The same balls as <see cref="TouchingNeighbours"/>, in the same order, added to a list.</summary>
    public static void AddTouchingNeighbours(Ball ball, int reach, List<Ball> balls)
    {
        var (chain, index, front, rear) = Touching(ball, reach);
        for (var i = index + 1; i <= rear; i++)
            balls.Add(chain[i]);
        for (var i = index - 1; i >= front; i--)
            balls.Add(chain[i]);
    }

    /// <summary>A ball's chain and place in it, and the places of the touching balls within reach on either side.</summary>
    static (List<Ball> Chain, int Index, int Front, int Rear) Touching(Ball ball, int reach)
    {
        var (path, index) = (ball.pathLevel, ball.IndexInChain);
        return (path.listOfAllBallsInPath, index, Math.Max(Maths.FrontOfRun(path, index), index - reach),
            Math.Min(Maths.RearOfRun(path, index), index + reach));
    }

    public static void DoBooster5Laser(Ball hittedBall)
    {
        List<Ball> reached = [hittedBall, .. TouchingNeighbours(hittedBall, LaserReach)];
        var flickering = reached.Where(ball => ball == hittedBall || ball.HasShell || !BallKind.IsIndestructible(ball.ballType));
        PlayLaserBallEff([.. flickering.OrderBy(ball => ball.IndexInChain).Select(ball => ball.positionOfBall)]);
        instance.Run(DelayLaserEff(hittedBall, reached.FindAll(TakesBlast)));
    }

    static Routine DoCreateBooster5Laser()
    {
        yield return Wait.Until(() => CanHoldLevel() && Level.pathsInLevel.Any(HasBallToTap));
        var shooter = Shooter.instance;
        Level.gameIsStarted = false;
        shooter.booster5LaserInput = Booster5Active = Level.laserActivated = true;
        shooter.ballsRoot.Active = false;
        shooter.DisableShooter();
        shooter.Laser = LaserBooster.MountOn(shooter.turret, shooter.Laser);
    }

    static bool HasBallToTap(LevelPath path) => path.listOfAllBallsInPath.Exists(ball =>
        Math.Abs(ball.scenePosition.X) < MetaData.screenWorldWidth
            && Math.Abs(ball.scenePosition.Y) < MetaData.screenWorldHeight);

    static Routine DelayLaserEff(Ball hittedBall, List<Ball> ballsToDestry)
    {
        yield return Wait.Seconds(LaserDelay);
        (Level.gameIsStarted, Level.laserActivated) = (true, false);
        if (ballsToDestry.Count == 0)
            yield break;
        CheckStrikeBonus(hittedBall.ballType, hittedBall.scenePosition);
        CheckGapMeargingBalls(hittedBall.pathLevel, ballsToDestry);
    }

    static void PlayLaserBallEff(Vector2[] positions) => LaserEffect.Play(Level.Node, positions);
}
