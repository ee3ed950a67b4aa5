namespace Pumo.Game;

/// <summary>
/// The laser on the shooter. A tap on a crossing fires it once for each path; the first firing ends the booster.
/// </summary>
public sealed partial class LaserBooster : Component
{
    /// <summary>Its place among the boosters.</summary>
    public const int Place = 4;

    const float BeamTime = 0.25f;

    int shootingCounter;

    /// <summary>The game time at which it is taken down, once it has fired.</summary>
    double until = double.MaxValue;

    /// <summary>
    /// Mounts the laser on the turret. One taken down after its shot waits there switched off, and is mounted again as it was
    /// first built.
    /// </summary>
    public static LaserBooster MountOn(Node turret, LaserBooster? taken)
    {
        if (taken is not { IsDestroyed: false } laser || laser.Node.Parent != turret)
        {
            laser = new LaserBooster();
            turret.Add(laser);
            return laser;
        }
        (laser.shootingCounter, laser.until, laser.target) = (0, double.MaxValue, null);
        laser.Node.Active = true;
        Poser.RestartAll(laser.Node);
        return laser;
    }

    /// <summary>
    /// Builds a laser ahead, taken down on the turret, for the first laser of the level to mount, unless one waits there.
    /// </summary>
    public static LaserBooster Prepare(Node turret, LaserBooster? taken)
    {
        if (taken is { IsDestroyed: false } laser && laser.Node.Parent == turret)
            return laser;
        laser = new LaserBooster();
        turret.Add(laser); // Its look is built as it joins the tree.
        laser.Node.Active = false;
        return laser;
    }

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
        until = Time.Elapsed + BeamTime;
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed >= until)
            Node.Active = false;
    }
}
