namespace Pumo.Game;

public static partial class Collectibles
{
    /// <summary>The level in play is one of a gated arena's, whose balls and flowers gather its collectable.</summary>
    public static bool IsPumpkinArena => ArenaEvent.InPumpkinArena;
}
