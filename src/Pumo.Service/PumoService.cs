using System.Reflection;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pumo.Service;

/// <summary>
/// The game's web service, without a transport. It opens its database at the first call, and takes one call at a time.
/// </summary>
/// <param name="dataFolder">None keeps the state in memory.</param>
public sealed class PumoService(string? dataFolder, TimeProvider clock) : IDisposable
{
    public const string PathName = "PumoService.svc";

    /// <inheritdoc cref="DeviceKeys.Header"/>
    public const string DeviceKeyHeader = DeviceKeys.Header;
    const string FileName = "service.db", SetAsideSuffix = ".corrupt";
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    /// <summary>The groups of methods: the <c>Feature</c> of each class in features/, found by itself, so that one more needs no list.</summary>
    static readonly Feature[] Features = FindFeatures();

    readonly Lock turn = new();

    /// <summary>An operator's season plan, which every call looks at in case it has changed.</summary>
    readonly string? planFile = dataFolder is null ? null : Path.Combine(dataFolder, SeasonPlan.FileName);
    Database? database;
    (DateTime Written, SeasonPlan? Plan) plan;

    /// <summary>Told why an operator's season plan was refused.</summary>
    public Action<string> Refused { get; set; } = Console.Error.WriteLine;

    /// <summary>The built-in season plan, with the data folder's file over it. A changed file is read again.</summary>
    public SeasonPlan Plan
    {
        get
        {
            if (planFile is not { } file)
                return SeasonPlan.BuiltIn;
            var written = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : DateTime.MinValue;
            if (written != plan.Written)
            {
                var text = written == DateTime.MinValue ? null : File.ReadAllText(file);
                plan = (written, SeasonPlan.WithOverride(text, $"{SeasonPlan.FileName} in the data folder", Refused));
            }
            return plan.Plan ?? SeasonPlan.BuiltIn;
        }
    }

    /// <summary>Reads the built-in season plan on a worker, so that a game that starts meanwhile need not wait for it.</summary>
    public static void WarmUp() => Task.Run(() => SeasonPlan.BuiltIn);

    /// <summary>Where an operator leaves rewards and configuration. Not to be used while calls are being answered.</summary>
    public Database Database => database ??= Open();

    /// <summary>The body of the answer: a JSON string that holds the document, also when the call fails.</summary>
    /// <param name="path">The request's path, whose last segment names the method.</param>
    /// <param name="body">JSON; empty for a GET.</param>
    /// <param name="deviceKey">The secret that the calling device sent beside the body, if any.</param>
    public string Answer(string path, string body, string? deviceKey = null) =>
        Answer(path, body.Length, body, static body => JsonDocument.Parse(body == "" ? "{}" : body), deviceKey) switch
        {
            string text => text,
            var bytes => Encoding.UTF8.GetString((byte[])bytes),
        };

    /// <summary>The same answer, in UTF-8, to a body in UTF-8.</summary>
    /// <remarks>The array may be shared with other answers: it is for reading only.</remarks>
    public byte[] Answer(string path, ReadOnlyMemory<byte> body, string? deviceKey = null) =>
        Answer(
                path, Encoding.UTF8.GetCharCount(body.Span), body,
                static body => JsonDocument.Parse(body.IsEmpty ? "{}"u8.ToArray() : body), deviceKey)
            switch
        {
            byte[] bytes => bytes,
            var text => Encoding.UTF8.GetBytes((string)text),
        };

    /// <returns>The text of the answer, or its UTF-8 when it is one that every such call gives.</returns>
    object Answer<TBody>(string path, int characters, TBody body, Func<TBody, JsonDocument> parse, string? deviceKey)
    {
        try
        {
            var (handler, bounds) = Find(MethodName(path));
            if (characters > bounds.Body)
                throw new RefusedException($"The request is above {bounds.Body} characters.");
            using var request = parse(body);
            lock (turn)
            {
                var tables = CarryOutOnSoundFile(handler, bounds, request.RootElement, deviceKey);
                return tables.Length == 0 ? BareSuccess : Envelope(tables, new() { ["Status"] = "success" });
            }
        }
        catch (Exception failure)
            when (failure is RefusedException or JsonException or InvalidOperationException or SqliteException
                or IOException or UnauthorizedAccessException)
        {
            return Envelope([], new() { ["Status"] = "failure", ["Message"] = failure.Message });
        }
    }

    /// <summary>The answer of a call that succeeds with no table, as most saves do.</summary>
    static readonly byte[] BareSuccess = Encoding.UTF8.GetBytes(Envelope([], new() { ["Status"] = "success" }));

    /// <summary>The last segment of the path, which names the method.</summary>
    static string MethodName(string path)
    {
        var trimmed = path.AsSpan().TrimEnd('/');
        var name = trimmed[(trimmed.LastIndexOf('/') + 1)..];
        foreach (var feature in Features)
        {
            foreach (var method in feature.Methods.Keys)
            {
                if (name.SequenceEqual(method))
                    return method;
            }
        }
        return name.ToString();
    }

    public void Dispose()
    {
        lock (turn)
            database?.Dispose();
    }

    /// <summary>The most that any method takes, for a transport to refuse more before it has read it.</summary>
    public static int LargestBody => Features.SelectMany(feature => feature.WiderBounds.Values)
        .Append(Bounds.Usual)
        .Max(bounds => bounds.Body);

    static Feature[] FindFeatures()
    {
        Feature[] features =
        [
            .. typeof(PumoService).Assembly.GetTypes()
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => type.GetField(nameof(Feature), BindingFlags.Public | BindingFlags.Static)?.GetValue(null))
                .OfType<Feature>(),
        ];
        if (features.SelectMany(feature => feature.Methods.Keys).GroupBy(method => method).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidOperationException($"Two features answer \"{twice.Key}\".");
        return features;
    }

    static (Handler, Bounds) Find(string method)
    {
        foreach (var feature in Features)
        {
            if (feature.Methods.TryGetValue(method, out var handler))
                return (handler, feature.WiderBounds.GetValueOrDefault(method, Bounds.Usual));
        }
        throw new RefusedException("No such method.");
    }

    static string Envelope(Table[] tables, Dictionary<string, object?> status)
    {
        var document = tables.Index().ToDictionary(
            table => table.Index == 0 ? "Table" : $"Table{table.Index}", table => table.Item.Members ?? (object)table.Item);
        document["Request"] = new List<Dictionary<string, object?>> { status };
        return JsonSerializer.Serialize(JsonSerializer.Serialize(document));
    }

    /// <summary>Damage may show when the file is opened, or only when a call reads the page that has it.</summary>
    Table[] CarryOutOnSoundFile(Handler handler, Bounds bounds, JsonElement request, string? deviceKey)
    {
        try
        {
            return CarryOut(handler, bounds, request, deviceKey);
        }
        catch (SqliteException failure)
            when (dataFolder is not null && failure.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            SetAside(Path.Combine(dataFolder, FileName));
            return CarryOut(handler, bounds, request, deviceKey);
        }
    }

    Table[] CarryOut(Handler handler, Bounds bounds, JsonElement request, string? deviceKey) => Database.Atomically(
        (Call: new Call(request, Database, clock.GetUtcNow().UtcDateTime, Plan, bounds), handler, deviceKey),
        static work =>
        {
            DeviceKeys.Check(work.Call, work.deviceKey);
            return work.handler(work.Call);
        });

    /// <summary>Keeps the file and its journal for a rescue by hand, under a name that no earlier one has.</summary>
    void SetAside(string path)
    {
        database?.Dispose();
        database = null;
        var aside = path + SetAsideSuffix;
        for (var copy = 2; File.Exists(aside); copy++)
            aside = path + SetAsideSuffix + copy;
        foreach (var part in (string[])["-shm", "-wal", ""])
        {
            if (File.Exists(path + part))
                File.Move(path + part, aside + part, overwrite: true);
        }
    }

    Database Open()
    {
        var opened = new Database(dataFolder is null ? null : Path.Combine(dataFolder, FileName));
        try
        {
            opened.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            foreach (var feature in Features.Where(feature => feature.Schema != ""))
                opened.Execute(feature.Schema);
            return opened;
        }
        catch (SqliteException)
        {
            // Every later call tries again, and would leave another handle open.
            opened.Dispose();
            throw;
        }
    }
}
