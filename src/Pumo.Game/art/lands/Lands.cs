/*
 * Holds the colours, kerbs, textures, border clumps and props of the lands as data, and turns a
 * background number into one of them. The drawing is deferred: Texture, Flotsam, Fringe and the
 * props hold delegates that run when a picture is made, and within a chain later shapes go over
 * earlier ones. List order carries meaning, since seasons, props and fringe clumps are picked by
 * index. OfBackground returns a copy of an entry of All with its season set, so the shared lands
 * stay as declared.
 */
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>The nine lands, and which of them a background or a part of the map shows.</summary>
[KeptAcrossGames]
public static class Lands
{
    /// <summary>A prop of this size that does not sway is a landmark, and is used sparingly.</summary>
    internal const float Landmark = 150;

    /// <summary>
    /// Has ten props where the other lands have nine. Vista reaches no further than index 8, so the
    /// daisies at index 9 are placed only by Scatter. The cottage and windmill are landmarks; the
    /// apple and cherry trees are as large but sway, which exempts them. For a level's 20 props,
    /// Scatter tries landmarks only in its first pass through the list, so each stands at most
    /// once, while any other prop may stand up to three times.
    /// </summary>
    public static Land Meadow { get; } = new()
    {
        Name = "meadow",
        Seasons = [Color.Hex("#74b94c"), Color.Hex("#8fb944"), Color.Hex("#58ad5c")],
        Accent = Gold,
        Sky = Color.Hex("#4fb4f5"),
        Horizon = Color.Hex("#d9f4ff"),
        Road = Color.Hex("#a37a4c"),
        Kerb = Marble,
        KerbStyle = KerbStyle.Cobbles,
        Liquid = Color.Hex("#3fb5e8"),
        Shore = Straw,
        Texture = ground => ground
            .Patches(16, 110, true).Grass(300).Flowers(16, White).Flowers(8, Pink).Flowers(8, Gold).Pebbles(14, Marble),
        Flotsam = s => s.LilyPads(Pink),
        Fringe =
        [
            s => s.Bush(Green.Shade(.18f)),
            s => s.Bush(Lime.Shade(.22f), White),
            s => s.Bush(Pine.Tint(.1f)),
            s => s.Bush(Green, Pink),
        ],
        Props =
        [
            new("apple_tree", 190, s => s.Tree(Green, Red), Sways: true),
            new("cottage", 170, s => s.Cottage(Red)),
            new("windmill", 190, s => s.Windmill()),
            new("cherry_tree", 170, s => s.Tree(Pink), Sways: true),
            new("rose_bush", 115, s => s.Bush(Green, Pink), Sways: true),
            new("fence", 105, s => s.Fence()),
            new("mossy_rocks", 95, s => s.Rocks(Stone, Lime)),
            new("stump", 80, s => s.Stump()),
            new("toadstools", 68, s => s.Mushrooms(Red)),
            new("daisies", 64, s => s.Flowers(White), Sways: true),
        ],
    };

    /// <summary>
    /// The idol is the only landmark, at exactly 150, the lowest size that counts. The palm and the
    /// mango tree are larger, but they sway and so may repeat. Poles puts a joint across the path
    /// every 32 units and binds every second kerb piece in straw, so Accent does not reach the kerb
    /// here and shows in the chevrons along the path instead.
    /// </summary>
    public static Land Jungle { get; } = new()
    {
        Name = "jungle",
        Seasons = [Color.Hex("#35875a"), Color.Hex("#2c7f6c"), Color.Hex("#4a8a45")],
        Accent = Lime,
        Sky = Color.Hex("#3cb9b0"),
        Horizon = Color.Hex("#dcf7b8"),
        Road = Color.Hex("#8a6238"),
        Kerb = Lime.Shade(.15f),
        KerbStyle = KerbStyle.Poles,
        Liquid = Color.Hex("#27b9ad"),
        Shore = Color.Hex("#7d6a3c"),
        Texture = ground => ground
            .Patches(22, 90, true).Grass(160).Leaves(90, Green).Leaves(24, Straw).Flowers(4, Red),
        Flotsam = s => s.LilyPads(White),
        Fringe =
        [
            s => s.Rosette(Pine.Shade(.15f), false),
            s => s.Rosette(Green.Shade(.25f), true),
            s => s.Fern(Teal.Shade(.35f), false),
            s => s.Rosette(Pine, false).At(0, 0, _ => s.Bloom(Orange), .4f),
        ],
        Props =
        [
            new("jungle_palm", 195, s => s.Palm(Green), Sways: true),
            new("mango_tree", 185, s => s.Tree(Pine.Tint(.1f), Orange), Sways: true),
            new("jungle_idol", 150, s => s.Idol(Stone, Teal)),
            new("bamboo", 140, s => s.Bamboo(), Sways: true),
            new("broad_leaves", 125, s => s.Fern(Green, false), Sways: true),
            new("giant_bloom", 100, s => s.Bloom(Red)),
            new("fern", 95, s => s.Fern(Lime), Sways: true),
            new("jungle_rocks", 90, s => s.Rocks(Stone.Shade(.2f), Green)),
            new("orchids", 66, s => s.Flowers(Purple), Sways: true),
        ],
    };

    /// <summary>
    /// All three grounds are light enough to pass the pale test in PaintRoad, so map roads here
    /// take the weaker tint of .1. Vista picks the full-size prop at its left from the first three
    /// entries, here the pyramid, the mesa or the date palm, so reordering the list changes the
    /// view. Blocks sets a diamond in Accent on kerb kinds 1 and 5.
    /// </summary>
    public static Land Desert { get; } = new()
    {
        Name = "desert",
        Seasons = [Color.Hex("#e6b566"), Color.Hex("#df9d5e"), Color.Hex("#dcb97e")],
        Accent = Teal,
        Sky = Color.Hex("#58b6ea"),
        Horizon = Color.Hex("#ffe9b5"),
        Road = Color.Hex("#a5683c"),
        Kerb = Straw.Tint(.2f),
        KerbStyle = KerbStyle.Blocks,
        Liquid = Color.Hex("#2cc0d0"),
        Shore = Color.Hex("#9cba52"),
        Texture = ground => ground
            .Dunes(15).Ripples(26).Cracks(5).Pebbles(34, Clay).Specks(260, Wood.WithAlpha(.3f)),
        Flotsam = s => s.LilyPads(Gold),
        Fringe =
        [
            s => s.Rocks(Clay),
            s => s.Mesa(Clay.Shade(.12f)),
            s => s.Flipped(_ => s.Rocks(Clay.Tint(.2f))).At(-30, 30, _ => s.Fern(Lime.Shade(.2f), false), .45f),
        ],
        Props =
        [
            new("pyramid", 195, s => s.Pyramid()),
            new("mesa", 175, s => s.Mesa(Clay)),
            new("date_palm", 170, s => s.Palm(Lime.Shade(.15f)), Sways: true),
            new("cactus", 135, s => s.Cactus()),
            new("bones", 105, s => s.Bones()),
            new("red_rocks", 95, s => s.Rocks(Clay)),
            new("agave", 85, s => s.Fern(Teal.Shade(.1f), false), Sways: true),
            new("water_jar", 72, s => s.Urn(Clay)),
            new("barrel_cactus", 66, s => s.BarrelCactus()),
        ],
    };

    /// <summary>
    /// Scenery compares a land's Name with this one and makes the pools 1.5 times as large on a
    /// match, so another land with the same name would get them too. The larger pool then has a
    /// radius of 420 to 540 and carries roughly 9 to 12 stamps of Flotsam, at one per 45 units. The
    /// lighthouse and the boat are the landmarks; the palm is larger than both but sways.
    /// </summary>
    public static Land Coast { get; } = new()
    {
        Name = "coast",
        Seasons = [Color.Hex("#f2dca2"), Color.Hex("#efd0a4"), Color.Hex("#e4dab0")],
        Accent = Blue,
        Sky = Color.Hex("#35aef5"),
        Horizon = Color.Hex("#dffaff"),
        Road = Color.Hex("#9c7450"),
        Kerb = Wood.Tint(.15f),
        KerbStyle = KerbStyle.Poles,
        Liquid = Color.Hex("#1fc0e0"),
        Shore = Color.Hex("#d8b97c"),
        Texture = ground => ground
            .Dunes(7).Ripples(34).Pebbles(20, White).Pebbles(12, Pink).Specks(420, Wood.WithAlpha(.3f)),
        Flotsam = s => s.Fishes(Gold),
        Fringe =
        [
            s => s.Rosette(Green, true),
            s => s.Rocks(Marble.Shade(.1f)).At(-10, -20, _ => s.Starfish(Red), .24f),
            s => s.Fern(Pine.Tint(.15f)),
        ],
        Props =
        [
            new("coconut_palm", 195, s => s.Palm(Green.Tint(.1f)), Sways: true),
            new("lighthouse", 190, s => s.Lighthouse()),
            new("boat", 150, s => s.Boat()),
            new("parasol", 130, s => s.Parasol()),
            new("shore_rocks", 100, s => s.Rocks(Steel)),
            new("coral", 85, s => s.Coral(Pink), Sways: true),
            new("crab", 70, s => s.Crab()),
            new("starfish", 58, s => s.Starfish(Orange)),
            new("shell", 52, s => s.Shell(Pink.Tint(.4f))),
        ],
    };

    /// <summary>
    /// Name differs from the property's name and has effects of its own: it is part of the kerb and
    /// flotsam stamp names, and its length, 4, seeds the specks on the path's tile, so a name of
    /// another length would move them. Kerb and Shore are the same Snow; Drifts lays a darker puff
    /// under each kerb piece, which gives the pale heaps an edge. The cabin and the igloo are the
    /// landmarks.
    /// </summary>
    public static Land Snowfield { get; } = new()
    {
        Name = "snow",
        Seasons = [Color.Hex("#c4def3"), Color.Hex("#c9d3f3"), Color.Hex("#b8e0ea")],
        Accent = Ice,
        Sky = Color.Hex("#6aa8ee"),
        Horizon = Color.Hex("#f0f6ff"),
        Road = Color.Hex("#5f94c4"),
        Kerb = Snow,
        KerbStyle = KerbStyle.Drifts,
        Liquid = Color.Hex("#6fd0f2"),
        Shore = Snow,
        Texture = ground => ground
            .Glows(White.WithAlpha(.6f), 9, 200).Patches(16, 60, false, White).Dunes(16).Specks(240, White).Twinkles(34, White)
            .Pebbles(10, Steel),
        Flotsam = s => s.Floe(Snow, White),
        Fringe =
        [
            s => s.Fir(Pine.Shade(.1f), Snow),
            s => s.Rocks(Slate.Tint(.3f), Snow),
            s => s.Bush(Snow),
            s => s.Fir(Teal.Shade(.3f), Snow),
        ],
        Props =
        [
            new("snowy_fir", 190, s => s.Fir(Pine, Snow), Sways: true),
            new("cabin", 165, s => s.Cottage(Snow)),
            new("igloo", 150, s => s.Igloo()),
            new("blue_fir", 140, s => s.Fir(Teal.Shade(.2f), Snow), Sways: true),
            new("snowman", 110, s => s.Snowman()),
            new("snow_lantern", 105, s => s.Lantern(Gold)),
            new("ice_shards", 95, s => s.Crystals(Ice)),
            new("snowy_rocks", 88, s => s.Rocks(Slate.Tint(.2f), Snow)),
            new("frosted_bush", 72, s => s.Bush(Snow, Red), Sways: true),
        ],
    };

    /// <summary>
    /// The slabs lead the texture because the glows, cracks, pebbles and specks are drawn over
    /// them. The charred tree, at 145, stands before the fire idol, at 150: position decides when
    /// Scatter tries a prop and where Vista can use it, while the landmark test reads the size by
    /// itself. So the cone and the idol stand at most once in a level, and the tree may repeat.
    /// </summary>
    public static Land Volcano { get; } = new()
    {
        Name = "volcano",
        Seasons = [Color.Hex("#54404a"), Color.Hex("#63403c"), Color.Hex("#484052")],
        Accent = Orange,
        Sky = Color.Hex("#4a1d3c"),
        Horizon = Color.Hex("#ff9a4d"),
        Road = Color.Hex("#9a7462"),
        Kerb = Color.Hex("#4a3a44"),
        KerbStyle = KerbStyle.Cobbles,
        Liquid = Color.Hex("#ff7a14"),
        Shore = Color.Hex("#33232c"),
        Texture = ground => ground
            .Slabs(104, true, .8f).Glows(Red.WithAlpha(.2f), 6, 190).Cracks(9, Orange).Pebbles(30, Basalt.Tint(.15f))
            .Specks(70, Orange.WithAlpha(.7f)),
        Flotsam = s => s.Floe(Basalt, Gold),
        Fringe =
        [
            s => s.Glow(0, 30, 120, 80, Orange.WithAlpha(.5f)).Columns(Basalt),
            s => s.Rocks(Basalt, Orange),
            s => s.Spires(Basalt),
        ],
        Props =
        [
            new("fire_cone", 190, s => s.Volcano()),
            new("charred_tree", 145, s => s.DeadTree(Basalt.Tint(.1f)), Sways: true),
            new("fire_idol", 150, s => s.Idol(Basalt.Tint(.2f), Orange)),
            new("basalt_columns", 125, s => s.Columns(Basalt.Tint(.15f))),
            new("brazier", 105, s => s.Brazier(Basalt, Orange)),
            new("rubies", 95, s => s.Crystals(Red)),
            new("molten_rocks", 90, s => s.Rocks(Basalt.Tint(.1f), Orange)),
            new("fire_egg", 74, s => s.Nest(Red)),
            new("ember_fern", 70, s => s.Fern(Orange), Sways: true),
        ],
    };

    /// <summary>
    /// The only land here with IsUnderground set, which makes Vista replace the pale disc and two
    /// clouds with a glow in Accent and seven spires in the ground's colour, hanging from the top.
    /// Rails puts an orb in Accent on every even kerb kind, so changing Accent recolours the glow,
    /// the orbs and the path's chevrons together. The amethysts, at 145, stay just below landmark
    /// size and may repeat, unlike the stalagmites and the mine cart.
    /// </summary>
    public static Land Caves { get; } = new()
    {
        Name = "caves",
        IsUnderground = true,
        Seasons = [Color.Hex("#4b4478"), Color.Hex("#38527a"), Color.Hex("#5a4070")],
        Accent = Teal,
        Sky = Color.Hex("#1c1640"),
        Horizon = Color.Hex("#6a5cb0"),
        Road = Color.Hex("#8c80a0"),
        Kerb = Slate.Shade(.2f),
        KerbStyle = KerbStyle.Rails,
        Liquid = Color.Hex("#22d6d0"),
        Shore = Color.Hex("#353058"),
        Texture = ground => ground
            .Slabs(130, true, .8f).Glows(Teal.WithAlpha(.22f), 5, 170).Glows(Purple.WithAlpha(.22f), 4, 170).Cracks(9)
            .Pebbles(60, Slate).Twinkles(20, Ice.WithAlpha(.7f)),
        Flotsam = s => s.Floe(Slate, Ice),
        Fringe =
        [
            s => s.Rocks(Slate.Shade(.25f)),
            s => s.Spires(Slate.Shade(.1f)),
            s => s.Rocks(Slate.Shade(.3f)).At(0, -30, _ => s.Crystals(Blue), .6f),
        ],
        Props =
        [
            new("stalagmites", 165, s => s.Spires(Slate.Tint(.15f))),
            new("amethysts", 145, s => s.Crystals(Purple)),
            new("mine_cart", 150, s => s.Cart()),
            new("glowcaps", 120, s => s.Mushrooms(Teal, .55f), Sways: true),
            new("mine_lantern", 115, s => s.Lantern(Gold)),
            new("emeralds", 95, s => s.Crystals(Teal)),
            new("gold_ore", 90, s => s.Rocks(Slate, Gold)),
            new("cave_coral", 76, s => s.Coral(Ice), Sways: true),
            new("pinkcaps", 64, s => s.Mushrooms(Pink, .5f), Sways: true),
        ],
    };

    /// <summary>
    /// The first two grounds pass the pale test in PaintRoad and the third misses it: its red of
    /// 148 and green of 164 out of 255 add up to 1.22, below 1.3, so map roads in that season are
    /// tinted by .3 instead of .1. With three fringe clumps, Border picks the first in two cases
    /// out of four, so the plain bush makes up about half of the border and the wall about a
    /// quarter.
    /// </summary>
    public static Land Ruins { get; } = new()
    {
        Name = "ruins",
        Seasons = [Color.Hex("#bfae84"), Color.Hex("#b59c7c"), Color.Hex("#94a48e")],
        Accent = Teal,
        Sky = Color.Hex("#f0a868"),
        Horizon = Color.Hex("#fff0c8"),
        Road = Color.Hex("#7d6a4e"),
        Kerb = Marble,
        KerbStyle = KerbStyle.Blocks,
        Liquid = Color.Hex("#3cb8b0"),
        Shore = Marble,
        Texture = ground => ground
            .Slabs(96, false, .88f).Patches(12, 70, true, Green).Cracks(10).Grass(50).Leaves(50, Green).Flowers(3, White),
        Flotsam = s => s.LilyPads(Purple.Tint(.4f)),
        Fringe =
        [
            s => s.Bush(Pine.Tint(.12f)),
            s => s.Wall(),
            s => s.Bush(Green.Shade(.2f), Gold),
        ],
        Props =
        [
            new("arch", 180, s => s.Arch()),
            new("autumn_tree", 180, s => s.Tree(Orange), Sways: true),
            new("guardian", 150, s => s.Idol(Marble, Gold)),
            new("pillar", 140, s => s.Pillar(false)),
            new("old_wall", 115, s => s.Wall()),
            new("broken_pillar", 105, s => s.Pillar(true)),
            new("spirit_flame", 100, s => s.Brazier(Marble, Teal)),
            new("laurel", 85, s => s.Bush(Green, White), Sways: true),
            new("amphora", 68, s => s.Urn(Orange.Shade(.1f))),
        ],
    };

    /// <summary>
    /// IsUnderground stays false, so Vista paints its cream disc and two clouds here as well. The
    /// moon is the only landmark; the islet is larger but sways. Flotsam is a single stamp of three
    /// shapes: a glow, a sparkle at its centre and a smaller one 26 to the right and 14 below.
    /// </summary>
    public static Land NightSky { get; } = new()
    {
        Name = "sky",
        Seasons = [Color.Hex("#2b3080"), Color.Hex("#3d2a78"), Color.Hex("#1f407c")],
        Accent = Ice,
        Sky = Color.Hex("#141450"),
        Horizon = Color.Hex("#7a62d0"),
        Road = Color.Hex("#5a54b8"),
        Kerb = Gold.Tint(.2f),
        KerbStyle = KerbStyle.Rails,
        Liquid = Color.Hex("#6a5ae8"),
        Shore = Color.Hex("#4a48a8"),
        Texture = ground => ground
            .Glows(Purple.WithAlpha(.35f), 5, 280).Glows(Teal.WithAlpha(.22f), 4, 250).Specks(420, White.WithAlpha(.6f))
            .Twinkles(30, Cream.WithAlpha(.8f)).Constellations(4),
        Flotsam = s => s.Glow(0, 0, 40, 26, Ice.WithAlpha(.5f)).Sparkle(0, 0, 15).Sparkle(26, 14, 7),
        Fringe =
        [
            s => s.At(0, 0, _ => s.Cloud(Mist.Shade(.15f)), 1.25f),
            s => s.Cloud(Purple.Tint(.4f)),
            s => s.Cloud(Mist).At(30, -30, _ => s.Starlet(Gold), .3f),
        ],
        Props =
        [
            new("sky_islet", 185, s => s.Islet(), Sways: true),
            new("moon", 150, s => s.Moon()),
            new("balloon", 145, s => s.Balloon(Teal.Shade(.2f)), Sways: true),
            new("ringed_planet", 130, s => s.Planet(Mist.Shade(.15f))),
            new("night_cloud", 125, s => s.Cloud(Mist), Sways: true),
            new("blue_planet", 90, s => s.Planet(Teal)),
            new("sky_lantern", 76, s => s.Balloon(Orange), Sways: true),
            new("gold_star", 64, s => s.Starlet(Gold), Sways: true),
            new("blue_star", 50, s => s.Starlet(Ice), Sways: true),
        ],
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the lands;
    /// above them it would hold nulls. The order here also decides which background shows which
    /// land.
    /// </summary>
    public static IReadOnlyList<Land> All { get; } = [Meadow, Jungle, Desert, Coast, Snowfield, Volcano, Caves, Ruins, NightSky];

    /// <summary>Backgrounds go through the lands in turn, in another season each time round.</summary>
    public static Land OfBackground(int number)
    {
        // Numbers start at 1, and lower ones count as 1. Number 12 gives 11 = 1 * 9 + 2, the
        // desert in season 1, which is its second ground. The season is not wrapped here but in
        // Ground: number 28 has season 3 and shows the meadow's first colour again.
        var (season, land) = Math.DivRem(Math.Max(1, number) - 1, All.Count);
        return All[land] with { Season = season };
    }

    /// <summary>
    /// Goes through the background number of the map part, so the map shows the same land and
    /// season as that background.
    /// </summary>
    public static Land OfMapPart(int mapPart) => OfBackground(LoadMaps.GetBkgNo(mapPart));
}
