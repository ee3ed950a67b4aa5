namespace Pumo.Game;

// What gems, fireworks, lava, gum removers and holes send flying at the chain.
public sealed partial class GameLogic
{
    const int GemTargets = 10, FireworkTargets = 5, FewBalls = 10;

    /// <summary>Seconds.</summary>
    const float ThrowTime = 0.15f, RocketTime = 0.4f, LavaTime = 0.3f, RocketAfterglow = 0.8f;

    /// <summary>
    /// Distinct indices from 1 up to <paramref name="maxBalls"/> - 1, and fewer than wanted from a short list. There are only
    /// <paramref name="maxBalls"/> draws in all; entries that they do not fill stay 0.
    /// </summary>
    public static int[] GetTenRndBalls(int maxBalls, int rndCountToReturn)
    {
        var indices = new int[Math.Max(0, maxBalls > FewBalls ? rndCountToReturn : (maxBalls - 1) / 2)];
        for (int draw = 0, filled = 0; draw < maxBalls && filled < indices.Length; draw++)
        {
            var index = Chance.Game.Below(maxBalls);
            if (index != 0 && Array.IndexOf(indices, index, 0, filled) < 0)
                indices[filled++] = index;
        }
        return indices;
    }

    public static void GemBallDestroy(LevelPath path) => GemBallEffect(path.pathHole.Position, DrawTargets(path, GemTargets));

    public static void FireworksBallDestroy(LevelPath path, Ball firework) =>
        FireworkBallEffect(firework.scenePosition, DrawTargets(path, FireworkTargets));

    public static void DoGemBallsExplode(IEnumerable<Ball> balls) => Blast(balls);

    public static void LavaBallMelt(LevelPath path)
    {
        Effects.lavaExplosionEffectParticle.Play(path.pathHole.Position);
        instance.Run(LavaBallEffect(path.pathHole.Position, path.listOfAllBallsInPath.FindAll(IsFrozen)));
    }

    public static void DoLavaBallsMelt(IEnumerable<Ball> balls)
    {
        foreach (var ball in balls.Where(IsFrozen))
            DecreaseFrozenCounter(ball);
    }

    /// <summary>Sends one cleaner to each gummy ball that has none on its way yet.</summary>
    public static void GummyBallRemover(LevelPath path)
    {
        Effects.gummyDestroyerHoleFX.Play(path.pathHole.Position);
        LevelAudio.Play("GummyRemoverRelease");
        foreach (var ball in path.listOfAllBallsInPath.Where(ball => ball is { specialBallType: Overlay.Gummy, isMarked: false }))
        {
            ball.isMarked = true;
            Throw(Effects.gummyDestroyerFxParticle, path.pathHole.Position, ball, Chance.Game.Range(0.45f, 0.8f), RemoveGum);
        }
        Tutorial.ActivateConditionGemBallInHole();
    }

    public static void StartFreezingSnowEff(Vector2 holePosition, Ball ball, int frozzenCounter) =>
        Throw(Effects.snowEffectParticle, holePosition, ball, ThrowTime, hit => IncreaseFrozenCounterOnly(hit, frozzenCounter));

    /// <summary>Gum is never thrown at a ball that carries a collectible.</summary>
    public static void StartGummyEff(Vector2 holePosition, Ball ball)
    {
        if (!ball.hasPumpkin)
            Throw(Effects.gummyEffectParticle, holePosition, ball, ThrowTime, ChangeBallToGummy);
    }

    static bool IsFrozen(Ball ball) => ball is { IsGone: false, specialBallType: Overlay.Frozen };

    static void RemoveGum(Ball ballToClean)
    {
        ballToClean.isMarked = false;
        if (ballToClean.specialBallType == Overlay.Gummy)
            DestroyGummyFromBall(ballToClean);
    }

    static void Throw(Effect look, Vector2 from, Ball target, float seconds, Action<Ball> onArrival)
    {
        look.Fly(from, target, seconds);
        instance.After(seconds, () =>
        {
            if (!target.IsGone)
                onArrival(target);
        });
    }

    // Every entry that the draws left unfilled names the lead ball, which can be hit only once.
    static List<Ball> DrawTargets(LevelPath path, int count)
    {
        var indices = GetTenRndBalls(path.listOfAllBallsInPath.Count, count);
        var targets = new List<Ball>(indices.Length);
        foreach (var index in indices)
        {
            if (path.listOfAllBallsInPath[index] is var ball && !targets.Contains(ball))
                targets.Add(ball);
        }
        return targets;
    }

    static void GemBallEffect(Vector2 from, List<Ball> targets) =>
        LaunchRockets(from, targets, Effects.gemFlyEffectParticle, Tutorial.ActivateConditionGemBallInHole);

    // Each rocket is of a colour drawn for it, where rockets are drawn at all.
    static void FireworkBallEffect(Vector2 from, List<Ball> targets) =>
        LaunchRockets(from, targets, Effects.fireworkFlyEffectParticle, Tutorial.ActivateConditionFireworkBallDestroyed,
            static () => Screen.IsHeadless ? "" : Chance.Looks.Pick(GameSettings.typesOfAllRegularBalls));

    static void LaunchRockets(Vector2 from, List<Ball> targets, Effect look, Action onFinished, Func<string>? kind = null)
    {
        if (targets.Count == 0)
            return;
        foreach (var target in targets)
            look.Fly(from, target, RocketTime, kind?.Invoke() ?? "");
        instance.Run(ExplodeOnArrival(targets, onFinished));
    }

    /// <summary>The balls that the rockets reach burst as they arrive, and their afterglow ends some time after the launch.</summary>
    static Routine ExplodeOnArrival(List<Ball> targets, Action onFinished)
    {
        var launched = Time.Elapsed;
        yield return Wait.Seconds(RocketTime);
        DoGemBallsExplode(targets);
        yield return Wait.Seconds((float)(launched + (RocketTime + RocketAfterglow) - Time.Elapsed));
        onFinished();
    }

    static Routine LavaBallEffect(Vector2 from, List<Ball> targets)
    {
        targets.ForEach(target => Effects.lavaFlyEffectParticle.Fly(from, target, LavaTime));
        yield return Wait.Seconds(LavaTime);
        DoLavaBallsMelt(targets);
        Tutorial.ActivateConditionGemBallInHole();
    }
}
