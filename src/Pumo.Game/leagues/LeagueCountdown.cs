namespace Pumo.Game;

/// <summary>
/// The countdowns of the league events: the two largest units of the time left, or three in the long form, each number
/// directly before its word. A boundary belongs to the smaller form: a day left shows hours and minutes.
/// </summary>
public static class LeagueCountdown
{
    const double Day = 86400, Hour = 3600, Minute = 60;

    /// <summary>"2d : 5h", "5h : 30m", "4m : 9s", "9s"</summary>
    public static string TwoParts(TimeSpan left) => Join(Units(left).Take(2));

    /// <summary>"2d : 5h : 30m", "5h : 30m : 9s", then as the two-part form.</summary>
    public static string ThreeParts(TimeSpan left) => Join(Units(left).Take(3));

    static IEnumerable<(int Count, string Word)> Units(TimeSpan left)
    {
        double seconds = left.TotalSeconds;
        (int, string)[] all =
        [
            (left.Days, "date_format_day"), (left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute"),
            (left.Seconds, "date_format_secunde"),
        ];
        int first = seconds > Day ? 0 : seconds >= Hour ? 1 : seconds >= Minute ? 2 : 3;
        return all.Skip(first);
    }

    static string Join(IEnumerable<(int Count, string Word)> units) => string.Join(
        " : ", units.Select(unit => unit.Count.ToString(CultureInfo.InvariantCulture) + Language.Get(unit.Word)));
}
