namespace Pumo.Tools;

/// <summary>A family of paths.</summary>
/// <param name="Draw">
/// Sketches one member around the middle of the lanes' area, without its way in. The number tells which use of the motif this is.
/// </param>
sealed record Motif(string Name, Func<Chance, int, Vector2[][]> Draw)
{
    /// <summary>-1 on each axis along which the figure may be mirrored, else 1.</summary>
    public Vector2 Flips { get; init; } = -Vector2.One;

    /// <summary>For a figure that makes no sense upside down.</summary>
    public Motif Upright() => this with { Flips = new(-1, 1) };

    /// <summary>Belts used just as they are, because their crossings must fall on given steps.</summary>
    public static Motif Exact(string name, params Pulley[][] belts) =>
        new(name, (_, _) => [.. belts.Select(Belt.Around)]) { Flips = Vector2.One };

    public static Motif Ring(string name, Func<Outline, Chance, Vector2[][]> draw) =>
        new(name, (chance, use) => Fitted(draw(new Outline(use, chance), chance), stretch: true));

    /// <summary>
    /// A belt around hand-placed pulleys, each nudged a little, and the whole bowed so that no stretch is dead straight.
    /// </summary>
    public static Motif Belted(string name, Pulley[] pulleys, bool mirrored = false) => new(name, (chance, use) =>
    {
        var nudge = Math.Min(8 + 14 * use, 36);
        var belt = Belt.Around([.. pulleys.Select(pulley => pulley.Moved(chance.InsideCircle() * nudge))]);
        var (swell, phase) = (chance.Range(0, Math.Min(6 + 12 * use, 30)), chance.Range(0, MathF.Tau));
        var waves = chance.Range(0.005f, 0.011f);
        belt = belt.Mapped(point => point with { Y = point.Y + swell * MathF.Sin(waves * point.X + phase) });
        return Fitted(mirrored ? [belt, belt.Mapped(point => point with { X = -point.X })] : [belt], stretch: false);
    });

    /// <summary>Scales a sketch down into the lanes' area, or with <paramref name="stretch"/> up to it as well.</summary>
    public static Vector2[][] Fitted(Vector2[][] sketch, bool stretch)
    {
        var area = Rect.Around(Vector2.Zero, Field.Lanes.Size);
        var bounds = sketch.SelectMany(curve => curve).Concat(stretch ? [] : [area.Min, area.Max]).Bounds();
        return [.. sketch.Select(curve => curve.Mapped(point => (point - bounds.Centre) / bounds.Size * area.Size))];
    }
}
