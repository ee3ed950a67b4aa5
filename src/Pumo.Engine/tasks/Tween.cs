namespace Pumo.Engine;

/// <summary>A task that moves a value from 0 to exactly 1.</summary>
public static class Tween
{
    public static Routine Over(float seconds, Action<float> apply, Func<float, float>? ease = null, bool unscaled = false)
    {
        for (float time = 0; time < seconds; time += unscaled ? Time.RealDelta : Time.Delta)
        {
            apply(ease?.Invoke(time / seconds) ?? time / seconds);
            yield return Wait.Frame;
        }
        apply(ease?.Invoke(1) ?? 1);
    }
}
