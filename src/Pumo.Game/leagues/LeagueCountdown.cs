namespace Pumo.Game;

/// <summary>
/// The countdowns of the league events: the two largest units of the time left, or three in the long form, each number
/// directly before its word. A boundary belongs to the smaller form: a day left shows hours and minutes.
/// </summary>
public static class LeagueCountdown
{
    const double Day = 86400, Hour = 3600, Minute = 60;

    /// <summary>"2d : 5h", "5h : 30m", "4m : 9s", "9s"</summary>
    public static string TwoParts(TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        Write(ref text, left, parts: 2);
        return text.ToString();
    }

    /// <summary>"2d : 5h : 30m", "5h : 30m : 9s", then as the two-part form.</summary>
    public static string ThreeParts(TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        Write(ref text, left, parts: 3);
        return text.ToString();
    }

    /// <summary>Shows <see cref="TwoParts"/> on the label without making a text.</summary>
    public static void ShowTwoParts(Label label, TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        Write(ref text, left, parts: 2);
        label.SetText(text.Written);
    }

    static void Write(ref CountdownWriter text, TimeSpan left, int parts)
    {
        var seconds = left.TotalSeconds;
        ReadOnlySpan<int> counts = [left.Days, left.Hours, left.Minutes, left.Seconds];
        var first = seconds > Day ? 0 : seconds >= Hour ? 1 : seconds >= Minute ? 2 : 3;
        for (var unit = first; unit < Math.Min(counts.Length, first + parts); unit++)
            text.Unit(counts[unit], Words[unit]);
    }

    static readonly string[] Words = ["date_format_day", "date_format_hour", "date_format_minute", "date_format_secunde"];
}
