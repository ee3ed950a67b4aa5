namespace Pumo.Game;

// The smasher sends one hammer to the front of each chain.
public sealed partial class GameLogic
{
    const float HammerInterval = 0.1f;

    /// <summary>The kinds that a hammer does not begin at, unless there is ice on them to break.</summary>
    public static bool CheckIsBallIndestructable(string currentBallType) =>
        BallKind.IsIngredient(currentBallType) || currentBallType is BallKind.Gold or BallKind.Silver or BallKind.Sticky;

    // The balls of one blow or blast, which the destroy queue copies.
    static readonly List<Ball> victims = [];

    /// <summary>A hammer comes down on <paramref name="count"/> of the balls, from the <paramref name="first"/>.</summary>
    public static void DoBooster4SmasherHit(List<Ball> hittedBalls, int first, int count)
    {
        victims.Clear();
        for (var i = first; i < first + count; i++)
        {
            if (hittedBalls[i] is { IsGone: false } ball && TakesBlast(ball))
                victims.Add(ball);
        }
        if (victims.Count > 0)
            CheckGapMeargingBalls(victims[0].pathLevel, victims);
    }

    static Routine DoBooster4SmasherAnimation()
    {
        BlockShooterAndEndEffect();
        Booster4Active = true;
        HaltChains();
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        Level.isSomePowerUpActivated = true;

        // The end of a timed effect has set the chains rolling again meanwhile.
        HaltChains();
        List<SmasherBooster> hammers = [];
        foreach (var path in Level.pathsInLevel)
        {
            if (path.IsEmpty)
                continue;
            if (RunToSmash(path) is var (first, count) && count > 0)
                hammers.Add(SmasherBooster.Strike(Level.Node, path.listOfAllBallsInPath, first, count));
            yield return Wait.Seconds(HammerInterval);
        }
        while (!hammers.TrueForAll(static hammer => hammer.smashingIsFinished))
            yield return Wait.Frame;
        FinishBooster4Smasher();
    }

    /// <summary>
    /// Where the hammer begins, at the first ball that it can break, and how many of the balls that touch it from there it takes.
    /// </summary>
    static (int First, int Count) RunToSmash(LevelPath path)
    {
        var start = path.listOfAllBallsInPath.FindIndex(static ball =>
            !CheckIsBallIndestructable(ball.ballType) || ball.frozenCounter >= 0);
        return start < 0 ? (0, 0) : (start, Math.Min(Maths.RearOfRun(path, start) + 1 - start, 2 * SmasherBooster.BallsPerBlow));
    }

    static void FinishBooster4Smasher()
    {
        Booster4Active = false;
        RestartChains(startsTail: path => path.IsStartingFirstBallCondition());
        Tutorial.ActivateConditionBoosterSmasherUsed();
    }

    /// <summary>Queues those of the balls, all of one path, that are still there and take the blast.</summary>
    static void Blast(IEnumerable<Ball> balls)
    {
        victims.Clear();
        foreach (var ball in balls)
        {
            if (!ball.IsGone && TakesBlast(ball))
                victims.Add(ball);
        }
        if (victims.Count > 0)
            CheckGapMeargingBalls(victims[0].pathLevel, victims);
    }
}
