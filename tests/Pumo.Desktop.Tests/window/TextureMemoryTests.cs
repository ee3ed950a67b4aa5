/*
 * Measures the process's working set before and after a 64 MB texture is disposed, on the window's
 * thread, with no frame submitted in between.
 */
using Pumo.Desktop;

namespace Pumo.Tests;

public sealed class TextureMemoryTests
{
    [DisplayFact]
    public void A_texture_let_go_gives_its_memory_back_before_any_frame_is_shown()
    {
        WindowThread.Run(() =>
        {
            const int Side = 4096; // 64 MB, far above what the driver's other work could move.
            using var window = new Window(320, 240, cache: null);
            var pixels = new Pixels(Side, Side);
            pixels.Bytes.AsSpan().Fill(0x7f);
            var texture = window.Gpu.CreateTexture(Side, Side);
            texture.Write(0, 0, pixels);
            var uploaded = Resident();

            texture.Dispose();
            var freed = uploaded - Resident();
            // The texture's four bytes a pixel make 67.1 MB; three quarters of that, 50.3 MB, must
            // go, which leaves room for other changes in the process's memory.
            Assert.True(freed > Side * Side * 3, $"Only {freed / 1e6:0.0} MB were given back.");
            // Keeps the equally large pixel array reachable until the measurement is over, so its
            // collection cannot pass for the texture's.
            GC.KeepAlive(pixels);
        });
    }

    /// <summary>The pages of this process in memory, in bytes.</summary>
    static long Resident()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
