namespace Pumo.Game;

// The map's sidebar of quests and live events.
public static partial class GameSettings
{
    /// <summary>The event that the sidebar announces as coming next.</summary>
    public static string NextEvent = "MarbleArena";
}
