namespace Pumo.Engine;

/// <summary>Sweeps a circle along a ray.</summary>
public readonly record struct CircleCast(Vector2 Origin, Vector2 Direction, float Radius)
{
    /// <summary>How far the circle travels before it touches the other: 0 if they overlap already, null if it misses.</summary>
    public float? DistanceTo(Vector2 centre, float radius)
    {
        var offset = centre - Origin;
        var reachSquared = (Radius + radius) * (Radius + radius);
        if (offset.LengthSquared() <= reachSquared)
            return 0;
        var along = Vector2.Dot(offset, Direction.Normalized());
        var asideSquared = offset.LengthSquared() - along * along;
        return along < 0 || asideSquared > reachSquared ? null : along - MathF.Sqrt(reachSquared - asideSquared);
    }

    /// <summary>The circle's centre after it has travelled that far.</summary>
    public Vector2 At(float distance) => Origin + Direction.Normalized() * distance;
}
