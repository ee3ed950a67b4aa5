using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// The quads that the kept picture of a frame's still back was drawn from. The picture serves any later frame that starts with
/// the very same quads: the level's ground once a jolt of the view is over, as soon as the view is back where it was, without
/// drawing it again. Texels written under any of them make the picture stale.
/// </summary>
public sealed class KeptPicture
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = [];

    /// <summary>Per quad, the part of its texture that it samples, from 0 to 1.</summary>
    Rect[] sampled = [];

    /// <summary>How many quads at the start of a frame the picture holds; 0 while it holds none.</summary>
    public int Quads { get; private set; }

    /// <summary>The picture has been drawn from the first <paramref name="quads"/> quads of a list.</summary>
    public void Kept(DrawList list, int quads)
    {
        Quads = quads;
        if (vertices.Length < quads * 4)
            (vertices, sampled) = (new Vertex[list.Vertices.Length], new Rect[list.Vertices.Length / 4]);
        list.Vertices.AsSpan(0, quads * 4).CopyTo(vertices);
        for (var quad = 0; quad < quads; quad++)
            sampled[quad] = Sampled(list.Vertices.AsSpan(quad * 4, 4));
        batches.Clear();
        for (var i = 0; i < list.Batches.Count && list.Batches[i].FirstQuad < quads; i++)
            batches.Add(Within(list.Batches[i], quads));
    }

    /// <summary>Whether a list starts with the quads that the picture was drawn from.</summary>
    public bool Holds(DrawList list)
    {
        if (Quads == 0 || list.Quads < Quads || list.Batches.Count < batches.Count)
            return false;
        for (var i = 0; i < batches.Count; i++)
        {
            if (Within(list.Batches[i], Quads) != batches[i])
                return false;
        }
        return MemoryMarshal.AsBytes(list.Vertices.AsSpan(0, Quads * 4)).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, Quads * 4)));
    }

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

    static Batch Within(Batch batch, int quads) => batch with { Quads = Math.Min(batch.Quads, quads - batch.FirstQuad) };

    static Rect Sampled(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Texture, corners[0].Texture);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i].Texture), Vector2.Max(max, corners[i].Texture));
        return new Rect(min, max - min);
    }
}
