/*
 * Times how long a path effect lasts and ramps the chain speed for reverse and slow. The
 * ReturnFrom methods start a timer with After; when it fires, a Stop method goes through End,
 * which cancels the remaining jobs and raises a flag on Main. The speedy timer calls
 * BackFromSpeedy on Main instead. StopAllActiveCoroutines takes the Stop route early, as a rewind
 * or an in-game speed-up does before it sets the speed itself.
 */
namespace Pumo.Game;

/// <summary>The timers of the timed effects. Each ends by raising a request on <see cref="Main"/>.</summary>
public sealed class StaticCorourines : Component
{
    const float SpeedTick = 0.05f;

    public static StaticCorourines instance = null!;

    static Main Level => Main.instance;

    public static void ReturnFromReversePowerCoroutune(float timeOfMovingBackward)
    {
        instance.After(timeOfMovingBackward, StopReverseCors);
        // Climbs by 1 every 0.05 s: from a level speed of 20 with 30 on top, it reaches 50 after
        // 30 ticks, or 1.5 s.
        RampSpeed(+1, () => MetaData.speedOfBallInPath < Level.speedForLevel + GameSettings.speedInReversePowerUp);
    }

    public static void ReturnFromSlowPowerCoroutune()
    {
        instance.After(GameSettings.timeOfSlowPowerUp, StopSlowCors);
        RampSpeed(-1, () => MetaData.speedOfBallInPath > GameSettings.speedInSlowPowerUp);
    }

    public static void ReturnFromStopPowerCoroutune(string powerUpName) => instance.After(
        powerUpName == PowerUps.Stop ? GameSettings.timeOfStopPowerUp : GameSettings.timeOfStickySuperBombStop, StopStopCors);

    public static void ReturnFromSpeedyPowerCoroutune() => instance.After(GameSettings.timeOfSpeedyPowerUp, Level.BackFromSpeedy);

    public static void StopReverseCors() => End(ref Level.backFromReversePower);

    public static void StopSlowCors() => End(ref Level.backFromSlowPower);

    public static void StopStopCors() => End(ref Level.backFromStopPower);

    public static void StopSpeedyCors() => End(ref Level.backFromSpeedyPower);

    public static void StopFreezeCors() => End(ref Level.backFromFreezePower);

    /// <summary>Ends the active effect, also one that was requested and has not started yet.</summary>
    public static void StopAllActiveCoroutines()
    {
        if (!Level.isSomePowerUpActivated)
            return;
        Action? stop = Level.activePowerUpName switch
        {
            PowerUps.Reverse => StopReverseCors,
            PowerUps.Stop or PowerUps.Sticky => StopStopCors,
            PowerUps.Slow => StopSlowCors,
            PowerUps.Freeze => StopFreezeCors,
            PowerUps.SpeedShot => StopSpeedyCors,
            _ => null,
        };
        stop?.Invoke();
    }

    protected override void OnCreated() => instance = this;

    // Only one effect runs at a time, so every task here is its own.
    static void End(ref bool request)
    {
        // Stops the timer and the ramp together; a ramp left running would go on changing the
        // speed after the effect has ended.
        instance.StopJobs();
        Level.DropStartRequests();
        request = true;
    }

    static void RampSpeed(int change, Func<bool> goesOn)
    {
        // The ramp changes the speed before it tests, so without this check a speed already at the
        // limit would go one past it.
        if (!goesOn())
            return;
        instance.Run(Ramp.Every(SpeedTick, () =>
        {
            MetaData.speedOfBallInPath += change;
            return goesOn();
        }));
    }
}
