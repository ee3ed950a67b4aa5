using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Data.Sqlite;
using Npgsql;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// Kills the service, again and again, while clients save and sync levels, and holds each player's record against what the
/// service acknowledged: a save or a level that it answered with success is there after every kill, whatever else was under
/// way; a call that it never answered may or may not have been kept, but nothing that nobody sent is; a call with bad input
/// is refused, and changes nothing.
/// </summary>
static class BenchKills
{
    const string Success = "\\u0022Status\\u0022:\\u0022success\\u0022", Failure = "\\u0022Status\\u0022:\\u0022failure\\u0022";

    /// <summary>What one player's clients sent and what the service acknowledged, as the highest of each.</summary>
    /// <remarks>It starts from what the player was filled with.</remarks>
    sealed class Ledger
    {
        public long SentGold = BenchFill.Gold, AckedGold = BenchFill.Gold, SentLevel = BenchPlayers.Levels, AckedLevel = BenchPlayers.Levels;
    }

    /// <param name="Acknowledged">Saves and levels that the service answered with success.</param>
    /// <param name="Unanswered">Calls under way when the service died, or sent while it was down.</param>
    /// <param name="BadRefused">Calls with bad input that were refused.</param>
    /// <param name="Faults">Each difference between a record and the ledger, and each bad call that was not refused.</param>
    public sealed record Report(
        string Engine, int Kills, int Players, long Acknowledged, long Unanswered, long BadRefused, double Seconds, List<string> Faults);

    public static int Run(int kills, string postgres)
    {
        var reports = new List<Report>();
        foreach (var (name, database) in (ValueTuple<string, string?>[])[("SQLite", null), ("PostgreSQL", postgres)])
        {
            using var folder = new ServiceBench.TemporaryFolder();
            var report = Kill(name, folder.Path, database, kills, Console.WriteLine);
            reports.Add(report);
        }
        Console.WriteLine();
        Console.WriteLine($"{"engine",-12}{"kills",7}{"players",9}{"acknowledged",14}{"unanswered",12}{"bad refused",13}{"faults",8}{"seconds",9}");
        foreach (var report in reports)
        {
            Console.WriteLine(
                $"{report.Engine,-12}{report.Kills,7}{report.Players,9}{report.Acknowledged,14:N0}{report.Unanswered,12:N0}{report.BadRefused,13:N0}{report.Faults.Count,8}{report.Seconds,9:0}");
            foreach (var fault in report.Faults.Take(20))
                Console.WriteLine($"  {fault}");
        }
        return reports.All(report => report.Faults.Count == 0) ? 0 : 1;
    }

    /// <summary>Fills the database with players, and kills the service under them <paramref name="kills"/> times.</summary>
    public static Report Kill(string engine, string folder, string? database, int kills, Action<string> tell, int players = 400, int clients = 40)
    {
        var watch = Stopwatch.StartNew();
        var fill = new BenchFill(folder, database);
        fill.Prepare();
        fill.Fill(0, players);
        var ledgers = Enumerable.Range(0, players).Select(_ => new Ledger()).ToArray();
        var faults = new List<string>();
        long acknowledged = 0, unanswered = 0, badRefused = 0;
        string? address = null;
        var stop = false;
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients, UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(20),
        };

        // Counts a good call's answer: true when it was acknowledged.
        bool Tally(bool? answer, string what)
        {
            if (answer is true)
                Interlocked.Increment(ref acknowledged);
            else if (answer is null)
                Interlocked.Increment(ref unanswered);
            else
            {
                lock (faults)
                    faults.Add($"{engine}: {what} was refused");
            }
            return answer is true;
        }

        // Each client keeps to its own players, one call at a time, so that a player's calls are in the order they were sent.
        var workers = Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            var turn = 0;
            while (!Volatile.Read(ref stop))
            {
                if (Volatile.Read(ref address) is not { } at)
                {
                    await Task.Delay(20);
                    continue;
                }
                var player = client + clients * (turn++ % Math.Max(1, players / clients));
                var ledger = ledgers[player];
                var device = BenchPlayers.Device(player);
                var gold = ++ledger.SentGold;
                if (Tally(await Ask(http, at, "SaveUserData", BenchLoad.Save(device, gold)), $"a save of {device}"))
                    ledger.AckedGold = gold;

                // The level after the highest acknowledged: after a call left unanswered, the same one again, which the service
                // takes whether or not it kept the first.
                var level = ledger.AckedLevel + 1;
                ledger.SentLevel = Math.Max(ledger.SentLevel, level);
                var sync = $$"""{"deviceID":"{{device}}","levelData":"{{level}}-{{100 + level % 50}}-0"}""";
                if (Tally(await Ask(http, at, "SyncLevelData", sync), $"level {level} of {device}"))
                    ledger.AckedLevel = level;

                // Bad input: a save whose gold is no number, and a level two beyond the next.
                foreach (var (method, body) in (ValueTuple<string, string>[])
                    [
                        ("SaveUserData", BenchLoad.Save(device, 0).Replace("\"gold\":\"0\"", "\"gold\":\"lots\"", StringComparison.Ordinal)),
                        ("SyncLevelData", $$"""{"deviceID":"{{device}}","levelData":"{{ledger.SentLevel + 2}}-100-0"}"""),
                    ])
                {
                    if (await Ask(http, at, method, body) is true)
                    {
                        lock (faults)
                            faults.Add($"{engine}: a bad {method} of {device} succeeded");
                    }
                    else
                    {
                        Interlocked.Increment(ref badRefused);
                    }
                }
            }
        })).ToArray();

        for (var kill = 1; kill <= kills; kill++)
        {
            using var service = ServiceProcess.Serve(folder, database);
            Volatile.Write(ref address, service.Address);
            Thread.Sleep(200 + kill * 7919 % 600);
            Volatile.Write(ref address, null);
            service.Kill();
            if (kill % 10 == 0 || kill == kills)
                tell($"{engine}: {kill} kills, {Interlocked.Read(ref acknowledged):N0} acknowledged");
        }
        Volatile.Write(ref stop, true);
        Task.WaitAll(workers);

        // The records as the next service would find them: it brings the database forward first, as after any crash.
        using (var after = ServiceProcess.Serve(folder, database))
            Check(engine, folder, database, ledgers, faults);
        return new(engine, kills, players, acknowledged, unanswered, badRefused, watch.Elapsed.TotalSeconds, faults);
    }

    /// <returns>True for success, false for a failure status, null for no answer.</returns>
    static async Task<bool?> Ask(HttpClient http, string address, string method, string body)
    {
        try
        {
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var answer = await http.PostAsync(address + method, content);
            var text = await answer.Content.ReadAsStringAsync();
            return text.Contains(Success, StringComparison.Ordinal) ? true : text.Contains(Failure, StringComparison.Ordinal) ? false : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            return null;
        }
    }

    static void Check(string engine, string folder, string? database, Ledger[] ledgers, List<string> faults)
    {
        const string Records = """
            SELECT p.DeviceID, p.Gold, p.Levels, p.XP, COALESCE(MAX(s.LVL), 0) AS Highest, COUNT(s.LVL) AS Passed,
                COALESCE(SUM(s.LVLScore), 0) AS Total
            FROM players p LEFT JOIN level_scores s ON s.DeviceID = p.DeviceID GROUP BY p.DeviceID, p.Gold, p.Levels, p.XP
            """;
        var rows = new Dictionary<string, long[]>();
        void Read(System.Data.Common.DbCommand query)
        {
            using var reader = query.ExecuteReader();
            while (reader.Read())
                rows[reader.GetString(0)] = [.. Enumerable.Range(1, 6).Select(column => Convert.ToInt64(reader.GetValue(column), CultureInfo.InvariantCulture))];
        }
        if (database is null)
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "service.db"), Pooling = false }.ToString());
            connection.Open();
            using var sound = connection.CreateCommand();
            sound.CommandText = "PRAGMA integrity_check";
            if (sound.ExecuteScalar() is not "ok")
                faults.Add($"{engine}: the file is damaged");
            using var query = connection.CreateCommand();
            query.CommandText = Records;
            Read(query);
        }
        else
        {
            using var connection = new NpgsqlConnection(DatabaseAddress.Postgres(database).ConnectionString);
            connection.Open();
            using var query = new NpgsqlCommand(Records, connection);
            Read(query);
        }

        foreach (var (player, ledger) in ledgers.Index())
        {
            var device = BenchPlayers.Device(player);
            if (!rows.TryGetValue(device, out var row))
            {
                faults.Add($"{engine}: {device} is gone");
                continue;
            }
            var (gold, levels, xp, highest, passed, total) = (row[0], row[1], row[2], row[3], row[4], row[5]);
            if (gold < ledger.AckedGold || gold > ledger.SentGold)
                faults.Add($"{engine}: {device} has gold {gold}, acknowledged {ledger.AckedGold}, sent at most {ledger.SentGold}");
            if (highest < ledger.AckedLevel || highest > ledger.SentLevel)
                faults.Add($"{engine}: {device} has passed level {highest}, acknowledged {ledger.AckedLevel}, sent at most {ledger.SentLevel}");
            if (passed != highest)
                faults.Add($"{engine}: {device} has {passed} levels up to level {highest}");
            if ((levels, xp) != (passed, total))
                faults.Add($"{engine}: {device} keeps {levels} levels and {xp} points, but its levels are {passed} and {total}");
        }
        if (rows.Count != ledgers.Length)
            faults.Add($"{engine}: {rows.Count - ledgers.Length} players that nobody made");
    }
}
