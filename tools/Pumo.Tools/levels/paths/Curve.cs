/*
 * Builds, resamples and measures curves that are plain arrays of points. Belt traces its arcs with
 * Trace and finishes with Evened, whose fixed spacing lets the layout code turn an index into a
 * distance or a step by multiplication. Measurements look at the points alone, not at the spans
 * between them, so they rely on a curve being closely spaced.
 */
namespace Pumo.Tools;

/// <summary>Operations on a curve given as points along it, in pixels.</summary>
static class Curve
{
    /// <summary>The distance between the points of an evened curve.</summary>
    public const int Spacing = 10;

    /// <summary>
    /// Ten steps make a pixel, so 300 points are 30,000 steps.
    /// </summary>
    public const int StepsPerPoint = Spacing * 10;

    public static Vector2[] Trace(float from, float to, Func<float, Vector2> at, int points = 400) =>
        [.. Enumerable.Range(0, points + 1).Select(i => at(from + (to - from) * i / points))];

    /// <summary>The same curve with its points equally far apart.</summary>
    public static Vector2[] Evened(this IReadOnlyList<Vector2> curve, float spacing = Spacing)
    {
        List<Vector2> even = [curve[0]];
        // The distance from the start of the current span to the next point. After a span of 25,
        // points lie at 10 and 20 and 30 - 25 = 5 carries over. It stays above 0, so a span of no
        // length is skipped and never divided by.
        var ahead = spacing;
        for (var i = 1; i < curve.Count; i++)
        {
            var length = Vector2.Distance(curve[i - 1], curve[i]);
            for (; ahead <= length; ahead += spacing)
                even.Add(Vector2.Lerp(curve[i - 1], curve[i], ahead / length));
            ahead -= length;
        }
        return [.. even];
    }

    public static Vector2[] Smoothed(this Vector2[] curve, int passes)
    {
        Vector2[] smooth = [.. curve];
        for (var pass = 0; pass < passes; pass++)
        {
            // Keeps the previous point as it was before this pass, since its slot has already been
            // overwritten.
            var before = smooth[0];
            for (var i = 1; i < smooth.Length - 1; i++)
                (before, smooth[i]) = (smooth[i], (before + 2 * smooth[i] + smooth[i + 1]) / 4);
        }
        return smooth;
    }

    public static Vector2[] Mapped(this Vector2[] curve, Func<Vector2, Vector2> move) => [.. curve.Select(move)];

    public static Rect Bounds(this IEnumerable<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static float DistanceTo(this Vector2[] curve, Vector2 point)
    {
        var least = float.MaxValue;
        foreach (var along in curve)
            least = Math.Min(least, Vector2.DistanceSquared(along, point));
        return MathF.Sqrt(least);
    }

    public static Vector2 Heading(this Vector2[] curve, int at) =>
        (curve[Math.Min(at + 1, curve.Length - 1)] - curve[Math.Max(at - 1, 0)]).Normalized();

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
