using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// Finds where a frame differs from the one before it, in tiles of the window: a tile is the same when the same quads, in the
/// same order, with the same texture, clip and blending, touch it, and none of them samples texels written since. Where the
/// window keeps what it showed, only the tiles that differ need drawing again, each quad clipped to them, and each pixel comes
/// out as it would have from the whole.
/// </summary>
public sealed class Damage
{
    public const int Tile = 32;

    /// <summary>
    /// Tiles' worth of pixels that drawing one more rectangle costs, in the driver's work for each draw: two rectangles are drawn
    /// as the one around them where that wastes less.
    /// </summary>
    const int RectCost = 4;

    readonly List<Rect> rects = [];
    readonly TileRuns runs = new();
    readonly List<(ITexture Texture, Rect Texels, Vector2 Size)> writes = [];
    ulong[] tiles = [], lastTiles = [];
    bool[] dirty = [];
    Rect[] quadBounds = [];
    Vector2 window;
    int columns, rows;
    bool isKnown;
    long frame;

    /// <summary>The share of the window's area that the last frame draws again, from 0 to 1.</summary>
    public float Share { get; private set; }

    /// <summary>Rectangles of window pixels that cover the tiles to draw again, and overlap nowhere.</summary>
    public IReadOnlyList<Rect> Rects => rects;

    /// <summary>The part of the window that each quad of the last frame can touch, within its clip; empty for none.</summary>
    public ReadOnlySpan<Rect> QuadBounds => quadBounds;

    /// <summary>From the next frame on, nothing is known of what the window shows, and all of it is drawn again.</summary>
    public void Forget()
    {
        isKnown = false;
        writes.Clear();
    }

    /// <summary>Texels of a texture have been written: any quad that samples them looks otherwise.</summary>
    public void Written(ITexture texture, Rect texels, Vector2 textureSize) => writes.Add((texture, texels.Grown(1), textureSize));

    /// <summary>
    /// Compares a frame with the last one observed, at a window size. The first <paramref name="same"/> quads are the very
    /// quads that the last frame observed started with, as the caller knows (those that a kept picture holds): they are not
    /// looked at again, nor their <see cref="QuadBounds"/> worked out.
    /// </summary>
    public void Observe(DrawList list, Vector2 window, int same = 0)
    {
        if (window != this.window)
        {
            (this.window, columns, rows) = (window, (int)MathF.Ceiling(window.X / Tile), (int)MathF.Ceiling(window.Y / Tile));
            (tiles, lastTiles, dirty) = (new ulong[columns * rows], new ulong[columns * rows], new bool[columns * rows]);
            isKnown = false;
        }
        if (quadBounds.Length < list.Quads)
            quadBounds = new Rect[list.Vertices.Length / 4];
        frame++;
        (tiles, lastTiles) = (lastTiles, tiles);
        Array.Fill(tiles, 0UL);
        var screen = new Rect(Vector2.Zero, window);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            var clip = Scissor(batch.Clip).Intersection(screen);
            var state = Mix((ulong)RuntimeHelpers.GetHashCode(batch.Texture), Mix(Bits(clip), batch.IsOpaque ? 1UL : 2UL));
            if (batch.FirstQuad + batch.Quads <= same)
                continue;
            for (var quad = Math.Max(batch.FirstQuad, same); quad < batch.FirstQuad + batch.Quads; quad++)
            {
                var corners = list.Vertices.AsSpan(quad * 4, 4);
                var bounds = quadBounds[quad] = Bounds(corners).Grown(1).Intersection(clip);
                if (bounds.Width <= 0 || bounds.Height <= 0)
                    continue;
                var hash = state;
                foreach (var word in MemoryMarshal.Cast<Vertex, ulong>(corners))
                    hash = Mix(hash, word);
                if (writes.Count > 0 && SamplesWritten(batch.Texture, corners))
                    hash = Mix(hash, (ulong)frame);
                var (right, bottom) = (Math.Min(columns - 1, (int)(bounds.Max.X / Tile)), Math.Min(rows - 1, (int)(bounds.Max.Y / Tile)));
                for (var y = (int)(bounds.Min.Y / Tile); y <= bottom; y++)
                {
                    for (var x = (int)(bounds.Min.X / Tile); x <= right; x++)
                    {
                        ref var tile = ref tiles[y * columns + x];
                        tile = Mix(tile, hash);
                    }
                }
            }
        }
        writes.Clear();

        for (var i = 0; i < tiles.Length; i++)
            dirty[i] = !isKnown || tiles[i] != lastTiles[i];
        isKnown = true;
        runs.Gather(dirty, columns, rows, Tile, window, rects);
        Join();
        var area = 0f;
        foreach (var rect in rects)
            area += rect.Width * rect.Height;
        Share = area / (window.X * window.Y);
    }

    /// <summary>The rectangle that a clip scissors, in whole pixels.</summary>
    public static Rect Scissor(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return new Rect(min, max - min);
    }

    internal static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Position), Vector2.Max(max, corners[i].Position));
        return new Rect(min, max - min);
    }

    bool SamplesWritten(ITexture texture, ReadOnlySpan<Vertex> corners)
    {
        foreach (var (written, texels, size) in writes)
        {
            if (written != texture)
                continue;
            var (min, max) = (corners[0].Texture, corners[0].Texture);
            for (var i = 1; i < corners.Length; i++)
                (min, max) = (Vector2.Min(min, corners[i].Texture), Vector2.Max(max, corners[i].Texture));
            if (new Rect(min * size, (max - min) * size).Overlaps(texels))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Draws two rectangles as the one around them, where that is cheaper than drawing both and overlaps no other. Past so many
    /// rectangles, looking for that costs more than it saves.
    /// </summary>
    void Join()
    {
        const float Cost = RectCost * Tile * Tile;
        const int MostToJoin = 64;
        if (rects.Count > MostToJoin)
            return;
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var around = Around(rects[i], rects[j]);
                if (Area(around) > Area(rects[i]) + Area(rects[j]) + Cost || OverlapsAnother(around, i, j))
                    continue;
                rects[i] = around;
                rects.RemoveAt(j);
                j = i;
            }
        }

        static float Area(Rect rect) => rect.Width * rect.Height;

        static Rect Around(Rect a, Rect b)
        {
            var min = Vector2.Min(a.Min, b.Min);
            return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
        }
    }

    bool OverlapsAnother(Rect rect, int first, int second)
    {
        for (var k = 0; k < rects.Count; k++)
        {
            if (k != first && k != second && rects[k].Overlaps(rect))
                return true;
        }
        return false;
    }

    static ulong Bits(Rect rect) =>
        Mix(Mix((ulong)BitConverter.SingleToUInt32Bits(rect.Min.X) << 32 | BitConverter.SingleToUInt32Bits(rect.Min.Y), 0),
            (ulong)BitConverter.SingleToUInt32Bits(rect.Size.X) << 32 | BitConverter.SingleToUInt32Bits(rect.Size.Y));

    static ulong Mix(ulong hash, ulong word)
    {
        hash = (hash ^ word) * 0x9E3779B97F4A7C15UL;
        return hash ^ hash >> 29;
    }
}
