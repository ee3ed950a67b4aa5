namespace Pumo.Game;

/// <summary>The arena whose levels are being played, as far as looks and collectibles depend on it.</summary>
static class PlayedArena
{
    /// <summary>Null outside the arena game modes.</summary>
    public static Arena.ArenaMode? Mode => myUser.IsArenaGameMode() ? myUser.arena.arenaMode : null;

    public static bool IsHalloweenLike => myUser.IsArenaGameMode() && ArenaExtensions.IsHalloweenLike(myUser.arena.arenaMode);
}
