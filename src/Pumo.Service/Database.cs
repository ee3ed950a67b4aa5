using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pumo.Service;

/// <summary>The service's state. Values reach a statement only as its parameters $1, $2 and so on.</summary>
public sealed class Database : IDisposable
{
    /// <summary>More statements than this, which no feature has, would mean texts made anew: then they are prepared anew too.</summary>
    const int MostPrepared = 256;

    readonly SqliteConnection connection;

    /// <summary>Each statement is prepared once and run again with new values, as a save sends many of the same.</summary>
    readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>The statements of the busiest calls, run on the connection's own handle.</summary>
    readonly Dictionary<string, KeptStatement> kept = [];

    /// <param name="path">None keeps everything in memory.</param>
    internal Database(string? path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params object?[] values) => Command(statement, values).ExecuteNonQuery();

    public Table Query(string statement, params object?[] values)
    {
        using var reader = Command(statement, values).ExecuteReader();
        var rows = new Table();
        while (reader.Read())
        {
            var row = new Dictionary<string, object?>(reader.FieldCount);
            for (var column = 0; column < reader.FieldCount; column++)
                row.Add(reader.GetName(column), reader.IsDBNull(column) ? null : reader.GetValue(column));
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public object? Scalar(string statement, params object?[] values) => Command(statement, values).ExecuteScalar() switch
    {
        DBNull => null,
        var value => value,
    };

    /// <summary>
    /// The statement, kept prepared, for values bound as they lie in a request: for the statements that every save runs.
    /// </summary>
    internal KeptStatement Keep(string statement)
    {
        if (!kept.TryGetValue(statement, out var known))
        {
            if (kept.Count >= MostPrepared)
                Forget();
            kept[statement] = known = new KeptStatement(connection.Handle!, statement);
        }
        return known;
    }

    /// <summary>Keeps all of the work's changes or, when it throws, none.</summary>
    /// <remarks>The transaction's own statements are kept as those of the busiest calls, as every call runs them.</remarks>
    internal TResult Atomically<TState, TResult>(TState state, Func<TState, TResult> work)
    {
        Keep("BEGIN IMMEDIATE").Run();
        try
        {
            var result = work(state);
            Keep("COMMIT").Run();
            return result;
        }
        catch
        {
            // Some failures, such as a full disk, have ended the transaction already.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Keep("ROLLBACK").Run();
            throw;
        }
    }

    public void Dispose()
    {
        Forget();
        connection.Dispose();
    }

    SqliteCommand Command(string statement, object?[] values)
    {
        if (!prepared.TryGetValue(statement, out var command))
        {
            if (prepared.Count >= MostPrepared)
                Forget();
            prepared[statement] = command = connection.CreateCommand();
            command.CommandText = statement;
        }
        var parameters = command.Parameters;
        while (parameters.Count > values.Length)
            parameters.RemoveAt(parameters.Count - 1);
        for (var index = parameters.Count; index < values.Length; index++)
            parameters.Add(new SqliteParameter($"${index + 1}", null));
        for (var index = 0; index < values.Length; index++)
            parameters[index].Value = values[index] ?? DBNull.Value;
        return command;
    }

    void Forget()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        foreach (var statement in kept.Values)
            statement.Dispose();
        kept.Clear();
    }
}
