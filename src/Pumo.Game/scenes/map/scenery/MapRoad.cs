namespace Pumo.Game;

/// <summary>The winding road through one part of the map, with a stop for every level and a bridge for every river.</summary>
/// <remarks>Points are in canvas units from the part's top left corner, with y pointing down.</remarks>
public sealed class MapRoad
{
    public const float Breadth = 46;

    /// <summary>Every road enters and leaves its part at this height.</summary>
    public const float EndHeight = 500;

    const float Highest = 300;
    /// <summary>How low the road may swing, from the top of the field, unless its scene asks for less.</summary>
    public const float Lowest = 668;
    const float Overhang = 80;
    const float LeadIn = 290;
    const float LeadOut = 280;
    const float ExitRoom = 220;
    const float BridgeLength = 250;
    const float PointSpacing = 7;

    /// <summary>Keeps the avatar, which stands above a stop, clear of the next one.</summary>
    const float LeastAdvance = 94;

    /// <summary>
    /// The farthest apart that stops stand, so that a road of a few levels, such as a challenge's three, shows them all in a
    /// narrow window.
    /// </summary>
    const float WidestSpacing = 330;

    /// <summary>Enough to fill a 32:9 window.</summary>
    const float ShortestPart = 2740;

    readonly List<Vector2> points = [new(-Overhang, EndHeight)];
    readonly List<Vector2> stops = [];
    readonly List<Vector2> bridges = [];
    readonly int levels;
    readonly float stopSpacing;

    public MapRoad(int levels, Chance chance, float lowest = Lowest)
    {
        this.levels = levels;
        stopSpacing = Math.Clamp(2150f / levels, 128, WidestSpacing);
        Pave(new Vector2(LeadIn, EndHeight), 0, withStops: false);
        int nextBridge = chance.Between(3, 5);
        for (bool up = chance.Happens(0.5f); stops.Count < levels; up = !up)
        {
            float height = up ? Highest + chance.Range(0, 90) : lowest - chance.Range(0, 110);
            Pave(new Vector2(End.X + chance.Range(330, 500), height), chance.Range(0.5f, 0.95f), withStops: true);
            if (stops.Count < nextBridge || stops.Count >= levels - 1)
                continue;

            nextBridge = stops.Count + chance.Between(8, 11);
            bridges.Add(End + new Vector2(BridgeLength / 2 + 20, 0));
            Pave(End + new Vector2(BridgeLength + 20, 0), 0, withStops: false);
        }

        Pave(new Vector2(End.X + LeadOut, EndHeight), 0.45f, withStops: false);
        Length = MathF.Ceiling(Math.Max(ShortestPart, End.X + ExitRoom));
        Pave(new Vector2(Length + Overhang, EndHeight), 0, withStops: false);
    }

    public IReadOnlyList<Vector2> Points => points;

    public IReadOnlyList<Vector2> Stops => stops;

    public IReadOnlyList<Vector2> Bridges => bridges;

    /// <summary>The width of the part.</summary>
    public float Length { get; }

    Vector2 End => points[^1];

    /// <summary>Adds a bend that ends level, or at the last stop. A swing near 1 makes it steep.</summary>
    void Pave(Vector2 to, float swing, bool withStops)
    {
        var from = End;
        float reach = (to.X - from.X) * Math.Max(swing, 1 / 3f);
        var first = from + reach * (points.Count > 1 ? (from - points[^2]).Normalized() : Vector2.UnitX);
        var second = to - new Vector2(reach, 0);
        int steps = Calc.CeilToInt(1.3f * Vector2.Distance(from, to) / PointSpacing);
        for (int step = 1; step <= steps; step++)
        {
            float t = (float)step / steps;
            float u = 1 - t;
            points.Add(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to);
            if (!withStops || !HasRoomForStop())
                continue;

            stops.Add(End);
            if (stops.Count == levels)
                return;
        }
    }

    bool HasRoomForStop() => stops.Count < levels
        && (stops.Count == 0 || (Vector2.Distance(stops[^1], End) >= stopSpacing && End.X - stops[^1].X >= LeastAdvance));
}
