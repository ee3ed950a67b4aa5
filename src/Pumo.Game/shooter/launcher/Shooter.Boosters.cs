namespace Pumo.Game;

// The three boosters that the player fires.
public sealed partial class Shooter
{
    /// <summary>The laser that is mounted, if any.</summary>
    public LaserBooster? Laser { get; set; }

    /// <summary>Where the level can use the laser, it is built ahead, taken down on the turret for the first laser.</summary>
    void PrepareLaser()
    {
        if (!Screen.IsHeadless && HUD.UsableBoosters().Contains(LaserBooster.Place))
            Laser = LaserBooster.Prepare(turret, Laser);
    }

    /// <summary>Fires the laser at the ball under the pointer.</summary>
    public void DoBooster5LaserBoosterShot() => DoBooster5LaserBoosterShot(Input.Pointer);

    /// <summary>Fires the laser at the first ball of each path that lies under a point of the world.</summary>
    public void DoBooster5LaserBoosterShot(Vector2 tap)
    {
        var radius = Maths.GetDubleRadiusOfBall() / 2;
        foreach (var path in Level.pathsInLevel)
        {
            if (path.listOfAllBallsInPath.Find(ball => Vector2.Distance(ball.scenePosition, tap) < radius) is { } tapped)
                Laser?.TriggerLaserCoroutine(tapped, tap);
        }
    }

    void DoBooster1LightningFromShooter(Ball light)
    {
        ReleaseBooster("booster_lightning");
        blockShooterBooster = true;
        Level.Node.Add(new LightBooster().Node.At(light.scenePosition).Rotated(light.Heading));
        light.Destroy();
    }

    // The emptied shell flies on and hits nothing.
    void DoBooster2CannonFromShooter(Ball shell)
    {
        ReleaseBooster("booster_cannonBall");
        shell.isInteractable = false;
        Level.Node.Add(new CannonBooster(shell.scenePosition, shell.Heading));
        GameLogic.BoosterUsingFinished();
    }

    void ReleaseBooster(string sound)
    {
        boosterToShootActive = false;
        Level.gameIsStarted = true;
        LevelAudio.Play(sound);
    }
}
