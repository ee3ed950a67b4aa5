namespace Pumo.Game;

/// <summary>
/// The laser on the shooter. A tap on a crossing fires it once for each path; the first firing ends the booster.
/// </summary>
public sealed partial class LaserBooster : Component
{
    const float BeamTime = 0.25f;

    int shootingCounter;

    public void TriggerLaserCoroutine(Ball ball, Vector2 tap)
    {
        ShowBeams(tap);
        GameLogic.DoBooster5Laser(ball);
        if (++shootingCounter == 1)
            FinishLaserBooster();
    }

    void FinishLaserBooster()
    {
        var shooter = Shooter.instance;
        shooter.booster5LaserInput = false;
        shooter.ballsRoot.Active = true;
        if (Main.instance.IsFrozen)
            GameLogic.CountFreezeShot();
        GameLogic.BoosterUsingFinished();
        Main.instance.tutorialManager.ActivateConditionBooster(4);
        Node.Destroy(BeamTime);
    }
}
