/*
 * Decides whether a destroyed run leaves a metal ball, puts that ball into the chain, and carries
 * out what gold and silver give when they are destroyed. DBINP_SetSilverOrGoldBalls names the
 * metal, CreateMetalBall places it and then spreads the chain. The freeze only raises
 * startFreezePower here; Main halts the chains when it handles that request.
 */
namespace Pumo.Game;

// A combo turns white balls into a gold one and black balls into a silver one. Matching those earns a fire ball or a freeze.
public sealed partial class GameLogic
{
    const int GoldComboWorth = 3;

    /// <summary>Pushes overlapping balls apart, towards the hole.</summary>
    public static void CheckBallMispositions(LevelPath path)
    {
        var chain = path.listOfAllBallsInPath;
        // The walk runs from the rearmost ball to the lead, so a ball just pushed forward is then
        // measured against the one in front of it, and one pass is enough.
        for (var i = chain.Count - 1; i > 0; i--)
        {
            if (path.DistanceAhead(i) < Maths.BallSteps)
                chain[i - 1].MoveTo(chain[i].positionInPath + Maths.BallSteps);
        }
    }

    static string? DBINP_SetSilverOrGoldBalls(List<Ball> run)
    {
        var kind = run[0].ballType;
        foreach (var ball in run)
        {
            // Wildcards pass beside the first ball's kind, so white, wild, white gives gold, while
            // white, black gives nothing. The run must not be empty.
            if (ball.ballType != kind && !BallKind.IsWildcard(ball.ballType))
                return null;
        }
        return kind switch { BallKind.White => BallKind.Gold, BallKind.Black => BallKind.Silver, _ => null };
    }

    static void CreateMetalBall(LevelPath path, string metal, List<Ball> run, int index)
    {
        // Halfway between the ends of the run: 1000 and 1300 give 1150.
        var step = run[0].positionInPath + (run[^1].positionInPath - run[0].positionInPath) / 2;
        if (step == 0)
            return;
        if (metal == BallKind.Gold)
            CreateGoldBallInPath(path, step, index);
        else
            CreateSilverBallInPath(path, step, index);
        CheckBallMispositions(path);
    }

    static void CreateGoldBallInPath(LevelPath path, int step, int index)
    {
        Effects.metalBallParticle.On(path.InsertNewBall(BallKind.Gold, step, index));
        Tutorial.ActivateConditionGoldBallCreated();
    }

    static void CreateSilverBallInPath(LevelPath path, int step, int index)
    {
        Effects.metalBallParticle.On(path.InsertNewBall(BallKind.Silver, step, index));
        Tutorial.ActivateConditionSilverBallCreated();
    }

    static void DestroySilverBalls() => instance.Run(DestroySilverBallsCoroutine());

    static void DestroyGoldBalls(Vector2 position) => CreatePowerUpBall(BallKind.Green, GoldComboWorth, position);

    static Routine DestroySilverBallsCoroutine()
    {
        // A freeze already running is prolonged by setting its shot count back to zero, not
        // started again.
        if (Level.IsEffectActive(PowerUps.Freeze))
        {
            Shooter.instance.numberOfShootsFreezeEff = 0;
            HUD.instance.UpdateFreezeEffectCounter();
            yield break;
        }

        StaticCorourines.StopAllActiveCoroutines();
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        // The chains may have emptied, or another freeze been marked, during the two steps.
        if (Level.AreAllListsEmpty() || Level.IsFrozen)
            yield break;
        Shooter.instance.numberOfShootsFreezeEff = 0;
        HUD.instance.CreateFreezeEff();
        Level.MarkEffect(PowerUps.Freeze);
        Level.startFreezePower = Level.isHUDTimerPaused = true;
    }
}
