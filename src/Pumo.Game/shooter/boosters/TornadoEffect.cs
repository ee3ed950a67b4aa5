/*
 * Waits out LiftDelay, then takes the picked balls out of their paths and gives each a
 * TornadoBooster spiral. Physics steps turn the spirals until none is left; that step destroys the
 * node and restarts the chains, which the twister's routine had halted.
 */
namespace Pumo.Game;

/// <summary>The tornado at the shooter. It tears its balls out of the chains, and ends when the last of them has burst.</summary>
public sealed class TornadoEffect(List<Ball> flyingTornadoBalls) : Component
{
    const float LiftDelay = 1, ShrinkRate = 0.6f, SmallestScale = 0.1f;

    readonly List<TornadoBooster> flyingTornadoBallsGO = [];
    Node? look;
    float localScale = 1;
    /// <summary>
    /// Until the lift the list of spirals is empty, which without this flag would pass for all
    /// burst and end the tornado at once.
    /// </summary>
    bool startChecking;

    protected override void OnStarted()
    {
        look = Effects.booster3TornadoParticle.At(Node.LocalPosition);
        After(LiftDelay, UnlatchesBalls);
    }

    protected override void OnPhysicsStep()
    {
        if (!startChecking)
            return;
        // Shrinking from 1 to 0.1 at 0.6 a second takes 1.5 seconds.
        localScale = Math.Max(SmallestScale, localScale - Time.Step * ShrinkRate);
        look?.Scaled(localScale);
        // The test itself moves each ball on by one step.
        flyingTornadoBallsGO.RemoveAll(static spiral => !spiral.Turn());
        if (flyingTornadoBallsGO.Count > 0)
            return;

        Enabled = false;
        Effect.Extinguish(look);
        Node.Destroy();
        Main.instance.tutorialManager.ActivateConditionBooster(2);
        GameLogic.RestartChains(startsTail: _ => true);
    }

    void UnlatchesBalls()
    {
        foreach (var ball in flyingTornadoBalls)
        {
            // A ball picked a second ago may have been destroyed since.
            if (ball.IsGone)
                continue;
            ball.pathLevel.RemoveBallFromPath(ball, toDestroy: false);
            ball.Retire();
            flyingTornadoBallsGO.Add(new TornadoBooster(ball, Node.LocalPosition));
            Main.instance.CountDestroyed(ball.ballType);
        }
        HUD.instance.UpdatePumoOrderBalls();

        foreach (var path in Main.instance.pathsInLevel)
        {
            foreach (var ball in path.listOfAllBallsInPath)
            {
                if (path.IsUndisturbed(ball))
                    ball.SetMotion(moving: false, forward: false);
            }
        }
        startChecking = true;
    }
}
