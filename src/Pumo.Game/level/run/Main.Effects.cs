/*
 * Carries out the timed effects on the chains and the shooter. Other code marks an effect and
 * raises its start flag; HandleEffectRequest lowers one flag per call and runs the matching Start
 * or BackFrom method. The Start methods for reverse, slow, stop and speedy also start the routine
 * for their return. activePowerUpName and isSomePowerUpActivated together tell which effect runs,
 * and the name outlasts the flag.
 */
namespace Pumo.Game;

// Timed effects start and end through requests, of which one is handled at the end of each physics step.
public partial class Main
{
    const float SpeedyShotSpeed = 12, ShotSpeedAfterSpeedy = 6;

    /// <summary>A timed effect runs. There is never more than one.</summary>
    public bool isSomePowerUpActivated;

    /// <summary>The effect that runs or ran last. Only the freeze clears its name when it ends.</summary>
    public string activePowerUpName = "";

    public bool backFromReversePower, backFromSlowPower, backFromStopPower, backFromFreezePower, backFromSpeedyPower;
    public bool startReversePower, startSlowPower, startStopPower, startFreezePower, startSpeedyPower;

    readonly List<Ball> freeBalls = [];

    /// <summary>
    /// Goes by the name alone, so it holds from the marking of a freeze until BackFromFreeze clears
    /// the name.
    /// </summary>
    public bool IsFrozen => activePowerUpName == PowerUps.Freeze;

    /// <summary>A rewind or giving up drives the chains, and no effect may stop or turn them.</summary>
    bool AreChainsDriven => isRewindActive || ballsAreInHole;

    /// <summary>
    /// Both are needed, since the name stays behind when most effects end.
    /// </summary>
    public bool IsEffectActive(string name) => isSomePowerUpActivated && activePowerUpName == name;

    public void MarkEffect(string name) => (activePowerUpName, isSomePowerUpActivated) = (name, true);

    /// <summary>
    /// Leaves the requests to end an effect standing, so one that has begun is still undone.
    /// </summary>
    public void DropStartRequests() =>
        startReversePower = startSlowPower = startStopPower = startFreezePower = startSpeedyPower = false;

    public void BackFromSpeedy()
    {
        isSomePowerUpActivated = false;
        Shooter.instance.highlighterLine.Active = false;
        MetaData.speedOfBallShot = ShotSpeedAfterSpeedy;
    }

    /// <summary>
    /// Ends go before starts, so an old effect is undone before a new one changes the same state.
    /// With backFromStopPower and startReversePower both raised, this call ends the stop and the
    /// next starts the reverse. While the chains are driven, start requests stay raised and wait.
    /// </summary>
    void HandleEffectRequest()
    {
        if (Take(ref backFromReversePower))
            BackFromReverse();
        else if (Take(ref backFromSlowPower))
            BackFromSlow();
        else if (Take(ref backFromStopPower))
            BackFromStop();
        else if (Take(ref backFromFreezePower))
            BackFromFreeze();
        else if (Take(ref backFromSpeedyPower))
            BackFromSpeedy();
        else if (!AreChainsDriven)
            HandleStartRequest();
    }

    void HandleStartRequest()
    {
        if (Take(ref startReversePower))
            StartReverse();
        else if (Take(ref startSlowPower))
            StartSlow();
        else if (Take(ref startStopPower))
            StartStop();
        else if (Take(ref startFreezePower))
            StartFreeze();
        else if (Take(ref startSpeedyPower))
            StartSpeedy();
    }

    /// <summary>
    /// Reads and lowers a flag in one go, so a request is acted on once. Flags that the else-if
    /// chains do not reach keep their value.
    /// </summary>
    static bool Take(ref bool request)
    {
        var wasRaised = request;
        request = false;
        return wasRaised;
    }

    /// <summary>The balls of all chains that timed effects may set moving, in a list that the next call fills again.</summary>
    List<Ball> FreeBalls()
    {
        freeBalls.Clear();
        foreach (var path in pathsInLevel)
        {
            foreach (var ball in path.listOfAllBallsInPath)
            {
                if (path.IsFree(ball))
                    freeBalls.Add(ball);
            }
        }
        return freeBalls;
    }

    void StartReverse()
    {
        // The direction is set and the free balls are halted before the push from the lead;
        // halting them afterwards would undo that push.
        globalMovingForward = false;
        foreach (var ball in FreeBalls())
            ball.SetMotion(moving: false, forward: false);
        foreach (var path in pathsInLevel)
            path.PushFromLead();
        StaticCorourines.ReturnFromReversePowerCoroutune(GameSettings.timeOfReversePowerUp);
    }

    /// <summary>
    /// Changes nothing on the chains itself; BackFromSlow puts the level's speed back.
    /// </summary>
    static void StartSlow() => StaticCorourines.ReturnFromSlowPowerCoroutune();

    void StartStop()
    {
        StartFreeze();
        // The name goes along because the sticky effect ends through BackFromStop too, and is told
        // from a plain stop only by it.
        StaticCorourines.ReturnFromStopPowerCoroutune(activePowerUpName);
    }

    /// <summary>
    /// Starts no return routine, unlike the other effects; StartStop uses it for the halt and adds
    /// its own.
    /// </summary>
    void StartFreeze()
    {
        globalMoving = false;
        foreach (var ball in FreeBalls())
            ball.isBallMoving = false;
    }

    void StartSpeedy()
    {
        Shooter.instance.highlighterLine.Active = true;
        MetaData.speedOfBallShot = SpeedyShotSpeed;
        StaticCorourines.ReturnFromSpeedyPowerCoroutune();
    }

    void BackFromReverse()
    {
        // Lowers the flag and restores the speed even if a rewind or giving up has taken over the
        // chains; their direction is then left alone.
        BackFromSlow();
        if (AreChainsDriven)
            return;
        // Balls are turned forward but left standing; RollOn then restarts them from the tail of
        // each path.
        foreach (var ball in FreeBalls())
            ball.SetMotion(moving: false, forward: true);
        RollOn();
    }

    void BackFromSlow()
    {
        isSomePowerUpActivated = false;
        MetaData.speedOfBallInPath = speedForLevel;
    }

    void BackFromStop()
    {
        RollOn();
        if (activePowerUpName == PowerUps.Sticky)
            Node.GetInChildren<StickySuperBall>()?.LeavePath();
    }

    void BackFromFreeze()
    {
        RollOn();
        // The HUD and the level clock are touched only if the freeze is still the marked effect.
        if (!IsFrozen)
            return;
        // Left in place, the name would keep IsFrozen true, which turns away further power-ups and
        // breaks off a new freeze.
        activePowerUpName = "";
        HUD.instance.RemoveFreezeEff();
        isHUDTimerPaused = false;
    }

    void RollOn()
    {
        PumoDebug.Log("A timed effect has ended.");
        // Lowered before the check, so the effect counts as over even when the chains are driven
        // and must not be set rolling here.
        isSomePowerUpActivated = false;
        if (AreChainsDriven)
            return;
        foreach (var path in pathsInLevel)
            path.RestartTail();
        globalMovingForward = globalMoving = true;
    }
}
