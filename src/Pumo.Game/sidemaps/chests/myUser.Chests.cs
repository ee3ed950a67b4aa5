namespace Pumo.Game;

// The treasure-chests event's record.
public static partial class myUser
{
    public static TreasureChests TreasureChests = new();
}
