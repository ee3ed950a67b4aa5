namespace Pumo.Game;

/// <summary>Which of the arenas' chests a chest is: by the kind of arena and the chest's number, from 1.</summary>
public static class ArenaChestAnimation
{
    /// <summary>
    /// Bronze, silver and gold along a standard, pumpkin, winter or spring path; the one chest of a challenge or valentine's
    /// arena. Each kind has chests of its own, so that none shows another season's.
    /// </summary>
    public static string LookOf(Arena.ArenaMode mode, int chest) => mode switch
    {
        Arena.ArenaMode.STANDARD => Metal(chest, ArenaChestArt.StandardBronze, ArenaChestArt.StandardSilver,
            ArenaChestArt.StandardGold),
        Arena.ArenaMode.HALLOWEEN => Metal(chest, ArenaChestArt.HalloweenBronze, ArenaChestArt.HalloweenSilver,
            ArenaChestArt.HalloweenGold),
        Arena.ArenaMode.XMAS => Metal(chest, ArenaChestArt.XmasBronze, ArenaChestArt.XmasSilver, ArenaChestArt.XmasGold),
        Arena.ArenaMode.EASTER => Metal(chest, ArenaChestArt.SpringBronze, ArenaChestArt.SpringSilver, ArenaChestArt.SpringGold),
        Arena.ArenaMode.HARD => ArenaChestArt.HardGold,
        Arena.ArenaMode.VALENTINE or Arena.ArenaMode.VALENTINE_OLD => ArenaChestArt.ValentineGold,
        _ => ArenaChestArt.StandardBronze,
    };

    /// <summary>The shine stands behind the finest chest of an arena only.</summary>
    public static bool Shines(Arena.ArenaMode mode, int chest) => mode switch
    {
        Arena.ArenaMode.HARD => true,
        Arena.ArenaMode.VALENTINE => false,
        Arena.ArenaMode.STANDARD or Arena.ArenaMode.EASTER or Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS => chest == 3,
        _ => false,
    };

    static string Metal(int chest, string bronze, string silver, string gold) => chest switch
    {
        3 => gold,
        2 => silver,
        _ => bronze,
    };
}
