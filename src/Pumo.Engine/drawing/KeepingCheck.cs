namespace Pumo.Engine;

/// <summary>
/// Learns whether the window still holds the last frame when the next is drawn, as a driver that copies its frames out does,
/// and one that swaps buffers does not. It reads back one small piece of the window where a frame changed: before the frame
/// is drawn there, once it is drawn, and once it has been shown. The window keeps its frames if the piece, new in that frame,
/// is still there when the next is about to be drawn. It waits until the game is under way, so that the start pays nothing,
/// and each reading costs the driver no more than a tile's worth of copying.
/// </summary>
/// <param name="read">
/// Reads the window's pixels in a rectangle of whole pixels into the span given, which is the rectangle's area long, a row after
/// another from its top.
/// </param>
public sealed class KeepingCheck(KeepingCheck.Reading read)
{
    public delegate void Reading(PixelRect piece, Span<uint> pixels);

    /// <summary>
    /// Frames drawn before the check begins, unless the screen rests before: a start is over by then, and a player's first look
    /// at it too.
    /// </summary>
    public const int FramesFirst = 120;

    /// <summary>The side of the piece read back, in pixels.</summary>
    const int Side = Damage.Tile;

    /// <summary>Pieces found still in the window before it is trusted to keep them; one found gone settles it at once.</summary>
    const int Agreeing = 3;

    // Kept from one reading to the next, so that the check makes no garbage in the frames that it watches.
    readonly uint[] before = new uint[Side * Side], drawn = new uint[Side * Side], shown = new uint[Side * Side];
    PixelRect? piece;
    bool isDrawn;
    int frames, agreed;

    /// <summary>Whether the window keeps its frames; null until that is known.</summary>
    public bool? Knows { get; private set; }

    /// <summary>
    /// Called before a frame is drawn, once the last has been shown.
    /// </summary>
    /// <param name="changed">Where the frame differs from the last, in window pixels.</param>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="isDisturbed">
    /// Something else may have drawn in the window since the last frame (another target was drawn to, the window was uncovered
    /// or resized), so what it holds tells nothing.
    /// </param>
    /// <param name="isResting">
    /// The screen rests, so the start is over: on a resting screen frames come a few a second, and each drawn whole costs a
    /// software renderer as much as a busy frame.
    /// </param>
    public void Drawing(IReadOnlyList<Rect> changed, (int Width, int Height) window, bool isDisturbed, bool isResting = false)
    {
        if (Knows is not null)
            return;
        frames++;
        if (piece is { } last && isDrawn && !isDisturbed && last.Fits(window))
        {
            read(last, shown.AsSpan(0, last.Area));
            if (!shown.AsSpan(0, last.Area).SequenceEqual(drawn.AsSpan(0, last.Area)))
                Knows = false;
            else if (++agreed == Agreeing)
                Knows = true;
        }
        (piece, isDrawn) = (null, false);
        if (Knows is not null || frames < FramesFirst && !isResting || changed.Count == 0)
            return;
        var next = PixelRect.Within(Largest(changed), Side, window);
        if (next.Area == 0)
            return;
        read(next, before.AsSpan(0, next.Area));
        piece = next;
    }

    /// <summary>
    /// The largest of the parts changed: their corners are often background that a small sprite's box takes in, and stays as
    /// it was.
    /// </summary>
    static Rect Largest(IReadOnlyList<Rect> changed)
    {
        var largest = changed[0];
        for (var i = 1; i < changed.Count; i++)
        {
            if (changed[i].Width * changed[i].Height > largest.Width * largest.Height)
                largest = changed[i];
        }
        return largest;
    }

    /// <summary>Called once a frame has been drawn, before it is shown.</summary>
    public void Drawn()
    {
        if (piece is not { } now)
            return;
        var pixels = drawn.AsSpan(0, now.Area);
        var earlier = before.AsSpan(0, now.Area);
        read(now, pixels);

        // A piece that the frame left as it was, or of one colour as a cleared window is, would be there whether kept or not.
        isDrawn = !pixels.SequenceEqual(earlier) && pixels.ContainsAnyExcept(pixels[0]);
        if (!isDrawn)
            piece = null;
    }
}

/// <summary>A rectangle of whole pixels, from the window's top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;

    public bool Fits((int Width, int Height) window) => X + Width <= window.Width && Y + Height <= window.Height;

    /// <summary>
    /// A square of at most <paramref name="side"/> pixels at the middle of a rectangle, where what changed there most likely
    /// lies, within the window.
    /// </summary>
    public static PixelRect Within(Rect rect, int side, (int Width, int Height) window)
    {
        var (x, y) = (Math.Max(0, (int)(rect.Centre.X - side / 2f)), Math.Max(0, (int)(rect.Centre.Y - side / 2f)));
        (x, y) = (Math.Max(x, (int)rect.Min.X), Math.Max(y, (int)rect.Min.Y));
        var (right, bottom) = (Math.Min(window.Width, Math.Min(x + side, (int)rect.Max.X)), Math.Min(window.Height, Math.Min(y + side, (int)rect.Max.Y)));
        return right > x && bottom > y ? new PixelRect(x, y, right - x, bottom - y) : default;
    }
}
