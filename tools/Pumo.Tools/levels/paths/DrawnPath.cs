namespace Pumo.Tools;

/// <summary>
/// One path file: the corners that shape each of its paths, in whole pixels, and its row of the placement tables.
/// </summary>
sealed record DrawnPath(int Number, string Motif, Vector2[][] Corners, Layout Layout, PathPlacement Placement)
{
    /// <summary>The game keeps every third point of a polyline, so each span between two corners is cut in three.</summary>
    public static Vector2[] Polyline(Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners.Skip(1)).SelectMany(span =>
            Enumerable.Range(1, 3).Select(third => Vector2.Round(Vector2.Lerp(span.First, span.Second, third / 3f)))),
    ];

    public string FileText() => $"[{string.Join(",\n", Corners.Select(Polyline).Select(Segments))}]\n";

    public string PlacementRow() =>
        $"\"path{Number}\":{{\"shooter\":{Places(Placement.Shooter)},\"crosses\":{Json.Write(Placement.Crosses)}"
        + (Placement.Flowers is { } flowers
            ? $",\"flowers\":{Places(flowers)},\"flowerSteps\":{Json.Write(Placement.FlowerSteps)}" : "")
        + "}";

    static string Places(Vector2[] places) => Json.Write(places.Select(place => new[] { place.X, place.Y }));

    static string Segments(Vector2[] points) => Json.Write(points.Zip(points.Skip(1),
        (from, to) => new { line = new[] { (int)from.X, (int)from.Y, (int)to.X, (int)to.Y } }));
}
