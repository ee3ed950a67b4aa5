namespace Pumo.Game;

// The live events. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    /// <summary>The event that the sidebar announces as coming next.</summary>
    public static string NextEvent = "MarbleArena";
}
