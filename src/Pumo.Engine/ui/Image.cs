namespace Pumo.Engine;

/// <summary>How art meets a box of another shape. Nine-slice art always fills the box.</summary>
public enum Fit { Contain, Stretch, Cover }

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillMode { LeftToRight, BottomToTop, Clockwise }

/// <summary>
/// Art in its node's box. In a box that was given no size it has its own, and without art it fills the box with its tint.
/// </summary>
public sealed class Image : Drawable
{
    bool isPlain;

    public Image(string path) : this(Art.Get(path)) { }

    /// <summary>Draws nothing while <paramref name="art"/> is null.</summary>
    public Image(Art? art = null) => Art = art;

    public Image(Color color) => (Tint, isPlain) = (color, true);

    public Art? Art
    {
        get;
        set => (field, isPlain) = (value, false);
    }

    public Fit Fit { get; set; }

    /// <summary>Scales the borders of nine-slice art.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>
    /// When set, only the part of the art in sight, and this much about it in the art's own units, is rasterised, and at the very
    /// size at which it is drawn: for a picture that fills a scene, never grows and moves by no more than the margin. The part
    /// is kept while what is in sight stays within it.
    /// </summary>
    public float? ShownMargin { get; set; }

    /// <summary>The part rasterised, and the pixels that all of the art would take at its size.</summary>
    (Rect Part, Vector2 Pixels)? shown;

    /// <summary>The share that is drawn, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>
    /// For art without edges, as a gradient: one raster of it at its own size serves every box, however large, where a veil
    /// over the whole window would otherwise take a texture of some 6 MB.
    /// </summary>
    public bool IsSoft { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var box = Node.Box;
        if (isPlain)
            DrawPart(painter, painter.White, box, box, new Rect(0, 0, 1, 1));
        if (Art is not { Exists: true } || FillAmount <= 0)
            return;
        if (box.Size == Vector2.Zero)
            box = new Rect(-Node.Pivot * Art.Size, Art.Size);

        if (Art.Slice is { } slice)
            DrawSliced(painter, Art, slice, box);
        else
            DrawWhole(painter, Art, box);
    }

    void DrawWhole(Painter painter, Art art, Rect box)
    {
        var scale = box.Size / art.Size;
        var size = Fit switch
        {
            Fit.Contain => art.Size * Math.Min(scale.X, scale.Y),
            Fit.Cover => art.Size * Math.Max(scale.X, scale.Y),
            _ => box.Size,
        };
        var rect = Rect.Around(box.Centre, Vector2.Min(size, box.Size));
        var found = IsSoft ? painter.Find(art, art.Size)
            : ShownMargin is { } margin && FillAmount >= 1
                ? painter.Find(art, size, rect, ShownPart(painter, Rect.Around(box.Centre, size), rect, margin))
                : painter.Find(art, size, rect);
        if (found is not { } region)
            return;
        if (FillMode == FillMode.Clockwise && FillAmount < 1)
            DrawSweep(painter, region, rect);
        else
            DrawPart(painter, region, rect, rect, Rect.Around(Anchors.Centre, rect.Size / size));
    }

    /// <summary>
    /// The part of the art, from (0, 0) bottom left to (1, 1), to rasterise: what is in sight of the rectangle drawn, with the
    /// margin, unless the part taken before still holds it. <paramref name="whole"/> is where all of the art would lie.
    /// </summary>
    Rect ShownPart(Painter painter, Rect whole, Rect rect, float margin)
    {
        const float Slack = 1e-3f;
        Rect PartOf(Rect units) => new((units.Min - whole.Min) / whole.Size, units.Size / whole.Size);

        if (painter.InSight(rect) is not { } seen)
            return shown?.Part ?? PartOf(rect);
        // In whole pixels, as the picture is rasterised: the rounding of a jolt's zoom would otherwise cut it anew frame after frame.
        var (inSight, kept, pixels) = (PartOf(seen), shown?.Part.Grown(Slack), Vector2.Round(whole.Size * painter.RasterDensity));
        if (shown?.Pixels != pixels || kept?.Contains(inSight.Min) != true || kept?.Contains(inSight.Max) != true)
            shown = (PartOf(seen.Grown(margin).Intersection(rect)), pixels);
        return shown.Value.Part;
    }

    void DrawSliced(Painter painter, Art art, Slice slice, Rect box)
    {
        if (painter.Find(art, art.Size * BorderScale, box) is not { } region)
            return;
        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        var scale = Vector2.Min(new Vector2(BorderScale), box.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / art.Size, Vector2.One - high / art.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
            DrawPart(painter, region, box, Cell(edges, i % 3, i / 3), Cell(cuts, i % 3, i / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Draws as much of a piece of the box as the fill amount reaches.</summary>
    void DrawPart(Painter painter, Region region, Rect box, Rect piece, Rect part)
    {
        var fill = Calc.Clamp01(FillAmount);
        var reach = box.Min + box.Size * (FillMode == FillMode.BottomToTop ? new Vector2(1, fill) : new Vector2(fill, 1));
        var size = fill < 1 ? Vector2.Min(piece.Size, reach - piece.Min) : piece.Size;
        if (size.X > 0 && size.Y > 0)
            painter.Draw(region, piece with { Size = size }, part with { Size = part.Size * size / piece.Size }, Color.White);
    }

    // A fan of eighths from twelve o'clock, each reaching to the edge of the rectangle.
    void DrawSweep(Painter painter, Region region, Rect rect)
    {
        var centre = new Corner(rect.Centre, Anchors.Centre);
        for (var from = 0f; from < FillAmount; from += 0.125f)
            painter.Quad(region, centre, Edge(from), Edge(Math.Min(from + 0.125f, FillAmount)), centre);

        Corner Edge(float turn)
        {
            var direction = Vector2.UnitY.Rotated(-360 * turn);
            var point = Anchors.Centre + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
            return new Corner(rect.Min + point * rect.Size, point);
        }
    }
}
