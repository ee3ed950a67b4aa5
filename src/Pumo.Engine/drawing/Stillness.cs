using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// Finds how much of the back of the picture is the same frame after frame, and so need only be drawn once. It trusts what has
/// held over several changed frames: on a screen that changes now and then, the part that those changes leave alone.
/// </summary>
public sealed class Stillness
{
    const int FramesToTrust = 20;

    readonly int[] history = new int[FramesToTrust];
    readonly List<Batch> lastBatches = [];
    Vertex[] lastVertices = [];
    int lastQuads;
    long frame;

    /// <summary>The last list observed was the same as the one before it, to the last bit.</summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>How many quads at the start of the list are the same in the last changed frames, this one too.</summary>
    public int Observe(DrawList list)
    {
        var vertices = list.Vertices.AsSpan(0, list.Quads * 4);
        var lastBytes = MemoryMarshal.AsBytes(lastVertices.AsSpan(0, lastQuads * 4));
        var sameBytes = MemoryMarshal.AsBytes(vertices).CommonPrefixLength(lastBytes);
        var sameQuads = Math.Min(sameBytes / (4 * Unsafe.SizeOf<Vertex>()), QuadsInSameBatches(list));
        IsUnchanged = sameQuads == list.Quads && list.Quads == lastQuads && list.Batches.Count == lastBatches.Count;

        // Frames that repeat the last tell nothing new, so a resting screen keeps what it learnt while it last changed.
        if (!IsUnchanged)
            history[frame++ % FramesToTrust] = sameQuads;

        if (lastVertices.Length < vertices.Length)
            lastVertices = new Vertex[list.Vertices.Length];
        vertices.CopyTo(lastVertices);
        lastQuads = list.Quads;
        lastBatches.Clear();
        lastBatches.AddRange(list.Batches);
        return history.Min();
    }

    int QuadsInSameBatches(DrawList list)
    {
        var quads = 0;
        for (var i = 0; i < Math.Min(list.Batches.Count, lastBatches.Count); i++)
        {
            var (now, before) = (list.Batches[i], lastBatches[i]);
            if (now with { Quads = before.Quads } != before)
                break;
            quads = now.FirstQuad + Math.Min(now.Quads, before.Quads);
        }
        return quads;
    }
}
