namespace Pumo.Engine;

/// <summary>The art that is on the graphics card: small pictures in the atlas, large ones in textures of their own.</summary>
sealed class PictureStore(IGraphics graphics, Atlas atlas, DiskCache? cache)
{
    /// <summary>The scale at which the window rasterises its art, and the pixels of a stretched art at it.</summary>
    public interface IScale
    {
        float RasterStep { get; }

        Vector2 PixelsAt(Art art, Vector2 stretch);
    }

    const int LongestSide = 8192;

    /// <summary>Large pictures that are out of sight are dropped beyond this many windows' worth of pixels.</summary>
    const int WindowsKept = 8;

    /// <summary>
    /// A large picture that has been shown and then out of sight for this many frames, a minute of play, goes however few there
    /// are: a scene that stays open from one level to the next would otherwise keep the backgrounds of the levels before, and the
    /// backdrops of an advert shown over one of them, some 20 MB. What comes back sooner, as the map's ground, stays.
    /// </summary>
    const int StaleAfter = 3600;

    /// <summary>The scene of a picture made ready for one that has not opened yet.</summary>
    const int SceneToCome = int.MaxValue;

    readonly Dictionary<Art, List<Picture>> sizes = [];
    readonly List<Picture> large = [];
    readonly Rasteriser rasteriser = new(cache);
    readonly SceneArt sceneArt = new(cache);
    List<Picture> preparing = [];

    /// <summary>Those made ready for the scene from what it remembers, until it asks for them.</summary>
    readonly Dictionary<Picture, SceneArt.Stretched> unasked = [];
    long frame;
    int scene;
    bool isSettled;

    /// <summary>Times that art in sight was not ready at the size asked for.</summary>
    public long Misses { get; private set; }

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
    }

    /// <summary>
    /// Lets go of what is no longer wanted, once the frame has asked for what it draws: in the first frame of a new scene, the
    /// pictures made ready for it before it opened (its backdrop, say) count as its own only from then on.
    /// </summary>
    public void EndFrame() => Evict();

    /// <summary>The art at that size if it is ready; meanwhile any other size of it, or null.</summary>
    /// <param name="isForSceneToCome">
    /// It is made ready for a scene that has not opened yet, as the title's backdrop is behind the loading screen: it is not let
    /// go with the scenes left behind until a scene has drawn it.
    /// </param>
    /// <param name="part">
    /// Only this part of the art is wanted, from (0, 0) bottom left to (1, 1) top right: only the pixels that it touches are
    /// rasterised, and the region still takes the points of the whole art.
    /// </param>
    /// <param name="isInPassing">
    /// Only this moment of the scene shows it, as a clip shows its shots: the scene does not learn it for its next openings.
    /// </param>
    public Region? Find(
        Art art, Vector2 pixels, bool inSight, bool isForSceneToCome = false, Rect? part = null, bool isInPassing = false)
    {
        if (!art.Exists)
            return null;
        if (!sizes.TryGetValue(art, out var known))
            sizes[art] = known = [];

        var (width, height) = (Side(pixels.X), Side(pixels.Y));
        var cut = part is { } shown ? CutFor(shown, ref width, ref height) : null;
        Picture? exact = null;
        Picture? standIn = null;
        foreach (var picture in known)
        {
            if (picture.Width == width && picture.Height == height && picture.Cut == cut)
                exact = picture;
            // A part would show its neighbourhood smeared.
            else if (picture is { Region: not null, Cut: null } && picture.Area > (standIn?.Area ?? 0))
                standIn = picture;
        }
        if (exact is null)
        {
            known.Add(exact = new Picture(art, width, height, cut));
            rasteriser.Request(exact, urgent: inSight);
            // A part belongs to the view of one window.
            if (cut is null && !isInPassing)
                sceneArt.Note(exact, Scale?.RasterStep ?? 1);
        }

        if (unasked.Count > 0 && !isForSceneToCome && unasked.Remove(exact, out var remembered))
            sceneArt.Ask(remembered);
        exact.Use(frame, isForSceneToCome ? SceneToCome : scene);
        if (exact.Region is not null || exact.HasFailed)
            return exact.Region;
        IsIncomplete |= inSight;
        HasGaps |= inSight && standIn is null;
        Misses += inSight ? 1 : 0;
        standIn?.Use(frame, scene);
        return standIn?.Region;
    }

    /// <summary>
    /// A new scene has opened: what it asked for before, once under way, is made ready in the background. From the second on,
    /// large pictures are drawn one at a time; the start-up screen's, and those that it makes ready for the scene after it, side
    /// by side.
    /// </summary>
    public void OpenScene(string name)
    {
        scene++;
        isSettled = false;
        rasteriser.DrawsLargeInTurn |= scene > 1;
        rasteriser.Scene = scene;
        sceneArt.Open(name);
        unasked.Clear();
        foreach (var remembered in sceneArt.Remembered)
        {
            if (Prepare(remembered) is { } picture)
                unasked.TryAdd(picture, remembered);
        }
        preparing = [.. unasked.Keys];
    }

    /// <summary>Tells what size the remembered pictures are to be made at.</summary>
    public IScale? Scale { get; set; }

    Picture? Prepare(SceneArt.Stretched remembered)
    {
        var art = Art.Get(remembered.Path);
        if (!art.Exists || Scale is null)
            return null;
        var pixels = Scale.PixelsAt(art, remembered.Stretch);
        return Prepare(art, Side(pixels.X), Side(pixels.Y));
    }

    /// <summary>The glyphs that the scene that has just opened came to need the last times it was shown.</summary>
    public IReadOnlyCollection<SceneArt.Sized> RememberedGlyphs => sceneArt.Glyphs;

    /// <summary>Remembers a glyph of our font that the scene needs once under way.</summary>
    public void NoteGlyph(ushort glyph, int pixelSize, int swellQuarterPixels, float windowScale) =>
        sceneArt.Note(glyph, pixelSize, swellQuarterPixels, windowScale);

    /// <summary>The scene has shown itself whole; what it asks for from now on is remembered for the next time.</summary>
    public void MarkSceneUnderWay()
    {
        if (!sceneArt.IsUnderWay && !IsIncomplete)
            sceneArt.MarkUnderWay();
    }

    /// <summary>
    /// True once for each scene, in the first frame in which it is under way with all that was made ready for it in. The
    /// rasterisers' kept arrays are let go then: a scene under way seldom asks for more.
    /// </summary>
    public bool Settle()
    {
        if (isSettled || !sceneArt.IsUnderWay || !IsScenePrepared())
            return false;
        isSettled = true;
        rasteriser.LetGoOfArrays();
        return true;
    }

    /// <summary>
    /// The scene is being replaced. If it never settled, as when it is left before all its art is in, the rasterisers let go of
    /// their kept arrays now, so that they are not kept through the scenes that follow for want of a moment to let go.
    /// </summary>
    public void LeaveScene()
    {
        if (!isSettled)
            rasteriser.LetGoOfArrays();
    }

    /// <summary>All that the scene asked for once under way, the last times it was shown, is ready.</summary>
    public bool IsScenePrepared() => ScenePicturesToCome == 0;

    /// <summary>Of what the scene asked for once under way, the last times it was shown, the pictures not yet ready.</summary>
    public int ScenePicturesToCome
    {
        get
        {
            preparing.RemoveAll(static picture => picture.Region is not null || picture.HasFailed);
            return preparing.Count;
        }
    }

    /// <summary>Takes in one finished picture, if there is one in time.</summary>
    public bool Receive(TimeSpan patience)
    {
        if (!rasteriser.TryTake(out var result, patience))
            return false;
        var (picture, pixels, isOpaque, visible) = result;
        // Of a picture shown in part, the whole is drawn.
        visible = picture.Bounds == Region.Whole ? visible : Region.Whole;
        if (picture.IsPassedOver)
        {
            // Asked for again, it is drawn anew.
            sizes[picture.Art].Remove(picture);
        }
        else if (pixels is null)
        {
            picture.HasFailed = true;
        }
        else if (!picture.HasOwnTexture)
        {
            var (region, part) = (atlas.Add(pixels), picture.Bounds);
            var (corner, size) = (region.Bounds.Min, region.Bounds.Size);
            picture.Region = region with { Bounds = new(corner + part.Min * size, part.Size * size), Visible = visible };
        }
        else
        {
            var texture = graphics.CreateTexture(pixels.Width, pixels.Height);
            texture.Write(0, 0, pixels);
            picture.Region = new Region(texture, picture.Bounds, isOpaque) { Visible = visible };
            large.Add(picture);
        }
        if (pixels is not null)
            rasteriser.Recycle(picture, pixels);
        return true;
    }

    public void ForgetAtlas()
    {
        foreach (var known in sizes.Values)
            known.RemoveAll(picture => picture is { Region: not null, HasOwnTexture: false });
    }

    /// <summary>Asks for the art at a size in pixels, unless it has been asked for; null if there is none to wait for.</summary>
    Picture? Prepare(Art art, int width, int height)
    {
        if (!art.Exists || width is < 1 or > LongestSide || height is < 1 or > LongestSide)
            return null;
        if (!sizes.TryGetValue(art, out var known))
            sizes[art] = known = [];
        if (known.Find(picture => picture.Width == width && picture.Height == height) is { } asked)
            return asked;
        // Made ready for the scene, so that it counts as in use until the scene has had its chance to show it.
        var picture = new Picture(art, width, height);
        picture.Use(frame, scene);
        known.Add(picture);
        rasteriser.Request(picture, urgent: false);
        return picture;
    }

    static int Side(float pixels) => Math.Clamp(Calc.RoundToInt(pixels), 1, LongestSide);

    /// <summary>
    /// The pixels that a part of a picture of that size touches, and their size; null, and the size unchanged, when that is all of
    /// them.
    /// </summary>
    static Cut? CutFor(Rect part, ref int width, ref int height)
    {
        // A part that reaches into a pixel by less than this is taken not to touch it.
        const float Snap = 1e-3f;
        var left = Math.Clamp((int)MathF.Floor(part.Min.X * width + Snap), 0, width - 1);
        var top = Math.Clamp((int)MathF.Floor((1 - part.Max.Y) * height + Snap), 0, height - 1);
        var right = Math.Clamp((int)MathF.Ceiling(part.Max.X * width - Snap), left + 1, width);
        var bottom = Math.Clamp((int)MathF.Ceiling((1 - part.Min.Y) * height - Snap), top + 1, height);
        if (left == 0 && top == 0 && right == width && bottom == height)
            return null;
        var cut = new Cut(left, top, width, height);
        (width, height) = (right - left, bottom - top);
        return cut;
    }

    void Evict()
    {
        // Those that the scene in sight has not used go at once: a level's background and its loading screen's are some 7 MB
        // each, and a part of the map's ground 3 MB, and a scene that comes back reads them from the cache in a few milliseconds.
        while (Oldest(leftBehind: true) is ({ } left, _))
            Drop(left);
        var window = (long)Screen.Width * Screen.Height;
        while (Oldest(leftBehind: false) is ({ } unseen, _) && Area() > WindowsKept * window)
            Drop(unseen);
        while (Stale() is { } stale)
            Drop(stale);
    }

    /// <summary>A large picture long out of sight, but for one made ready for the scene that it has not asked for yet.</summary>
    Picture? Stale()
    {
        foreach (var picture in large)
        {
            if (picture.LastUsed < frame - StaleAfter && !unasked.ContainsKey(picture))
                return picture;
        }
        return null;
    }

    /// <summary>
    /// The least recently used of the large pictures that earlier scenes left behind, or of those out of sight, and the pixels
    /// that these take together.
    /// </summary>
    (Picture?, long Area) Oldest(bool leftBehind)
    {
        var (oldest, area) = ((Picture?)null, 0L);
        foreach (var picture in large)
        {
            if (leftBehind ? picture.Scene >= scene : picture.LastUsed >= frame - 1)
                continue;
            area += picture.Area;
            if (picture.LastUsed < (oldest?.LastUsed ?? long.MaxValue))
                oldest = picture;
        }
        return (oldest, area);
    }

    long Area()
    {
        long area = 0;
        foreach (var picture in large)
            area += picture.Area;
        return area;
    }

    void Drop(Picture picture)
    {
        large.Remove(picture);
        sizes[picture.Art].Remove(picture);
        picture.Region!.Texture.Dispose();
    }
}
