using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// The quads that the kept picture of a frame's still back, or of its still front, was drawn from. The picture serves any later
/// frame that has the very same quads in that place: the level's ground once a jolt of the view is over, as soon as the view is
/// back where it was, without drawing it again. Texels written under any of them make the picture stale.
/// </summary>
public sealed class KeptPicture
{
    /// <summary>Pixels a side of the tiles that <see cref="Cover"/> counts in.</summary>
    public const int CoverTile = 8;

    // With room for a usual frame from the start, as the list has, so that the first picture kept (a popup's still front, say,
    // once a screen has rested) makes nothing.
    readonly List<Batch> batches = new(capacity: 64);
    readonly TileRuns runs = new();
    Vertex[] vertices = new Vertex[DrawList.UsualVertices];
    bool[] marked = [];

    /// <summary>Per quad, the part of its texture that it samples, from 0 to 1.</summary>
    Rect[] sampled = new Rect[DrawList.UsualVertices / 4];

    /// <summary>How many quads of a frame the picture holds; 0 while it holds none.</summary>
    public int Quads { get; private set; }

    /// <summary>
    /// The picture has been drawn from <paramref name="quads"/> quads of a list, from its quad <paramref name="first"/> on.
    /// </summary>
    public void Kept(DrawList list, int quads, int first = 0)
    {
        Quads = quads;
        if (vertices.Length < quads * 4)
            (vertices, sampled) = (new Vertex[list.Vertices.Length], new Rect[list.Vertices.Length / 4]);
        list.Vertices.AsSpan(first * 4, quads * 4).CopyTo(vertices);
        for (var quad = 0; quad < quads; quad++)
            sampled[quad] = Sampled(vertices.AsSpan(quad * 4, 4));
        batches.Clear();
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (Within(list.Batches[i], first, quads) is { Quads: > 0 } part)
                batches.Add(part);
        }
    }

    /// <summary>Whether a list has the quads that the picture was drawn from, from its quad <paramref name="first"/> on.</summary>
    public bool Holds(DrawList list, int first = 0)
    {
        if (Quads == 0 || first < 0 || list.Quads < first + Quads)
            return false;
        var matched = 0;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            if (Within(list.Batches[i], first, Quads) is not { Quads: > 0 } part)
                continue;
            if (matched == batches.Count || part != batches[matched++])
                return false;
        }
        return matched == batches.Count && MemoryMarshal.AsBytes(list.Vertices.AsSpan(first * 4, Quads * 4))
            .SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, Quads * 4)));
    }

    /// <summary>
    /// How many quads at the start of a list are the picture's, as a view that has moved and zoomed (a jolt) draws them: each the
    /// same but for its corners, which one scale and shift carry, given in window pixels; 0 where the list does not start so.
    /// Quads of the picture that the moved view leaves out of sight may be missing from the list. Only a picture whose quads
    /// no clip inside the window cut can be moved so, since a clip stays where it is as the view moves.
    /// </summary>
    public int Moved(DrawList list, Vector2 window, out float scale, out Vector2 shift)
    {
        (scale, shift) = (1, Vector2.Zero);
        if (Quads == 0 || list.Quads == 0 || list.Batches[0] with { Quads = 0 } != batches[0] with { Quads = 0 })
            return 0;
        var screen = new Rect(Vector2.Zero, window);
        foreach (var batch in batches)
        {
            if (Damage.Scissor(batch.Clip).Intersection(screen) != screen)
                return 0;
        }

        // The first quad lies under all the rest, and is in sight wherever the rest is: it gives the scale and shift.
        var (from, to) = (vertices[2].Position - vertices[0].Position, list.Vertices[2].Position - list.Vertices[0].Position);
        if (from.LengthSquared() < 1)
            return 0;
        scale = to.Length() / from.Length();
        shift = list.Vertices[0].Position - scale * vertices[0].Position;

        var (quad, batchOfQuad) = (0, 0);
        foreach (var batch in batches)
        {
            for (var mine = batch.FirstQuad; mine < batch.FirstQuad + batch.Quads; mine++)
            {
                while (batchOfQuad < list.Batches.Count && quad >= list.Batches[batchOfQuad].FirstQuad + list.Batches[batchOfQuad].Quads)
                    batchOfQuad++;
                if (quad < list.Quads && list.Batches[batchOfQuad] with { FirstQuad = 0, Quads = 0 } == batch with { FirstQuad = 0, Quads = 0 }
                    && IsMoved(vertices.AsSpan(mine * 4, 4), list.Vertices.AsSpan(quad * 4, 4), scale, shift))
                    quad++;
                else if (Moved(Damage.Bounds(vertices.AsSpan(mine * 4, 4)), scale, shift).Overlaps(screen))
                    return 0;
            }
        }
        return quad;
    }

    /// <summary>Window pixels that a corner may lie off where the scale and shift put it, from the rounding of its transforms.</summary>
    const float MovedSlack = 0.05f;

    static bool IsMoved(ReadOnlySpan<Vertex> kept, ReadOnlySpan<Vertex> now, float scale, Vector2 shift)
    {
        for (var i = 0; i < kept.Length; i++)
        {
            var (before, after) = (kept[i], now[i]);
            if (before.Color != after.Color || before.Texture != after.Texture)
                return false;
            var off = Vector2.Abs(after.Position - (scale * before.Position + shift));
            if (off.X > MovedSlack || off.Y > MovedSlack)
                return false;
        }
        return true;
    }

    static Rect Moved(Rect rect, float scale, Vector2 shift) => new(scale * rect.Min + shift, scale * rect.Size);

    /// <summary>Texels of a texture have been written.</summary>
    public void Written(ITexture texture, Rect texels, Vector2 textureSize)
    {
        var written = texels.Grown(1);
        foreach (var batch in batches)
        {
            if (batch.Texture != texture)
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.Quads; quad++)
            {
                if (new Rect(sampled[quad].Min * textureSize, sampled[quad].Size * textureSize).Overlaps(written))
                {
                    Quads = 0;
                    return;
                }
            }
        }
    }

    public void Forget() => Quads = 0;

    /// <summary>
    /// Rectangles of window pixels that overlap nowhere and hold all that the picture's quads draw, within their clips, in tiles
    /// of <see cref="CoverTile"/> pixels: where a picture of the front drawn once is laid over the rest of a frame.
    /// </summary>
    public void Cover(Vector2 window, List<Rect> rects)
    {
        var (columns, rows) = Clear(window);
        var screen = new Rect(Vector2.Zero, window);
        foreach (var batch in batches)
        {
            var clip = Damage.Scissor(batch.Clip).Intersection(screen);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.Quads; quad++)
            {
                var bounds = Damage.Bounds(vertices.AsSpan(quad * 4, 4)).Grown(1).Intersection(clip);
                if (bounds.Width <= 0 || bounds.Height <= 0)
                    continue;
                var (right, bottom) = ((int)MathF.Ceiling(bounds.Max.X / CoverTile), (int)MathF.Ceiling(bounds.Max.Y / CoverTile));
                for (var y = (int)(bounds.Min.Y / CoverTile); y < Math.Min(rows, bottom); y++)
                {
                    for (var x = (int)(bounds.Min.X / CoverTile); x < Math.Min(columns, right); x++)
                        marked[y * columns + x] = true;
                }
            }
        }
        runs.Gather(marked.AsSpan(0, columns * rows), columns, rows, CoverTile, window, rects);
    }

    /// <summary>
    /// Makes the room that <see cref="Cover"/> needs for a window of this size, so that the first picture of the front, kept in
    /// the middle of a level, makes no garbage.
    /// </summary>
    public void MakeRoom(Vector2 window, List<Rect> rects)
    {
        var (columns, rows) = Clear(window);
        runs.Gather(marked.AsSpan(0, columns * rows), columns, rows, CoverTile, window, rects);
    }

    (int Columns, int Rows) Clear(Vector2 window)
    {
        var (columns, rows) = ((int)MathF.Ceiling(window.X / CoverTile), (int)MathF.Ceiling(window.Y / CoverTile));
        if (marked.Length < columns * rows)
            marked = new bool[columns * rows];
        Array.Clear(marked);
        return (columns, rows);
    }

    /// <summary>The part of a batch among the quads from <paramref name="first"/> on, counted from there.</summary>
    static Batch Within(Batch batch, int first, int quads)
    {
        var (start, end) = (Math.Max(batch.FirstQuad, first), Math.Min(batch.FirstQuad + batch.Quads, first + quads));
        return batch with { FirstQuad = start - first, Quads = Math.Max(0, end - start) };
    }

    static Rect Sampled(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Texture, corners[0].Texture);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Texture), Vector2.Max(max, corners[i].Texture));
        return new Rect(min, max - min);
    }
}
