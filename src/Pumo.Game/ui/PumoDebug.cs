using System.Runtime.CompilerServices;

namespace Pumo.Game;

/// <summary>The game's switchable logger: silent unless the debug switch is on.</summary>
public static partial class PumoDebug
{
    public static bool isPumoDebugActive;

    public static void Log(object? log) => Write(Engine.Log.Info, log);

    /// <summary>A text put together in the call is put together only while the switch is on.</summary>
    public static void Log(ref DebugText log) => Write(Engine.Log.Info, ref log);

    public static void LogWarning(object? log) => Write(Engine.Log.Warning, log);

    public static void LogWarning(ref DebugText log) => Write(Engine.Log.Warning, ref log);

    public static void LogError(object? log) => Write(Engine.Log.Error, log);

    static void Write(Action<string> level, object? log)
    {
        if (isPumoDebugActive)
            level(log?.ToString() ?? "");
    }

    static void Write(Action<string> level, ref DebugText log)
    {
        if (isPumoDebugActive)
            level(log.ToStringAndClear());
    }

    /// <summary>
    /// An interpolated text for the log, which formats nothing while the switch is off, so that a message that quotes a whole
    /// request or answer costs nothing then. Its parts are only read, never changed, by what it quotes.
    /// </summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        DefaultInterpolatedStringHandler text;

        public DebugText(int literalLength, int formattedCount, out bool isOn)
        {
            isOn = isPumoDebugActive;
            text = isOn ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
