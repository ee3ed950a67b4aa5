using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// Finds how much of the back of the picture, and of its front, is the same frame after frame, and so need only be drawn once.
/// It trusts what has held over several changed frames: on a screen that changes now and then, the part that those changes
/// leave alone.
/// </summary>
public sealed class Stillness
{
    const int FramesToTrust = 20;

    readonly int[] history = new int[FramesToTrust];
    readonly int[] frontHistory = new int[FramesToTrust];
    readonly List<Batch> lastBatches = [];
    Vertex[] lastVertices = [];
    int lastQuads;
    long frame;

    /// <summary>The last list observed was the same as the one before it, to the last bit.</summary>
    public bool IsUnchanged { get; private set; }

    /// <summary>
    /// How many quads at the end of the list, as of the last one observed, are the same in the last changed frames: the buttons
    /// and counters over a map that scrolls.
    /// </summary>
    public int Front { get; private set; }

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
        {
            var sameAtEnd = Math.Min(SameQuadsAtEnd(vertices), QuadsInSameBatchesAtEnd(list));
            (history[frame % FramesToTrust], frontHistory[frame % FramesToTrust]) = (sameQuads, sameAtEnd);
            frame++;
        }
        Front = frontHistory.Min();

        if (lastVertices.Length < vertices.Length)
            lastVertices = new Vertex[list.Vertices.Length];
        vertices.CopyTo(lastVertices);
        lastQuads = list.Quads;
        lastBatches.Clear();
        lastBatches.AddRange(list.Batches);
        return history.Min();
    }

    int SameQuadsAtEnd(ReadOnlySpan<Vertex> vertices)
    {
        var now = MemoryMarshal.Cast<Vertex, ulong>(vertices);
        var before = MemoryMarshal.Cast<Vertex, ulong>(lastVertices.AsSpan(0, lastQuads * 4));
        var words = Math.Min(now.Length, before.Length);
        var same = 0;
        while (same < words && now[^(same + 1)] == before[^(same + 1)])
            same++;
        return same / (4 * Unsafe.SizeOf<Vertex>() / sizeof(ulong));
    }

    /// <summary>Quads at the end that lie in batches of the same texture, clip and blending as in the last list.</summary>
    int QuadsInSameBatchesAtEnd(DrawList list)
    {
        var quads = 0;
        for (var i = 1; i <= Math.Min(list.Batches.Count, lastBatches.Count); i++)
        {
            var (now, before) = (list.Batches[^i], lastBatches[^i]);
            if (now with { FirstQuad = 0, Quads = 0 } != before with { FirstQuad = 0, Quads = 0 })
                break;
            quads += Math.Min(now.Quads, before.Quads);
            if (now.Quads != before.Quads)
                break;
        }
        return quads;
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
