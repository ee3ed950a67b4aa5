namespace Pumo.Game;

/// <summary>Facts about the kinds of arena.</summary>
public static partial class ArenaExtensions
{
    /// <summary>Whether the arena has pumpkin gates.</summary>
    public static bool IsHalloweenLike(this Arena.ArenaMode mode) =>
        mode is Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS or Arena.ArenaMode.EASTER;

    /// <summary>
    /// The kind that an arena shows itself as: the older valentine's challenge takes the newer one's place in the map's sidebar,
    /// its title and its popups' looks and words, for it has none of its own.
    /// </summary>
    public static Arena.ArenaMode SlotOf(this Arena.ArenaMode mode) =>
        mode == Arena.ArenaMode.VALENTINE_OLD ? Arena.ArenaMode.VALENTINE : mode;

    /// <summary>
    /// What a gated arena's levels gather: presents in winter, eggs in spring and pumpkins otherwise. The ball's charm names
    /// its picture in the level, the icon the one of the counter, the gates and the popups, and the three texts the how-to's.
    /// </summary>
    public static ArenaCollectible Collectible(this Arena.ArenaMode mode) => mode switch
    {
        Arena.ArenaMode.XMAS => new("present", "Balls/Collectibles/present",
            "arena_xmas_howto_collect", "arena_xmas_howto_stars", "arena_xmas_howto_gates"),
        Arena.ArenaMode.EASTER => new("egg", "Balls/Collectibles/egg",
            "arena_easter_howto_collect", "arena_easter_howto_stars", "arena_easter_howto_gates"),
        _ => new("pumpkin", "Icons/pumpkin", "hal_howto_collect", "hal_howto_stars", "hal_howto_gates"),
    };

    /// <summary>The name of each kind of arena, wherever it is shown: its map, its popups and its section in the sidebar.</summary>
    public static string TitleKey(this Arena.ArenaMode mode) => mode.SlotOf() switch
    {
        Arena.ArenaMode.HARD => "arena_title_hard",
        Arena.ArenaMode.HALLOWEEN => "arena_title_halloween",
        Arena.ArenaMode.XMAS => "arena_xmas_title",
        Arena.ArenaMode.VALENTINE => "valentines_arena_title",
        Arena.ArenaMode.EASTER => "arena_easter_title",
        _ => "arena_title",
    };

    /// <summary>The picture of what the arena's levels gather.</summary>
    public static string CollectibleIcon(this Arena.ArenaMode mode) => mode.Collectible().Icon;
}

/// <summary>What a gated arena gathers, in pictures and words.</summary>
public sealed record ArenaCollectible(string Charm, string Icon, string CollectKey, string StarsKey, string GatesKey);
