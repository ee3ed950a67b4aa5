using Microsoft.Data.Sqlite;

namespace Pumo.Service;

/// <summary>The service's state. Values reach a statement only as its parameters $1, $2 and so on.</summary>
public sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    /// <param name="path">None keeps everything in memory.</param>
    internal Database(string? path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params object?[] values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    public Table Query(string statement, params object?[] values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        var rows = new Table();
        while (reader.Read())
            rows.Add(Enumerable.Range(0, reader.FieldCount).ToDictionary(reader.GetName, Cell));
        return rows;

        object? Cell(int column) => reader.IsDBNull(column) ? null : reader.GetValue(column);
    }

    /// <summary>Keeps all of the work's changes or, when it throws, none.</summary>
    internal T Atomically<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string statement, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
