using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>The C library's heap, where the graphics driver, the rasteriser and the fonts keep their memory.</summary>
public static class NativeHeap
{
    // The C library's names for its settings.
    const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Blocks this large or larger get pages of their own, which go back to the system as soon as they are freed.</summary>
    const int OwnPagesFrom = 1024 * 1024;

    /// <summary>
    /// Free memory at the top of the heap is kept up to this much, and the heap grows by this much more than it is asked for:
    /// a software renderer makes and frees a few megabytes for each frame that it draws, and with the C library's own 128 kB
    /// each frame handed them back to the system and took them anew, page by page, stopping every thread of the game on the
    /// way. Scenes left behind still give theirs back (<see cref="GiveBack"/>).
    /// </summary>
    const int KeptAtTop = 4 * 1024 * 1024, GrownBy = 1024 * 1024;

    /// <summary>Heaps that the threads share. Each thread that the C library sees contending would otherwise get one of its own.</summary>
    const int Arenas = 2;

    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the heap up for a game that makes and frees pictures of megabytes all the time: left to itself, the C library raises
    /// the size from which a block gets pages of its own to that of the largest block freed so far, up to 32 MB, so that every
    /// texture after the first large one is carved out of the heap, and each of the dozens of threads that a software renderer
    /// and the rasterisers run gets a heap of its own, whose holes none of the others can use. Called as the process starts,
    /// before its threads are many, and again before any window exists.
    /// </summary>
    public static void Configure()
    {
        if (isMissing)
            return;
        try
        {
            mallopt(MmapThreshold, OwnPagesFrom);
            mallopt(TrimThreshold, KeptAtTop);
            mallopt(TopPad, GrownBy);
            mallopt(ArenaMax, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true; // A C library of another kind.
        }
    }

    /// <summary>
    /// Hands back to the system the pages that freed memory has left empty. Worth it once a scene is left: its textures and the
    /// art's scratch memory leave holes all over the heap, which the C library would otherwise keep.
    /// </summary>
    public static void GiveBack()
    {
        if (isMissing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);
}
