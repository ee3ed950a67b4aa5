using System.Collections.Concurrent;
using System.Data;
using System.Data.Common;
using System.Text;
using System.Text.RegularExpressions;
using Npgsql;

namespace Pumo.Service;

/// <summary>
/// A connection to a PostgreSQL server, which several service processes may share. Every call that writes is a serializable
/// transaction, and one that only reads reads a snapshot: readers wait for nobody, a writer waits only for those who write the
/// same rows, and a call that the server could not keep apart from another is done again from its start.
/// </summary>
sealed partial class PostgresDatabase : Database
{
    /// <summary>How often a call is begun again after the server found it tangled with another, before it fails.</summary>
    const int MostTries = 30;

    /// <summary>The server's codes for a transaction that it ended so that others could go on.</summary>
    const string SerializationFailure = "40001", DeadlockDetected = "40P01";

    /// <summary>
    /// The server folds unquoted names to lowercase. A column comes back named as the statement spells it, or else as the
    /// schema of a table that the statement names does: the columns of each table, by their names in lowercase.
    /// </summary>
    static readonly ConcurrentDictionary<string, Dictionary<string, string>> SchemaSpellings = new(StringComparer.Ordinal);

    static readonly ConcurrentDictionary<string, Dictionary<string, string>> StatementSpellings = new(StringComparer.Ordinal);

    /// <summary>Open only while it is used, so that the server's connections go to the calls under way on every process.</summary>
    readonly NpgsqlConnection connection;

    bool inTransaction;

    internal PostgresDatabase(NpgsqlDataSource source) => connection = source.CreateConnection();

    public override Engine Engine => Engine.Postgres;

    internal override bool IsSound => connection.FullState is ConnectionState.Open or ConnectionState.Closed;

    /// <summary>
    /// The server's connections, shared by the calls of this process. A connection is handed on as its last call left it, with
    /// the statements that the driver prepared on it, since every call ends its own transaction.
    /// </summary>
    internal static NpgsqlDataSource Source(string address)
    {
        var settings = DatabaseAddress.Postgres(address);
        settings.NoResetOnClose = true;
        if (settings.MaxAutoPrepare == 0)
            settings.MaxAutoPrepare = MostPrepared;
        return NpgsqlDataSource.Create(settings);
    }

    /// <summary>Names the columns of the tables that a schema makes, in its spelling.</summary>
    internal static void Learn(string schema)
    {
        foreach (Match table in CreatedTable().Matches(schema))
        {
            var columns = Spellings(table.Groups["columns"].Value);
            SchemaSpellings.AddOrUpdate(table.Groups["name"].Value.ToLowerInvariant(), columns, (_, known) =>
            {
                foreach (var (lower, spelt) in columns)
                    known.TryAdd(lower, spelt);
                return known;
            });
        }
        foreach (Match added in AddedColumn().Matches(schema))
        {
            var known = SchemaSpellings.GetOrAdd(added.Groups["table"].Value.ToLowerInvariant(), _ => []);
            known.TryAdd(added.Groups["column"].Value.ToLowerInvariant(), added.Groups["column"].Value);
        }
    }

    internal override TResult Atomically<TState, TResult>(TState state, Func<TState, TResult> work, bool writes)
    {
        inTransaction = true;
        try
        {
            return !writes && OneRead ? Alone(state, work) : Retried(state, work, writes);
        }
        finally
        {
            inTransaction = false;
            Done();
        }
    }

    // The driver sends the transaction's beginning with its first statement, so that it costs no round trip of its own. A
    // reader reads one snapshot of the whole database and takes part in none of the writers' checks, so that it never makes
    // a writer begin again; a statement that writes stops it, to be begun again as a writer. A writer of the player's own rows
    // alone is kept apart by the row that it changes: one that changes it after another did since its snapshot is begun again.
    TResult Retried<TState, TResult>(TState state, Func<TState, TResult> work, bool writes)
    {
        for (var tries = 1; ; tries++)
        {
            Ready();
            var transaction = connection.BeginTransaction(writes && !OwnRowsOnly ? IsolationLevel.Serializable : IsolationLevel.RepeatableRead);
            ReadingOnly = !writes;

            // A commit that fails has ended the transaction as well.
            var ending = false;
            try
            {
                var result = work(state);
                ReadingOnly = false;
                ending = true;
                transaction.Commit();
                return result;
            }
            catch (PostgresException failure) when (failure.SqlState is SerializationFailure or DeadlockDetected && tries < MostTries)
            {
                ReadingOnly = false;
                if (!ending)
                    transaction.Rollback();

                // Apart by a while that grows and differs, so that the same two do not meet again at once.
                Thread.Sleep(Random.Shared.Next(1, 2 + Math.Min(tries, 10) * 3));
            }
            catch
            {
                ReadingOnly = false;
                if (!ending && connection.FullState == ConnectionState.Open)
                    transaction.Rollback();
                throw;
            }
            finally
            {
                transaction.Dispose();
            }
        }
    }

    // One statement reads a snapshot of its own: without a transaction around it the call spares the server its beginning and
    // its commit, and itself the commit's round trip.
    TResult Alone<TState, TResult>(TState state, Func<TState, TResult> work)
    {
        Ready();
        (ReadingOnly, OutsideTransaction) = (true, true);
        try
        {
            return work(state);
        }
        finally
        {
            (ReadingOnly, OutsideTransaction) = (false, false);
        }
    }

    protected override void Ready()
    {
        if (connection.FullState == ConnectionState.Closed)
            connection.Open();
    }

    protected override void Done()
    {
        if (!inTransaction)
            connection.Close();
    }

    public override void Dispose()
    {
        base.Dispose();
        connection.Dispose();
    }

    protected override DbCommand NewCommand(string statement) => new NpgsqlCommand(statement, connection);

    protected override DbParameter NewParameter(int number) => new NpgsqlParameter();

    protected override KeptStatement Prepare(string statement) => new Kept(new NpgsqlCommand(statement, connection));

    protected override string ColumnName(string statement, string given)
    {
        var spellings = StatementSpellings.GetOrAdd(statement, static text =>
        {
            // A name given with AS is the one that the column has, whatever the column it stands for is called.
            var spelt = Spellings(string.Join(' ', Alias().Matches(text).Select(alias => alias.Groups["name"].Value)));
            foreach (var (lower, word) in Spellings(text))
                spelt.TryAdd(lower, word);
            foreach (var word in spelt.Keys.ToList())
            {
                foreach (var (lower, column) in SchemaSpellings.GetValueOrDefault(word) ?? [])
                    spelt.TryAdd(lower, column);
            }
            return spelt;
        });
        return spellings.GetValueOrDefault(given) ?? given;
    }

    protected override object Plain(object value) => value switch
    {
        int number => (long)number,
        short number => (long)number,
        decimal number when decimal.Truncate(number) == number => (long)number,
        decimal number => (double)number,
        float number => (double)number,
        bool truth => truth ? 1L : 0L,
        _ => value,
    };

    /// <summary>Each word of the text by its lowercase, as it is first spelt there.</summary>
    static Dictionary<string, string> Spellings(string text)
    {
        var spellings = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (Match word in Word().Matches(text))
            spellings.TryAdd(word.Value.ToLowerInvariant(), word.Value);
        return spellings;
    }

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Word();

    [GeneratedRegex(@"ALTER TABLE (?<table>\w+) ADD COLUMN (?<column>\w+)")]
    private static partial Regex AddedColumn();

    [GeneratedRegex(@"\bAS (?<name>[A-Za-z_][A-Za-z0-9_]*)\b")]
    private static partial Regex Alias();

    [GeneratedRegex(@"CREATE TABLE IF NOT EXISTS (?<name>\w+) \((?<columns>[^;]*?)\)\s*(;|$)", RegexOptions.Singleline)]
    private static partial Regex CreatedTable();

    /// <summary>Takes its texts as strings, which the server reads as it reads any other text.</summary>
    sealed class Kept(NpgsqlCommand command) : KeptStatement
    {
        public override KeptStatement Text(int number, ReadOnlySpan<byte> utf8)
        {
            while (command.Parameters.Count < number)
                command.Parameters.Add(new NpgsqlParameter());
            command.Parameters[number - 1].Value = Encoding.UTF8.GetString(utf8);
            return this;
        }

        public override int Run() => command.ExecuteNonQuery();

        public override TResult FirstText<TState, TResult>(TState state, FirstTextReader<TState, TResult> read) =>
            command.ExecuteScalar() is string text ? read(state, Encoding.UTF8.GetBytes(text)) : default!;

        public override void Dispose() => command.Dispose();
    }
}
