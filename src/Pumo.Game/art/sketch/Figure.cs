namespace Pumo.Game;

/// <summary>Outlines as SVG path data. Figures joined into one text are drawn as one shape, which is much faster.</summary>
public static class Figure
{
    /// <summary>Writes numbers briefly and in no culture's way, and a point as "x y".</summary>
    public static string Of(FormattableString text) =>
        string.Format(CultureInfo.InvariantCulture, text.Format, [.. text.GetArguments().Select(Brief)]);

    public static string Many(int count, Func<int, string> figure) => string.Concat(Enumerable.Range(0, count).Select(figure));

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        Of($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z");

    public static string Box(Rect area) => Of($"M{area.Min}h{area.Width}v{area.Height}h{-area.Width}Z");

    public static string Box(float x, float y, float width, float height, float corner) =>
        Rounded([new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)], corner);

    public static string Through(IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(point => Of($"{point}")));

    /// <summary>A polygon whose corners are cut back by <paramref name="corner"/> and rounded.</summary>
    public static string Rounded(IReadOnlyList<Vector2> corners, float corner) => Many(corners.Count, i =>
    {
        var (before, at, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[i],
            corners[(i + 1) % corners.Count]);
        var (from, to) = (Calc.MoveTowards(at, (at + before) / 2, corner), Calc.MoveTowards(at, (at + after) / 2, corner));
        return Of($"{(i == 0 ? 'M' : 'L')}{from}Q{at} {to}");
    }) + "Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5, float corner = 0) => Rounded(
        Ring(2 * points, (i, direction) => new Vector2(x, y) + direction * (i % 2 == 0 ? outer : inner)), corner);

    /// <summary>An uneven round patch.</summary>
    public static string Blob(Vector2 centre, Vector2 radius, Chance chance, int lobes = 9, float wobble = .22f) => Rounded(
        Ring(lobes, (_, direction) => centre + direction * radius * chance.Range(1 - wobble, 1 + wobble)), float.MaxValue);

    /// <summary>An oval with a scalloped edge, like a cloud or the crown of a tree.</summary>
    public static string Puff(float x, float y, float radiusX, float radiusY, int bumps)
    {
        var points = Ring(bumps, (i, direction) =>
            new Vector2(x, y) + direction.Rotated(70f / bumps * MathF.Sin(i * 2.4f + x)) * new Vector2(radiusX, radiusY));
        return Of($"M{points[^1]}") + Many(bumps, i =>
        {
            var radius = .6f * Vector2.Distance(points[i], points[(i + bumps - 1) % bumps]);
            return Of($"A{radius} {radius} 0 0 1 {points[i]}");
        }) + "Z";
    }

    /// <summary>Points clockwise from the top, each made from its number and its direction.</summary>
    public static Vector2[] Ring(int count, Func<int, Vector2, Vector2> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(i, Vector2.UnitX.Rotated(360f * i / count - 90)))];

    public static Vector2 Within(this Chance chance, Rect area) =>
        area.Min + area.Size * new Vector2(chance.Value(), chance.Value());

    static object? Brief(object? value) => value switch
    {
        float number => Math.Round(number, 3),
        Vector2 point => Of($"{point.X} {point.Y}"),
        _ => value,
    };
}
