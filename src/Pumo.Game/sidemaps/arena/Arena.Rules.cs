namespace Pumo.Game;

public partial class Arena
{
    /// <summary>Every arena but the standard one has more than a life at stake in a level.</summary>
    public bool RewindWarningPopup() => arenaMode != ArenaMode.STANDARD;

    [NotBuilt]
    public void LifeLostAction() { }

    [NotBuilt]
    public static bool CheckArenaEnd() => false;

    [NotBuilt]
    public static void ActivateArena() { }
}
