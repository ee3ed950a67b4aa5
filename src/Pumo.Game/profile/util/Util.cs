namespace Pumo.Game;

/// <summary>Small helpers that every part of the game uses.</summary>
public static partial class Util
{
    public static readonly DateTime epoch = DateTime.UnixEpoch;

    /// <summary>The digits of a version as one number, so "1.10.0" is 1100; -1 for a text that is no version.</summary>
    public static int ParseVersionString(string? version)
    {
        if (int.TryParse(version?.Replace(".", ""), CultureInfo.InvariantCulture, out var number))
            return number;

        PumoDebug.LogError($"\"{version}\" is not a version.");
        return -1;
    }

    /// <summary>An index drawn with the given weights; -1 when there is none to draw.</summary>
    public static int RollSortedChances(IReadOnlyList<float> chances)
    {
        var draw = Chance.Game.Range(0, chances.Aggregate(0f, (sum, chance) => sum + chance));
        var total = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            total += chances[i];
            if (total >= draw)
                return i;
        }

        return -1;
    }

    /// <summary>The remainder for a divisor that a remote value sets. Dividing by 0 leaves the whole value.</summary>
    public static int Remainder(int value, int divisor) => divisor == 0 ? value : (int)((long)value % divisor);

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float ReMapValue(float v, float iMin, float iMax, float oMin, float oMax) =>
        (v - iMin) / (iMax - iMin) * (oMax - oMin) + oMin;

    /// <summary>A date that is not marked as UTC counts as local time.</summary>
    public static long UnixFromDateTime(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (long)Math.Round((dateTime - epoch - offset).TotalSeconds);
    }

    /// <summary>The local date and time of a Unix time.</summary>
    public static DateTime DateTimeFromUnix(long unixTime) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(epoch.AddSeconds(unixTime), Clock.Provider.LocalTimeZone), DateTimeKind.Local);

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static int GetSecondsFromGameStart() => (int)Time.Elapsed;

    /// <summary>Logs whether or not the debug switch is on.</summary>
    public static void Log(string message) => Engine.Log.Info(message);

    /// <inheritdoc cref="Log"/>
    public static void LogError(string message) => Engine.Log.Error(message);
}
