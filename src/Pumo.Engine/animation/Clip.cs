namespace Pumo.Engine;

/// <summary>A named state of an <see cref="Animator"/>: tweens and events along a stretch of time, in seconds.</summary>
public sealed class Clip(string name, float length)
{
    readonly List<(float Start, float Duration, Func<float, float>? Ease, Action<float> Apply)> tweens = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    /// <summary>At least long enough for every tween and event.</summary>
    public float Length { get; private set; } = length;

    public bool Loops { get; private set; }
    public int Layer { get; private set; }
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>Moves a value from 0 to 1 over the whole clip.</summary>
    public Clip Tween(Action<float> apply, Func<float, float>? ease = null) => Tween(0, Length, apply, ease);

    /// <summary>
    /// Moves a value from 0 to 1 over a part of the clip. It is set to 0 as the clip begins, and left at 1 afterwards.
    /// </summary>
    public Clip Tween(float start, float duration, Action<float> apply, Func<float, float>? ease = null)
    {
        tweens.Insert(tweens.FindLastIndex(other => other.Start <= start) + 1, (start, duration, ease, apply));
        Length = Math.Max(Length, start + duration);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    public Clip AtEnd(Action action) => Event(Length, action);

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Clips on different layers play side by side.</summary>
    public Clip OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    /// <summary>The state that follows when this one ends.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    // Backwards, so that of several tweens on one value the earliest gives the opening pose.
    internal void Rewind()
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
            tweens[i].Apply(tweens[i].Ease?.Invoke(0) ?? 0);
    }

    /// <summary>Applies the tweens that are under way at some point between the two times.</summary>
    internal void Pose(float from, float to)
    {
        foreach (var (start, duration, ease, apply) in tweens)
        {
            if (to < start || from > start + duration)
                continue;
            var t = to >= start + duration ? 1 : (to - start) / duration;
            apply(ease?.Invoke(t) ?? t);
        }
    }
}
