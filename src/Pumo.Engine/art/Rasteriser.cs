using System.Buffers;
using System.Collections.Concurrent;

namespace Pumo.Engine;

/// <summary>Turns vector art into pixels on worker threads, the most urgent and then the smallest first.</summary>
/// <remarks>
/// The pixels of the atlas's pictures lie in arrays borrowed from a pool, which <see cref="Recycle"/> gives back once they are
/// on the graphics card, so that art made ready during play sets off no collection. A picture with a texture of its own has an
/// array of its own, which is let go once it is uploaded: a pool would keep the largest pictures' pixels for good.
/// </remarks>
sealed class Rasteriser
{
    readonly PriorityQueue<Picture, (bool, int)> requests = new();
    readonly SemaphoreSlim requested = new(0);
    readonly BlockingCollection<(Picture, Pixels?, bool)> finished = [];
    readonly DiskCache? cache;

    public Rasteriser(DiskCache? cache)
    {
        this.cache = cache;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Request(Picture picture, bool urgent)
    {
        lock (requests)
            requests.Enqueue(picture, (!urgent, picture.Area));
        requested.Release();
    }

    /// <summary>The pixels are null for a picture that could not be drawn.</summary>
    public bool TryTake(out (Picture Picture, Pixels? Pixels, bool IsOpaque) result, TimeSpan patience) =>
        finished.TryTake(out result, patience);

    void Work()
    {
        while (true)
        {
            requested.Wait();
            Picture picture;
            lock (requests)
                picture = requests.Dequeue();
            try
            {
                Rasterise(picture);
            }
            catch (Exception exception)
            {
                Log.Exception(new InvalidDataException($"The picture \"{picture.Art}\" cannot be drawn.", exception));
                finished.Add((picture, null, false));
            }
        }
    }

    /// <summary>Gives the pixels of an atlas's picture back to the pool, once nothing reads them any more.</summary>
    public static void Recycle(Pixels pixels) => ArrayPool<byte>.Shared.Return(pixels.Bytes);

    void Rasterise(Picture picture)
    {
        var svg = picture.Art.ReadSvg() ?? "";
        var size = $"{picture.Width}x{picture.Height}";
        var pixels = picture.HasOwnTexture ? new Pixels(picture.Width, picture.Height) : Borrow(picture.Width, picture.Height);
        if (!(cache?.TryRead(size, svg, pixels.Used) ?? false))
        {
            pixels.DrawSvg(svg);
            cache?.Write(size, svg, pixels.Used);
        }

        var isOpaque = pixels.IsOpaque();
        if (!picture.HasOwnTexture)
        {
            var extruded = pixels.Extruded(Borrow(picture.Width + 2, picture.Height + 2));
            Recycle(pixels);
            pixels = extruded;
        }
        finished.Add((picture, pixels, isOpaque));
    }

    static Pixels Borrow(int width, int height) => new(width, height, ArrayPool<byte>.Shared.Rent(width * height * 4));
}
