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
    public required KerbStyle KerbStyle { get; init; }
    public required Action<GroundPainter> Texture { get; init; }

    /// <summary>A low clump, as big as a prop's box, of whatever borders the land's clearings.</summary>
    public required Action<Sketch> Fringe { get; init; }

    public void PaintGround(Sketch sketch, Rect area, int seed)
    {
        sketch.Fill(Figure.Box(area), Ground);
        sketch.Inside(Figure.Box(area), _ => Texture(new GroundPainter(sketch, area, Ground, new Chance(seed)).Dapple()));
    }

    /// <summary>A pool whose shore stays within <paramref name="radius"/> of its centre.</summary>
    public void PaintPool(Sketch sketch, Vector2 centre, float radius, int seed)
    {
        string Shoreline(float inset, float drop = 0) => Figure.Blob(centre + new Vector2(0, drop),
            new Vector2(.88f, .74f) * radius - new Vector2(inset), new Chance(seed), 13, .14f);
        var chance = new Chance(seed);
        var bank = Math.Min(20, .12f * radius);
        sketch.Line(Shoreline(0), Shore.WithAlpha(.35f), bank).Fill(Shoreline(0), Shore)
            .Fill(Shoreline(bank), Shore.Shade(.45f))
            .Inside(Shoreline(bank), _ => sketch
                .Fill(Shoreline(bank, .4f * bank), sketch.Radial(Liquid.Shade(.3f), Liquid.Shade(.12f), Liquid.Tint(.3f)))
                .Line(Shoreline(bank, .4f * bank), Liquid.Tint(.85f), .35f * bank)
                .Line(Shoreline(2.1f * bank, .4f * bank), Liquid.Tint(.8f).WithAlpha(.4f), 2.5f)
                .Line(Figure.Many((int)(radius / 11), _ =>
                        Figure.Of($"M{centre + chance.InsideCircle() * new Vector2(.66f, .52f) * radius}q6 5 12 0q6 5 12 0")),
                    Liquid.Tint(.8f).WithAlpha(.55f), 2));
    }

    /// <summary>Finds room for up to <paramref name="count"/> props, large ones first, and lists them back to front.</summary>
    /// <param name="roomAt">The distance from a point to the nearest thing that no prop may touch.</param>
    public List<PlacedProp> Scatter(Rect area, int seed, Func<Vector2, float> roomAt, int count)
    {
        const int TriesPerProp = 40, MostOfAKind = 7;
        var chance = new Chance(seed);
        var placed = new List<PlacedProp>();
        for (var round = 0; round < 4 * count && placed.Count < count; round++)
        {
            var prop = Props[round % Props.Count];
            if (round >= Props.Count * Math.Max(1, count / 24) && !prop.Sways && prop.Size >= Lands.Landmark)
                continue;
            if (placed.Count(other => other.Prop == prop) > count / MostOfAKind)
                continue;
            for (var attempt = 0; attempt < TriesPerProp; attempt++)
            {
                var next = new PlacedProp(prop, chance.Within(area), chance.Range(.72f, 1.08f));
                if (placed.Any(other => Vector2.Distance(other.Centre, next.Centre) < other.Radius + next.Radius)
                    || roomAt(next.Centre) < next.Radius)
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
        sketch.Fill(Figure.Box(new(0, 0, width, .62f * height)), sketch.Linear(0, Sky, Horizon))
            .Glow(.24f * width, .22f * height, .4f * height, .4f * height, Horizon.Tint(.7f))
            .Fill(Figure.Circle(.24f * width, .22f * height, .07f * height), Paint.Cream)
            .Repeat(2, i => sketch.At((.55f + .3f * i) * width, chance.Range(.12f, .26f) * height,
                _ => sketch.Cloud(Horizon.Tint(.6f)), height / 620));
        for (var row = 0; row < 3; row++)
        {
            var (top, color) = ((.46f + .13f * row) * height, Color.Lerp(Horizon, Ground, .45f + .275f * row));
            sketch.Fill(Hills(width, height, top, height * (.16f - .05f * row), chance), sketch.Linear(0, color.Tint(.2f), color.Shade(.2f)));
            sketch.Repeat(3, i => sketch.Place(Props[(chance.Below(2) + 3 * row + i) % Props.Count],
                new((i + chance.Range(.2f, .8f)) / 3 * width, top + .05f * row * height), height / 600 * (1 + .5f * row)));
        }
        return sketch.ToString();
    }

    /// <summary>A skyline that rolls by up to <paramref name="swell"/> above <paramref name="top"/>, filled to the bottom.</summary>
    internal static string Hills(float width, float height, float top, float swell, Chance chance) => Figure.Rounded(
    [
        new(-width, 2 * height),
        .. Enumerable.Range(-1, 9).Select(i => new Vector2(i * width / 6, top - swell * (i & 1) * chance.Range(.6f, 1.6f))),
        new(2 * width, 2 * height),
    ], width / 12);
}
