namespace Pumo.Game;

/// <summary>The sticky super ball. Once it is hit it holds every chain for a long while, and then leaves.</summary>
public sealed class StickySuperBall(Ball tempSticky) : Component
{
    const float CheckInterval = 0.1f;

    public bool isActivatedSticky;

    static Main Level => Main.instance;

    /// <summary>A hit during the roll-in ends the roll-in too.</summary>
    public void ActivateSticky()
    {
        if (isActivatedSticky)
            return;
        isActivatedSticky = true;
        Level.FinishInitSpeedUp();
        Run(ActivateStickyBomb());
        LevelAudio.Play("stickyBomb");
    }

    public void LeavePath()
    {
        if (tempSticky.IsGone)
            return;
        GameLogic.DoRegularParticles(tempSticky.scenePosition, BallKind.Green);
        tempSticky.pathLevel.RemoveBallFromPath(tempSticky, toDestroy: true);
        if (Level.IsRollingForward)
            tempSticky.pathLevel.RestartTail();
    }

    // Nothing destroys it, so it leaves by itself when it is the last ball of the level.
    protected override void OnFrame()
    {
        foreach (var path in Level.pathsInLevel)
        {
            if (!path.IsFullyFed || path.listOfAllBallsInPath.Count != (path == tempSticky.pathLevel ? 1 : 0))
                return;
        }
        LeavePath();
    }

    Routine ActivateStickyBomb()
    {
        Effects.greenEffect.On(Node);
        StaticCorourines.StopAllActiveCoroutines();
        yield return Wait.For(Ramp.NowAndEvery(CheckInterval, () => Level.isSomePowerUpActivated));
        HUD.instance.CreatePowerUpLabel(Language.Get("sticky_activated"), tempSticky.scenePosition);
        Level.MarkEffect(PowerUps.Sticky);
        Level.startStopPower = true;
    }
}
