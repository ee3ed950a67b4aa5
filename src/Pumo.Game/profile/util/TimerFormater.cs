namespace Pumo.Game;

/// <summary>The text of the game's countdowns.</summary>
public static class TimerFormater
{
    internal static string DayUnit => Language.Get("date_format_day");
    internal static string HourUnit => Language.Get("date_format_hour");
    internal static string MinuteUnit => Language.Get("date_format_minute");
    internal static string SecondUnit => Language.Get("date_format_secunde");

    /// <summary>The two largest units, such as "2h : 5m". A time that has run out shows as zero seconds.</summary>
    public static string FromTimeSpanTwoParts(TimeSpan timespan) => timespan switch
    {
        { Days: > 0 } => $"{timespan.Days}{DayUnit} : {timespan.Hours}{HourUnit}",
        { Hours: > 0 } => $"{timespan.Hours}{HourUnit} : {timespan.Minutes}{MinuteUnit}",
        { Minutes: > 0 } => $"{timespan.Minutes}{MinuteUnit} : {timespan.Seconds}{SecondUnit}",
        _ => $"{Math.Max(0, timespan.Seconds)}{SecondUnit}",
    };
}
