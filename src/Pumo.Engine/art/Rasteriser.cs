using System.Collections.Concurrent;

namespace Pumo.Engine;

/// <summary>Turns vector art into pixels on worker threads, the most urgent and then the smallest first.</summary>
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

    void Rasterise(Picture picture)
    {
        var svg = picture.Art.ReadSvg() ?? "";
        var recipe = $"{picture.Width}x{picture.Height}{svg}";
        var pixels = new Pixels(picture.Width, picture.Height);
        var cached = cache?.TryRead(recipe, pixels.Bytes) ?? false;
        if (!cached)
            pixels = Pixels.FromSvg(svg, picture.Width, picture.Height);
        finished.Add((picture, picture.HasOwnTexture ? pixels : pixels.Extruded(), pixels.IsOpaque()));
        if (!cached)
            cache?.Write(recipe, pixels.Bytes);
    }
}
