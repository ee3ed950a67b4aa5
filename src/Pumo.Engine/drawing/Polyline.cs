using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>A band through some points, plain or with art running along it. Lengths are in the node's units.</summary>
public sealed class Polyline(Art? art = null) : Drawable
{
    /// <summary>Its x axis runs along the line, its top is on the left hand.</summary>
    public Art? Art { get; set; } = art;

    public List<Vector2> Points { get; } = [];

    /// <summary>The points are places in the world, wherever the node is.</summary>
    public bool InWorldSpace { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>Unset, the same as at the start.</summary>
    public float? EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The length after which the art repeats. Unset, it is stretched over the whole line.</summary>
    public float? TileLength { get; set; }

    /// <summary>Slides tiled art along the line, in tiles.</summary>
    public float Offset { get; set; }

    /// <summary>The quads drawn last, and the points and looks that they were drawn from.</summary>
    readonly QuadRecord drawn = new();
    Vector2[] drawnPoints = [];
    int drawnCount;
    float length;
    (float Width, float? EndWidth, Color Start, Color End, float? Tile, float Offset) drawnLooks;

    protected internal override void Draw(Painter painter)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        var looks = (Width, EndWidth, StartColor, EndColor, TileLength, Offset);
        if (drawnCount != points.Length || looks != drawnLooks || !points.SequenceEqual(drawnPoints.AsSpan(0, drawnCount)))
        {
            drawn.Forget();
            if (drawnPoints.Length < points.Length)
                drawnPoints = new Vector2[Math.Max(points.Length, 2 * drawnPoints.Length)];
            points.CopyTo(drawnPoints);
            (drawnCount, drawnLooks, length) = (points.Length, looks, 0);
            for (var i = 1; i < points.Length; i++)
                length += Vector2.Distance(points[i - 1], points[i]);
        }
        if (length <= 0 || (Art is null ? painter.White : painter.Find(Art, Art.Size)) is not { } region)
            return;
        if (InWorldSpace)
            painter.UseWorldSpace();
        if (painter.Replay(drawn, region))
            return;

        var tile = Math.Max(TileLength ?? length, length / 4000);
        var (travelled, u) = (0f, TileLength is null ? 0 : Calc.Repeat(-Offset, 1));
        for (var i = 1; i < Points.Count; i++)
        {
            var segment = Vector2.Distance(Points[i - 1], Points[i]);
            for (var done = 0f; done < segment * 0.9999f;)
            {
                var piece = Math.Min(segment - done, (1 - u) * tile);
                var (fromRight, fromLeft) = Across(i, done / segment, (travelled + done) / length, u);
                done += piece;
                u += piece / tile;
                var (toRight, toLeft) = Across(i, done / segment, (travelled + done) / length, u);
                if (!painter.IsFarOutOfSight(fromRight.Position, toRight.Position, toLeft.Position, fromLeft.Position))
                    painter.Quad(region, fromRight, toRight, toLeft, fromLeft);
                u = u > 0.9999f ? 0 : u;
            }
            travelled += segment;
        }
        painter.EndRecording();
    }

    (Corner Right, Corner Left) Across(int segmentEnd, float alongSegment, float alongLine, float u)
    {
        var centre = Calc.Lerp(Points[segmentEnd - 1], Points[segmentEnd], alongSegment);
        var normal = Calc.Lerp(Normal(segmentEnd - 1), Normal(segmentEnd), alongSegment);
        var side = normal * Calc.Lerp(Width, EndWidth ?? Width, alongLine) / 2;
        var color = Color.Lerp(StartColor, EndColor, alongLine);
        return (new(centre - side, new(u, 0), color), new(centre + side, new(u, 1), color));
    }

    Vector2 Normal(int index) =>
        (Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)]).Normalized().Perpendicular();
}
