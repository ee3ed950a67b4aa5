namespace Pumo.Engine;

/// <summary>The art that is on the graphics card: small pictures in the atlas, large ones in textures of their own.</summary>
sealed class PictureStore(IGraphics graphics, Atlas atlas, DiskCache? cache)
{
    const int LongestSide = 8192;

    /// <summary>Large pictures that are out of sight are dropped beyond this many windows' worth of pixels.</summary>
    const int WindowsKept = 8;

    readonly Dictionary<Art, List<Picture>> sizes = [];
    readonly List<Picture> large = [];
    readonly Rasteriser rasteriser = new(cache);
    long frame;

    /// <summary>Since the frame began, something in sight could not be drawn at all.</summary>
    public bool HasGaps { get; private set; }

    /// <summary>Since the frame began, something in sight was missing or drawn from another size.</summary>
    public bool IsIncomplete { get; private set; }

    public void BeginFrame()
    {
        frame++;
        (HasGaps, IsIncomplete) = (false, false);
        while (Receive(TimeSpan.Zero))
            continue;
        Evict();
    }

    /// <summary>The art at that size if it is ready; meanwhile any other size of it, or null.</summary>
    public Region? Find(Art art, Vector2 pixels, bool inSight)
    {
        if (!art.Exists)
            return null;
        if (!sizes.TryGetValue(art, out var known))
            sizes[art] = known = [];

        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        Picture? exact = null;
        Picture? standIn = null;
        foreach (var picture in known)
        {
            if (picture.Width == width && picture.Height == height)
                exact = picture;
            else if (picture.Region is not null && picture.Area > (standIn?.Area ?? 0))
                standIn = picture;
        }
        if (exact is null)
        {
            known.Add(exact = new Picture(art, width, height));
            rasteriser.Request(exact, urgent: inSight);
        }

        exact.LastUsed = frame;
        if (exact.Region is not null || exact.HasFailed)
            return exact.Region;
        IsIncomplete |= inSight;
        HasGaps |= inSight && standIn is null;
        standIn?.LastUsed = frame;
        return standIn?.Region;
    }

    /// <summary>Takes in one finished picture, if there is one in time.</summary>
    public bool Receive(TimeSpan patience)
    {
        if (!rasteriser.TryTake(out var result, patience))
            return false;
        var (picture, pixels, isOpaque) = result;
        if (pixels is null)
        {
            picture.HasFailed = true;
        }
        else if (!picture.HasOwnTexture)
        {
            picture.Region = atlas.Add(pixels);
        }
        else
        {
            var texture = graphics.CreateTexture(pixels.Width, pixels.Height);
            texture.Write(0, 0, pixels);
            picture.Region = new Region(texture, new Rect(0, 0, 1, 1), isOpaque);
            large.Add(picture);
        }
        return true;
    }

    public void ForgetAtlas()
    {
        foreach (var known in sizes.Values)
            known.RemoveAll(picture => picture is { Region: not null, HasOwnTexture: false });
    }

    static int Side(float pixels) => Math.Clamp(Calc.RoundToInt(pixels), 1, LongestSide);

    void Evict()
    {
        while (true)
        {
            long area = 0;
            Picture? oldest = null;
            foreach (var picture in large)
            {
                area += picture.Area;
                if (picture.LastUsed < (oldest?.LastUsed ?? frame - 1))
                    oldest = picture;
            }
            if (oldest is null || area <= (long)WindowsKept * Screen.Width * Screen.Height)
                return;
            large.Remove(oldest);
            sizes[oldest.Art].Remove(oldest);
            oldest.Region!.Texture.Dispose();
        }
    }
}
