namespace Pumo.Engine;

/// <summary>A seeded source of chance that gives the same draws on every machine.</summary>
public sealed class Chance(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>For whatever can change a result. With the inputs, its seed replays a run.</summary>
    public static Chance Game { get; private set; } = new(1);

    /// <summary>For particles and other looks, which must never use up the game's draws.</summary>
    public static Chance Looks { get; private set; } = new(~1);

    public static void Seed(long seed) => (Game, Looks) = (new(seed), new(~seed));

    /// <summary>0 up to but not including <paramref name="count"/>; 0 if there is nothing to choose from.</summary>
    public int Below(int count) => count <= 0 ? 0 : (int)(((Next() >> 32) * (ulong)count) >> 32);

    /// <summary>Both ends included.</summary>
    public int Between(int min, int max) => min + Below(max - min + 1);

    /// <summary>0 up to but not including 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Happens(float probability) => Value() < probability;

    public Vector2 Direction() => Vector2.UnitX.Rotated(Range(0, 360));

    public Vector2 InsideCircle() => Direction() * MathF.Sqrt(Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Below(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // SplitMix64.
    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
