using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Pumo.Service;

/// <summary>
/// The game's web service, without a transport. Its calls run side by side, each on a connection of its own to the database:
/// a file in the data folder, memory (where calls take turns on its one connection), or a PostgreSQL server that other
/// service processes may share. It brings the database's tables forward at its first call.
/// </summary>
/// <param name="dataFolder">None keeps the state in memory, unless <paramref name="database"/> names a server.</param>
/// <param name="database">A PostgreSQL server (see <see cref="DatabaseAddress"/>); none keeps the state in the data folder.</param>
public sealed class PumoService(string? dataFolder, TimeProvider clock, string? database = null) : IDisposable
{
    public const string PathName = "PumoService.svc";

    /// <inheritdoc cref="DeviceKeys.Header"/>
    public const string DeviceKeyHeader = DeviceKeys.Header;
    const string FileName = "service.db", SetAsideSuffix = ".corrupt";
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>An operator's plan larger than this is refused unread: the built-in plan, all of it, is some 100 kB.</summary>
    const int LargestPlan = 4 << 20;

    /// <summary>As many calls as run at once on one process; more wait for a connection to come free.</summary>
    public const int MostConnections = 32;

    /// <summary>The groups of methods: the <c>Feature</c> of each class in features/, found by itself, so that one more needs no list.</summary>
    static readonly (string Name, Feature Feature)[] Features = FindFeatures();

    /// <summary>Every feature's methods, each with its handler and its bounds, found by name without a text of it.</summary>
    static readonly Dictionary<string, (Handler Handler, Bounds Bounds)>.AlternateLookup<ReadOnlySpan<char>> MethodsByName =
        Features.SelectMany(feature => feature.Feature.Methods.Select(method => KeyValuePair.Create(
                method.Key, (method.Value, feature.Feature.WiderBounds.GetValueOrDefault(method.Key, Bounds.Usual)))))
            .ToDictionary(StringComparer.Ordinal)
            .GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>An operator's season plan, which every call looks at in case it has changed.</summary>
    readonly string? planFile = dataFolder is null ? null : Path.Combine(dataFolder, SeasonPlan.FileName);

    /// <summary>
    /// The server's connections, where there is one. Kept as an object, and used only in methods of their own, so that compiling
    /// the built-in service's methods, on its file, never loads the server's driver.
    /// </summary>
    readonly object? server = database is null ? null : PostgresDatabase.Source(database);

    readonly ConcurrentBag<Database> idle = [];

    /// <summary>A free connection for each call under way; memory has only one.</summary>
    readonly SemaphoreSlim connections = new(Connections(dataFolder, database));

    /// <summary>
    /// Whether each method wrote the last time it ran: a writer begins as one, so as not to be begun twice, and one that wrote
    /// nothing after all (a player who was known already) begins the next time as a reader, beside the others.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> writers = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether each reader read with one statement the last time: it begins outside a transaction, where the engine allows it,
    /// and one that comes to a second statement after all is begun again in one.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> oneReads = new(StringComparer.Ordinal);

    /// <summary>The keys of the devices that calls have read, which later calls of those devices need not read again.</summary>
    readonly TiedKeys tiedKeys = new();

    readonly Lock opening = new(), settingAside = new();

    /// <summary>Counts the files set aside, so that calls that found the same damage set it aside once.</summary>
    int fileGeneration;
    bool broughtForward;
    Database? operatorConnection;
    volatile PlanRead plan = new(DateTime.MinValue, null);

    sealed record PlanRead(DateTime Written, SeasonPlan? Plan);

    static readonly DateTime NoFileWritten = DateTime.FromFileTimeUtc(0);

    /// <summary>Told why an operator's season plan was refused.</summary>
    public Action<string> Refused { get; set; } = Console.Error.WriteLine;

    /// <summary>The built-in season plan, with the data folder's file over it. A changed file is read again.</summary>
    public SeasonPlan Plan
    {
        get
        {
            if (planFile is not { } file)
                return SeasonPlan.BuiltIn;
            // One look at the file for each call: a file that is not there was last written at the start of file time.
            var written = File.GetLastWriteTimeUtc(file) is var time && time == NoFileWritten ? DateTime.MinValue : time;
            var known = plan;
            if (written != known.Written)
            {
                var origin = $"{SeasonPlan.FileName} in the data folder";
                if (written != DateTime.MinValue && new FileInfo(file).Length > LargestPlan)
                {
                    Refused($"Refusing {origin}: it is larger than {LargestPlan} bytes. The built-in season plan goes on.");
                    plan = new(written, null);
                    return SeasonPlan.BuiltIn;
                }
                var text = written == DateTime.MinValue ? null : File.ReadAllText(file);
                plan = known = new(written, SeasonPlan.WithOverride(text, origin, Refused));
            }
            return known.Plan ?? SeasonPlan.BuiltIn;
        }
    }

    /// <summary>Reads the built-in season plan on a worker, so that a game that starts meanwhile need not wait for it.</summary>
    public static void WarmUp() => Task.Run(() => SeasonPlan.BuiltIn);

    /// <summary>
    /// Where an operator leaves rewards and configuration: a connection of its own, whose statements each keep their changes at
    /// once. In memory it is the calls' one connection, not to be used while they are being answered.
    /// </summary>
    public Database Database
    {
        get
        {
            lock (opening)
            {
                if (operatorConnection is { } known)
                    return known;
            }
            var opened = IsInMemory ? Rent() : Open();
            if (IsInMemory)
                Return(opened);
            else
                BringForward(opened);
            lock (opening)
                return operatorConnection ??= opened;
        }
    }

    bool IsInMemory => dataFolder is null && server is null;

    /// <summary>Which engine keeps the state.</summary>
    public Engine Engine => server is null ? Engine.Sqlite : Engine.Postgres;

    /// <summary>The body of the answer: a JSON string that holds the document, also when the call fails.</summary>
    /// <param name="path">The request's path, whose last segment names the method.</param>
    /// <param name="body">JSON; empty for a GET.</param>
    /// <param name="deviceKey">The secret that the calling device sent beside the body, if any.</param>
    public string Answer(string path, string body, string? deviceKey = null) =>
        Encoding.UTF8.GetString(Answer(path, body.Length, body, static body => JsonDocument.Parse(body == "" ? "{}" : body), deviceKey));

    /// <summary>The same answer, in UTF-8, to a body in UTF-8, which need last only until it returns.</summary>
    /// <remarks>The array may be shared with other answers: it is for reading only.</remarks>
    public byte[] Answer(string path, ReadOnlyMemory<byte> body, string? deviceKey = null) =>
        Answering(path, body, deviceKey) is var answer && answer.SequenceEqual(BareSuccess) ? BareSuccess : answer.ToArray();

    /// <summary>The same answer, in an array of the shared pool that the caller gives back once it has sent the answer.</summary>
    /// <param name="length">How much of the array the answer fills.</param>
    internal byte[] AnswerRented(string path, ReadOnlyMemory<byte> body, string? deviceKey, out int length)
    {
        var answer = Answering(path, body, deviceKey);
        var rented = ArrayPool<byte>.Shared.Rent(answer.Length);
        answer.CopyTo(rented);
        length = answer.Length;
        return rented;
    }

    ReadOnlySpan<byte> Answering(string path, ReadOnlyMemory<byte> body, string? deviceKey) =>
        Answer(
            path, Encoding.UTF8.GetCharCount(body.Span), body,
            static body => JsonDocument.Parse(body.IsEmpty ? "{}"u8.ToArray() : body), deviceKey);

    /// <returns>In the thread's buffer for answers, where it lasts until the thread's next answer.</returns>
    ReadOnlySpan<byte> Answer<TBody>(string path, int characters, TBody body, Func<TBody, JsonDocument> parse, string? deviceKey)
    {
        try
        {
            var (method, handler, bounds) = Find(path);
            if (characters > bounds.Body)
                throw new RefusedException($"The request is above {bounds.Body} characters.");
            using var request = parse(body);
            var tables = CarryOutOnSoundFile(method, handler, bounds, request.RootElement, deviceKey);
            return tables.Length == 0 ? BareSuccess : Envelope(tables, "success");
        }
        catch (Exception failure)
            when (failure is RefusedException or JsonException or InvalidOperationException or System.Data.Common.DbException
                or IOException or UnauthorizedAccessException or TimeoutException)
        {
            return Envelope([], "failure", failure.Message);
        }
    }

    /// <summary>The answer of a call that succeeds with no table, as most saves do.</summary>
    static readonly byte[] BareSuccess = Envelope([], "success").ToArray();

    /// <summary>The method that the last segment of the path names.</summary>
    static (string Name, Handler Handler, Bounds Bounds) Find(string path)
    {
        var trimmed = path.AsSpan().TrimEnd('/');
        return MethodsByName.TryGetValue(trimmed[(trimmed.LastIndexOf('/') + 1)..], out var name, out var method)
            ? (name, method.Handler, method.Bounds)
            : throw new RefusedException("No such method.");
    }

    /// <summary>Opens the database and brings its tables forward now, rather than at the first call.</summary>
    /// <exception cref="InvalidOperationException">The database is of a newer service.</exception>
    /// <exception cref="System.Data.Common.DbException">It cannot be reached or read.</exception>
    /// <remarks>
    /// An operator's season plan that cannot be used stops it here, with the file, the field and the reason. One changed while
    /// the service runs is refused instead, and the built-in plan goes on.
    /// </remarks>
    public void Start()
    {
        string? refusal = null;
        var told = Refused;
        Refused = reason => refusal = reason;
        try
        {
            plan = new(DateTime.MinValue, null);
            _ = Plan;
        }
        finally
        {
            Refused = told;
        }
        if (refusal is not null)
            throw new InvalidOperationException(refusal);
        Return(Rent());
    }

    public void Dispose()
    {
        while (idle.TryTake(out var connection))
            connection.Dispose();
        operatorConnection?.Dispose();
        (server as IDisposable)?.Dispose();
        connections.Dispose();
    }

    /// <summary>The most that any method takes, for a transport to refuse more before it has read it.</summary>
    public static int LargestBody => Features.SelectMany(feature => feature.Feature.WiderBounds.Values)
        .Append(Bounds.Usual)
        .Max(bounds => bounds.Body);

    static (string, Feature)[] FindFeatures()
    {
        (string Name, Feature Feature)[] features =
        [
            .. typeof(PumoService).Assembly.GetTypes()
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (type.Name, Feature: type.GetField(nameof(Feature), BindingFlags.Public | BindingFlags.Static)?.GetValue(null)))
                .Where(found => found.Feature is Feature)
                .Select(found => (found.Name, (Feature)found.Feature!)),
        ];
        if (features.SelectMany(feature => feature.Feature.Methods.Keys).GroupBy(method => method).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidOperationException($"Two features answer \"{twice.Key}\".");
        return features;
    }

    static readonly HashSet<string> OwnRowWriters = [.. Features.SelectMany(feature => feature.Feature.OwnRowWriters)];

    /// <summary>The answer's document, written as JSON, in a JSON string of its own, in UTF-8, in the thread's buffer.</summary>
    static ReadOnlySpan<byte> Envelope(Table[] tables, string status, string? message = null)
    {
        var writing = Writing ??= new();
        writing.Document.ResetWrittenCount();
        var writer = writing.Writer;
        writer.Reset(writing.Document);
        writer.WriteStartObject();
        for (var index = 0; index < tables.Length; index++)
        {
            writer.WritePropertyName(index < TableNames.Length ? TableNames[index] : $"Table{index}");
            AnswerJson.Write(writer, tables[index].Members ?? (object)tables[index]);
        }
        writer.WritePropertyName("Request"u8);
        writer.WriteStartArray();
        writer.WriteStartObject();
        writer.WriteString("Status"u8, status);
        if (message is not null)
            writer.WriteString("Message"u8, message);
        writer.WriteEndObject();
        writer.WriteEndArray();
        writer.WriteEndObject();
        writer.Flush();
        writing.Answer.ResetWrittenCount();
        AnswerJson.WriteString(writing.Document.WrittenSpan, writing.Answer);
        if (writing.Answer.Capacity > LargestKeptAnswer)
            Writing = null;
        return writing.Answer.WrittenSpan;
    }

    /// <summary>The names of an answer's first tables, which most answers have no more than.</summary>
    static readonly string[] TableNames = [.. Enumerable.Range(0, 16).Select(index => index == 0 ? "Table" : $"Table{index}")];

    /// <summary>A thread keeps its buffers for answers up to this size: a rare larger one leaves them to be collected.</summary>
    const int LargestKeptAnswer = 1 << 20;

    /// <summary>Each thread's buffers for writing answers, which grow to the largest answer and are written over.</summary>
    [ThreadStatic]
    static AnswerWriting? Writing;

    sealed class AnswerWriting
    {
        public ArrayBufferWriter<byte> Document { get; } = new();

        public ArrayBufferWriter<byte> Answer { get; } = new();

        public Utf8JsonWriter Writer { get; } = new(Stream.Null);
    }

    /// <summary>Damage may show when the file is opened, or only when a call reads the page that has it.</summary>
    Table[] CarryOutOnSoundFile(string method, Handler handler, Bounds bounds, JsonElement request, string? deviceKey)
    {
        var file = Volatile.Read(ref fileGeneration);
        try
        {
            return CarryOut(method, handler, bounds, request, deviceKey);
        }
        catch (SqliteException failure)
            when (dataFolder is not null && server is null && failure.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            SetAside(Path.Combine(dataFolder, FileName), file);
            return CarryOut(method, handler, bounds, request, deviceKey);
        }
    }

    /// <summary>
    /// Runs the call in a transaction of its own, or in a part of one that it shares with other writers. A method that wrote
    /// the last time begins as a writer; one that did not begins as a reader and, should it come to write after all, is begun
    /// again as a writer.
    /// </summary>
    Table[] CarryOut(string method, Handler handler, Bounds bounds, JsonElement request, string? deviceKey)
    {
        var connection = Rent();
        var broken = false;
        try
        {
            var writes = writers.GetValueOrDefault(method);
            var oneRead = oneReads.GetValueOrDefault(method);
            connection.OwnRowsOnly = OwnRowWriters.Contains(method);
            var work = (Request: request, Clock: clock, Plan, Bounds: bounds, Handler: handler, DeviceKey: deviceKey, TiedKeys: tiedKeys);
            while (true)
            {
                try
                {
                    connection.OneRead = oneRead;
                    var (tables, refusal, wrote, reads) = connection.Atomically(work, static (database, work) =>
                    {
                        var call = new Call(work.Request, database, work.Clock.GetUtcNow().UtcDateTime, work.Plan, work.Bounds);
                        (database.Wrote, database.Reads) = (false, 0);
                        DeviceKeys.Check(call, work.DeviceKey, work.TiedKeys);
                        var tables = work.Handler(call);
                        return (tables, call.KeptRefusal, database.Wrote, database.Reads);
                    }, writes);
                    writers[method] = wrote;
                    oneReads[method] = !wrote && reads <= 1;
                    return refusal is not null ? throw new RefusedException(refusal) : tables;
                }
                catch (Database.WriterNeeded) when (!writes)
                {
                    writes = true;
                }
                catch (Database.SnapshotNeeded) when (oneRead)
                {
                    oneRead = false;
                }
            }
        }
        catch (System.Data.Common.DbException) when (!connection.IsSound)
        {
            broken = true;
            throw;
        }
        finally
        {
            Return(connection, broken);
        }
    }

    Database Rent()
    {
        if (!connections.Wait(TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The service is too busy.");
        try
        {
            var connection = idle.TryTake(out var known) ? known : Open();
            BringForward(connection);
            return connection;
        }
        catch
        {
            connections.Release();
            throw;
        }
    }

    /// <param name="broken">It has lost its server: it is closed, and the next call opens another.</param>
    void Return(Database connection, bool broken = false)
    {
        if (broken)
            connection.Dispose();
        else
            idle.Add(connection);
        connections.Release();
    }

    void BringForward(Database connection)
    {
        lock (opening)
        {
            if (broughtForward)
                return;
            Migrations.BringForward(connection, Features);
            broughtForward = true;
        }
    }

    /// <summary>Keeps the file and its journal for a rescue by hand, under a name that no earlier one has.</summary>
    /// <param name="damaged">The file that the call found damaged: when others found it too, the first sets it aside.</param>
    /// <remarks>Every connection to the damaged file is closed first, once the calls under way have let theirs go.</remarks>
    void SetAside(string path, int damaged)
    {
        lock (settingAside)
        {
            if (fileGeneration == damaged)
                SetAside(path);
        }
    }

    void SetAside(string path)
    {
        var others = 0;
        try
        {
            fileGeneration++;
            for (; others < MostConnections; others++)
                connections.Wait();
            while (idle.TryTake(out var connection))
                connection.Dispose();
            tiedKeys.Clear();
            lock (opening)
            {
                operatorConnection?.Dispose();
                operatorConnection = null;
                broughtForward = false;
            }
            SqliteConnection.ClearAllPools();
            var aside = path + SetAsideSuffix;
            for (var copy = 2; File.Exists(aside); copy++)
                aside = path + SetAsideSuffix + copy;
            foreach (var part in (string[])["-shm", "-wal", ""])
            {
                if (File.Exists(path + part))
                    File.Move(path + part, aside + part, overwrite: true);
            }
        }
        finally
        {
            if (others > 0)
                connections.Release(others);
        }
    }

    Database Open() =>
        server is not null ? OpenOnServer() : new SqliteDatabase(dataFolder is null ? null : Path.Combine(dataFolder, FileName));

    [MethodImpl(MethodImplOptions.NoInlining)]
    Database OpenOnServer()
    {
        _ = SpellingsLearnt.Value;
        return new PostgresDatabase((NpgsqlDataSource)server!);
    }

    /// <summary>The server names columns in lowercase: it is told once how the features' tables spell them.</summary>
    static readonly Lazy<bool> SpellingsLearnt = new(() =>
    {
        foreach (var (_, feature) in Features)
        {
            PostgresDatabase.Learn(feature.Schema);
            foreach (var change in feature.Changes)
                PostgresDatabase.Learn(change.Statements);
        }
        return true;
    });

    static int Connections(string? dataFolder, string? database) => dataFolder is null && database is null ? 1 : MostConnections;
}
