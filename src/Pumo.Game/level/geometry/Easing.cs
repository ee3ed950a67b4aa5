namespace Pumo.Game;

/// <summary>Easing between two values.</summary>
public static class Easing
{
    /// <summary>The cubic ease-out; <paramref name="value"/> is not clamped.</summary>
    public static float EaseOutCubic(float start, float end, float value) =>
        (end - start) * (MathF.Pow(value - 1, 3) + 1) + start;
}
