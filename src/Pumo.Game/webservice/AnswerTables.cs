namespace Pumo.Game;

/// <summary>The tables of an answer. One that is missing or misshapen throws a <see cref="FormatException"/>.</summary>
public static class AnswerTables
{
    public static List<JsonMap> Rows(this JsonMap answer, string table = "Table") => answer.List<JsonMap>(table);

    public static JsonMap FirstRow(this JsonMap answer, string table = "Table") =>
        answer.Rows(table) is [var first, ..] ? first : throw new FormatException($"\"{table}\" has no rows.");
}
