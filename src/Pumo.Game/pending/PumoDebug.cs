/*
 * Accepts messages at three levels and writes none of them, whatever isPumoDebugActive says.
 */
namespace Pumo.Game;

public static partial class PumoDebug
{
    public static bool isPumoDebugActive;

    public static void Log(object message) { }

    public static void LogWarning(object message) { }

    public static void LogError(object message) { }
}
