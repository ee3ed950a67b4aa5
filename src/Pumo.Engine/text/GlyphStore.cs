using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pumo.Engine;

/// <summary>White glyphs in the atlas, so that text of any colour is just more quads.</summary>
/// <remarks>
/// Text that grows or shrinks passes through many sizes, each for a moment. A size gets glyphs of its own only once it has been
/// asked for over some frames; until then the glyphs of a size near it are stretched to it, which the eye cannot tell in motion.
/// </remarks>
sealed class GlyphStore(Atlas atlas)
{
    const int LargestSize = 256;

    /// <summary>The frames for which a size is asked for before it gets glyphs of its own: about a third of a second.</summary>
    const int SizeSettles = 20;

    /// <summary>How far a near size's glyph may be stretched, as a share of the size.</summary>
    const float Stretch = 0.15f;

    /// <summary>More sizes asked for and not yet settled than this are forgotten, and wait afresh.</summary>
    const int MostAsked = 4096;
    const int RoomForGlyphs = 1024;

    // Made with room for the glyphs of a busy scene, so that a level whose labels grow does not grow them as it plays.
    readonly Dictionary<(Face, ushort, int, int), Glyph?> glyphs = new(RoomForGlyphs);
    readonly Dictionary<(Face, ushort, int, int), long> askedSince = new(RoomForGlyphs);
    readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    SKSurface? surface;
    SKCanvas? canvas;
    byte[] canvasPixels = [];
    int canvasSide;
    byte[] scratch = [];
    long frame;

    /// <summary>While set, every size gets glyphs of its own at once, as a photograph wants.</summary>
    public bool IsExact { get; set; }

    /// <summary>Hears of each glyph of our font rasterised: its id, its size in pixels, and its swell in quarters of a pixel.</summary>
    public Action<ushort, int, int>? Rasterised { get; set; }

    /// <summary>Rasterises ahead the glyphs of our font that a scene came to need, for a window of this scale.</summary>
    public void Prepare(IEnumerable<SceneArt.Sized> wanted, float windowScale)
    {
        // Texts in another font, the language's or one downloaded, draw none of ours that it has.
        if ((Fonts.Language is { } language && language.Face != Face.Main) || Fonts.Chosen is not null)
            return;
        foreach (var glyph in wanted)
        {
            var (pixels, swell) = glyph.At(windowScale);
            var key = (Face.Main, glyph.Glyph, Math.Clamp(pixels, 4, LargestSize), swell);
            if (!glyphs.ContainsKey(key))
                glyphs[key] = Rasterise(Face.Main, glyph.Glyph, key.Item3, swell / 4f);
        }
    }

    public void Forget()
    {
        glyphs.Clear();
        askedSince.Clear();
    }

    public void BeginFrame() => frame++;

    /// <param name="swell">How far the shape is grown on every side, as a share of the font size.</param>
    public Glyph? Find(Face face, ushort id, float pixelSize, float swell)
    {
        var size = Math.Clamp(Calc.RoundToInt(pixelSize), 4, LargestSize);
        var key = (face, id, size, QuarterPixels(swell, size));
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        if (!askedSince.TryGetValue(key, out var since))
        {
            if (askedSince.Count >= MostAsked)
                askedSince.Clear();
            askedSince[key] = since = frame;
        }
        if (!IsExact && frame - since < SizeSettles && TryNear(face, id, size, swell, out var near))
            return near;
        askedSince.Remove(key);
        glyph = Add(key);
        // A number that shows one figure at a size will show the others there (a countdown ticking, a score rising): all ten
        // are made at once, and a screen at rest makes none while its countdowns tick.
        if (face.Figures.Contains(id))
        {
            foreach (var figure in face.Figures)
            {
                if (!glyphs.ContainsKey(key with { Item2 = figure }))
                    Add(key with { Item2 = figure });
            }
        }
        return glyph;
    }

    Glyph? Add((Face Face, ushort Id, int Size, int Swell) key)
    {
        if (key.Face == Face.Main)
            Rasterised?.Invoke(key.Id, key.Size, key.Swell);
        return glyphs[key] = Rasterise(key.Face, key.Id, key.Size, key.Swell / 4f);
    }

    static int QuarterPixels(float swell, int size) => Calc.RoundToInt(swell * size * 4);

    /// <summary>The glyph of the nearest size that has one, larger before smaller, since shrinking keeps it sharper.</summary>
    bool TryNear(Face face, ushort id, int size, float swell, out Glyph? near)
    {
        var reach = Math.Max(1, (int)(size * Stretch));
        for (var step = 1; step <= reach; step++)
        {
            if (glyphs.TryGetValue((face, id, size + step, QuarterPixels(swell, size + step)), out near)
                || glyphs.TryGetValue((face, id, size - step, QuarterPixels(swell, size - step)), out near))
                return true;
        }
        near = null;
        return false;
    }

    Glyph? Rasterise(Face face, ushort id, int size, float swell)
    {
        using var path = face.Outline(id);
        if (path is null or { IsEmpty: true })
            return null;
        var scale = size / Face.DesignSize;
        var scaled = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(scaled, swell + 2, swell + 2), true);
        var canvas = CanvasFor(bounds.Width, bounds.Height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, bounds.Width, bounds.Height));
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.Scale(scale);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Fill, 0);
        canvas.DrawPath(path, paint);
        if (swell > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * swell / scale);
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();

        var row = bounds.Width * 4;
        if (scratch.Length < row * bounds.Height)
            scratch = new byte[row * bounds.Height];
        for (var y = 0; y < bounds.Height; y++)
            Buffer.BlockCopy(canvasPixels, y * canvasSide * 4, scratch, y * row, row);

        // The outermost ring of pixels is empty, and is the border that the atlas asks for.
        var inner = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height).Grown(-1);
        return new Glyph(atlas.Add(new Pixels(bounds.Width, bounds.Height, scratch)), new Rect(inner.Min / size, inner.Size / size));
    }

    /// <summary>The one surface that every glyph is drawn on in turn, at its top left: making a surface costs more than a glyph.</summary>
    SKCanvas CanvasFor(int width, int height)
    {
        if (canvas is not null && width <= canvasSide && height <= canvasSide)
            return canvas;
        surface?.Dispose();
        canvasSide = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Max(width, height), 64));
        canvasPixels = GC.AllocateUninitializedArray<byte>(canvasSide * canvasSide * 4, pinned: true);
        var info = new SKImageInfo(canvasSide, canvasSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(canvasPixels, 0), canvasSide * 4);
        return canvas = surface.Canvas;
    }

    /// <param name="Bounds">Around the pen, in shares of the font size.</param>
    public sealed record Glyph(Region Region, Rect Bounds);
}
