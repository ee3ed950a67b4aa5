using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pumo.Engine;

/// <summary>Premultiplied RGBA bytes, top row first. The array may be longer than they are.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public Pixels(int width, int height) : this(width, height, new byte[width * height * 4]) { }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint) => new Pixels(width, height).PaintOver(paint);

    public Pixels PaintOver(Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(Bytes, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        return this;
    }

    public static Pixels FromSvg(string text, int width, int height) => new Pixels(width, height).DrawSvg(text);

    /// <summary>Paints the art over these pixels, which are cleared first.</summary>
    public Pixels DrawSvg(string text) => DrawSvg(text, 0, 0, Width, Height);

    /// <summary>
    /// Paints over these pixels, which are cleared first, the part of the art from (<paramref name="left"/>,
    /// <paramref name="top"/>) in pixels, were all of it drawn at <paramref name="wholeWidth"/> × <paramref name="wholeHeight"/>.
    /// </summary>
    public Pixels DrawSvg(string text, int left, int top, int wholeWidth, int wholeHeight)
    {
        using var art = ReadSvg(text);
        return Draw(art, left, top, wholeWidth, wholeHeight);
    }

    /// <summary>
    /// The art as the drawing library's own commands, ready to paint; null where it has none. The parsed document and the vector
    /// library's model of it, some 13 MB for a map's ground, are let go at once, and not held through the painting, which takes
    /// longest.
    /// </summary>
    public static SKPicture? ReadSvg(string text)
    {
        var model = new Svg.Skia.SkiaModel(new Svg.Skia.SKSvgSettings());
        var document = Svg.SvgDocument.FromSvg<Svg.SvgDocument>(text);
        return Svg.Skia.SKSvg.ToPicture(document, model, new Svg.Skia.SkiaSvgAssetLoader(model));
    }

    /// <summary>Like <see cref="DrawSvg(string, int, int, int, int)"/>, with art already read; none clears the pixels alone.</summary>
    public Pixels Draw(SKPicture? art, int left, int top, int wholeWidth, int wholeHeight)
    {
        Used.Clear();
        if (art is not { CullRect: { Width: > 0, Height: > 0 } bounds })
            return this;
        return PaintOver(canvas =>
        {
            canvas.Translate(-left, -top);
            canvas.Scale(wholeWidth / bounds.Width, wholeHeight / bounds.Height);
            canvas.DrawPicture(art);
        });
    }

    /// <summary>The bytes of the pixels themselves, without what the array holds beyond them.</summary>
    public Span<byte> Used => Bytes.AsSpan(0, Width * Height * 4);

    /// <summary>
    /// The part of the picture, from (0, 0) bottom left to (1, 1), beyond which every pixel is clear, with a pixel to spare on
    /// each side, so that filtering outside it reads only clear pixels: what is drawn beyond it draws nothing. Empty for a
    /// picture that is clear throughout.
    /// </summary>
    public Rect Visible()
    {
        var (left, right, top, bottom) = (Width, -1, Height, -1);
        var rows = MemoryMarshal.Cast<byte, uint>(Used);
        for (var y = 0; y < Height; y++)
        {
            var row = rows.Slice(y * Width, Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (right < 0)
            return default;
        (left, right, top, bottom) = (Math.Max(0, left - 1), Math.Min(Width - 1, right + 1), Math.Max(0, top - 1),
            Math.Min(Height - 1, bottom + 1));
        var (width, height) = ((float)Width, (float)Height);
        return new Rect(left / width, 1 - (bottom + 1) / height, (right + 1 - left) / width, (bottom + 1 - top) / height);
    }

    public bool IsOpaque()
    {
        for (var i = 3; i < Width * Height * 4; i += 4)
        {
            if (Bytes[i] < 254)
                return false;
        }
        return true;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public void SavePng(string file)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// One pixel larger on every side, with the edge repeated, so that filtering never reaches a neighbour in an atlas.
    /// </summary>
    public Pixels Extruded()
    {
        var larger = new Pixels(Width + 2, Height + 2);
        Used.CopyTo(larger.Bytes);
        return larger.ExtrudedInPlace(Width, Height);
    }

    /// <summary>
    /// Like <see cref="Extruded()"/>, in the same array, which must be long enough for the larger picture: the rows move apart,
    /// the last first, so that none is overwritten before it has moved.
    /// </summary>
    public Pixels ExtrudedInPlace()
    {
        if (Bytes.Length < (Width + 2) * (Height + 2) * 4)
            throw new ArgumentException("The array has no room for the border.");
        return new Pixels(Width + 2, Height + 2, Bytes).ExtrudedInPlace(Width, Height);
    }

    /// <summary>Spreads the first pixels of the array, of a picture of that size, over these, which are two larger each way.</summary>
    Pixels ExtrudedInPlace(int width, int height)
    {
        var all = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        for (var y = height - 1; y >= 0; y--)
        {
            all.Slice(y * width, width).CopyTo(all.Slice((y + 1) * Width + 1, width));
            var row = all.Slice((y + 1) * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        all.Slice(Width, Width).CopyTo(all[..Width]);
        all.Slice(height * Width, Width).CopyTo(all.Slice((height + 1) * Width, Width));
        return this;
    }
}
