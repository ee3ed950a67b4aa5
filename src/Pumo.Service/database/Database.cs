using System.Data.Common;

namespace Pumo.Service;

/// <summary>
/// One connection to the service's state, which one call at a time uses. Values reach a statement only as its parameters $1,
/// $2 and so on. Every value read is a <see cref="long"/>, a <see cref="double"/>, a <see cref="string"/>, a byte array or
/// null, whatever the engine, and a column is named as the statement or the table's schema spells it.
/// </summary>
public abstract class Database : IDisposable
{
    /// <summary>More statements than this, which no feature has, would mean texts made anew: then they are prepared anew too.</summary>
    protected const int MostPrepared = 256;

    /// <summary>Each statement is prepared once and run again with new values, as a save sends many of the same.</summary>
    readonly Dictionary<string, DbCommand> prepared = [];

    /// <summary>The names of each query's columns, which the rows that it reads share.</summary>
    readonly Dictionary<string, string[]> columnNames = [];

    /// <summary>The statements of the busiest calls, bound from the request's own bytes.</summary>
    readonly Dictionary<string, KeptStatement> kept = [];

    public abstract Engine Engine { get; }

    /// <summary>False once the connection has been lost, as to a server that went away.</summary>
    internal virtual bool IsSound => true;

    /// <summary>Set inside a transaction that was begun to read only: a statement that writes stops it, to be begun again.</summary>
    protected bool ReadingOnly { get; set; }

    /// <summary>
    /// Whether what the call reads now is what others committed: it runs as a reader, which shares its transaction with no
    /// writer's changes that could still be undone.
    /// </summary>
    internal bool ReadsCommitted => ReadingOnly;

    /// <summary>Whether a statement that may write has run since this was last set false: the transaction's own excepted.</summary>
    internal bool Wrote { get; set; }

    /// <summary>Whether the call under way is one of the <see cref="Feature.OwnRowWriters"/>.</summary>
    internal bool OwnRowsOnly { get; set; }

    /// <summary>
    /// Set for a reader that read with one statement the last time: an engine may run it outside a transaction, its statement
    /// reading a snapshot of its own, and then a second statement throws <see cref="SnapshotNeeded"/>.
    /// </summary>
    internal bool OneRead { get; set; }

    /// <summary>Set while a reader runs outside a transaction, as <see cref="OneRead"/> allows.</summary>
    protected bool OutsideTransaction { get; set; }

    /// <summary>The statements that read since this was last set to 0, those of <see cref="KeepApart"/> excepted.</summary>
    internal int Reads { get; set; }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params object?[] values)
    {
        try
        {
            return Command(statement, values).ExecuteNonQuery();
        }
        finally
        {
            Done();
        }
    }

    public int Execute(Sql statement, params object?[] values) => Execute(statement.For(Engine), values);

    public Table Query(Sql statement, params object?[] values) => Query(statement.For(Engine), values);

    public Table Query(string statement, params object?[] values)
    {
        try
        {
            return Read(statement, values);
        }
        finally
        {
            Done();
        }
    }

    Table Read(string statement, object?[] values)
    {
        using var reader = Command(statement, values).ExecuteReader();
        var count = reader.FieldCount;
        if (!columnNames.TryGetValue(statement, out var names) || names.Length != count)
        {
            names = new string[count];
            for (var column = 0; column < count; column++)
                names[column] = string.Intern(ColumnName(statement, reader.GetName(column)));
            columnNames[statement] = names;
        }
        // A read that failed part of the way may have left rows behind.
        var rows = ReadRows ??= [];
        rows.Clear();
        while (reader.Read())
        {
            var read = new object?[count];
            for (var column = 0; column < count; column++)
                read[column] = Value(reader, column);
            rows.Add(new Row(names, read));
        }
        var table = new Table(rows.Count);
        table.AddRange(rows);
        rows.Clear();
        if (rows.Capacity > MostKeptRows)
            ReadRows = null;
        return table;
    }

    /// <summary>Each thread's rows as a query reads them, before it knows how many there are, so that its table is made at its size.</summary>
    [ThreadStatic]
    static List<Row>? ReadRows;

    /// <summary>A rare larger query leaves the thread's list to be collected.</summary>
    const int MostKeptRows = 4096;

    // Each value is read once, as the engine gives it: asking its kind first, to read a whole number without a box, costs more
    // calls into the engine than the box saves.
    object? Value(DbDataReader reader, int column) => reader.GetValue(column) is var value and not DBNull ? Plain(value) : null;

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public object? Scalar(string statement, params object?[] values) => Query(statement, values) is [var row, ..]
        ? row.ValueAt(0)
        : null;

    /// <summary>
    /// The statement, kept prepared, for values bound as they lie in a request: for the statements that every save runs.
    /// </summary>
    internal KeptStatement Keep(string statement) => Keep(statement, apart: false);

    /// <summary>
    /// The same, for a read of rows that are never changed once written, as a device's key: what it reads is the same in any
    /// snapshot, so it may read outside the snapshot of the call's other statements.
    /// </summary>
    internal KeptStatement KeepApart(string statement) => Keep(statement, apart: true);

    KeptStatement Keep(string statement, bool apart)
    {
        CheckWriting(statement, apart);
        Ready();
        if (!kept.TryGetValue(statement, out var known))
        {
            if (kept.Count >= MostPrepared)
                Forget();
            kept[statement] = known = Prepare(statement);
        }
        return known;
    }

    internal KeptStatement Keep(Sql statement) => Keep(statement.For(Engine));

    /// <summary>
    /// Keeps all of the work's changes or, when it throws, none. The work is done again, from its start, when the engine
    /// could not keep it apart from the others under way, so it must change nothing outside the database.
    /// </summary>
    /// <param name="writes">False begins as a reader, which waits for nobody; a statement that writes then throws <see cref="WriterNeeded"/>.</param>
    internal abstract TResult Atomically<TState, TResult>(TState state, Func<TState, TResult> work, bool writes);

    /// <summary>
    /// The same, for work that runs on the connection it is handed, which need not be this one: an engine may carry out
    /// several calls' writes together, in one transaction on one connection, each kept or undone apart from the others.
    /// </summary>
    internal virtual TResult Atomically<TState, TResult>(TState state, Func<Database, TState, TResult> work, bool writes) =>
        Atomically((Connection: this, State: state, Work: work), static given => given.Work(given.Connection, given.State), writes);

    /// <summary>A transaction begun to read came to a statement that writes: the work is to be begun again as a writer.</summary>
    internal sealed class WriterNeeded() : Exception("The call writes.");

    /// <summary>A reader outside a transaction came to its second statement: the work is to be begun again in a transaction.</summary>
    internal sealed class SnapshotNeeded() : Exception("The call reads with more than one statement.");

    public virtual void Dispose()
    {
        Forget();
        GC.SuppressFinalize(this);
    }

    protected abstract DbCommand NewCommand(string statement);

    protected abstract DbParameter NewParameter(int number);

    protected abstract KeptStatement Prepare(string statement);

    /// <summary>The name of a column as the engine gives it, spelt as the statement spells it.</summary>
    protected virtual string ColumnName(string statement, string given) => given;

    /// <summary>A value as the engine gives it, as one of the few kinds that every reader expects.</summary>
    protected virtual object Plain(object value) => value;

    protected void CheckWriting(string statement, bool apart = false)
    {
        if (IsRead(statement))
        {
            if (!apart && ++Reads > 1 && OutsideTransaction)
                throw new SnapshotNeeded();
            return;
        }
        if (ReadingOnly)
            throw new WriterNeeded();
        Wrote |= !Controls(statement);
    }

    /// <summary>A statement that only reads: a query that is no more than one.</summary>
    static bool IsRead(string statement) => statement.AsSpan().TrimStart().StartsWith("SELECT", StringComparison.OrdinalIgnoreCase);

    /// <summary>A statement that begins or ends a transaction or a part of one, which writes nothing of its own.</summary>
    static bool Controls(string statement) => statement.AsSpan().TrimStart() is var text
        && (text.StartsWith("BEGIN", StringComparison.OrdinalIgnoreCase) || text.StartsWith("COMMIT", StringComparison.OrdinalIgnoreCase)
            || text.StartsWith("ROLLBACK", StringComparison.OrdinalIgnoreCase) || text.StartsWith("SAVEPOINT", StringComparison.OrdinalIgnoreCase)
            || text.StartsWith("RELEASE", StringComparison.OrdinalIgnoreCase));

    /// <summary>Before a statement: the connection is open.</summary>
    protected virtual void Ready() { }

    /// <summary>After a statement outside a transaction.</summary>
    protected virtual void Done() { }

    DbCommand Command(string statement, object?[] values)
    {
        CheckWriting(statement);
        Ready();
        if (!prepared.TryGetValue(statement, out var command))
        {
            if (prepared.Count >= MostPrepared)
                Forget();
            prepared[statement] = command = NewCommand(statement);
        }
        var parameters = command.Parameters;
        while (parameters.Count > values.Length)
            parameters.RemoveAt(parameters.Count - 1);
        for (var index = parameters.Count; index < values.Length; index++)
            parameters.Add(NewParameter(index + 1));
        for (var index = 0; index < values.Length; index++)
            parameters[index].Value = values[index] ?? DBNull.Value;
        return command;
    }

    protected void Forget()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        columnNames.Clear();
        foreach (var statement in kept.Values)
            statement.Dispose();
        kept.Clear();
    }
}
