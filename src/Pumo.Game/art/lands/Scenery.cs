/*
 * Paints level backgrounds and finds places for props that leave the path free. Register and
 * DefineOwn hand over callbacks: Background paints ground, pools and border, and Decorations turns
 * the result of Around into path data. Both routes work out Pools and Clumps afresh and agree
 * because each call seeds its own Chance from the same number, so painted and avoided shapes
 * match.
 */
namespace Pumo.Game;

/// <summary>What surrounds a level's paths: a clearing in one of the lands, and props wherever the paths leave room.</summary>
public static class Scenery
{
    public const int Backgrounds = 46;

    const int PropsPerLevel = 20;
    /// <summary>
    /// PathRoom and LandmarkRoom are radii kept free around points; ClumpRadius is the radius of a
    /// fringe clump at scale 1.
    /// </summary>
    const float UnitsPerWorld = 100, PathRoom = 46, LandmarkRoom = 105, ClumpRadius = 56;

    // All in canvas units about the centre of the field, y down. The picture covers windows from 4:3 to 21:9.
    static readonly Rect Picture = Rect.Around(default, new(1840, 920));
    static readonly Rect Field = Rect.Around(default, new(1366, 768));
    static readonly Rect[] Hud = [new(-683, -384, 1190, 84), new(590, -45, 93, 429)];

    /// <summary>The props for one path file on one background, back to front. Points in and out are in world units.</summary>
    public static List<PlacedProp> Around(
        int backgroundNumber, int pathNumber, IReadOnlyList<Vector2> pathPoints, IReadOnlyList<Vector2> keepClear) =>
        Around(Lands.OfBackground(backgroundNumber), backgroundNumber, pathNumber, pathPoints, keepClear);

    /// <summary>The same for a land of its own, such as a town's; the number seeds where things stand.</summary>
    public static List<PlacedProp> Around(
        Land land, int backgroundNumber, int pathNumber, IReadOnlyList<Vector2> pathPoints, IReadOnlyList<Vector2> keepClear)
    {
        // World y points up, hence the minus sign: (2, 1) becomes (200, -100). Dividing by the
        // same vector at the end undoes it.
        var toCanvas = new Vector2(UnitsPerWorld, -UnitsPerWorld);
        List<Spot> taken =
        [
            .. pathPoints.Select(point => new Spot(point * toCanvas, PathRoom)),
            .. keepClear.Select(point => new Spot(point * toCanvas, LandmarkRoom)),
            .. Pools(land, backgroundNumber).Select(pool => pool with { Radius = .86f * pool.Radius }),
            .. Clumps(land, backgroundNumber),
        ];
        // Clamp finds the nearest point of a Hud area, so the room is 0 inside one and Scatter
        // turns the spot down.
        float Room(Vector2 point) =>
            Math.Min(RoomAt(point, taken), Hud.Min(area => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max))));
        // Seeds stay distinct while path numbers are below 1000: background 3 with path 2 gives
        // 3002.
        var seed = 1000 * backgroundNumber + pathNumber;
        var props = land.Scatter(Field.Grown(-35), seed, Room, PropsPerLevel);
        return [.. props.Select(prop => prop with { Centre = prop.Centre / toCanvas })];
    }

    [Catalog]
    static void Register()
    {
        // Each pass has its own number, so callbacks that run later still see the right one.
        foreach (var number in Enumerable.Range(1, Backgrounds))
        {
            Art.Define($"Backgrounds/bkg{number}", Picture.Width, Picture.Height, () => Background(number), madeOf: $"{number}");
            Art.Define($"PathPatterns/pattern{number}", Land.BandLength, Land.BandWidth, Lands.OfBackground(number).Band,
                madeOf: $"{number}");
            PathsAddonDataList.Define(
                PathsAddonDataList.ResourceOf(PathsAddonDataList.Standard, number), layout => Decorations(number, layout));
        }
        // The season changes only the ground, so the lands in All cover the props of every
        // background.
        foreach (var prop in Lands.All.SelectMany(land => land.Props))
            Art.Define(prop.Path, prop.Size, prop.Size, prop.Picture, madeOf: prop.Name);
    }

    /// <summary>Names the level pictures of a land of its own, such as a town's; the number seeds them.</summary>
    public static void DefineOwn(Land land, int number, string background, string pattern, string decorations)
    {
        Art.Define(background, Picture.Width, Picture.Height, () => Background(land, number), madeOf: $"{land.Name} {number}");
        Art.Define(pattern, Land.BandLength, Land.BandWidth, land.Band, madeOf: land.Name);
        PathsAddonDataList.Define(decorations, layout => Decorations(land, number, layout));
        foreach (var prop in land.Props)
            Art.Define(prop.Path, prop.Size, prop.Size, prop.Picture, madeOf: prop.Name);
    }

    static PathsAddonDataList Decorations(int number, PathLayout layout) => Decorations(Lands.OfBackground(number), number, layout);

    static PathsAddonDataList Decorations(Land land, int number, PathLayout layout)
    {
        var addons = Around(land, number, layout.Number, layout.Road, layout.Landmarks).Select(PropView.Describe);
        return new() { Paths = [new() { ptId = layout.Number, spNme = Prop.Sheet, adns = [.. addons] }] };
    }

    static string Background(int number) => Background(Lands.OfBackground(number), number);

    static string Background(Land land, int number)
    {
        var sketch = new Sketch(Picture.Width, Picture.Height);
        var (gloom, pools) = (land.Ground.Shade(.9f), Pools(land, number));
        // Moves the origin to the picture's centre, (920, 460) from its corner, to match the
        // coordinates of Field and the pools.
        return sketch.At(-Picture.Min, _ =>
        {
            land.PaintGround(sketch, Picture, number);
            sketch.Fill(Figure.Oval(0, 0, 1240, 720), sketch.Radial(land.Ground.Tint(.6f).WithAlpha(.16f),
                land.Ground.Tint(.3f).WithAlpha(.06f), gloom.WithAlpha(.12f), gloom.WithAlpha(.5f)));
            foreach (var (centre, radius) in pools)
                land.PaintPool(sketch, centre, radius, number + (int)radius);
            Border(sketch, land, number);
        }).ToString();
    }

    // Clumps close the clearing in; beyond them stand the props that only wide windows show.
    static void Border(Sketch sketch, Land land, int number)
    {
        var (chance, clumps) = (new Chance(number), Clumps(land, number));
        var taken = Pools(land, number).Concat(clumps).ToList();
        foreach (var (centre, radius) in clumps.OrderBy(clump => clump.Centre.Y))
        {
            // Drawing from one more than the number of clumps makes the first twice as likely:
            // with three, 0, 1, 2, 3 become 0, 1, 2, 0.
            var kind = chance.Below(land.Fringe.Length + 1) % land.Fringe.Length;
            sketch.Stamp($"fringe{kind}", land.Fringe[kind], centre, radius / ClumpRadius);
        }
        // Two strips 237 wide, outside the field on the left and right.
        foreach (var side in (float[])[Picture.Min.X, Field.Max.X])
        {
            var wing = new Rect(side, Picture.Min.Y, Picture.Max.X - Field.Max.X, Picture.Height);
            foreach (var prop in land.Scatter(wing, chance.Below(1000), point => RoomAt(point, taken), 12))
                sketch.Place(prop.Prop, prop.Centre, prop.Scale);
        }
    }

    /// <summary>
    /// Negative inside a spot. The list must not be empty, which Pools ensures by giving two.
    /// </summary>
    static float RoomAt(Vector2 point, List<Spot> taken) => taken.Min(spot => Vector2.Distance(point, spot.Centre) - spot.Radius);

    // Along the field's edge, with gaps at the pools.
    static List<Spot> Clumps(Land land, int number)
    {
        const int Count = 48;
        var (chance, pools) = (new Chance(31 * number), Pools(land, number));
        var ring = Figure.Ring(Count, (_, direction) =>
        {
            // Bends the circle into a rounded square, so clumps follow the field's edges: the
            // diagonal (.71, .71) becomes about (.93, .93).
            var squared = direction / MathF.Pow(MathF.Pow(direction.X, 10) + MathF.Pow(direction.Y, 10), .1f);
            return squared * (Field.Size / 2 + new Vector2(chance.Range(-22, 30)));
        });
        // Runs lazily and draws from chance, so it must be enumerated only once.
        var dry = ring.Where(point => RoomAt(point, pools) > 0 && chance.Happens(.88f));
        return [.. dry.Select(point => new Spot(point, ClumpRadius * chance.Range(.65f, 1.15f)))];
    }

    // Two pools reach in from opposite edges; the coast has open sea instead.
    static List<Spot> Pools(Land land, int number)
    {
        var chance = new Chance(7919 * number);
        // Compares names because OfBackground returns a copy, which stops being equal to Coast
        // once its season differs.
        var size = land.Name == Lands.Coast.Name ? 1.5f : 1;
        // y points down, so numbers 0 to 3 modulo 4 give the lower right, lower left, upper right
        // and upper left corner.
        var corner = Field.Size / 2 * new Vector2(number % 2 == 0 ? 1 : -1, number % 4 < 2 ? 1 : -1);
        return
        [
            new(corner * new Vector2(chance.Range(.85f, 1), 1), size * chance.Range(280, 360)),
            new(-corner * new Vector2(chance.Range(.4f, 1), 1.08f), size * chance.Range(170, 250)),
        ];
    }

    readonly record struct Spot(Vector2 Centre, float Radius);
}
