namespace Pumo.Game;

/// <summary>How the interface moves: the one table of its times, in real seconds, and of its amounts.</summary>
public static partial class Motion
{
    public const float PopupIn = 0.3f;
    public const float PopupOut = 0.15f;
    public const float PopupStartScale = 0.78f;
    public const float Fade = 0.2f;

    public const float HoverScale = 1.05f;
    public const float PressScale = 0.93f;

    /// <summary>How eagerly a button follows the pointer, per second.</summary>
    public const float ButtonSharpness = 26;

    public const float Pop = 0.35f;
    public const float BumpTime = 0.28f;
    public const float BumpScale = 1.22f;
    public const float ShakeTime = 0.4f;
    public const float ShakeDegrees = 7;
    public const float Roll = 0.5f;
    public const float Slide = 0.14f;

    public const float FloatPeriod = 2.8f;
    public const float FloatHeight = 6;
    public const float PulsePeriod = 1.5f;
    public const float PulseScale = 0.03f;
    public const float SwayPeriod = 4.5f;
    public const float SwayDegrees = 2.5f;
    public const float SpinPeriod = 28;

    /// <summary>The purple-star and gold tooltips, whose time the rules fix.</summary>
    public const float Tooltip = 2;

    /// <summary>A message that comes and goes by itself stays long enough to be noticed and read at a slow pace.</summary>
    public static float ReadingTime(string text) =>
        Math.Clamp(NoticeTime + text.Length * ReadingTimePerCharacter, LeastReadingTime, MostReadingTime);

    const float NoticeTime = 1.5f;
    const float ReadingTimePerCharacter = 0.07f;
    const float LeastReadingTime = 3;
    const float MostReadingTime = 8;
}
