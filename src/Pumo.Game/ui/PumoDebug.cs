namespace Pumo.Game;

/// <summary>The game's switchable logger: silent unless the debug switch is on.</summary>
public static partial class PumoDebug
{
    public static bool isPumoDebugActive;

    public static void Log(object? log) => Write(Engine.Log.Info, log);

    public static void LogWarning(object? log) => Write(Engine.Log.Warning, log);

    public static void LogError(object? log) => Write(Engine.Log.Error, log);

    static void Write(Action<string> level, object? log)
    {
        if (isPumoDebugActive)
            level(log?.ToString() ?? "");
    }
}
