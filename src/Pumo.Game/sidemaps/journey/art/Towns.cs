using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>How one town of the journey looks and sounds: its land, its colours and its tune.</summary>
/// <param name="Tone">The enamel of its tickets, buttons and ribbons.</param>
/// <param name="Music">The name its tune is played by.</param>
public sealed record JourneyTown(AroundTheWorldTownType Type, Land Land, Tone Tone, Color Paper, string Music)
{
    /// <summary>The props that the souvenirs show, three to a page.</summary>
    public Prop Keepsake(int page, int souvenir) => Land.Props[(page * 3 + souvenir) % Land.Props.Count];

    public string Folder => $"Towns/{(int)Type}/";
}

/// <summary>The six towns, in the journey's order.</summary>
[KeptAcrossGames]
public static class Towns
{
    static readonly Land Paris = new()
    {
        Name = "paris",
        Seasons = [Color.Hex("#9cc66a")],
        Accent = Pink,
        Sky = Color.Hex("#6fb8f0"),
        Horizon = Color.Hex("#fbe4e8"),
        Road = Color.Hex("#c9ad86"),
        Kerb = Marble,
        KerbStyle = KerbStyle.Cobbles,
        Liquid = Color.Hex("#5bbde0"),
        Shore = Marble,
        Texture = ground => ground.Patches(14, 120, true).Grass(200).Flowers(14, Pink).Flowers(10, White).Pebbles(18, Marble),
        Flotsam = s => s.LilyPads(Pink),
        Fringe = [s => s.Bush(Green.Shade(.15f), Pink), s => s.Bush(Pine.Tint(.15f)), s => s.Bush(Lime.Shade(.2f), White)],
        Props =
        [
            new("paris_tower", 198, s => s.IronTower()),
            new("paris_arch", 170, s => s.TriumphArch()),
            new("paris_house", 180, s => s.TownHouse(Cream, Color.Hex("#62708c"))),
            new("paris_chestnut", 175, s => s.Tree(Green.Shade(.1f), White), Sways: true),
            new("paris_cafe", 130, s => s.Cafe(Red)),
            new("paris_lamp", 120, s => s.StreetLamp(Pine.Shade(.3f))),
            new("paris_flowers", 110, s => s.FlowerCart()),
            new("paris_roses", 100, s => s.Bush(Green, Pink), Sways: true),
            new("paris_teapot", 76, s => s.Teapot(Pink)),
        ],
    };

    static readonly Land NewYork = new()
    {
        Name = "new_york",
        Seasons = [Color.Hex("#7bbf5a")],
        Accent = Gold,
        Sky = Color.Hex("#4aa6ef"),
        Horizon = Color.Hex("#fff0c4"),
        Road = Color.Hex("#8c8f99"),
        Kerb = Color.Hex("#ffcd2e"),
        KerbStyle = KerbStyle.Blocks,
        Liquid = Color.Hex("#4aa9d8"),
        Shore = Stone,
        Texture = ground => ground.Patches(18, 100, true).Grass(240).Leaves(40, Orange).Flowers(8, Gold).Pebbles(20, Stone),
        Flotsam = s => s.Fishes(Gold),
        Fringe = [s => s.Bush(Green.Shade(.2f)), s => s.Bush(Orange.Shade(.1f)), s => s.Rocks(Stone)],
        Props =
        [
            new("new_york_statue", 198, s => s.Liberty()),
            new("new_york_tower", 195, s => s.Skyscraper()),
            new("new_york_brownstone", 170, s => s.Brownstone()),
            new("new_york_maple", 175, s => s.Tree(Orange, Red), Sways: true),
            new("new_york_cab", 135, s => s.Cab()),
            new("new_york_hotdogs", 125, s => s.HotDogCart()),
            new("new_york_lamp", 115, s => s.StreetLamp(Slate.Shade(.4f))),
            new("new_york_hydrant", 76, s => s.Hydrant()),
            new("new_york_tulips", 70, s => s.Flowers(Red), Sways: true),
        ],
    };

    static readonly Land London = new()
    {
        Name = "london",
        Seasons = [Color.Hex("#64ad58")],
        Accent = Red,
        Sky = Color.Hex("#8cb6dc"),
        Horizon = Color.Hex("#eef2f5"),
        Road = Color.Hex("#9a8a78"),
        Kerb = Stone.Tint(.2f),
        KerbStyle = KerbStyle.Cobbles,
        Liquid = Color.Hex("#6aa2c2"),
        Shore = Stone,
        Texture = ground => ground.Patches(20, 110, true).Grass(320).Flowers(10, White).Flowers(6, Red).Pebbles(14, Stone),
        Flotsam = s => s.Fishes(Orange),
        Fringe = [s => s.Bush(Pine.Tint(.1f)), s => s.Bush(Green.Shade(.25f), Red), s => s.Bush(Green.Shade(.1f))],
        Props =
        [
            new("london_clock", 200, s => s.ClockTower()),
            new("london_bus", 170, s => s.DoubleDecker()),
            new("london_terrace", 170, s => s.TownHouse(Marble, Slate)),
            new("london_oak", 180, s => s.Tree(Pine.Tint(.1f)), Sways: true),
            new("london_phone", 130, s => s.PhoneBox()),
            new("london_guard", 130, s => s.GuardBox()),
            new("london_post", 90, s => s.PillarBox()),
            new("london_roses", 100, s => s.Bush(Green, Red), Sways: true),
            new("london_teapot", 76, s => s.Teapot(Blue)),
        ],
    };

    static readonly Land Moscow = new()
    {
        Name = "moscow",
        Seasons = [Color.Hex("#e4eef8")],
        Accent = Red,
        Sky = Color.Hex("#7ab6e8"),
        Horizon = Color.Hex("#f4f8ff"),
        Road = Color.Hex("#a88e78"),
        Kerb = Brick(),
        KerbStyle = KerbStyle.Drifts,
        Liquid = Color.Hex("#9fd8f4"),
        Shore = Snow,
        Texture = ground => ground.Glows(White.WithAlpha(.6f), 8, 200).Patches(14, 60, false, White).Dunes(12).Twinkles(30, White),
        Flotsam = s => s.Floe(Snow, White),
        Fringe = [s => s.Fir(Pine, Snow), s => s.Rocks(Stone, Snow), s => s.Bush(Pine.Shade(.1f), White)],
        Props =
        [
            new("moscow_cathedral", 198, s => s.Cathedral()),
            new("moscow_tower", 185, s => s.RedTower()),
            new("moscow_fir", 170, s => s.Fir(Pine, Snow), Sways: true),
            new("moscow_birch", 175, s => s.Birch(), Sways: true),
            new("moscow_doll", 110, s => s.NestingDoll()),
            new("moscow_samovar", 100, s => s.Samovar()),
            new("moscow_sleigh", 130, s => s.Sleigh()),
            new("moscow_snowman", 110, s => s.Snowman()),
            new("moscow_lamp", 115, s => s.StreetLamp(Ink)),
        ],
    };

    static readonly Land Beijing = new()
    {
        Name = "beijing",
        Seasons = [Color.Hex("#d9b27a")],
        Accent = Red,
        Sky = Color.Hex("#6ab0e6"),
        Horizon = Color.Hex("#ffe6c8"),
        Road = Color.Hex("#9b5a3a"),
        Kerb = Gold.Shade(.1f),
        KerbStyle = KerbStyle.Rails,
        Liquid = Color.Hex("#3fbfb0"),
        Shore = Color.Hex("#8dbf5a"),
        Texture = ground => ground.Slabs(90, false, .7f).Patches(10, 80, true, Green).Flowers(10, Pink).Pebbles(20, Clay),
        Flotsam = s => s.LilyPads(Pink),
        Fringe = [s => s.Bush(Green.Shade(.2f), Pink), s => s.Bamboo(), s => s.Rocks(Stone, Green)],
        Props =
        [
            new("beijing_pagoda", 198, s => s.Pagoda()),
            new("beijing_gate", 180, s => s.HonourGate()),
            new("beijing_blossom", 175, s => s.Tree(Pink.Shade(.05f), White), Sways: true),
            new("beijing_bamboo", 150, s => s.Bamboo(), Sways: true),
            new("beijing_lanterns", 140, s => s.Lanterns()),
            new("beijing_panda", 110, s => s.Panda()),
            new("beijing_drum", 100, s => s.Drum()),
            new("beijing_teapot", 76, s => s.Teapot(Teal)),
            new("beijing_lotus", 70, s => s.Flowers(Pink), Sways: true),
        ],
    };

    static readonly Land Cairo = new()
    {
        Name = "cairo",
        Seasons = [Color.Hex("#ecc27c")],
        Accent = Blue,
        Sky = Color.Hex("#4cb4ec"),
        Horizon = Color.Hex("#fff0c8"),
        Road = Color.Hex("#b07a4a"),
        Kerb = Straw.Tint(.3f),
        KerbStyle = KerbStyle.Blocks,
        Liquid = Color.Hex("#2ab8cf"),
        Shore = Color.Hex("#8fbe52"),
        Texture = ground => ground.Dunes(14).Ripples(24).Pebbles(26, Clay).Specks(240, Wood.WithAlpha(.3f)),
        Flotsam = s => s.LilyPads(Blue.Tint(.4f)),
        Fringe = [s => s.Rocks(Clay), s => s.Fern(Lime.Shade(.2f), false), s => s.Rocks(Straw.Shade(.1f))],
        Props =
        [
            new("cairo_pyramids", 198, s => s.Pyramids()),
            new("cairo_sphinx", 180, s => s.Sphinx()),
            new("cairo_palm", 175, s => s.Palm(Lime.Shade(.1f)), Sways: true),
            new("cairo_obelisk", 170, s => s.Obelisk()),
            new("cairo_camel", 140, s => s.Camel()),
            new("cairo_stall", 130, s => s.Stall()),
            new("cairo_papyrus", 100, s => s.Papyrus(), Sways: true),
            new("cairo_jar", 76, s => s.Urn(Clay)),
            new("cairo_teapot", 70, s => s.Teapot(Gold)),
        ],
    };

    public static IReadOnlyList<JourneyTown> All { get; } =
    [
        new(AroundTheWorldTownType.PARIS, Paris, Tone.Pink, Color.Hex("#fde8ee"), "musicParisATW"),
        new(AroundTheWorldTownType.NEW_YORK, NewYork, Tone.Amber, Color.Hex("#fff4d0"), "musicNewYorkATW"),
        new(AroundTheWorldTownType.LONDON, London, Tone.Red, Color.Hex("#eef0f6"), "musicLondonATW"),
        new(AroundTheWorldTownType.MOSCOW, Moscow, Tone.Blue, Color.Hex("#eaf4ff"), "musicMoscowATW"),
        new(AroundTheWorldTownType.BEIJING, Beijing, Tone.Red, Color.Hex("#fff0dc"), "musicBeijingATW"),
        new(AroundTheWorldTownType.CAIRO, Cairo, Tone.Teal, Color.Hex("#fff2d6"), "musicCairoATW"),
    ];

    /// <summary>A town outside the six is shown as Paris.</summary>
    public static JourneyTown Of(AroundTheWorldTownType type) => All.FirstOrDefault(town => town.Type == type) ?? All[0];

    static Color Brick() => Color.Hex("#b8553a");
}
