/*
 * Turns a number of seconds or a date into text in nine styles of unit markings. Both overloads of
 * a style make a TimeSpan through Span and end in AddMarkings, which applies the display rule.
 * Letters, colons and localised units go there as they stand, while the word styles first pass
 * through Inflected for their plurals. Each array of markings runs from days to seconds, because
 * the writer pairs markings with numbers by position.
 */
namespace Pumo.Game;

// The nine families of markings. Each takes seconds, or a date whose day of the month and time of day count as a span.
public static partial class TimeConverter
{
    static readonly string[] lowerLetters = ["d", "h", "m", "s"];
    static readonly string[] upperLetters = ["D", "H", "M", "S"];
    /// <summary>
    /// Seconds have no colon after them, so a text that runs down to seconds ends in a digit: 3725
    /// seconds in full is "1:2:5", without padding zeros.
    /// </summary>
    static readonly string[] colons = [":", ":", ":", ""];
    static readonly string[] spacedLetters = ["D ", "H ", "M ", "S"];
    static readonly string[] longWords = ["Day", "Hour", "Minute", "Second"];
    static readonly string[] shortWords = ["Day", "Hour", "Min", "Sec"];

    /// <summary>
    /// Built anew on each call, so the unit texts are looked up when the time is written and not
    /// fixed when the class loads.
    /// </summary>
    static string[] Localised =>
        [TimerFormater.DayUnit + " ", TimerFormater.HourUnit + " ", TimerFormater.MinuteUnit + " ", TimerFormater.SecondUnit];

    public static string FormatTime1(int seconds, ShortDateFormats rule) => AddMarkings(Span(seconds), lowerLetters, rule);
    public static string FormatTime1(DateTime date, ShortDateFormats rule) => AddMarkings(Span(date), lowerLetters, rule);

    public static string FormatTime2(int seconds, ShortDateFormats rule) => AddMarkings(Span(seconds), upperLetters, rule);
    public static string FormatTime2(DateTime date, ShortDateFormats rule) => AddMarkings(Span(date), upperLetters, rule);

    public static string FormatTime3(int seconds, ShortDateFormats rule) => AddMarkings(Span(seconds), colons, rule);
    public static string FormatTime3(DateTime date, ShortDateFormats rule) => AddMarkings(Span(date), colons, rule);

    public static string FormatTime4(int seconds, ShortDateFormats rule) => InWords(Span(seconds), longWords, "", rule);
    public static string FormatTime4(DateTime date, ShortDateFormats rule) => InWords(Span(date), longWords, "", rule);

    public static string FormatTime5(int seconds, ShortDateFormats rule) => InWords(Span(seconds), shortWords, "", rule);
    public static string FormatTime5(DateTime date, ShortDateFormats rule) => InWords(Span(date), shortWords, "", rule);

    public static string FormatTime6(int seconds, ShortDateFormats rule) => InWords(Span(seconds), shortWords, " ", rule);

    public static string FormatTime6(DateTime date, ShortDateFormats rule)
    {
        // Inflected returns a new array, so changing an entry here leaves the shared shortWords
        // alone.
        var markings = Inflected(Span(date), shortWords, " ");
        // Five seconds end as "5Secs" here, where the overload for seconds gives "5Secs " with the
        // gap.
        markings[Seconds] = markings[Seconds].Replace("Secs ", "Secs");
        return AddMarkings(Span(date), markings, rule);
    }

    public static string FormatTime7(int seconds, ShortDateFormats rule) => InWords(Span(seconds), longWords, " ", rule);
    public static string FormatTime7(DateTime date, ShortDateFormats rule) => InWords(Span(date), longWords, " ", rule);

    public static string FormatTime8(int seconds, ShortDateFormats rule) => AddMarkings(Span(seconds), spacedLetters, rule);
    public static string FormatTime8(DateTime date, ShortDateFormats rule) => AddMarkings(Span(date), spacedLetters, rule);

    public static string FormatTime9(int seconds, ShortDateFormats rule) => AddMarkings(Span(seconds), Localised, rule);
    public static string FormatTime9(DateTime date, ShortDateFormats rule) => AddMarkings(Span(date), Localised, rule);

    static TimeSpan Span(int seconds) => ConvertToDateTime(seconds);

    /// <summary>
    /// Month and year are dropped, so 3 March 04:05:06 becomes 3 days, 4 hours, 5 minutes and 6
    /// seconds. The day of a date is at least 1, so days are the largest unit for any date.
    /// </summary>
    static TimeSpan Span(DateTime date) => new(date.Day, date.Hour, date.Minute, date.Second);

    static string InWords(TimeSpan span, string[] words, string gap, ShortDateFormats rule) =>
        AddMarkings(span, Inflected(span, words, gap), rule);

    /// <summary>
    /// Pairs each word with its own count; only a count of 1 stays singular, so 0 gives "Hours".
    /// With long words and a space as the gap, 90 seconds under ShowTwoLargest read "1Minute
    /// 30Seconds ".
    /// </summary>
    static string[] Inflected(TimeSpan span, string[] words, string gap) =>
        [.. words.Zip(Fields(span), (word, count) => word + (count == 1 ? "" : "s") + gap)];
}
