using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pumo.Service;

/// <summary>
/// A connection to the embedded database: a file in write-ahead-log mode, where readers never wait and one writer at a time
/// goes on beside them, or a database in memory, which has only the one connection.
/// </summary>
sealed class SqliteDatabase : Database
{
    /// <summary>As long as a writer waits for the one before it.</summary>
    const int LongestWaitMilliseconds = 30_000;

    /// <summary>
    /// The writers of a file in this process take turns here, each as soon as the one before has ended, rather than each
    /// polling the file's lock, which sleeps longer at every try and lets the writers of a busy service wait hundreds of
    /// milliseconds for a lock that stood free. A writer of another process still polls.
    /// </summary>
    static readonly ConcurrentDictionary<string, SemaphoreSlim> WriterTurns = new(StringComparer.Ordinal);

    readonly SqliteConnection connection;

    /// <summary>This file's turn of writing; none in memory, where the one connection takes the calls in turn.</summary>
    readonly SemaphoreSlim? writerTurn;

    /// <param name="path">None keeps everything in memory.</param>
    internal SqliteDatabase(string? path)
    {
        if (path is not null)
            writerTurn = WriterTurns.GetOrAdd(Path.GetFullPath(path), _ => new(1, 1));
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path ?? ":memory:",
            Pooling = false,
            DefaultTimeout = LongestWaitMilliseconds / 1000,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        try
        {
            // Both engines then speak of the larger and the smaller of two values alike.
            connection.CreateFunction("GREATEST", (object? a, object? b) => a is null || (b is not null && Compare(b, a) > 0) ? b : a, isDeterministic: true);
            connection.CreateFunction("LEAST", (object? a, object? b) => a is null || (b is not null && Compare(b, a) < 0) ? b : a, isDeterministic: true);
            Execute($"PRAGMA busy_timeout = {LongestWaitMilliseconds}");
            if (path is not null)
                Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public override Engine Engine => Engine.Sqlite;

    // A writer begins at once as one, so that what it read stays true until it ends: begun as a reader, it could find that
    // another wrote in between only when it came to write, and would have to start again.
    internal override TResult Atomically<TState, TResult>(TState state, Func<TState, TResult> work, bool writes)
    {
        var turn = writes ? writerTurn : null;
        turn?.Wait();
        try
        {
            return Transaction(state, work, writes);
        }
        finally
        {
            turn?.Release();
        }
    }

    TResult Transaction<TState, TResult>(TState state, Func<TState, TResult> work, bool writes)
    {
        Keep(writes ? "BEGIN IMMEDIATE" : "BEGIN").Run();
        ReadingOnly = !writes;
        try
        {
            var result = work(state);
            ReadingOnly = false;
            Keep("COMMIT").Run();
            return result;
        }
        catch
        {
            ReadingOnly = false;

            // Some failures, such as a full disk, have ended the transaction already.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Keep("ROLLBACK").Run();
            throw;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        connection.Dispose();
    }

    protected override DbCommand NewCommand(string statement)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        return command;
    }

    protected override DbParameter NewParameter(int number) => new SqliteParameter($"${number}", null);

    protected override KeptStatement Prepare(string statement) => new SqliteKeptStatement(connection.Handle!, statement);

    static int Compare(object a, object b) => (a, b) switch
    {
        (long x, long y) => x.CompareTo(y),
        (double or long, double or long) => Convert.ToDouble(a, System.Globalization.CultureInfo.InvariantCulture)
            .CompareTo(Convert.ToDouble(b, System.Globalization.CultureInfo.InvariantCulture)),
        _ => string.CompareOrdinal(a.ToString(), b.ToString()),
    };
}
