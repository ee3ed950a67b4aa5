namespace Pumo.Game;

/// <summary>The tables of an answer. One that is missing or misshapen throws a <see cref="FormatException"/>.</summary>
public static class AnswerTables
{
    public static List<JsonMap> Rows(this JsonMap answer, string table = "Table") => answer.List<JsonMap>(table);

    public static JsonMap FirstRow(this JsonMap answer, string table = "Table") =>
        answer.Rows(table) is [var first, ..] ? first : throw new FormatException($"\"{table}\" has no rows.");

    /// <summary>
    /// Each item that can be read, in order. Rows of boards, lists and teams come from other players, so one that cannot be
    /// read is left out and logged, rather than costing every player the whole of it.
    /// </summary>
    /// <param name="what">What the items make up, for the log.</param>
    public static List<T> Readable<TItem, T>(this IEnumerable<TItem> items, string what, Func<TItem, T> read)
    {
        var readable = new List<T>();
        foreach (var (index, item) in items.Index())
        {
            try
            {
                readable.Add(read(item));
            }
            catch (FormatException failure)
            {
                Log.Warning($"Row {index + 1} of {what} cannot be read and is left out: {failure.Message}");
            }
        }
        return readable;
    }
}
