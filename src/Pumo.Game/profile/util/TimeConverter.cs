/*
 * Splits a span into days, hours, minutes and seconds and writes the units that a display rule
 * asks for. AddMarkings picks the method for the rule, and each of those methods chooses a first
 * and a last unit for Write, which joins numbers and markings. The unit constants, Fields and the
 * marking arrays share one order, so they must change together.
 */
namespace Pumo.Game;

/// <summary>Writes a span of time by a display rule, with a marking after each number: days, hours, minutes, seconds.</summary>
public static partial class TimeConverter
{
    /// <summary>
    /// Larger units have smaller numbers, so "&lt; Minutes" means hours or days, and adding 1 gives
    /// the next smaller unit.
    /// </summary>
    const int Days = 0, Hours = 1, Minutes = 2, Seconds = 3;

    public enum ShortDateFormats
    {
        ShowLargest,
        ShowTwoLargest,
        ShowOnlyDays,
        ShowOnlyHours,
        ShowOnlyMinutes,
        ShowOnlySeconds,
        ShowSecondsOnlyWhenMinutes,
        ShowMinutesOnlyWhenNotZero,
    }

    public static TimeSpan ConvertToDateTime(int timeToConvert) => TimeSpan.FromSeconds(timeToConvert);

    public static string AddMarkings(TimeSpan timespan, string[] markingsToAdd, ShortDateFormats ShortDateFormatsEnum)
    {
        // Null means that the rule gave no text: ShowTwoLargest below a minute, or a value without
        // an arm, such as ShowLargest. It is logged, and the span is then written from its largest
        // unit down to seconds.
        var text = ShortDateFormatsEnum switch
        {
            ShortDateFormats.ShowTwoLargest => ShowTwoLargestNumbers(timespan, markingsToAdd),
            ShortDateFormats.ShowOnlyDays => ShowOnlyDays(timespan, markingsToAdd),
            ShortDateFormats.ShowOnlyHours => ShowOnlyHours(timespan, markingsToAdd),
            ShortDateFormats.ShowOnlyMinutes => ShowOnlyMinutes(timespan, markingsToAdd),
            ShortDateFormats.ShowOnlySeconds => ShowOnlySeconds(timespan, markingsToAdd),
            ShortDateFormats.ShowSecondsOnlyWhenMinutes => ShowSecondsOnlyWhenMinutes(timespan, markingsToAdd),
            ShortDateFormats.ShowMinutesOnlyWhenNotZero => ShowMinutesOnlyWhenNotZero(timespan, markingsToAdd),
            _ => null,
        };
        if (text is null)
            Log.Error("Show from first bigger than zero");
        return text ?? ShowFromFirstBiggerThanZero(timespan, markingsToAdd);
    }

    /// <summary>Null for less than a minute.</summary>
    public static string? ShowTwoLargestNumbers(TimeSpan span, string[] markings)
    {
        // Seconds have no smaller unit to pair with. Zero and negative spans land here too, as
        // LargestUnit gives Seconds for them.
        var first = LargestUnit(span);
        if (first == Seconds)
            return null;

        var text = Write(span, markings, first, first + 1);
        // Cuts the colon left after the second unit: 3725 seconds give "1:2:" and then "1:2". For
        // minutes and seconds the last marking is empty, so nothing is cut.
        return markings.ElementAtOrDefault(first + 1) == ":" ? text[..^1] : text;
    }

    public static string ShowOnlyDays(TimeSpan span, string[] markings) => Write(span, markings, Days, Days);

    /// <summary>
    /// Writes the hours within the day, not the total: 90000 seconds give 1, not 25. Minutes and
    /// seconds are likewise parts.
    /// </summary>
    public static string ShowOnlyHours(TimeSpan span, string[] markings) => Write(span, markings, Hours, Hours);

    public static string ShowOnlyMinutes(TimeSpan span, string[] markings) => Write(span, markings, Minutes, Minutes);

    public static string ShowOnlySeconds(TimeSpan span, string[] markings) => Write(span, markings, Seconds, Seconds);

    /// <summary>
    /// With lower-case letters, 3725 seconds give "1h2m", and 45 seconds give "0m45s", as minutes
    /// are written even when zero.
    /// </summary>
    public static string ShowSecondsOnlyWhenMinutes(TimeSpan span, string[] markings) => LargestUnit(span) < Minutes
        ? Write(span, markings, LargestUnit(span), Minutes)
        : Write(span, markings, Minutes, Seconds);

    /// <summary>
    /// Days are ignored. The last arm takes both units non-zero, "1h5m", and both zero, "0h0m".
    /// </summary>
    public static string ShowMinutesOnlyWhenNotZero(TimeSpan span, string[] markings) => span switch
    {
        { Hours: > 0, Minutes: 0 } => ShowOnlyHours(span, markings),
        { Hours: 0, Minutes: > 0 } => ShowOnlyMinutes(span, markings),
        _ => Write(span, markings, Hours, Minutes),
    };

    public static string ShowFromFirstBiggerThanZero(TimeSpan span, string[] markings) =>
        Write(span, markings, LargestUnit(span), Seconds);

    static int[] Fields(TimeSpan span) => [span.Days, span.Hours, span.Minutes, span.Seconds];

    static int LargestUnit(TimeSpan span) => span.Days > 0 ? Days : span.Hours > 0 ? Hours : span.Minutes > 0 ? Minutes : Seconds;

    /// <summary>
    /// Zero units inside the range are kept, so 3605 seconds in full give "1h0m5s". The range's end
    /// is exclusive, hence last + 1, and a unit without a marking is written as a bare number.
    /// </summary>
    static string Write(TimeSpan span, string[] markings, int first, int last) =>
        string.Concat(
            Fields(span).Select((count, unit) => $"{count}{markings.ElementAtOrDefault(unit)}").Take(first..(last + 1)));
}
