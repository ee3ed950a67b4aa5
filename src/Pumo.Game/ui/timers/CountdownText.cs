namespace Pumo.Game;

/// <summary>The texts of the countdown labels. From a day upwards the seconds are left out.</summary>
static class CountdownText
{
    /// <summary>"00h : 04m : 09s"</summary>
    public static string ThreeUnits(TimeSpan left) => Join(Units(left), "00");

    /// <summary>"4m : 9s"</summary>
    public static string Short(TimeSpan left) =>
        Join(Units(left).SkipWhile((unit, place) => unit.Count == 0 && place < 2), "0");

    static (int Count, string Word)[] Units(TimeSpan left) => left.Days > 0
        ? [(left.Days, "date_format_day"), (left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute")]
        : [(left.Hours, "date_format_hour"), (left.Minutes, "date_format_minute"), (left.Seconds, "date_format_secunde")];

    static string Join(IEnumerable<(int Count, string Word)> units, string digits) => string.Join(
        " : ", units.Select(unit => unit.Count.ToString(digits, CultureInfo.InvariantCulture) + Language.Get(unit.Word)));
}
