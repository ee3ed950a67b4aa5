namespace Pumo.Engine;

/// <summary>Packs small pictures and glyphs onto shelves of a few shared textures, so that a frame needs few batches.</summary>
sealed class Atlas(IGraphics graphics)
{
    // One page holds all of a busy level, so that none has to be made, or switched to, in the middle of play.
    const int PageWidth = 4096, PageHeight = 2048;
    const int PageLimit = 2;
    const int ShelfStep = 8;

    static readonly Vector2 pageSize = new(PageWidth, PageHeight);

    readonly List<ITexture> pages = [];
    readonly List<Shelf> shelves = [];
    int usedHeight = PageHeight;
    int pagesAllowed = PageLimit;
    long clearedInFrame;

    public Region White => field ??= Add(new Pixels(1, 1, [255, 255, 255, 255]).Extruded());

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
        clearedInFrame = Time.Frame;

        // The white pixel is always the first thing on the first page, which is kept.
        foreach (var page in pages[1..])
            page.Dispose();
        pages.RemoveRange(1, pages.Count - 1);
        shelves.RemoveRange(1, shelves.Count - 1);
        usedHeight = shelves[0].Height;
        return true;
    }

    /// <param name="padded">The region is what lies inside its one-pixel border.</param>
    public Region Add(Pixels padded)
    {
        var height = (padded.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = FindShelf(padded.Width, height) ?? AddShelf(height);
        shelf.Page.Write(shelf.Used, shelf.Y, padded);
        var corner = new Vector2(shelf.Used + 1, shelf.Y + 1);
        shelf.Used += padded.Width;
        var size = new Vector2(padded.Width - 2, padded.Height - 2);
        return new Region(shelf.Page, new Rect(corner / pageSize, size / pageSize), IsOpaque: false);
    }

    Shelf? FindShelf(int width, int height) =>
        shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Used + width <= PageWidth);

    Shelf AddShelf(int height)
    {
        if (usedHeight + height > PageHeight)
        {
            pages.Add(graphics.CreateTexture(PageWidth, PageHeight));
            usedHeight = 0;
        }
        shelves.Add(new Shelf(pages[^1], usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    sealed record Shelf(ITexture Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
