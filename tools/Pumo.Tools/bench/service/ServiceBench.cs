/*
 * Fills players into an SQLite and a PostgreSQL database, serves each from a process of its own,
 * loads them with clients and holds the last figures against the goals. Measure takes the player
 * counts in ascending order, since each fill only adds to the one before, and the last cell alone
 * decides the exit code. The program also plays its own floor: Measure starts it again with the
 * hidden --floor option, which leads to ServeFloor. With --kills, BenchKills runs instead of
 * Measure. The data lives in temporary folders and in a schema, which are removed on disposal.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Npgsql;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// Measures the web service as a deployment runs it, on SQLite and on PostgreSQL side by side, under many clients that play
/// sessions at once, against the same clients on a bare endpoint of the same server that answers a constant: the floor. Each
/// engine's calls a second are a share of the floor's, measured just before, so that the machine's load moves both alike.
/// </summary>
static class ServiceBench
{
    /// <summary>Where <c>./dev</c> puts the PostgreSQL server that it starts for the bench.</summary>
    const string ServerVariable = "PUMO_BENCH_DATABASE";

    /// <summary>The goals, held at the most players and the most clients: every method's p99, and SQLite's share of the floor.</summary>
    const double MostP99 = 50, LeastSqliteShare = 1.0 / 3;

    /// <summary>What the floor answers to every call: what a save that succeeds is answered.</summary>
    const string Constant = "\"{\\u0022Request\\u0022:[{\\u0022Status\\u0022:\\u0022success\\u0022}]}\"";

    public static Command Create()
    {
        Option<bool> json = new("--json") { Description = "End with the figures as one JSON object." };
        Option<string> database = new("--database")
        {
            Description = $"The PostgreSQL server to measure on, in a schema of its own (./dev starts one, and {ServerVariable} names it).",
            HelpName = "URL",
        };
        Option<string> players = new("--players")
        {
            Description = "The numbers of players, filled in turn.",
            HelpName = "N,N…",
            DefaultValueFactory = _ => "1000,10000,100000",
        };
        Option<string> clients = new("--clients")
        {
            Description = "The numbers of clients at once, at each number of players.",
            HelpName = "N,N…",
            DefaultValueFactory = _ => "50,400",
        };
        Option<int> seconds = new("--seconds") { Description = "Measured for each engine and the floor.", DefaultValueFactory = _ => 6 };
        Option<int> kills = new("--kills")
        {
            Description = "Instead, kill the service this many times on each engine under saves, and check every player's record.",
            HelpName = "N",
        };
        Option<bool> floor = new("--floor") { Hidden = true };
        Command command = new("service", "Measure the web service on SQLite and PostgreSQL against a bare endpoint, or kill it under load.")
        {
            json, database, players, clients, seconds, kills, floor,
        };
        command.SetAction(given =>
        {
            // This comes before the database is looked up: ServiceProcess.Floor passes only
            // --floor, and a floor must neither ask for a server nor create a schema.
            if (given.GetValue(floor))
                return ServeFloor();
            // The option wins over the variable, and a variable that is set but empty counts as
            // none.
            var server = given.GetValue(database)
                ?? (Environment.GetEnvironmentVariable(ServerVariable) is { Length: > 0 } named ? named : null);
            if (server is null)
            {
                // The exit code 2 tells a run that never began from one that missed its goals,
                // which gives 1.
                Console.Error.WriteLine($"Name a PostgreSQL server with --database, or run this through ./dev, which starts one.");
                return 2;
            }
            // The schema outlives whichever run follows, as it is dropped only when this action
            // returns. Both are given its Address, not the server's, so that their tables land
            // inside it.
            using var schema = new BenchSchema(server);
            // Without --kills the value is 0, so zero and negative numbers lead to the
            // measurement.
            if (given.GetValue(kills) is > 0 and var times)
                return BenchKills.Run(times, schema.Address);
            return Measure(
                Numbers(given.GetRequiredValue(players)), Numbers(given.GetRequiredValue(clients)),
                TimeSpan.FromSeconds(given.GetValue(seconds)), schema.Address, given.GetValue(json));
        });
        return command;
    }

    /// <summary>
    /// The order matters to Measure, which fills upwards from the last size and judges the last
    /// cell as the one with the most players and clients: "400,50" gives 50, then 400. A part that
    /// is no number throws.
    /// </summary>
    static int[] Numbers(string list) => [.. list.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).Order()];

    /// <summary>
    /// A null Database means SQLite in the Folder. Key names the engine in the JSON, Name in what
    /// is printed. Fill is made once with the engine, so the same one serves all sizes.
    /// </summary>
    sealed record Engine(string Name, string Key, string Folder, string? Database)
    {
        public BenchFill Fill { get; } = new(Folder, Database);
    }

    /// <summary>
    /// Engines holds the results in the order of Measure's engine array: Print and the final
    /// figures match the two by position alone.
    /// </summary>
    sealed record Cell(int Players, int Clients, double Load, BenchLoad.Result Floor, BenchLoad.Result[] Engines);

    static int Measure(int[] sizes, int[] clientCounts, TimeSpan measured, string postgres, bool asJson)
    {
        // Disposal runs backwards through these declarations: the floor's process ends first, then
        // the folders go. The services on those folders have ended by then, in the finally block
        // below.
        using var sqliteFolder = new TemporaryFolder();
        using var postgresFolder = new TemporaryFolder();
        Engine[] engines = [new("SQLite", "sqlite", sqliteFolder.Path, null), new("PostgreSQL", "postgresql", postgresFolder.Path, postgres)];
        var warmUp = TimeSpan.FromSeconds(2);
        var most = sizes.Max();
        // Each player starts at level 101, the first after the 100 that are filled. An engine's
        // array goes to each of its runs, so whatever a run changes there carries over to the
        // next, as its database does. The engines and the floor have separate arrays, because
        // their progress is separate.
        var levels = engines.Select(_ => Enumerable.Repeat(BenchPlayers.Levels + 1, most).ToArray()).ToArray();
        var floorLevels = Enumerable.Repeat(BenchPlayers.Levels + 1, most).ToArray();
        foreach (var engine in engines)
            engine.Fill.Prepare();
        var runs = engines[0].Fill.Runs;
        Console.WriteLine($"Runs that the season plan shows now: treasure hunt {runs.Hunt?.ToString(CultureInfo.InvariantCulture) ?? "none"}, ranking event {runs.Ranking?.ToString(CultureInfo.InvariantCulture) ?? "none"}.");

        using var floor = ServiceProcess.Floor();
        var cells = new List<Cell>();
        var filled = 0;
        foreach (var size in sizes)
        {
            foreach (var engine in engines)
            {
                // Only the new players are filled: with the default sizes that is from 0 to 1,000,
                // then from 1,000 to 10,000, then from 10,000 to 100,000.
                var took = engine.Fill.Fill(filled, size);
                Console.WriteLine($"Filled {engine.Name} with players {filled:N0} to {size:N0}, {BenchPlayers.Levels} levels each, in {took:0.0} s (load {LoadAverage():0.0}).");
            }
            filled = size;
            // The services start once both engines are filled and end before the next size, so
            // that none of them runs during a fill.
            var servers = engines.Select(engine => ServiceProcess.Serve(engine.Folder, engine.Database)).ToArray();
            try
            {
                foreach (var clients in clientCounts)
                {
                    var load = LoadAverage();
                    // The floor is measured anew in each cell, because a ratio to a figure taken
                    // under another load would say little.
                    var floorResult = new BenchLoad(floor.Address, size, floorLevels).Run(clients, warmUp, measured, runs.Ranking);
                    // ToArray runs the engines here one after the other, so they do not compete
                    // with each other for the machine.
                    var results = engines.Select((engine, index) =>
                        new BenchLoad(servers[index].Address, size, levels[index]).Run(clients, warmUp, measured, runs.Ranking)).ToArray();
                    // The higher of the loads before and after is kept, so that a machine that
                    // became busy during the cell shows it.
                    var cell = new Cell(size, clients, Math.Max(load, LoadAverage()), floorResult, results);
                    cells.Add(cell);
                    Print(cell, engines);
                }
            }
            finally
            {
                foreach (var server in servers)
                    server.Dispose();
            }
        }

        var last = cells[^1];
        // Only the last cell counts, the one with the most players and clients. An engine with
        // 4,000 calls a second beside a floor of 10,000 gets a floor_ratio of 0.4, which is above
        // the third asked of SQLite.
        var figures = engines.Index().ToDictionary(engine => engine.Item.Key, engine =>
        {
            var result = last.Engines[engine.Index];
            var worst = result.Methods.MaxBy(method => method.Value.P99);
            return new Dictionary<string, object>
            {
                ["p99_ms"] = Math.Round(worst.Value.P99, 2),
                ["worst_method"] = worst.Key,
                ["floor_ratio"] = Math.Round(result.CallsPerSecond / last.Floor.CallsPerSecond, 3),
                ["calls_per_second"] = Math.Round(result.CallsPerSecond),
                ["failures"] = result.Failures,
            };
        });
        // The values are boxed, so each cast must name the exact type that was stored: a failures
        // count stored as a long would throw here instead of converting.
        var met = figures.Values.All(engine => (double)engine["p99_ms"] <= MostP99)
            && (double)figures["sqlite"]["floor_ratio"] >= LeastSqliteShare
            && figures.Values.All(engine => (int)engine["failures"] == 0);
        Console.WriteLine(
            $"Goals, at {last.Players:N0} players and {last.Clients} clients: every method's p99 at most {MostP99} ms on both engines, and SQLite at least a third of the floor's calls a second: {(met ? "met" : "missed")}.");
        // The object is printed after everything else and on one line, so that a script can read
        // the last line of the output. The engines' figures stand under their keys, beside the
        // floor's.
        if (asJson)
        {
            var document = figures.ToDictionary(pair => pair.Key, pair => (object)pair.Value);
            document["floor_calls_per_second"] = Math.Round(last.Floor.CallsPerSecond);
            document["players"] = last.Players;
            document["clients"] = last.Clients;
            document["load"] = Math.Round(last.Load, 1);
            Console.WriteLine(JsonSerializer.Serialize(document));
        }
        return met ? 0 : 1;
    }

    /// <summary>
    /// The label takes 30 characters and each engine 22, which the p50 and p99 share as 11 and 11.
    /// A change to one width has to be made in all the rows.
    /// </summary>
    static void Print(Cell cell, Engine[] engines)
    {
        Console.WriteLine();
        Console.WriteLine($"{cell.Players:N0} players, {cell.Clients} clients at once (load average {cell.Load:0.0} on {Environment.ProcessorCount} cores)");
        Console.WriteLine($"{"",-30}" + string.Concat(engines.Select(engine => $"{engine.Name,22}")));
        Console.WriteLine($"{"ms",-30}" + string.Concat(engines.Select(_ => $"{"p50",11}{"p99",11}")));
        foreach (var method in BenchLoad.Methods)
        {
            // A method that no engine was called with gets no row. One that only some were called
            // with leaves 22 blanks for the others, so that the columns still line up.
            if (cell.Engines.All(result => !result.Methods.ContainsKey(method)))
                continue;
            Console.WriteLine($"{method,-30}" + string.Concat(cell.Engines.Select(result => result.Methods.TryGetValue(method, out var figures)
                ? $"{figures.P50,11:0.0}{figures.P99,11:0.0}" : $"{"",22}")));
        }
        Console.WriteLine($"{"calls a second",-30}" + string.Concat(cell.Engines.Select(result => $"{result.CallsPerSecond,22:N0}")) + $"   floor {cell.Floor.CallsPerSecond:N0}");
        Console.WriteLine($"{"÷ the floor's",-30}" + string.Concat(cell.Engines.Select(result => $"{result.CallsPerSecond / cell.Floor.CallsPerSecond,22:0.000}")));
        Console.WriteLine($"{"failures",-30}" + string.Concat(cell.Engines.Select(result => $"{result.Failures,22}")));
        foreach (var (engine, result) in engines.Zip(cell.Engines).Where(pair => pair.Second.FirstFailure is not null))
            Console.WriteLine($"  first failure on {engine.Name}: {result.FirstFailure}");
        if (cell.Floor.FirstFailure is { } floorFailure)
            Console.WriteLine($"  first failure on the floor: {floorFailure}");
    }

    /// <summary>Over the last minute, or 0 where the system does not tell.</summary>
    public static double LoadAverage() =>
        File.Exists("/proc/loadavg") && File.ReadAllText("/proc/loadavg").Split(' ') is [var minute, ..]
            ? double.Parse(minute, CultureInfo.InvariantCulture)
            : 0;

    /// <summary>
    /// Runs in the child process that ServiceProcess.Floor starts, and returns only when the server
    /// shuts down. The empty builder brings no logging, configuration or routing, which leaves
    /// little but Kestrel's own cost in the figure.
    /// </summary>
    static int ServeFloor()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free port, so the address is known only once the server
        // has started.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        using var server = builder.Build();
        server.Run(async context =>
        {
            // The body is read to its end though nothing uses it, so that a call costs the floor
            // its receiving as well as its answer.
            using var reader = new StreamReader(context.Request.Body);
            await reader.ReadToEndAsync(context.RequestAborted);
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(Constant);
        });
        server.Start();
        // ServiceProcess waits for this line and takes all that follows "--service " as the
        // address, so nothing may be printed after the address on it.
        Console.WriteLine($"Serving. Play with: ./play --service {server.Urls.Single()}/{PumoService.PathName}/");
        server.WaitForShutdown();
        return 0;
    }

    /// <summary>A folder of its own, removed with all it holds.</summary>
    public sealed class TemporaryFolder : IDisposable
    {
        /// <summary>
        /// The system adds random characters to this prefix, so that benches running at once get
        /// different folders.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("pumo-service-bench").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    /// <summary>A schema of its own on the server, dropped with its tables at the end.</summary>
    sealed class BenchSchema : IDisposable
    {
        /// <summary>
        /// The name is 38 characters of lower-case letters, digits and an underscore: short enough
        /// for PostgreSQL's limit of 63 bytes, and valid in a statement without quotes.
        /// </summary>
        readonly string server, name = $"bench_{Guid.NewGuid():N}";

        public BenchSchema(string server)
        {
            this.server = server;
            Execute($"CREATE SCHEMA {name}");
            var settings = DatabaseAddress.Postgres(server);
            // With the search path in the connection string, table names without a schema resolve
            // to this one, and the service needs no knowledge of it.
            settings.SearchPath = name;
            Address = settings.ConnectionString;
        }

        public string Address { get; }

        public void Dispose() => Execute($"DROP SCHEMA {name} CASCADE");

        void Execute(string statement)
        {
            // Each statement has a connection of its own to the server's plain address, so none
            // has to stay open between the creation and the drop.
            using var connection = new NpgsqlConnection(DatabaseAddress.Postgres(server).ConnectionString);
            connection.Open();
            using var command = new NpgsqlCommand(statement, connection);
            command.ExecuteNonQuery();
        }
    }
}
