namespace Pumo.Engine;

/// <summary>
/// A corner of a quad: pixels from the window's top left, a premultiplied RGBA colour and a texture coordinate.
/// </summary>
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Texture);

/// <summary>A run of quads that share a texture and a clip rectangle. An opaque one needs no blending.</summary>
public readonly record struct Batch(ITexture Texture, Rect Clip, bool IsOpaque, int FirstQuad, int Quads);

/// <summary>One frame as textured quads, back to front.</summary>
public sealed class DrawList
{
    /// <summary>As many as 16-bit indices reach.</summary>
    public const int MaxQuadsInBatch = 16_000;

    readonly List<Batch> batches = [];

    /// <summary>
    /// Room for the 4,096 quads of a busy level, which a list has from the start, so that neither it nor the window's copies of
    /// it grow in the middle of play.
    /// </summary>
    public const int UsualVertices = 16_384;

    Vertex[] vertices = new Vertex[UsualVertices];

    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Four a quad, in order around it.</summary>
    public Vertex[] Vertices => vertices;

    public int Quads { get; private set; }

    internal void Clear()
    {
        batches.Clear();
        Quads = 0;
    }

    internal Span<Vertex> AddQuad(ITexture texture, Rect clip, bool isOpaque) => AddQuads(texture, clip, isOpaque, 1);

    /// <summary>Room for so many quads that share a texture, a clip and blending, four corners each.</summary>
    internal Span<Vertex> AddQuads(ITexture texture, Rect clip, bool isOpaque, int count)
    {
        var first = Quads;
        while (count > 0)
        {
            var added = count;
            if (batches is [.., { Quads: < MaxQuadsInBatch } last]
                && last.Texture == texture && last.Clip == clip && last.IsOpaque == isOpaque)
            {
                added = Math.Min(count, MaxQuadsInBatch - last.Quads);
                batches[^1] = last with { Quads = last.Quads + added };
            }
            else
                batches.Add(new Batch(texture, clip, isOpaque, Quads, added = Math.Min(count, MaxQuadsInBatch)));
            (Quads, count) = (Quads + added, count - added);
        }
        if (vertices.Length < Quads * 4)
            Array.Resize(ref vertices, Math.Max(Quads * 4, vertices.Length * 2));
        return vertices.AsSpan(first * 4, (Quads - first) * 4);
    }
}
