namespace Pumo.Game;

/// <summary>Facts about the kinds of arena.</summary>
public static partial class ArenaExtensions
{
    /// <summary>Whether the arena has pumpkin gates.</summary>
    public static bool IsHalloweenLike(this Arena.ArenaMode mode) =>
        mode is Arena.ArenaMode.HALLOWEEN or Arena.ArenaMode.XMAS or Arena.ArenaMode.EASTER;
}
