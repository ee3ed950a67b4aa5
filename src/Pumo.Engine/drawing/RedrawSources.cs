using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// Tells what keeps a screen from resting: for each drawable, the frames in which it drew otherwise than in the frame before,
/// came or went. A frame in which none did changed nothing on the screen.
/// </summary>
public sealed class RedrawSources
{
    readonly Dictionary<Drawable, (int Hash, long Frame)> last = [];
    readonly Dictionary<Drawable, (string Name, int Changes)> counts = [];
    readonly List<Drawable> gone = [];
    long frame;
    bool isChanged;

    /// <summary>Frames observed, and of those the ones that changed anything.</summary>
    public long Frames { get; private set; }

    public long ChangedFrames { get; private set; }

    /// <summary>
    /// Changed frames by what changed in them, as node path and kind of drawable. Each drawable is named once, as it first
    /// changes, so that watching a still screen allocates nothing once it has seen each.
    /// </summary>
    public IReadOnlyDictionary<string, int> Counts => counts.Values.Where(count => count.Changes > 0)
        .GroupBy(count => count.Name, count => count.Changes)
        .ToDictionary(group => group.Key, group => group.Sum());

    /// <summary>Starts the counts afresh; the names stay, so that counting again allocates nothing for drawables seen before.</summary>
    public void Clear()
    {
        foreach (var drawable in counts.Keys.ToList())
            counts[drawable] = (counts[drawable].Name, 0);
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
        counts[drawable] = counts.TryGetValue(drawable, out var count)
            ? (count.Name, count.Changes + 1)
            : ($"{drawable.Node}#{drawable.GetType().Name}", 1);
    }
}
