using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// Tells what keeps a screen from resting: for each drawable, the frames in which it drew otherwise than in the frame before,
/// came or went. A frame in which none did changed nothing on the screen.
/// </summary>
public sealed class RedrawSources
{
    readonly Dictionary<Drawable, (int Hash, long Frame)> last = [];
    readonly Dictionary<string, int> counts = [];
    readonly List<Drawable> gone = [];
    long frame;
    bool isChanged;

    /// <summary>Frames observed, and of those the ones that changed anything.</summary>
    public long Frames { get; private set; }

    public long ChangedFrames { get; private set; }

    /// <summary>Changed frames by what changed in them, as node path and kind of drawable.</summary>
    public IReadOnlyDictionary<string, int> Counts => counts;

    public void Clear()
    {
        counts.Clear();
        (Frames, ChangedFrames) = (0, 0);
    }

    internal void BeginFrame()
    {
        frame++;
        isChanged = false;
    }

    internal void Observe(Drawable drawable, ReadOnlySpan<Vertex> quads)
    {
        HashCode hash = new();
        hash.AddBytes(MemoryMarshal.AsBytes(quads));
        var now = hash.ToHashCode();
        var isSame = last.TryGetValue(drawable, out var before) && before.Frame == frame - 1 && before.Hash == now;
        last[drawable] = (now, frame);
        if (!isSame)
            Count(drawable);
    }

    internal void EndFrame()
    {
        gone.Clear();
        foreach (var (drawable, seen) in last)
        {
            if (seen.Frame < frame)
                gone.Add(drawable);
        }
        foreach (var drawable in gone)
        {
            last.Remove(drawable);
            Count(drawable);
        }
        Frames++;
        if (isChanged)
            ChangedFrames++;
    }

    void Count(Drawable drawable)
    {
        isChanged = true;
        var key = $"{drawable.Node}#{drawable.GetType().Name}";
        counts[key] = counts.GetValueOrDefault(key) + 1;
    }
}
