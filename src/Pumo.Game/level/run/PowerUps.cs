namespace Pumo.Game;

/// <summary>The names of the path power-ups and of the timed effects.</summary>
public static class PowerUps
{
    public const string Reverse = "reverse", Stop = "stop", Slow = "slow";

    /// <summary>Only carried by balls. The effect of <see cref="Speedy"/> is <see cref="SpeedShot"/>.</summary>
    public const string Speedy = "speedy", Time = "time";

    public const string SpeedShot = "speed-shot", Sticky = "sticky", Freeze = "freeze";
}
