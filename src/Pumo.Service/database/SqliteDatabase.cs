using System.Collections.Concurrent;
using System.Data.Common;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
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

    /// <summary>How often at most the log is copied into the file while writers go on.</summary>
    const int CheckpointEveryMilliseconds = 100;

    /// <summary>
    /// The pages that the log grows by before it is copied into the file: a quiet file, such as a game's own that saves
    /// every few seconds, need not open a connection and start a thread for the copy after every commit. The log is as safe
    /// in the meantime, and the last connection that closes copies what it holds.
    /// </summary>
    const int CheckpointEveryPages = 256;

    /// <summary>The pages of a log that the writers wait a moment to begin again, as the engine by itself would.</summary>
    const int LongestLog = 1000;

    /// <summary>The commits that may come while a checkpoint copies the log, before the writers wait for it.</summary>
    const int MostCommitsAhead = 500;

    /// <summary>
    /// The writers of a file in this process take turns here, each as soon as the one before has ended, rather than each
    /// polling the file's lock, which sleeps longer at every try and lets the writers of a busy service wait hundreds of
    /// milliseconds for a lock that stood free. A writer of another process still polls.
    /// </summary>
    static readonly ConcurrentDictionary<string, SemaphoreSlim> WriterTurns = new(StringComparer.Ordinal);

    /// <summary>The calls of this process that wait to write to each file.</summary>
    static readonly ConcurrentDictionary<string, WriteQueue> WriteQueues = new(StringComparer.Ordinal);

    readonly SqliteConnection connection;

    readonly string? file;

    /// <summary>This file's turn of writing; none in memory, where the one connection takes the calls in turn.</summary>
    readonly SemaphoreSlim? writerTurn;

    /// <summary>This file's writers that wait for the next commit; none in memory.</summary>
    readonly WriteQueue? writeQueue;

    /// <summary>
    /// By default the engine counts every block of memory that it takes or gives back, under one lock of the whole process,
    /// for which the connections of a busy service queue at each statement. It is told not to count, before the first
    /// connection opens; where one opened already, as in a game whose own state went first, the count goes on.
    /// </summary>
    static SqliteDatabase()
    {
        RuntimeHelpers.RunClassConstructor(typeof(SqliteConnection).TypeHandle);
        _ = raw.sqlite3_config(raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    /// <param name="path">None keeps everything in memory.</param>
    internal SqliteDatabase(string? path)
    {
        if (path is not null)
        {
            file = Path.GetFullPath(path);
            writerTurn = WriterTurns.GetOrAdd(file, _ => new(1, 1));
            writeQueue = WriteQueues.GetOrAdd(file, _ => new());
        }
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
                Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0");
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
            if (turn is not null)
            {
                writeQueue!.HoldBack();
                var logged = PagesLogged();
                turn.Release();
                writeQueue.Committed(file!, turn, logged);
            }
        }
    }

    /// <summary>
    /// A writer of a file joins the others that wait to write, and one of them carries out all of their work in one
    /// transaction, each call's in a savepoint of its own, so that a call that fails undoes its own changes alone. Each call
    /// returns once the commit that holds its changes is done, or fails with nothing of it kept: a file that commits once for
    /// many calls writes many times as fast as one that commits each in turn.
    /// </summary>
    internal override TResult Atomically<TState, TResult>(TState state, Func<Database, TState, TResult> work, bool writes)
    {
        if (!writes || writeQueue is not { } queue)
            return base.Atomically(state, work, writes);
        var write = new Write<TState, TResult>(state, work);
        if (queue.Join(write) || write.WaitForLead())
            Lead(queue);
        return write.Outcome();
    }

    /// <summary>Carries out the writes that wait, then hands the lead to a writer that came meanwhile.</summary>
    void Lead(WriteQueue queue)
    {
        var batch = queue.Take();
        writerTurn!.Wait();
        try
        {
            CarryOut(batch);
        }
        catch (Exception failure)
        {
            foreach (var write in batch.Where(write => !write.Kept))
                write.Fail(failure);
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Keep("ROLLBACK").Run();
        }
        finally
        {
            queue.HoldBack();
            var logged = PagesLogged();
            writerTurn.Release();
            queue.HandOn();
            foreach (var write in batch)
                write.Finish();
            queue.Committed(file!, writerTurn, logged);
        }
    }

    /// <returns>The pages that this connection wrote to the log since it was last asked.</returns>
    int PagesLogged()
    {
        _ = raw.sqlite3_db_status(connection.Handle, raw.SQLITE_DBSTATUS_CACHE_WRITE, out var pages, out _, 1);
        return pages;
    }

    void CarryOut(List<Write> batch)
    {
        for (var next = 0; next < batch.Count;)
        {
            var first = next;
            try
            {
                Keep("BEGIN IMMEDIATE").Run();
            }
            catch (Exception failure)
            {
                foreach (var write in batch[next..])
                    write.Fail(failure);
                return;
            }

            var ended = false;
            for (; next < batch.Count && !ended; next++)
            {
                var write = batch[next];
                Keep("SAVEPOINT call").Run();
                try
                {
                    write.Run(this);
                    Keep("RELEASE call").Run();
                }
                catch (Exception failure)
                {
                    write.Fail(failure);

                    // Some failures, such as a full disk, end the whole transaction: the calls before in it are lost too.
                    ended = raw.sqlite3_get_autocommit(connection.Handle) != 0;
                    if (ended)
                    {
                        foreach (var lost in batch[first..next])
                            lost.Fail(new IOException($"The call was undone with others: {failure.Message}", failure));
                    }
                    else
                    {
                        Keep("ROLLBACK TO call").Run();
                        Keep("RELEASE call").Run();
                    }
                }
            }
            if (ended)
                continue;
            try
            {
                Keep("COMMIT").Run();
                foreach (var write in batch[first..next])
                    write.Kept = true;
            }
            catch (Exception failure)
            {
                foreach (var write in batch[first..next])
                    write.Fail(failure);
                if (raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    Keep("ROLLBACK").Run();
            }
        }
    }

    /// <summary>The writers of one file that wait, and whether one of them leads.</summary>
    sealed class WriteQueue
    {
        readonly Lock gate = new();
        List<Write> waiting = [];
        bool led;

        /// <returns>True when the writer is to lead now; else it waits until it is done, or is handed the lead.</returns>
        public bool Join(Write write)
        {
            lock (gate)
            {
                waiting.Add(write);
                if (led)
                    return false;
                led = true;
                return true;
            }
        }

        public List<Write> Take()
        {
            lock (gate)
            {
                var taken = waiting;
                waiting = [];
                return taken;
            }
        }

        int checkpointing, commitsAhead, pagesAhead;
        long lastCheckpoint = long.MinValue / 2;
        volatile Task checkpoint = Task.CompletedTask;

        /// <summary>How the checkpoint connects to the file, written once.</summary>
        string? checkpointSettings;

        /// <summary>Set while no checkpoint copies the log without the writers' turn.</summary>
        readonly ManualResetEventSlim copied = new(true);

        /// <summary>
        /// Called with the writers' turn held, after a commit: a log that runs too far ahead of the checkpoint that copies it,
        /// as on a disk that others keep busy, holds the writers until that copy is done, so that the log stays bounded.
        /// </summary>
        public void HoldBack()
        {
            if (Interlocked.Increment(ref commitsAhead) > MostCommitsAhead)
                copied.Wait();
        }

        /// <summary>Returns once no checkpoint of the file runs.</summary>
        public void AwaitCheckpoint() => ((IAsyncResult)checkpoint).AsyncWaitHandle.WaitOne();

        /// <summary>
        /// Copies what the log holds into the file itself, on a thread of its own, so that no writer waits for it: once the log
        /// has grown by some pages since the last copy began, at most once in a while, and never twice at once. Once the log has grown long, the writers are held for the little that came
        /// meanwhile, so that the next writer may begin the log again from its start instead of making it longer still.
        /// </summary>
        /// <remarks>A checkpoint that cannot have the file, as one set aside, is left to the next.</remarks>
        /// <param name="logged">The pages that the commit wrote to the log.</param>
        public void Committed(string path, SemaphoreSlim writerTurn, int logged)
        {
            var ahead = Interlocked.Add(ref pagesAhead, logged);
            var now = Environment.TickCount64;
            if (ahead < CheckpointEveryPages
                || now - Volatile.Read(ref lastCheckpoint) < CheckpointEveryMilliseconds
                || Interlocked.CompareExchange(ref checkpointing, 1, 0) != 0)
                return;
            Volatile.Write(ref lastCheckpoint, now);
            Interlocked.Add(ref pagesAhead, -ahead);
            copied.Reset();
            Volatile.Write(ref commitsAhead, 0);
            var settings = checkpointSettings ??=
                new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString();
            checkpoint = Task.Factory.StartNew(
                () => CopyLog(settings, writerTurn), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }

        void CopyLog(string settings, SemaphoreSlim writerTurn)
        {
            SqliteConnection? connection = null;
            try
            {
                long log;
                try
                {
                    connection = new SqliteConnection(settings);
                    connection.Open();
                    log = Checkpoint(connection);
                }
                finally
                {
                    copied.Set();
                }
                if (log < LongestLog)
                    return;
                writerTurn.Wait();
                try
                {
                    Checkpoint(connection);
                }
                finally
                {
                    writerTurn.Release();
                }
            }
            catch (SqliteException)
            {
            }
            finally
            {
                connection?.Dispose();
                Volatile.Write(ref checkpointing, 0);
            }
        }

        /// <returns>The pages that the log holds.</returns>
        static long Checkpoint(SqliteConnection connection)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            using var result = command.ExecuteReader();
            return result.Read() ? result.GetInt64(1) : 0;
        }

        /// <summary>The first writer that came while the lead carried out the others leads next.</summary>
        public void HandOn()
        {
            Write? next;
            lock (gate)
            {
                next = waiting.FirstOrDefault();
                led = next is not null;
            }
            next?.Lead();
        }
    }

    /// <summary>One call's work, waiting to be carried out, and how it went.</summary>
    abstract class Write
    {
        /// <summary>A commit takes longer than spinning is worth: it sleeps at once, leaving the core to the calls.</summary>
        readonly ManualResetEventSlim woken = new(false, spinCount: 0);
        volatile bool leads;

        protected ExceptionDispatchInfo? Failure { get; private set; }

        /// <summary>Set once the commit that holds its changes is done, and only if it did not fail.</summary>
        public bool Kept { get; set; }

        public abstract void Run(SqliteDatabase connection);

        /// <summary>The first failure stands: the work's own, before any of the transaction that held it.</summary>
        public void Fail(Exception failure) => Failure ??= ExceptionDispatchInfo.Capture(failure);

        public void Finish() => woken.Set();

        public void Lead()
        {
            leads = true;
            woken.Set();
        }

        /// <returns>True when it is handed the lead, false once it is carried out by another.</returns>
        public bool WaitForLead()
        {
            woken.Wait();
            return leads;
        }

        protected void Check()
        {
            woken.Dispose();
            Failure?.Throw();
            if (!Kept)
                throw new IOException("The call's changes were not kept.");
        }
    }

    sealed class Write<TState, TResult>(TState state, Func<Database, TState, TResult> work) : Write
    {
        TResult result = default!;

        public override void Run(SqliteDatabase connection) => result = work(connection, state);

        /// <summary>What the work gave, once it is carried out and kept; else what failed it.</summary>
        public TResult Outcome()
        {
            Check();
            return result;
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

    // A file is closed only once its checkpoint is done, so that a file closed by all its connections holds all that they kept.
    public override void Dispose()
    {
        writeQueue?.AwaitCheckpoint();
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
