namespace Pumo.Game;

/// <summary>
/// The arena's countdown texts, each number followed by its unit word. They go by the time span's own components, so a day
/// exactly shows its hours as 0; the countdowns take a second off themselves each tick rather than read the clock again.
/// </summary>
public static class ArenaCountdown
{
    const double Day = 86400, Hour = 3600, Minute = 60;

    /// <summary>Days, hours and minutes; hours, minutes and seconds within a day; then two parts and one. Null below zero.</summary>
    public static string? ThreeParts(TimeSpan left) => left.TotalSeconds switch
    {
        > Day => Join((left.Days, "date_format_day"), (left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute")),
        >= Hour => Join((left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute"), (left.Seconds, "date_format_secunde")),
        _ => Short(left),
    };

    /// <summary>Days and hours; hours and minutes within a day; then minutes and seconds, and seconds. Null below zero.</summary>
    public static string? TwoParts(TimeSpan left) => left.TotalSeconds switch
    {
        > Day => Join((left.Days, "date_format_day"), (left.Hours, "date_format_hour")),
        >= Hour => Join((left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute")),
        _ => Short(left),
    };

    static string? Short(TimeSpan left) => left.TotalSeconds switch
    {
        >= Minute => Join((left.Minutes, "date_format_minute"), (left.Seconds, "date_format_secunde")),
        >= 0 => Join((left.Seconds, "date_format_secunde")),
        _ => null,
    };

    static string Join(params (int Count, string Word)[] parts) => string.Join(" : ",
        parts.Select(part => part.Count.ToString(CultureInfo.InvariantCulture) + Language.Get(part.Word)));
}
