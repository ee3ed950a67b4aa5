namespace Pumo.Engine;

/// <summary>
/// Remembers the pictures that a scene asked for once it was under way (a level's balls, labels and effects, the large flashes of
/// its boosters too), by the scene's name, so that the next time the scene is shown they can be made ready before play needs them. What a scene shows when
/// it opens is asked for at once anyway, so it is not remembered.
/// </summary>
/// <remarks>
/// A picture is remembered by how much it is stretched from its art's size, in half octaves beyond the window's own scale, so that
/// what was learnt in one window serves in any other. Until a scene has been learnt on this computer, the list that comes with
/// the game (content/Config/SceneArt, written by <c>./dev sceneart</c>) stands in for it, so that even a player's very first
/// level has its art ready before play.
/// </remarks>
sealed class SceneArt(DiskCache? cache)
{
    public const string ShippedFolder = "Config/SceneArt";

    const int MostRemembered = 4000;

    /// <summary>Seconds between writes of what has been learnt, so that a game that is killed keeps most of it.</summary>
    const double WriteEvery = 5;

    HashSet<Stretched> remembered = [];
    string name = "";
    bool isUnderWay, isChanged;
    double lastWritten;

    public bool IsUnderWay => isUnderWay;

    /// <summary>What is remembered of the scene that has just opened.</summary>
    public IReadOnlyCollection<Stretched> Remembered => remembered;

    public void Open(string scene)
    {
        Write();
        (name, isUnderWay) = (CacheName(scene), false);
        remembered = [.. Parse(cache?.ReadText(name))];
        if (remembered.Count == 0)
            remembered = [.. Parse(Content.Text($"{ShippedFolder}/{scene}"))];
    }

    /// <summary>The name under which the cache keeps what was learnt of a scene.</summary>
    public static string CacheName(string scene) => $"scene art {scene}";

    /// <summary>From now on what the scene asks for is remembered.</summary>
    public void MarkUnderWay() => isUnderWay = true;

    /// <param name="scale">The scale at which the window rasterises its art.</param>
    public void Note(Picture picture, float scale)
    {
        if (isUnderWay && remembered.Count < MostRemembered
            && remembered.Add(Stretched.Of(picture, scale)))
            isChanged = true;
        if (isChanged && Time.RealElapsed - lastWritten > WriteEvery)
            Write();
    }

    void Write()
    {
        if (!isChanged)
            return;
        (isChanged, lastWritten) = (false, Time.RealElapsed);
        cache?.WriteText(name, string.Join('\n', remembered.Order().Select(art => art.ToString())));
    }

    static IEnumerable<Stretched> Parse(string? text)
    {
        foreach (var line in (text ?? "").Split('\n'))
        {
            if (line.Split('\t', 3) is [var across, var down, var path]
                && int.TryParse(across, CultureInfo.InvariantCulture, out var x)
                && int.TryParse(down, CultureInfo.InvariantCulture, out var y))
                yield return new Stretched(path, x, y);
        }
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
