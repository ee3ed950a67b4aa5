namespace Pumo.Game;

/// <summary>One of the lands that the expedition crosses: how it looks on the map and in its levels alike.</summary>
public sealed partial record Land
{
    public required string Name { get; init; }

    /// <summary>The ground in this land's seasons; the first is the usual one.</summary>
    public required Color[] Seasons { get; init; }

    public required Color Accent { get; init; }
    public required Color Sky { get; init; }
    public required Color Horizon { get; init; }
    public required Color Road { get; init; }
    public required Color Kerb { get; init; }

    /// <summary>What fills its pools: water, ice, lava or starlight.</summary>
    public required Color Liquid { get; init; }

    public required Color Shore { get; init; }

    /// <summary>From the largest to the smallest.</summary>
    public required IReadOnlyList<Prop> Props { get; init; }

    public Color Ground => Seasons[Season % Seasons.Length];

    internal int Season { get; init; }
    internal bool IsUnderground { get; init; }
    public required KerbStyle KerbStyle { get; init; }
    public required Action<GroundPainter> Texture { get; init; }

    /// <summary>Clumps, each as big as a prop's box, of whatever borders the land's clearings.</summary>
    public required Action<Sketch>[] Fringe { get; init; }

    public required Action<Sketch> Flotsam { get; init; }

    public void PaintGround(Sketch sketch, Rect area, int seed)
    {
        sketch.Fill(Figure.Box(area), Ground);
        sketch.Inside(Figure.Box(area), _ => Texture(new GroundPainter(sketch, area, Ground, new Chance(seed)).Dapple()));
    }

    /// <summary>Finds room for up to <paramref name="count"/> props, large ones first, and lists them back to front.</summary>
    /// <param name="roomAt">The distance from a point to the nearest thing that no prop may touch.</param>
    public List<PlacedProp> Scatter(Rect area, int seed, Func<Vector2, float> roomAt, int count)
    {
        const int TriesPerProp = 40, PropsPerRepeat = 9;
        var chance = new Chance(seed);
        var placed = new List<PlacedProp>();
        for (var round = 0; round < 4 * count && placed.Count < count; round++)
        {
            var prop = Props[round % Props.Count];
            if (round >= Props.Count * Math.Max(1, count / 24) && !prop.Sways && prop.Size >= Lands.Landmark)
                continue;
            if (placed.Count(other => other.Prop == prop) > count / PropsPerRepeat)
                continue;
            for (var attempt = 0; attempt < TriesPerProp; attempt++)
            {
                var next = new PlacedProp(prop, chance.Within(area), chance.Range(.72f, 1.08f));
                if (placed.Any(next.Crowds) || roomAt(next.Centre) < next.Radius)
                    continue;
                placed.Add(next);
                break;
            }
        }
        return [.. placed.OrderBy(prop => prop.Centre.Y + prop.Radius)];
    }

    /// <summary>The land seen from afar under its sky, as SVG.</summary>
    public string Vista(float width, float height, int seed)
    {
        var (sketch, chance) = (new Sketch(width, height), new Chance(seed));
        sketch.Fill(Figure.Box(new(0, 0, width, .62f * height)), sketch.Linear(0, Sky, Horizon));
        if (IsUnderground)
        {
            sketch.Glow(width / 2, .4f * height, .5f * width, .35f * height, Accent.WithAlpha(.5f)).Repeat(7, i =>
                sketch.At(i * width / 6, .06f * height, _ => sketch.Spires(Ground), height / 800 * chance.Range(.7f, 1.3f), 180));
        }
        else
        {
            sketch.Glow(.24f * width, .22f * height, .4f * height, .4f * height, Horizon.Tint(.7f))
                .Fill(Figure.Circle(.24f * width, .22f * height, .07f * height), Paint.Cream)
                .Repeat(2, i => sketch.At((.55f + .3f * i) * width, chance.Range(.12f, .26f) * height,
                    _ => sketch.Cloud(Horizon.Tint(.6f)), height / 620));
        }
        for (var row = 0; row < 3; row++)
        {
            var (top, color) = ((.46f + .09f * row) * height, Color.Lerp(Horizon, Ground, .5f + .25f * row));
            var hills = Hills(width, height, top, height * (.16f - .05f * row), chance);
            sketch.Fill(hills, color).Line(hills, color.Tint(.3f), 2);
        }
        var (scale, landmark) = (height / 300, chance.Below(3));
        sketch.At(0, .66f * height, _ => Texture(new(sketch, new(0, 60, width / scale, 60), Ground, chance)), scale)
            .At(.52f * width, 1.08f * height, _ => PaintPool(sketch, default, 200, seed), .55f * scale);
        (float X, float Foot, int Prop, float Scale)[] scene =
        [
            (.36f, .66f, landmark + 1, .45f), (.62f, .71f, landmark + 2, .6f), (.86f, .84f, landmark + 1, .85f),
            (.15f, .88f, landmark, 1), (.24f, .98f, 6 + landmark, .85f), (.79f, .98f, 5 + landmark, .85f),
        ];
        foreach (var (x, foot, index, size) in scene)
            sketch.Place(Props[index], new(x * width, foot * height - .36f * Props[index].Size * size * scale), size * scale);
        return sketch.ToString();
    }

    /// <summary>A skyline that rolls by about <paramref name="swell"/> above <paramref name="top"/>, filled below.</summary>
    internal static string Hills(float width, float height, float top, float swell, Chance chance) => Figure.Rounded(
    [
        new(-width, 2 * height),
        .. Enumerable.Range(-1, 9).Select(i => new Vector2(i * width / 6, top - swell * (i & 1) * chance.Range(.6f, 1.6f))),
        new(2 * width, 2 * height),
    ], width / 12);
}
