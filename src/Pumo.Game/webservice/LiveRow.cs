namespace Pumo.Game;

/// <summary>
/// The cells of a live-operations row. A missing column gives the default; a value of the wrong kind throws a
/// <see cref="FormatException"/>, which ends the reading of the whole answer.
/// </summary>
public static class LiveRow
{
    /// <summary>The columns of a row without rows: every reader gives its default.</summary>
    public static JsonMap Empty => [];

    /// <summary>A number, rounded half to even, or a text that holds one. Null reads as 0.</summary>
    public static int Integer(this JsonMap row, string column, int whenMissing = 0) =>
        row.TryGetValue(column, out var value) ? ToInteger(column, value) : whenMissing;

    /// <summary>A number that may have a fraction, or a text that holds one. Null reads as 0.</summary>
    public static double Real(this JsonMap row, string column) =>
        !row.TryGetValue(column, out var value) ? 0 : value switch
        {
            null => 0,
            long number => number,
            double number => number,
            string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
            _ => throw Misread(column, "a number"),
        };

    /// <summary>A flag, or a number that is true when it is not 0. Null reads as false.</summary>
    public static bool Flag(this JsonMap row, string column, bool whenMissing = false) =>
        !row.TryGetValue(column, out var value) ? whenMissing : value switch
        {
            null => false,
            bool flag => flag,
            string text when bool.TryParse(text, out var flag) => flag,
            long number => number != 0,
            double number => number != 0,
            _ => throw Misread(column, "a flag"),
        };

    /// <summary>A text. Null is no text, and throws.</summary>
    public static string Words(this JsonMap row, string column, string whenMissing = "") =>
        !row.TryGetValue(column, out var value) ? whenMissing : value switch
        {
            null or JsonMap or List<object?> => throw Misread(column, "a text"),
            _ => value.AsText(),
        };

    /// <summary>A date. One marked as UTC comes out in local time; one without a mark is taken as local.</summary>
    public static DateTime Date(this JsonMap row, string column) =>
        !row.TryGetValue(column, out var value) ? DateTime.MinValue : value switch
        {
            null => DateTime.MinValue,
            string text when DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) =>
                date.Kind == DateTimeKind.Unspecified ? date : OnThisClock(date.ToUniversalTime()),
            _ => throw Misread(column, "a date"),
        };

    /// <summary>A date in UTC, whether or not it is marked as such.</summary>
    public static DateTime UtcDate(this JsonMap row, string column) =>
        row.TryGetValue(column, out var value)
        && value is string text
        && DateTime.TryParse(
            text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : throw Misread(column, "a date");

    /// <summary>A kind by its number, which must be one that the game knows.</summary>
    public static T Kind<T>(this JsonMap row, string column, T whenMissing = default)
        where T : struct, Enum
    {
        if (!row.ContainsKey(column))
            return whenMissing;
        var kind = (T)Enum.ToObject(typeof(T), row.Integer(column));
        return Enum.IsDefined(kind) ? kind : throw Misread(column, $"a {typeof(T).Name}");
    }

    /// <summary>Numbers of the game's levels, joined by commas.</summary>
    public static List<int> LevelNumbers(this JsonMap row, string column)
    {
        var (levels, last) = (row.Integers(column), MetaData.GetNumberOfAllLevels());
        return levels.TrueForAll(level => level >= 1 && level <= last) ? levels : throw Misread(column, $"a list of levels from 1 to {last}");
    }

    /// <summary>Counts of rewards, joined by commas: none may be below 0.</summary>
    public static List<int> Amounts(this JsonMap row, string column)
    {
        var amounts = row.Integers(column);
        return amounts.TrueForAll(amount => amount >= 0) ? amounts : throw Misread(column, "a list of counts");
    }

    /// <summary>
    /// Whether the failure comes from a value that an answer holds: one of the wrong kind, or a time so far off that it
    /// cannot be reckoned with.
    /// </summary>
    public static bool IsBadValue(this Exception failure) => failure is FormatException or ArgumentOutOfRangeException or OverflowException;

    /// <summary>A column that the row must have.</summary>
    public static JsonMap Require(this JsonMap row, params string[] columns) =>
        columns.FirstOrDefault(column => !row.ContainsKey(column)) is { } missing
            ? throw new FormatException($"\"{missing}\" is missing.")
            : row;

    /// <summary>Integers joined by commas, blanks left out.</summary>
    public static List<int> Integers(this JsonMap row, string column) =>
        [.. Pieces(row.Words(column)).Select(piece => ToInteger(column, piece))];

    /// <summary>Texts joined by commas, blanks left out.</summary>
    public static List<string> Names(this JsonMap row, string column) => [.. Pieces(row.Words(column))];

    static DateTime OnThisClock(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Provider.LocalTimeZone), DateTimeKind.Local);

    static string[] Pieces(string text) => text.Replace(" ", "", StringComparison.Ordinal).Split(',');

    static int ToInteger(string column, object? value)
    {
        try
        {
            return value switch
            {
                null => 0,
                int number => number,
                long number => checked((int)number),
                double number => checked((int)Math.Round(number, MidpointRounding.ToEven)),
                string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) =>
                    number,
                _ => throw Misread(column, "an integer"),
            };
        }
        catch (OverflowException)
        {
            throw Misread(column, "an integer");
        }
    }

    static FormatException Misread(string column, string kind) => new($"\"{column}\" is not {kind}.");
}
