namespace Pumo.Game;

public static partial class PumoDebug
{
    /// <summary>A made-up ranking event of the testing menu runs, and the server's versions do not reset it.</summary>
    public static bool IsFakeRankingEventActive;
}
