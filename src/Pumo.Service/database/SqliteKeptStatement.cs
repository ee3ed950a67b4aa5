using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pumo.Service;

/// <summary>
/// A statement of the busiest calls, kept prepared on the embedded database's own handle. Binding its values and stepping it
/// makes no reader, no binder and no copy of a text.
/// </summary>
sealed class SqliteKeptStatement : KeptStatement
{
    /// <summary>As long as the driver waits for a database that another connection holds.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    readonly sqlite3 connection;
    readonly sqlite3_stmt statement;

    /// <summary>Where each of $1, $2 and so on stands among the statement's parameters, which count in order of appearance.</summary>
    readonly int[] places;

    internal SqliteKeptStatement(sqlite3 connection, string text)
    {
        this.connection = connection;
        Check(raw.sqlite3_prepare_v2(connection, text, out statement));
        places = new int[raw.sqlite3_bind_parameter_count(statement)];
        for (var number = 1; number <= places.Length; number++)
            places[number - 1] = raw.sqlite3_bind_parameter_index(statement, $"${number}");
    }

    public override KeptStatement Text(int number, ReadOnlySpan<byte> utf8)
    {
        // An empty span has no address, which the driver would bind as NULL rather than as an empty text.
        Check(utf8.IsEmpty
            ? raw.sqlite3_bind_text(statement, Place(number), utf8z.FromSpan("\0"u8))
            : raw.sqlite3_bind_text(statement, Place(number), utf8));
        return this;
    }

    int Place(int number) => places[number - 1] is > 0 and var place
        ? place
        : throw new ArgumentOutOfRangeException(nameof(number), $"The statement has no parameter ${number}.");

    public override int Run()
    {
        try
        {
            while (Step()) { }
            return raw.sqlite3_changes(connection);
        }
        finally
        {
            Reset();
        }
    }

    public override TResult FirstText<TState, TResult>(TState state, FirstTextReader<TState, TResult> read)
    {
        try
        {
            return Step() && raw.sqlite3_column_type(statement, 0) != raw.SQLITE_NULL
                ? read(state, raw.sqlite3_column_blob(statement, 0))
                : default!;
        }
        finally
        {
            Reset();
        }
    }

    public override void Dispose() => statement.Dispose();

    /// <returns>True for a row, false at the end.</returns>
    bool Step()
    {
        var waitingSince = 0L;
        while (true)
        {
            var result = raw.sqlite3_step(statement);
            if (result == raw.SQLITE_ROW)
                return true;
            if (result == raw.SQLITE_DONE)
                return false;
            if (result is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED))
                Check(result);
            waitingSince = waitingSince == 0 ? Environment.TickCount64 : waitingSince;
            if (Environment.TickCount64 - waitingSince > LongestWait.TotalMilliseconds)
                Check(result);
            raw.sqlite3_reset(statement);
            Thread.Sleep(1);
        }
    }

    void Reset()
    {
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
    }

    void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection);
}
