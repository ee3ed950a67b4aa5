namespace Pumo.Game;

public partial class Arena
{
    /// <summary>Whether the server keeps this arena's scores. A hard arena is a run that starts over, so it does not.</summary>
    public bool DBSync() => arenaMode is not (ArenaMode.VALENTINE_OLD or ArenaMode.HARD or ArenaMode.VALENTINE);
}
