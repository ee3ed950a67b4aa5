namespace Pumo.Engine;

/// <summary>
/// Remembers the pictures that a scene asked for once it was under way (a level's balls, labels and effects, the large flashes of
/// its boosters too), by the scene's name, so that the next time the scene is shown they can be made ready before play needs them. What a scene shows when
/// it opens is asked for at once anyway, so it is not remembered. The glyphs of our font that its texts came to need, at the
/// sizes that they took (the points that float up grow with the points), are remembered with them.
/// </summary>
/// <remarks>
/// A picture is remembered by how much it is stretched from its art's size, in half octaves beyond the window's own scale, so that
/// what was learnt in one window serves in any other. Until a scene has been learnt on this computer, the list that comes with
/// the game (content/Config/SceneArt, written by <c>./dev sceneart</c>) stands in for it, so that even a player's very first
/// level has its art ready before play; that list is made ready every time, beside what has been learnt. What was learnt but
/// has not been asked for in several openings of the scene in a row (the props of lands left behind, the sizes of an older
/// window) is forgotten, so that it is not made ready for every opening to come.
/// </remarks>
sealed class SceneArt(DiskCache? cache)
{
    public const string ShippedFolder = "Config/SceneArt";

    const int MostRemembered = 4000;

    /// <summary>Openings under way in a row in which a picture learnt was not asked for, after which it is forgotten.</summary>
    const int OpeningsUnasked = 4;

    /// <summary>Room for the glyphs that a scene meets anew as it plays, so that remembering them grows no table.</summary>
    const int GlyphsMetInPlay = 512;

    /// <summary>Seconds between writes of what has been learnt, so that a game that is killed keeps most of it.</summary>
    const double WriteEvery = 5;

    HashSet<Stretched> remembered = [];

    /// <summary>What has been learnt, with the openings under way in a row in which each was not asked for.</summary>
    Dictionary<Stretched, int> learnt = [];

    readonly HashSet<Stretched> asked = [];
    HashSet<Sized> glyphs = [];
    string name = "";
    bool isUnderWay, isChanged;
    double lastWritten;

    public bool IsUnderWay => isUnderWay;

    /// <summary>What is remembered of the scene that has just opened.</summary>
    public IReadOnlyCollection<Stretched> Remembered => remembered;

    /// <summary>The glyphs remembered of the scene that has just opened.</summary>
    public IReadOnlyCollection<Sized> Glyphs => glyphs;

    public void Open(string scene)
    {
        Close();
        (name, isUnderWay) = (CacheName(scene), false);
        asked.Clear();
        var (text, shipped) = (cache?.ReadText(name), Content.Text($"{ShippedFolder}/{scene}"));
        learnt = [];
        foreach (var (picture, unasked) in Parse(text))
            learnt.TryAdd(picture, unasked);
        remembered = [.. learnt.Keys, .. Parse(shipped).Select(line => line.Picture)];
        glyphs = [.. ParseGlyphs(text)];
        if (learnt.Count + glyphs.Count == 0)
            glyphs = [.. ParseGlyphs(shipped)];
        glyphs.EnsureCapacity(glyphs.Count + GlyphsMetInPlay);
    }

    /// <summary>A picture made ready for the scene, from what it remembers, has been asked for.</summary>
    public void Ask(Stretched picture)
    {
        if (asked.Add(picture) && learnt.TryGetValue(picture, out var unasked) && unasked > 0)
            (learnt[picture], isChanged) = (0, true);
    }

    /// <summary>The name under which the cache keeps what was learnt of a scene.</summary>
    public static string CacheName(string scene) => $"scene art {scene}";

    /// <summary>From now on what the scene asks for is remembered.</summary>
    public void MarkUnderWay() => isUnderWay = true;

    /// <param name="scale">The scale at which the window rasterises its art.</param>
    public void Note(Picture picture, float scale)
    {
        var stretched = Stretched.Of(picture, scale);
        Ask(stretched);
        if (isUnderWay && learnt.Count < MostRemembered && learnt.TryAdd(stretched, 0))
            (isChanged, _) = (true, remembered.Add(stretched));
        if (isChanged && Time.RealElapsed - lastWritten > WriteEvery)
            Write();
    }

    /// <param name="windowScale">Of the window in which it was rasterised.</param>
    public void Note(ushort glyph, int pixelSize, int swellQuarterPixels, float windowScale)
    {
        if (isUnderWay && learnt.Count + glyphs.Count < MostRemembered
            && glyphs.Add(Sized.Of(glyph, pixelSize, swellQuarterPixels, windowScale)))
            isChanged = true;

        // Not written for each, as pictures are: play meets sizes now and then all through a level, and they are written
        // with the next picture or when the scene goes.
    }

    /// <summary>
    /// The scene is left: once it has been under way, what it did not ask for has gone one more opening unasked, and what has gone
    /// too many is forgotten. What was learnt is written.
    /// </summary>
    void Close()
    {
        if (isUnderWay)
        {
            foreach (var (picture, unasked) in learnt.ToArray())
            {
                if (asked.Contains(picture))
                    continue;
                if (unasked + 1 >= OpeningsUnasked)
                    learnt.Remove(picture);
                else
                    learnt[picture] = unasked + 1;
                isChanged = true;
            }
        }
        Write();
    }

    void Write()
    {
        if (!isChanged)
            return;
        (isChanged, lastWritten) = (false, Time.RealElapsed);
        var pictures = learnt.OrderBy(line => line.Key).Select(line => line.Value == 0 ? $"{line.Key}" : $"{line.Key}\t{line.Value}");
        cache?.WriteText(name, string.Join('\n', pictures.Concat(glyphs.Order().Select(glyph => glyph.ToString()))));
    }

    /// <summary>
    /// A list in the form that the game ships, grown by what a cache has learnt: each picture and glyph of either once, in order,
    /// without the openings in a row in which a picture went unasked for.
    /// </summary>
    public static string Merge(string? shipped, string? learnt)
    {
        var pictures = new SortedSet<Stretched>([.. Parse(shipped).Select(line => line.Picture), .. Parse(learnt).Select(line => line.Picture)]);
        var glyphs = new SortedSet<Sized>([.. ParseGlyphs(shipped), .. ParseGlyphs(learnt)]);
        return string.Join('\n', pictures.Select(picture => $"{picture}").Concat(glyphs.Select(glyph => $"{glyph}")));
    }

    /// <summary>Each picture, with the openings in a row in which it was not asked for after the path, where there were any.</summary>
    static IEnumerable<(Stretched Picture, int Unasked)> Parse(string? text)
    {
        foreach (var line in (text ?? "").Split('\n'))
        {
            var fields = line.Split('\t');
            if (fields is [var across, var down, var path, ..] and { Length: 3 or 4 }
                && int.TryParse(across, CultureInfo.InvariantCulture, out var x)
                && int.TryParse(down, CultureInfo.InvariantCulture, out var y))
            {
                var unasked = fields is [.., _, var count] && fields.Length == 4
                    && int.TryParse(count, CultureInfo.InvariantCulture, out var openings) ? openings : 0;
                yield return (new Stretched(path, x, y), unasked);
            }
        }
    }

    static IEnumerable<Sized> ParseGlyphs(string? text)
    {
        foreach (var line in (text ?? "").Split('\n'))
        {
            if (line.Split('\t') is [Sized.Mark, var glyph, var size, var swell]
                && ushort.TryParse(glyph, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(size, CultureInfo.InvariantCulture, out var hundredths)
                && int.TryParse(swell, CultureInfo.InvariantCulture, out var thousandths))
                yield return new Sized(id, hundredths, thousandths);
        }
    }

    /// <summary>
    /// A glyph of our font at a size in hundredths of a pixel of a window of scale 1, grown on every side by thousandths of that
    /// size, so that what was learnt in one window serves in any other.
    /// </summary>
    public readonly record struct Sized(ushort Glyph, int SizeHundredths, int SwellThousandths) : IComparable<Sized>
    {
        /// <summary>The first field of its line, which tells it from a picture's.</summary>
        public const string Mark = "glyph";

        public static Sized Of(ushort glyph, int pixelSize, int swellQuarterPixels, float windowScale) =>
            new(glyph, Calc.RoundToInt(pixelSize * 100 / windowScale), Calc.RoundToInt(swellQuarterPixels * 250f / pixelSize));

        /// <summary>The size in pixels in a window of this scale, and the swell in quarters of a pixel, as glyphs are kept.</summary>
        public (int PixelSize, int SwellQuarterPixels) At(float windowScale)
        {
            var size = Calc.RoundToInt(SizeHundredths * windowScale / 100);
            return (size, Calc.RoundToInt(SwellThousandths * size / 250f));
        }

        public int CompareTo(Sized other) => (Glyph, SizeHundredths, SwellThousandths).CompareTo(
            (other.Glyph, other.SizeHundredths, other.SwellThousandths));

        public override string ToString() => $"{Mark}\t{Glyph}\t{SizeHundredths}\t{SwellThousandths}";
    }

    /// <summary>A picture of some art, stretched by 2 to the power of half of <paramref name="Across"/> and <paramref name="Down"/>.</summary>
    public readonly record struct Stretched(string Path, int Across, int Down) : IComparable<Stretched>
    {
        public static Stretched Of(Picture picture, float scale)
        {
            var size = picture.Art.Size * scale;
            return new(picture.Art.Path, HalfOctaves(picture.Width / size.X), HalfOctaves(picture.Height / size.Y));
        }

        public Vector2 Stretch => new(Power(Across), Power(Down));

        public int CompareTo(Stretched other) => string.CompareOrdinal(Path, other.Path) is var order and not 0
            ? order
            : (Across, Down).CompareTo((other.Across, other.Down));

        public override string ToString() => $"{Across}\t{Down}\t{Path}";

        static int HalfOctaves(float ratio) => Calc.RoundToInt(2 * MathF.Log2(Math.Max(ratio, 0.001f)));

        // As the painter steps sizes, so that a size worked out again is the very one that it asks for.
        static float Power(int halfOctaves) => halfOctaves == 0 ? 1 : MathF.Pow(2, halfOctaves / 2f);
    }
}
