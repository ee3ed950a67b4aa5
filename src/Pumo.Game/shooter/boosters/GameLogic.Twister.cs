namespace Pumo.Game;

// The twister picks its balls and scores them; the tornado lifts them.
public sealed partial class GameLogic
{
    const float TwisterShare = 0.6f, TwisterScoreDelay = 2;
    const int TwisterTries = 5;

    static Routine DoBooster3TwisterAnimation()
    {
        BlockShooterAndEndEffect();
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        Level.isSomePowerUpActivated = true;
        HaltChains();

        List<Ball> lifted = [];
        foreach (var path in Level.pathsInLevel)
            PickForTwister(path, lifted);
        Collectibles.AddPumpkins(lifted);
        LevelAudio.Play("booster_tornado");
        Level.Node.Add(new TornadoEffect(lifted).Node.At(Shooter.instance.GetShooterCordinate()));
        Booster3Active = true;
        yield return Wait.Seconds(TwisterScoreDelay);
        AddScore(lifted.Count, Vector2.Zero, IsAnyBoosterActive());
    }

    /// <summary>
    /// Adds the picks of a path to those of the paths before it. Never the tail, which has to push the chain afterwards. Picking
    /// ends when a pick runs out of tries.
    /// </summary>
    static void PickForTwister(LevelPath path, List<Ball> picks)
    {
        var chain = path.listOfAllBallsInPath;
        var wanted = picks.Count + (int)(chain.Count * TwisterShare);
        picks.EnsureCapacity(wanted);
        for (var failures = 0; picks.Count < wanted && failures < TwisterTries; failures++)
        {
            var ball = chain[Chance.Game.Below(chain.Count - 1)];
            if (picks.Contains(ball) || !BallKind.IsBlastable(ball.ballType))
                continue;
            picks.Add(ball);
            failures = -1;
        }
    }
}
