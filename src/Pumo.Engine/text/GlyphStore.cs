using SkiaSharp;

namespace Pumo.Engine;

/// <summary>White glyphs in the atlas, so that text of any colour is just more quads.</summary>
sealed class GlyphStore(Atlas atlas)
{
    const int LargestSize = 256;

    readonly Dictionary<(Face, ushort, int, int), Glyph?> glyphs = [];
    byte[] scratch = [];

    public void Forget() => glyphs.Clear();

    /// <param name="swell">How far the shape is grown on every side, as a share of the font size.</param>
    public Glyph? Find(Face face, ushort id, float pixelSize, float swell)
    {
        var size = Math.Clamp(Calc.RoundToInt(pixelSize), 4, LargestSize);
        var quarterPixels = Calc.RoundToInt(swell * size * 4);
        if (!glyphs.TryGetValue((face, id, size, quarterPixels), out var glyph))
            glyphs[(face, id, size, quarterPixels)] = glyph = Rasterise(face, id, size, quarterPixels / 4f);
        return glyph;
    }

    Glyph? Rasterise(Face face, ushort id, int size, float swell)
    {
        using var path = face.Outline(id);
        if (path is null or { IsEmpty: true })
            return null;
        var scale = size / Face.DesignSize;
        var scaled = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(scaled, swell + 2, swell + 2), true);
        if (scratch.Length < bounds.Width * bounds.Height * 4)
            scratch = new byte[bounds.Width * bounds.Height * 4];
        var pixels = new Pixels(bounds.Width, bounds.Height, scratch).PaintOver(canvas =>
        {
            canvas.Clear();
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            if (swell <= 0)
                return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * swell / scale);
            canvas.DrawPath(path, paint);
        });

        // The outermost ring of pixels is empty, and is the border that the atlas asks for.
        var inner = new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height).Grown(-1);
        return new Glyph(atlas.Add(pixels), new Rect(inner.Min / size, inner.Size / size));
    }

    /// <param name="Bounds">Around the pen, in shares of the font size.</param>
    public sealed record Glyph(Region Region, Rect Bounds);
}
