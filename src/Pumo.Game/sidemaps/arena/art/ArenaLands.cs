using static Pumo.Game.Paint;

namespace Pumo.Game;

/// <summary>
/// The land of each kind of arena, on its path and in its levels alike: a marble colosseum, a challenge among the lava, a
/// pumpkin patch by night, a winter of presents, a garden of hearts and an Easter meadow. Each keeps the light and materials
/// of the land it grows from, which also gives it that land's weather and wildlife.
/// </summary>
[KeptAcrossGames]
public static class ArenaLands
{
    static readonly Prop Colonnade = new("colonnade", 185, s => s.Colonnade());
    static readonly Prop JackLantern = new("jack_lantern", 110, s => s.Pumpkin(1));
    static readonly Prop Pumpkin = new("field_pumpkin", 84, s => s.Pumpkin(0));
    static readonly Prop Grave = new("grave", 105, s => s.Grave(Slate.Tint(.25f)));
    static readonly Prop RedPresent = new("present_red", 96, s => s.Present(Red, Gold));
    static readonly Prop TealPresent = new("present_teal", 80, s => s.Present(Teal, White));
    static readonly Prop PinkEgg = new("egg_pink", 82, s => s.Egg(Pink.Tint(.3f), Purple));
    static readonly Prop BlueEgg = new("egg_blue", 70, s => s.Egg(Ice, Gold));
    static readonly Prop HeartBush = new("heart_bush", 130, s => s.HeartBush(Green.Shade(.1f), Red), Sways: true);

    public static Land Standard { get; } = Lands.Ruins with
    {
        Seasons = [Color.Hex("#d8c79c")],
        Sky = Color.Hex("#5cb5ee"),
        Road = Color.Hex("#b08a5a"),
        Props = [Colonnade, .. Lands.Ruins.Props.Where(prop => prop.Name != "autumn_tree")],
    };

    public static Land Hard { get; } = Lands.Volcano with { Seasons = [Color.Hex("#5a3a3e")], Horizon = Color.Hex("#ffb347") };

    public static Land Halloween { get; } = Lands.NightSky with
    {
        Seasons = [Color.Hex("#3b2f4a")],
        Accent = Orange,
        Horizon = Color.Hex("#f08a3c"),
        Road = Color.Hex("#6b5040"),
        Kerb = Stone,
        KerbStyle = KerbStyle.Blocks,
        Liquid = Color.Hex("#7bd35a"),
        Shore = Color.Hex("#4a3c30"),
        Props =
        [
            new("haunted_tree", 185, s => s.DeadTree(Basalt.Tint(.25f)), Sways: true),
            JackLantern, Grave, .. Lands.NightSky.Props.Where(prop => prop.Name == "moon"), Pumpkin,
            new("ghost_lantern", 100, s => s.Lantern(Lime)),
            new("toadstools_night", 70, s => s.Mushrooms(Purple, .6f), Sways: true),
        ],
    };

    public static Land Xmas { get; } = Lands.Snowfield with
    {
        Props = [.. Lands.Snowfield.Props.Take(2), RedPresent, .. Lands.Snowfield.Props.Skip(2).Take(3), TealPresent],
    };

    public static Land Valentine { get; } = Lands.Meadow with
    {
        Seasons = [Color.Hex("#9ccf6a")],
        Road = Color.Hex("#b0706e"),
        Kerb = Pink.Tint(.5f),
        Props =
        [
            new("cherry_blossom", 190, s => s.Tree(Pink.Tint(.2f), Red), Sways: true),
            HeartBush,
            .. Lands.Meadow.Props.Where(prop => prop.Name is "cottage" or "rose_bush" or "fence" or "daisies"),
        ],
    };

    public static Land Easter { get; } = Lands.Meadow with
    {
        Seasons = [Color.Hex("#8ccc5a")],
        Kerb = Straw,
        Props = [.. Lands.Meadow.Props.Take(1), PinkEgg, .. Lands.Meadow.Props.Skip(3).Take(4), BlueEgg],
    };

    /// <summary>A mode that the game does not know is played in the standard arena's land.</summary>
    public static Land Of(Arena.ArenaMode mode) => mode switch
    {
        Arena.ArenaMode.HARD => Hard,
        Arena.ArenaMode.HALLOWEEN => Halloween,
        Arena.ArenaMode.XMAS => Xmas,
        Arena.ArenaMode.VALENTINE or Arena.ArenaMode.VALENTINE_OLD => Valentine,
        Arena.ArenaMode.EASTER => Easter,
        _ => Standard,
    };

    public static IEnumerable<Land> All => [Standard, Hard, Halloween, Xmas, Valentine, Easter];
}
