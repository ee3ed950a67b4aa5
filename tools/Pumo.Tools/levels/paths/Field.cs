namespace Pumo.Tools;

/// <summary>The playing field as paths are drawn on it: in pixels, with y growing downwards.</summary>
static class Field
{
    public static readonly Vector2 Origin = new(683, 384);

    /// <summary>
    /// Where the middle of a lane may run: inside the narrowest window, below the score plate, left of the boosters.
    /// </summary>
    public static readonly Rect Lanes = new(110, 130, 1112, 584);

    /// <summary>What every window shows.</summary>
    public static readonly Rect Always = new(70, 0, 1226, 768);

    /// <summary>What the widest and the tallest window show between them, and a ball more. A path starts outside it.</summary>
    public static readonly Rect Ever = new(-245, -108, 1856, 984);

    /// <summary>The score plate, the pause button and the booster buttons.</summary>
    static readonly Rect[] Hud = [new(380, -200, 606, 280), new(-300, -200, 390, 288), new(1275, 250, 500, 700)];

    public static float DistanceToHud(Vector2 point) =>
        Hud.Min(panel => Vector2.Distance(point, Vector2.Clamp(point, panel.Min, panel.Max)));

    public static Vector2 FromWorld(Vector2 place) => Origin + new Vector2(place.X, -place.Y) * 100;

    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Origin.X, Origin.Y - pixel.Y) / 100;

    /// <summary>The points of a square grid over an area.</summary>
    public static IEnumerable<Vector2> Grid(Rect area, int spacing) =>
        from row in Enumerable.Range(0, (int)area.Height / spacing + 1)
        from column in Enumerable.Range(0, (int)area.Width / spacing + 1)
        select area.Min + new Vector2(column, row) * spacing;
}
