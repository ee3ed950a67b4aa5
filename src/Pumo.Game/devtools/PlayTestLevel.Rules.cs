namespace Pumo.Game;

// What the automatic player shoots at. A whole turn is decided within one frame, so the chain cannot change under it.
public sealed partial class PlayTestLevel
{
    const float CastRadius = 0.2f;

    /// <summary>1 or 2: the path whose head is further along.</summary>
    public static int ChoosePath(LevelPath levelPath1, LevelPath levelPath2) =>
        levelPath1.Lead is { } head && head.positionInPath > (levelPath2.Lead?.positionInPath ?? -1) ? 1 : 2;

    /// <summary>The balls worth a shot of this kind, best first.</summary>
    public static IEnumerable<Ball> Targets(LevelPath path, string kind)
    {
        var chain = path.listOfAllBallsInPath;
        return Bridges(chain, kind)
            .Concat(ModifiedListOfFrozenBalls.Where(ball => !ball.IsGone && ball.ballType == kind))
            .Concat(chain.Take(1).Where(head => BallKind.IsTouchDestroyed(head.ballType)))
            .Concat(chain.Where((ball, at) => ball.ballType == kind && path.BallAt(at + 1)?.ballType == kind))
            .Concat(chain.Where(ball => ball.ballType == kind || IsFrozenObstacle(ball)));
    }

    public static bool CheckIfBallIsUnderPathCross(Ball ball) => ball.pathLevel.IsUnderCrossing(ball.positionInPath);

    /// <summary>Whether the first ball on the way to this one is of its kind.</summary>
    public static bool CheckForVisibility(Ball ball)
    {
        var shooterPosition = Shooter.instance.GetShooterCordinate();
        var cast = new CircleCast(shooterPosition, ball.scenePosition - shooterPosition, CastRadius);
        var hit = Main.instance.pathsInLevel.SelectMany(path => path.listOfAllBallsInPath)
            .MinBy(other => cast.DistanceTo(other.scenePosition, Maths.GetDubleRadiusOfBall() / 2) ?? float.MaxValue);
        return !CheckIfBallIsUnderPathCross(ball) && hit?.ballType == ball.ballType;
    }

    /// <summary>The runs of one kind along a chain, leaving out its last ball.</summary>
    static List<(int First, int Length)> FormGroup(List<Ball> chain)
    {
        List<(int First, int Length)> runs = [];
        for (var at = 0; at < chain.Count - 1; at++)
        {
            if (at > 0 && chain[at].ballType == chain[at - 1].ballType)
                runs[^1] = (runs[^1].First, runs[^1].Length + 1);
            else
                runs.Add((at, 1));
        }
        return runs;
    }

    /// <summary>Runs of this kind that keep apart two runs which would match.</summary>
    static IEnumerable<Ball> Bridges(List<Ball> chain, string kind)
    {
        var runs = FormGroup(chain);
        for (var i = 0; i < runs.Count - 3; i++)
        {
            var (ahead, between, behind) = (runs[i], runs[i + 1], runs[i + 2]);
            if (chain[between.First].ballType != kind || chain[ahead.First].ballType != chain[behind.First].ballType
                || ahead.Length + behind.Length < 3)
                continue;
            foreach (var ball in chain.Skip(between.First).Take(ahead.Length - 1))
                yield return ball;
        }
    }

    static bool IsFrozenObstacle(Ball ball) =>
        ball.specialBallType == Overlay.Frozen && BallKind.IsIndestructible(ball.ballType) && ball.ballType != BallKind.Bomb;
}
