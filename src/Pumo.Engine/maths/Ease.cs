/*
 * Maps progress t to an eased value with pure functions. The Out curves for quad, cubic and back
 * are their In curves turned round, 1 - In(1 - t). Inputs are not clamped, so t should already lie
 * in 0..1, and the back and elastic curves leave that range on the way.
 */
namespace Pumo.Engine;

/// <summary>Curves over 0..1.</summary>
public static class Ease
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1 near 0.58.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1 - InQuad(1 - t);
    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float InOutCubic(float t) => t < 0.5f ? InCubic(2 * t) / 2 : 1 - InCubic(2 - 2 * t) / 2;
    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// At 1 the formula would give about 1.0005, so the end is set exactly.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    public static float OutBounce(float t)
    {
        // Each arc is a parabola with its lowest point at (centre, top), and neighbours meet at 1.
        // For t = 0.5 the scaled time is 1.375, giving 0.125² + 0.75 = 0.765625.
        var (centre, top) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return InQuad(t * 2.75f - centre) + top;
    }

    /// <summary>Up to 1 and back to 0.</summary>
    public static float ThereAndBack(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>One whole sine wave, for loops.</summary>
    public static float Wave(float t) => MathF.Sin(MathF.Tau * t);
}
