namespace Pumo.Engine;

/// <summary>Packs small pictures and glyphs onto a few shared textures, so that a frame needs few batches.</summary>
/// <remarks>
/// Each page is packed along its skyline: a picture goes where its bottom lies highest, against what is already there, so that
/// pictures of every height share a page with little left empty. A new scene starts afresh once a tenth of the atlas is used,
/// so that what earlier scenes left does not keep a second page on the graphics card.
/// </remarks>
public sealed class Atlas(IGraphics graphics)
{
    // One page holds all of a busy level (its skyline reaches some 60% of the page's height), so that none has to be made, or
    // switched to, in the middle of play; the map takes some 20% of the page, and is let go as the next scene opens. Every row
    // is in memory, written or not: a page of 16 MB.
    const int PageWidth = 4096, PageHeight = 1024;
    const int PageLimit = 2;

    /// <summary>The share of the atlas used from which a new scene starts afresh.</summary>
    public const float FullForScene = 0.1f;

    static readonly Vector2 pageSize = new(PageWidth, PageHeight);

    readonly List<Page> pages = [];
    int pagesAllowed = PageLimit;
    long clearedInFrame;

    public Region White => field ??= Add(new Pixels(1, 1, [255, 255, 255, 255]).Extruded());

    /// <summary>The share of the pages' pixels that pictures take.</summary>
    public float Used => pages.Count == 0 ? 0 : pages.Sum(page => (float)page.UsedArea) / ((long)pages.Count * PageWidth * PageHeight);

    public int Pages => pages.Count;

    /// <summary>
    /// Starts afresh once the pages are used up. True if it did: every region is then void, except <see cref="White"/>.
    /// </summary>
    public bool ClearIfFull()
    {
        if (pages.Count <= pagesAllowed)
            return false;

        // Filling up again at once means that one screen needs this much.
        if (Math.Abs(Time.Frame - clearedInFrame) < 100)
            pagesAllowed++;
        Clear();
        return true;
    }

    /// <summary>
    /// A new scene is opening: if what earlier scenes left takes more than one page or a tenth of it, starts afresh, as
    /// <see cref="ClearIfFull"/> does, so that the scene's own art has the room. True if it did.
    /// </summary>
    public bool ClearForScene()
    {
        if (pages.Count <= 1 && Used <= FullForScene)
            return false;
        Clear();
        return true;
    }

    /// <param name="padded">The region is what lies inside its one-pixel border.</param>
    public Region Add(Pixels padded)
    {
        var (page, x, y) = Place(padded.Width, padded.Height);
        page.Texture.Write(x, y, padded);
        var corner = new Vector2(x + 1, y + 1);
        var size = new Vector2(padded.Width - 2, padded.Height - 2);
        return new Region(page.Texture, new Rect(corner / pageSize, size / pageSize), IsOpaque: false);
    }

    void Clear()
    {
        clearedInFrame = Time.Frame;

        // The white pixel is always the first thing on the first page, which is kept with it alone.
        foreach (var page in pages[1..])
            page.Texture.Dispose();
        pages.RemoveRange(1, pages.Count - 1);
        pages[0].Empty();
        pages[0].Take(3, 3);
    }

    (Page, int X, int Y) Place(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Take(width, height) is { } spot)
                return (page, spot.X, spot.Y);
        }
        pages.Add(new Page(graphics.CreateTexture(PageWidth, PageHeight)));
        var (newX, newY) = pages[^1].Take(width, height)
            ?? throw new ArgumentException($"A picture of {width}×{height} does not fit in the atlas.");
        return (pages[^1], newX, newY);
    }

    /// <summary>A texture, and the height to which it is filled at each stretch of its width.</summary>
    sealed class Page(ITexture texture)
    {
        readonly List<Stretch> skyline = [new(0, PageWidth, 0)];

        public ITexture Texture => texture;
        public long UsedArea { get; private set; }

        public void Empty()
        {
            skyline.Clear();
            skyline.Add(new(0, PageWidth, 0));
            UsedArea = 0;
        }

        /// <summary>The top left corner of the room taken, or null where there is none.</summary>
        public (int X, int Y)? Take(int width, int height)
        {
            var (best, bestTop, bestX) = (-1, int.MaxValue, 0);
            for (var i = 0; i < skyline.Count; i++)
            {
                var x = skyline[i].X;
                if (x + width > PageWidth)
                    break;
                var top = 0;
                for (var j = i; j < skyline.Count && skyline[j].X < x + width; j++)
                    top = Math.Max(top, skyline[j].Height);
                if (top + height <= PageHeight && top < bestTop)
                    (best, bestTop, bestX) = (i, top, x);
            }
            if (best < 0)
                return null;

            // The stretches that the picture covers give way to one at its bottom.
            var end = bestX + width;
            var after = best;
            while (after < skyline.Count && skyline[after].X + skyline[after].Width <= end)
                after++;
            if (after < skyline.Count && skyline[after].X < end)
            {
                var cut = skyline[after];
                skyline[after] = cut with { X = end, Width = cut.X + cut.Width - end };
            }
            skyline.RemoveRange(best, after - best);
            skyline.Insert(best, new(bestX, width, bestTop + height));
            if (best > 0 && skyline[best - 1].Height == skyline[best].Height)
            {
                skyline[best - 1] = skyline[best - 1] with { Width = skyline[best - 1].Width + width };
                skyline.RemoveAt(best--);
            }
            if (best + 1 < skyline.Count && skyline[best + 1].Height == skyline[best].Height)
            {
                skyline[best] = skyline[best] with { Width = skyline[best].Width + skyline[best + 1].Width };
                skyline.RemoveAt(best + 1);
            }
            UsedArea += (long)width * height;
            return (bestX, bestTop);
        }
    }

    readonly record struct Stretch(int X, int Width, int Height);
}
