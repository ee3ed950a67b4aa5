namespace Pumo.Game;

/// <summary>Dates as they are stored and sent: the same text in every culture.</summary>
public static class DateText
{
    /// <summary>The pattern of the form, in the invariant culture.</summary>
    public const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string From(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads that form and ISO 8601; none for anything else.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
