/*
 * Holds the journey's look-up table: for each town, a land to paint plus the tone, paper colour
 * and tune name that go with it. The table is built once, when the static class is initialised, by
 * calling `Town` for each entry; that method turns the palette's hexadecimal text into colours and
 * puts the town's name before each prop's name. The painters are stored as lambdas, so listing a
 * town draws nothing yet. Callers go through `Of`, which searches the table by type and falls back
 * to its first entry. `JourneyTown` then derives souvenirs and a folder from the stored data. Bare
 * colour names such as `Gold` come from the static import of `Paint`.
 */
using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>How one town of the journey looks and sounds: its land, its colours and its tune.</summary>
/// <param name="Tone">The enamel of its tickets, buttons and ribbons.</param>
/// <param name="Music">The name its tune is played by.</param>
public sealed record JourneyTown(AroundTheWorldTownType Type, Land Land, Tone Tone, Color Paper, string Music)
{
    /// <summary>The props that the souvenirs show, three to a page.</summary>
    public Prop Keepsake(int page, int souvenir) => Land.Props[(page * 3 + souvenir) % Land.Props.Count];

    /// <summary>
    /// The cast writes the enum member's number, not its name, so a type whose value is 2 gives
    /// "Towns/2/". Renaming a member leaves its folder alone, while renumbering or reordering
    /// members points the towns at other folders. The closing slash lets a file name be appended
    /// directly.
    /// </summary>
    public string Folder => $"Towns/{(int)Type}/";
}

/// <summary>The six towns, in the journey's order.</summary>
[KeptAcrossGames]
public static class Towns
{
    /// <summary>
    /// Order matters at two levels. The first town is the fallback of `Of`, so moving Paris changes
    /// what an unlisted type looks like; a new enum member needs its own entry here or it borrows
    /// that one. Within a town, the first prop is the picture on its ticket, and `Keepsake` takes
    /// props in threes: page 1, souvenir 2 is index 5, the lamp in Paris. Nine props fill pages 0
    /// to 2 without a repeat, and page 3 wraps to the first prop. "tower" occurs in three towns and
    /// stays distinct only through the prefix, as in "paris_tower" and "moscow_tower".
    /// </summary>
    public static IReadOnlyList<JourneyTown> All { get; } =
    [
        Town(AroundTheWorldTownType.PARIS, "paris", Tone.Pink, "#fde8ee", "musicParisATW",
            new("#9cc66a", "#6fb8f0", "#fbe4e8", "#c9ad86", "#5bbde0", Pink, Marble, KerbStyle.Cobbles, Marble),
            ground => ground.Patches(14, 120, true).Grass(200).Flowers(14, Pink).Flowers(10, White).Pebbles(18, Marble),
            s => s.LilyPads(Pink),
            [s => s.Bush(Green.Shade(.15f), Pink), s => s.Bush(Pine.Tint(.15f)), s => s.Bush(Lime.Shade(.2f), White)],
            new("tower", 198, s => s.IronTower()),
            new("arch", 170, s => s.TriumphArch()),
            new("house", 180, s => s.TownHouse(Cream, Color.Hex("#62708c"))),
            new("chestnut", 175, s => s.Tree(Green.Shade(.1f), White), Sways: true),
            new("cafe", 130, s => s.Cafe(Red)),
            new("lamp", 120, s => s.StreetLamp(Pine.Shade(.3f))),
            new("flowers", 110, s => s.FlowerCart()),
            new("roses", 100, s => s.Bush(Green, Pink), Sways: true),
            new("teapot", 76, s => s.Teapot(Pink))),

        Town(AroundTheWorldTownType.NEW_YORK, "new_york", Tone.Amber, "#fff4d0", "musicNewYorkATW",
            new("#7bbf5a", "#4aa6ef", "#fff0c4", "#8c8f99", "#4aa9d8", Gold, Color.Hex("#ffcd2e"), KerbStyle.Blocks, Stone),
            ground => ground.Patches(18, 100, true).Grass(240).Leaves(40, Orange).Flowers(8, Gold).Pebbles(20, Stone),
            s => s.Fishes(Gold),
            [s => s.Bush(Green.Shade(.2f)), s => s.Bush(Orange.Shade(.1f)), s => s.Rocks(Stone)],
            new("statue", 198, s => s.Liberty()),
            new("tower", 195, s => s.Skyscraper()),
            new("brownstone", 170, s => s.Brownstone()),
            new("maple", 175, s => s.Tree(Orange, Red), Sways: true),
            new("cab", 135, s => s.Cab()),
            new("hotdogs", 125, s => s.HotDogCart()),
            new("lamp", 115, s => s.StreetLamp(Slate.Shade(.4f))),
            new("hydrant", 76, s => s.Hydrant()),
            new("tulips", 70, s => s.Flowers(Red), Sways: true)),

        Town(AroundTheWorldTownType.LONDON, "london", Tone.Red, "#eef0f6", "musicLondonATW",
            new("#64ad58", "#8cb6dc", "#eef2f5", "#9a8a78", "#6aa2c2", Red, Stone.Tint(.2f), KerbStyle.Cobbles, Stone),
            ground => ground.Patches(20, 110, true).Grass(320).Flowers(10, White).Flowers(6, Red).Pebbles(14, Stone),
            s => s.Fishes(Orange),
            [s => s.Bush(Pine.Tint(.1f)), s => s.Bush(Green.Shade(.25f), Red), s => s.Bush(Green.Shade(.1f))],
            new("clock", 200, s => s.ClockTower()),
            new("bus", 170, s => s.DoubleDecker()),
            new("terrace", 170, s => s.TownHouse(Marble, Slate)),
            new("oak", 180, s => s.Tree(Pine.Tint(.1f)), Sways: true),
            new("phone", 130, s => s.PhoneBox()),
            new("guard", 130, s => s.GuardBox()),
            new("post", 90, s => s.PillarBox()),
            new("roses", 100, s => s.Bush(Green, Red), Sways: true),
            new("teapot", 76, s => s.Teapot(Blue))),

        Town(AroundTheWorldTownType.MOSCOW, "moscow", Tone.Blue, "#eaf4ff", "musicMoscowATW",
            new("#e4eef8", "#7ab6e8", "#f4f8ff", "#a88e78", "#9fd8f4", Red, Color.Hex("#b8553a"), KerbStyle.Drifts, Snow),
            ground => ground.Glows(White.WithAlpha(.6f), 8, 200).Patches(14, 60, false, White).Dunes(12).Twinkles(30, White),
            s => s.Floe(Snow, White),
            [s => s.Fir(Pine, Snow), s => s.Rocks(Stone, Snow), s => s.Bush(Pine.Shade(.1f), White)],
            new("cathedral", 198, s => s.Cathedral()),
            new("tower", 185, s => s.RedTower()),
            new("fir", 170, s => s.Fir(Pine, Snow), Sways: true),
            new("birch", 175, s => s.Birch(), Sways: true),
            new("doll", 110, s => s.NestingDoll()),
            new("samovar", 100, s => s.Samovar()),
            new("sleigh", 130, s => s.Sleigh()),
            new("snowman", 110, s => s.Snowman()),
            new("lamp", 115, s => s.StreetLamp(Ink))),

        Town(AroundTheWorldTownType.BEIJING, "beijing", Tone.Red, "#fff0dc", "musicBeijingATW",
            new("#d9b27a", "#6ab0e6", "#ffe6c8", "#9b5a3a", "#3fbfb0", Red, Gold.Shade(.1f), KerbStyle.Rails,
                Color.Hex("#8dbf5a")),
            ground => ground.Slabs(90, false, .7f).Patches(10, 80, true, Green).Flowers(10, Pink).Pebbles(20, Clay),
            s => s.LilyPads(Pink),
            [s => s.Bush(Green.Shade(.2f), Pink), s => s.Bamboo(), s => s.Rocks(Stone, Green)],
            new("pagoda", 198, s => s.Pagoda()),
            new("gate", 180, s => s.HonourGate()),
            new("blossom", 175, s => s.Tree(Pink.Shade(.05f), White), Sways: true),
            new("bamboo", 150, s => s.Bamboo(), Sways: true),
            new("lanterns", 140, s => s.Lanterns()),
            new("panda", 110, s => s.Panda()),
            new("drum", 100, s => s.Drum()),
            new("teapot", 76, s => s.Teapot(Teal)),
            new("lotus", 70, s => s.Flowers(Pink), Sways: true)),

        Town(AroundTheWorldTownType.CAIRO, "cairo", Tone.Teal, "#fff2d6", "musicCairoATW",
            new("#ecc27c", "#4cb4ec", "#fff0c8", "#b07a4a", "#2ab8cf", Blue, Straw.Tint(.3f), KerbStyle.Blocks,
                Color.Hex("#8fbe52")),
            ground => ground.Dunes(14).Ripples(24).Pebbles(26, Clay).Specks(240, Wood.WithAlpha(.3f)),
            s => s.LilyPads(Blue.Tint(.4f)),
            [s => s.Rocks(Clay), s => s.Fern(Lime.Shade(.2f), false), s => s.Rocks(Straw.Shade(.1f))],
            new("pyramids", 198, s => s.Pyramids()),
            new("sphinx", 180, s => s.Sphinx()),
            new("palm", 175, s => s.Palm(Lime.Shade(.1f)), Sways: true),
            new("obelisk", 170, s => s.Obelisk()),
            new("camel", 140, s => s.Camel()),
            new("stall", 130, s => s.Stall()),
            new("papyrus", 100, s => s.Papyrus(), Sways: true),
            new("jar", 76, s => s.Urn(Clay)),
            new("teapot", 70, s => s.Teapot(Gold))),
    ];

    /// <summary>A town outside the six is shown as Paris.</summary>
    public static JourneyTown Of(AroundTheWorldTownType type) => All.FirstOrDefault(town => town.Type == type) ?? All[0];

    /// <summary>
    /// A town's land: a clearing of one ground colour under its sky, a road with its kerb, water with its shore, the plants that
    /// fringe it and its props, each named after the town, from the largest to the smallest.
    /// </summary>
    /// <param name="paper">The colour of its postcards and scrapbook pages.</param>
    static JourneyTown Town(AroundTheWorldTownType type, string name, Tone tone, string paper, string music, Palette colours,
        Action<GroundPainter> texture, Action<Sketch> flotsam, Action<Sketch>[] fringe,
        params Prop[] props) =>
        new(type, new Land
        {
            Name = name,
            Seasons = [Color.Hex(colours.Ground)],
            Accent = colours.Accent,
            Sky = Color.Hex(colours.Sky),
            Horizon = Color.Hex(colours.Horizon),
            Road = Color.Hex(colours.Road),
            Kerb = colours.Kerb,
            KerbStyle = colours.KerbStyle,
            Liquid = Color.Hex(colours.Liquid),
            Shore = colours.Shore,
            Texture = texture,
            Flotsam = flotsam,
            Fringe = fringe,
            Props = [.. props.Select(prop => prop with { Name = $"{name}_{prop.Name}" })],
        }, tone, Color.Hex(paper), music);

    /// <summary>The colours of a town's ground, sky, road and water; those given as text are hexadecimal.</summary>
    sealed record Palette(
        string Ground, string Sky, string Horizon, string Road, string Liquid, Color Accent, Color Kerb, KerbStyle KerbStyle,
        Color Shore);
}
