/*
 * Holds the ranking event's defaults; EngineRemoteSettings passes the two timeouts to its remote
 * read.
 */
namespace Pumo.Game;

// The ranking event. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    public static int rankingEventUnlockLevel = 26;
    public static int rankingEventVersion = 1;
    public static int rankingEventNumberOfLevels = 60;
    public static int rankingEventTimeoutInMinutes = 15;
    public static int rankingEventCollectTimeout = 5;

    /// <summary>
    /// Sixty entries of 1 to 3 shells, 130 in all; the length matches rankingEventNumberOfLevels,
    /// so change both together.
    /// </summary>
    public static int[] rankingEventShellsPerLevel =
    [
        1, 2, 3, 1, 2, 2, 1, 3, 2, 3, 1, 2, 3, 1, 2, 2, 1, 3, 2, 3,
        2, 1, 3, 2, 3, 1, 2, 3, 2, 3, 2, 1, 3, 2, 3, 1, 2, 3, 2, 3,
        1, 2, 3, 2, 3, 1, 3, 3, 2, 3, 1, 2, 3, 2, 3, 1, 3, 3, 2, 3,
    ];
}
