namespace Pumo.Engine;

/// <summary>
/// A corner to draw: where it lies, and which point of the picture it shows, from (0, 0) bottom left to (1, 1).
/// </summary>
public readonly record struct Corner(Vector2 Position, Vector2 Point, Color Color)
{
    public Corner(Vector2 position, Vector2 point) : this(position, point, Color.White) { }
}

/// <summary>
/// What a <see cref="Drawable"/> draws with, in its own units. Its tint, opacity and blending are applied here.
/// </summary>
public sealed class Painter : PictureStore.IScale
{

    /// <summary>
    /// Real seconds that a new zoom of the camera must last before art is rasterised for it: a jolt of the view is drawn from the
    /// pictures that there are.
    /// </summary>
    const double ZoomSettles = 2;

    readonly Atlas atlas;
    readonly PictureStore pictures;
    Matrix3x2 worldToPixels;
    Matrix3x2 matrix;
    Rect clip;
    Color tint;
    bool additive;
    float windowScale;
    float zoom;

    /// <summary>The window scale that art is rasterised for: the last that lasted, or that of a new scene or window size.</summary>
    float rasterScale;

    (float Scale, double Since, Vector2 Screen) lastChange;

    internal Painter(DrawList list, Atlas atlas, PictureStore pictures, GlyphStore glyphs) =>
        (this.list, lastList, this.atlas, this.pictures, Glyphs) = (list, list, atlas, pictures, glyphs);

    /// <summary>A plain white region, for shapes without a picture.</summary>
    public Region White => atlas.White;

    /// <summary>Window pixels to one of the drawable's units, ignoring any animation of its scale.</summary>
    public float Density => windowScale * zoom;

    /// <summary>
    /// Pixels of art rasterised now to one of the drawable's units: unlike <see cref="Density"/>, it waits for a new zoom of the
    /// camera to last.
    /// </summary>
    public float RasterDensity => RasterStep * zoom;

    internal GlyphStore Glyphs { get; }

    /// <summary>
    /// The pixel size to take glyphs at for text of a size in the drawable's units. Like art, it waits for a new zoom of the
    /// camera to last: a jolt of the view stretches the glyphs that there are, instead of rasterising a size at every step of it.
    /// </summary>
    internal float GlyphPixels(float size) => size * rasterScale * zoom;

    /// <summary>Window pixels to a canvas unit that glyphs are rasterised for: see <see cref="GlyphPixels"/>.</summary>
    internal float GlyphScale => rasterScale;

    /// <summary>While set, art is looked for and asked for, but nothing is drawn.</summary>
    internal bool IsDry { get; set; }

    /// <summary>While set, art is asked for a scene that has not opened yet: see <see cref="PictureStore.Find"/>.</summary>
    internal bool IsForSceneToCome { get; set; }

    /// <summary>From here on the drawable draws in world units, wherever its node is.</summary>
    public void UseWorldSpace() => matrix = worldToPixels;

    public bool IsInSight(Rect rect) => rect.Transformed(matrix).Overlaps(clip);

    /// <summary>
    /// The art, sharp at <paramref name="size"/>, if it is ready and <paramref name="bounds"/> are in sight. What is less than a
    /// window away is made ready in advance.
    /// </summary>
    public Region? Find(Art art, Vector2 size, Rect bounds)
    {
        var onScreen = bounds.Transformed(matrix);
        var inSight = onScreen.Overlaps(clip);
        if (!inSight && !onScreen.Overlaps(clip.Grown(Screen.Width * 0.75f)))
            return null;
        var region = pictures.Find(art, PixelsFor(art, size * zoom), inSight && !IsForSceneToCome, IsForSceneToCome);
        return inSight ? region : null;
    }

    /// <summary>
    /// Like <see cref="Find(Art, Vector2, Rect)"/>, but only the part of the art that <paramref name="shown"/> gives, from (0, 0)
    /// bottom left to (1, 1), is rasterised, and at the very size at which it is drawn rather than at the nearest step. For a
    /// picture that fills a scene and never grows.
    /// </summary>
    public Region? Find(Art art, Vector2 size, Rect bounds, Rect shown)
    {
        var inSight = bounds.Transformed(matrix).Overlaps(clip);
        if (!inSight)
            return null;
        return pictures.Find(art, PixelsAt(art, Vector2.Abs(size) * zoom / art.Size), !IsForSceneToCome, IsForSceneToCome, shown);
    }

    /// <summary>The part of a rectangle in the drawable's units that is in sight, or null for none.</summary>
    public Rect? InSight(Rect rect)
    {
        if (!Matrix3x2.Invert(matrix, out var toUnits))
            return null;
        var seen = clip.Transformed(toUnits).Intersection(rect);
        return seen.Width > 0 && seen.Height > 0 ? seen : null;
    }

    /// <summary>The art, sharp at a size in canvas units whatever the node's scale, if it is ready.</summary>
    public Region? Find(Art art, Vector2 size) => pictures.Find(art, PixelsFor(art, size), !IsForSceneToCome, IsForSceneToCome);

    public void Draw(Region region, Rect rect) => Draw(region, rect, Region.Whole, Color.White);

    /// <summary>Draws a part of the picture into a rectangle, leaving out what of it is clear.</summary>
    public void Draw(Region region, Rect rect, Rect part, Color color)
    {
        if (region.Visible != Region.Whole && part.Width > 0 && part.Height > 0)
        {
            var seen = part.Intersection(region.Visible);
            if (seen.Width <= 0 || seen.Height <= 0)
                return;
            var scale = rect.Size / part.Size;
            (rect, part) = (new Rect(rect.Min + (seen.Min - part.Min) * scale, seen.Size * scale), seen);
        }
        DrawQuad(region, rect, part, color);
    }

    void DrawQuad(Region region, Rect rect, Rect part, Color color) => Quad(
        region,
        new(rect.Min, part.Min, color),
        new(new(rect.Max.X, rect.Min.Y), new(part.Max.X, part.Min.Y), color),
        new(rect.Max, part.Max, color),
        new(new(rect.Min.X, rect.Max.Y), new(part.Min.X, part.Max.Y), color));

    public void Quad(Region region, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (IsDry)
            return;
        var isOpaque = region.IsOpaque && !additive && tint.A * a.Color.A * b.Color.A * c.Color.A * d.Color.A >= 1;
        var quad = list.AddQuad(region.Texture, clip, isOpaque);
        quad[0] = ToVertex(region, a);
        quad[1] = ToVertex(region, b);
        quad[2] = ToVertex(region, c);
        quad[3] = ToVertex(region, d);
    }

    /// <summary>
    /// Whether the corners lie so far outside the clip that neither they nor a jolt of the view brings them into sight: a band
    /// need not draw the stretches of it that run far beyond the window.
    /// </summary>
    public bool IsFarOutOfSight(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (at, bt, ct, dt) = (Vector2.Transform(a, matrix), Vector2.Transform(b, matrix), Vector2.Transform(c, matrix),
            Vector2.Transform(d, matrix));
        var (min, max) = (Vector2.Min(Vector2.Min(at, bt), Vector2.Min(ct, dt)), Vector2.Max(Vector2.Max(at, bt), Vector2.Max(ct, dt)));
        return !new Rect(min, max - min).Overlaps(clip.Grown(FarOutOfSight * Screen.Width));
    }

    /// <summary>Of the window's width, how far beyond the clip <see cref="IsFarOutOfSight"/> begins.</summary>
    const float FarOutOfSight = 0.5f;

    /// <summary>The list that the renderer fills now, and the one that it filled in the pass before, which is left as it was.</summary>
    DrawList list, lastList;

    /// <summary>Counts the renderer's passes over the scene, each into the other list.</summary>
    long pass;

    /// <summary>From here on quads go into another list, and the list filled so far is left as it is until the next.</summary>
    internal void Fill(DrawList next) => (lastList, list, pass) = (list, next, pass + 1);

    /// <summary>
    /// Copies the quads of a record from the list filled in the last pass, if it holds them, drawn with the same region under the
    /// same transform, clip, tint and blending as the drawable has now; false if it does not, and then the record is kept of what
    /// the drawable draws next, until <see cref="EndRecording"/>. The drawable itself must tell whether its own looks changed.
    /// </summary>
    public bool Replay(QuadRecord record, Region region)
    {
        if (IsDry)
            return true;
        var first = list.Quads;
        if (record.List == lastList && record.Pass == pass - 1 && record.Region == region && record.Matrix == matrix
            && record.Clip == clip && record.Tint == tint && record.Additive == additive)
        {
            var (from, end) = (record.First, record.First + record.Quads);
            // Indexed: walking the list as an enumerable would make an enumerator each time.
            for (var i = 0; i < lastList.Batches.Count; i++)
            {
                var batch = lastList.Batches[i];
                var (start, stop) = (Math.Max(from, batch.FirstQuad), Math.Min(end, batch.FirstQuad + batch.Quads));
                if (start < stop)
                {
                    lastList.Vertices.AsSpan(start * 4, (stop - start) * 4)
                        .CopyTo(list.AddQuads(region.Texture, clip, batch.IsOpaque, stop - start));
                }
            }
            (record.List, record.Pass, record.First) = (list, pass, first);
            return true;
        }
        (record.Region, record.Matrix, record.Clip, record.Tint, record.Additive) = (region, matrix, clip, tint, additive);
        (record.List, record.First, recording) = (null, first, record);
        return false;
    }

    QuadRecord? recording;

    /// <summary>Keeps where what the drawable drew since <see cref="Replay"/> found its record out of date lies.</summary>
    public void EndRecording()
    {
        if (recording is not { } record)
            return;
        recording = null;
        (record.List, record.Pass, record.Quads) = (list, pass, list.Quads - record.First);
    }

    internal void BeginFrame(in Matrix3x2 view)
    {
        (worldToPixels, windowScale) = (view, view.M11 / Camera.UnitsPerWorldUnit);
        var isResized = Screen.Size != lastChange.Screen;
        if (windowScale != lastChange.Scale || isResized)
            lastChange = (windowScale, Time.RealElapsed, Screen.Size);
        if (rasterScale == 0 || isResized || Time.RealElapsed - lastChange.Since >= ZoomSettles)
            rasterScale = windowScale;
    }

    /// <summary>Rasterises for the camera's zoom as it is from now on, without waiting for it to last.</summary>
    internal void SettleZoom() => rasterScale = 0;

    internal void Paint(Drawable drawable, in Matrix3x2 nodeToPixels, float opacity, Rect clipInPixels)
    {
        matrix = drawable.Unit == 1 ? nodeToPixels : Matrix3x2.CreateScale(drawable.Unit) * nodeToPixels;
        var scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        zoom = drawable.SteadyZoom(scale / windowScale);
        (clip, tint, additive) = (clipInPixels, drawable.Tint.WithAlpha(drawable.Tint.A * opacity), drawable.Additive);
        recording = null;
        drawable.Draw(this);
    }

    /// <summary>
    /// Asks for the art at its natural size, for a scene to come, or with <paramref name="isInPassing"/> for a moment of this one;
    /// true once it is there.
    /// </summary>
    internal bool Preload(Art art, bool isInPassing = false) => pictures.Find(
        art, PixelsFor(art, art.Size), inSight: false, isForSceneToCome: !isInPassing, isInPassing: isInPassing) is not null;

    // Sizes come in steps, so that neither a resized window nor similar boxes each need pixels of their own.
    Vector2 PixelsFor(Art art, Vector2 size)
    {
        var ratio = Vector2.Abs(size) / art.Size;
        return PixelsAt(art, new Vector2(StepUp(ratio.X, perOctave: 2), StepUp(ratio.Y, perOctave: 2)));
    }

    /// <summary>The pixels of the art stretched so, at the scale at which the window rasterises now.</summary>
    Vector2 PixelsAt(Art art, Vector2 stretch) => art.Size * RasterStep * stretch;

    /// <summary>The scale at which the window rasterises its art, in steps of an eighth of an octave.</summary>
    float RasterStep => StepUp(rasterScale, perOctave: 8);

    float PictureStore.IScale.RasterStep => RasterStep;

    Vector2 PictureStore.IScale.PixelsAt(Art art, Vector2 stretch) => PixelsAt(art, stretch);

    static float StepUp(float value, int perOctave)
    {
        const float Slack = 0.3f;
        return value == 1 ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(value, 0.01f)) * perOctave - Slack) / perOctave);
    }

    // With premultiplied blending, a colour whose alpha is 0 is simply added. Most corners of a drawable share one colour, which
    // is packed once.
    Vertex ToVertex(Region region, in Corner corner)
    {
        if (corner.Color != packedFrom.Color || tint != packedFrom.Tint || additive != packedFrom.Additive)
        {
            var (r, g, b, a) = corner.Color * tint;
            var alpha = additive ? 0 : Color.ToByte(a);
            packedFrom = (corner.Color, tint, additive);
            packed = Color.ToByte(r * a) | Color.ToByte(g * a) << 8 | Color.ToByte(b * a) << 16 | alpha << 24;
        }
        return new Vertex(Vector2.Transform(corner.Position, matrix), packed, region.At(corner.Point));
    }

    (Color Color, Color Tint, bool Additive) packedFrom = (Color.White, Color.White, true);
    uint packed = Color.ToByte(1) | Color.ToByte(1) << 8 | Color.ToByte(1) << 16;
}
