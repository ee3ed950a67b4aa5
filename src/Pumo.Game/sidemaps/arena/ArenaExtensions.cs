namespace Pumo.Game;

/// <summary>Facts about the kinds of arena.</summary>
public static partial class ArenaExtensions
{
    /// <summary>Whether the arena has pumpkin gates.</summary>
    public static bool IsHalloweenLike(this Arena.ArenaMode mode) =>
        mode is Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS or Arena.ArenaMode.EASTER;

    /// <summary>What a pumpkin arena's levels gather, as its levels show it: presents in winter, pumpkins otherwise.</summary>
    public static string CollectibleIcon(this Arena.ArenaMode mode) =>
        mode == Arena.ArenaMode.XMAS ? "Balls/Collectibles/present" : "Icons/pumpkin";
}
