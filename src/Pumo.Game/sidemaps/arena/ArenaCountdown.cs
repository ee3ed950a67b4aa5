namespace Pumo.Game;

/// <summary>
/// The arena's countdown texts, each number followed by its unit word. They go by the time span's own components, so a day
/// exactly shows its hours as 0; the countdowns take a second off themselves each tick rather than read the clock again.
/// </summary>
public static class ArenaCountdown
{
    const double Day = 86400, Hour = 3600, Minute = 60;

    /// <summary>Days, hours and minutes; hours, minutes and seconds within a day; then two parts and one. Null below zero.</summary>
    public static string? ThreeParts(TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        return Write(ref text, left, parts: 3) ? text.ToString() : null;
    }

    /// <summary>Days and hours; hours and minutes within a day; then minutes and seconds, and seconds. Null below zero.</summary>
    public static string? TwoParts(TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        return Write(ref text, left, parts: 2) ? text.ToString() : null;
    }

    /// <summary>
    /// Shows <see cref="ThreeParts"/> or <see cref="TwoParts"/> on the label without making a text; false, showing nothing new,
    /// below zero.
    /// </summary>
    public static bool Show(Label label, TimeSpan left, int parts)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        if (!Write(ref text, left, parts))
            return false;
        label.SetText(text.Written);
        return true;
    }

    static bool Write(ref CountdownWriter text, TimeSpan left, int parts)
    {
        var seconds = left.TotalSeconds;
        if (seconds < 0)
            return false;
        if (seconds > Day)
        {
            text.Unit(left.Days, "date_format_day");
            text.Unit(left.Hours, "date_format_hour");
            if (parts > 2)
                text.Unit(left.Minutes, "date_format_minute");
        }
        else if (seconds >= Hour)
        {
            text.Unit(left.Hours, "date_format_hour");
            text.Unit(left.Minutes, "date_format_minute");
            if (parts > 2)
                text.Unit(left.Seconds, "date_format_secunde");
        }
        else
        {
            if (seconds >= Minute)
                text.Unit(left.Minutes, "date_format_minute");
            text.Unit(left.Seconds, "date_format_secunde");
        }
        return true;
    }
}
