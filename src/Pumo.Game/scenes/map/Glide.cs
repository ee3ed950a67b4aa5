namespace Pumo.Game;

/// <summary>A moment of a motion that eases along a cosine and reaches its end after half a cycle.</summary>
public readonly record struct Glide(Vector2 Start, Vector2 End, float Cycles)
{
    const float ArrivalDistance = 0.15f;

    /// <summary>It stays at the end, so that a long frame cannot carry it past and back again.</summary>
    public float Cosine => MathF.Cos(Math.Min(Cycles, 0.5f) * MathF.Tau);

    public float Progress => (1 - Cosine) / 2;

    public Vector2 Position => Vector2.Lerp(Start, End, Progress);

    public bool HasArrived => Vector2.Distance(Position, End) < ArrivalDistance;
}
