using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>The C library's heap, where the graphics driver, the rasteriser and the fonts keep their memory.</summary>
static class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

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
            isMissing = true; // A C library of another kind.
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);
}
