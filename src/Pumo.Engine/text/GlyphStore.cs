using SkiaSharp;

namespace Pumo.Engine;

/// <summary>White glyphs in the atlas, so that text of any colour is just more quads.</summary>
sealed class GlyphStore(Atlas atlas)
{
    const int LargestSize = 256;

    readonly Dictionary<(Face, ushort, int, int), Glyph?> glyphs = [];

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
        var bounds = SKRectI.Ceiling(SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds), swell + 1, swell + 1), true);
        var pixels = Pixels.Paint(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            if (swell <= 0)
                return;
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * swell / scale);
            canvas.DrawPath(path, paint);
        });
        return new Glyph(atlas.Add(pixels.Extruded()), new Rect(new Vector2(bounds.Left, -bounds.Bottom) / size, new Vector2(bounds.Width, bounds.Height) / size));
    }

    /// <param name="Bounds">Around the pen, in shares of the font size.</param>
    public sealed record Glyph(Region Region, Rect Bounds);
}
