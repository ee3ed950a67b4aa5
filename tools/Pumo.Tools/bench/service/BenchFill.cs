using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Npgsql;
using NpgsqlTypes;
using Pumo.Service;

namespace Pumo.Tools;

/// <summary>
/// Fills a service's database with the bench's players, straight into its tables: the service makes them as it makes its own,
/// and the rows go in by the engine's own bulk path (one transaction of prepared inserts, or a binary copy), not a call each.
/// </summary>
sealed class BenchFill(string folder, string? database)
{
    const string Probe = "bench-probe";

    /// <summary>The gold that each player has when filled.</summary>
    public const long Gold = 100;

    /// <summary>The runs of the hunt and the ranking event that the season plan shows now, which the filled players joined.</summary>
    public (int? Hunt, int? Ranking) Runs { get; private set; }

    /// <summary>Makes the tables, and learns which runs the plan shows, as a service process would find them.</summary>
    public void Prepare()
    {
        using var service = new PumoService(folder, TimeProvider.System, database);
        service.Start();
        const string Device = $$"""{"deviceID":"{{Probe}}","fbid":"","userLevelCategory":"1","startingLevel":"1","maxLevel":"2180"}""";
        service.Answer($"/{PumoService.PathName}/QuestForFortuneSyncLoading", Device);
        var hunt = service.Database.Query("SELECT Version FROM league_players WHERE DeviceID = $1", Probe) is [var row]
            ? (int?)(int)(long)row["Version"]! : null;
        var answer = JsonDocument.Parse(JsonSerializer.Deserialize<string>(
            service.Answer($"/{PumoService.PathName}/REStartNewRankedEventVersion", Device))!);
        var ranking = answer.RootElement.GetProperty("Table") is { ValueKind: JsonValueKind.Array } table && table.GetArrayLength() > 0
            ? (int?)table[0].GetProperty("Version").GetInt32() : null;
        service.Database.Execute("DELETE FROM league_players WHERE DeviceID = $1", Probe);
        service.Database.Execute("DELETE FROM ranking_players WHERE ID IN (SELECT ID FROM ranking_ids WHERE DeviceID = $1)", Probe);
        service.Database.Execute("DELETE FROM ranking_ids WHERE DeviceID = $1", Probe);
        Runs = (hunt, ranking);
    }

    /// <summary>Adds the players numbered <paramref name="from"/> to just below <paramref name="to"/>.</summary>
    /// <returns>Seconds it took.</returns>
    public double Fill(int from, int to)
    {
        var watch = Stopwatch.StartNew();
        using Bulk bulk = database is null ? new SqliteBulk(Path.Combine(folder, "service.db")) : new PostgresBulk(database);
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var created = DateTime.UtcNow.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        var players = Enumerable.Range(from, to - from);
        bulk.Rows("players", "DeviceID, DateCreated, LastSaveTime, FBUserID, Gold, Levels, XP", players.Select(n => new object[]
        {
            BenchPlayers.Device(n), created, created, BenchPlayers.Account(n), Gold, (long)BenchPlayers.Levels, BenchPlayers.Total(n),
        }));
        bulk.Rows("level_scores", "DeviceID, LVL, LVLScore, ChallengeStar",
            players.SelectMany(n => Enumerable.Range(1, BenchPlayers.Levels).Select(level => new object[]
            {
                BenchPlayers.Device(n), (long)level, (long)BenchPlayers.Score(n, level), (long)(level % 2),
            })));
        bulk.Rows("social_accounts", "FBID, Name, Code, Created", players.Select(n => new object[]
        {
            BenchPlayers.Account(n), $"Player {n}", $"bench{n}", created,
        }));
        bulk.Rows("social_devices", "FBID, DeviceID", players.Select(n => new object[] { BenchPlayers.Account(n), BenchPlayers.Device(n) }));
        bulk.Rows("social_friends", "FBID, FriendID, Since", players.SelectMany(n => BenchPlayers.Friends(n, n)
            .SelectMany(friend => new[]
            {
                new object[] { BenchPlayers.Account(n), BenchPlayers.Account(friend), now },
                [BenchPlayers.Account(friend), BenchPlayers.Account(n), now],
            })));
        var blocks = Enumerable.Range(from / BenchPlayers.Block, (to - from) / BenchPlayers.Block).Where(block => block % 5 < 3);
        bulk.Rows("teams", "Id, Name, Description, IconId, Type, RequiredLevel, CreationTime, LastTimeActive, Location, Members",
            blocks.Select(block => new object[]
            {
                BenchPlayers.Team(block), $"Team {block}", "Bench team", (long)(1 + block % 12), (long)(block % 4 == 0 ? 1 : 0), 0L,
                now, now - block % 86_400, "EN", (long)BenchPlayers.TeamSize(block),
            }));
        bulk.Rows("team_members", "Id, Name, Score, JoinDate, TeamID, Location, IsCaptain, LastLevel, LastActiveDate",
            players.Select(n => new object[]
            {
                BenchPlayers.Device(n), $"Player {n}", BenchPlayers.Total(n), now, BenchPlayers.TeamOf(n) ?? "", "EN",
                BenchPlayers.IsCaptain(n) ? 1L : 0L, (long)BenchPlayers.Levels, now,
            }));
        if (Runs.Hunt is { } hunt)
        {
            bulk.Rows("league_players", "Event, DeviceID, Version, Category, League, Score, FBID, EnteredLevels", players.Select(n => new object[]
            {
                "treasure hunt", BenchPlayers.Device(n), (long)hunt, 1L, (long)(n % 5), (long)(n * 37 % 5000), BenchPlayers.Account(n),
                (long)BenchPlayers.Levels,
            }));
        }
        if (Runs.Ranking is { } ranking)
        {
            bulk.Rows("ranking_ids", "DeviceID, ID", players.Select(n => new object[] { BenchPlayers.Device(n), (long)n + 1 }));
            bulk.Rows("ranking_players",
                "ID, Version, FBID, League, Score, StartingLevel, MaxLevel, State, SubLeaderboardID, EnteredLevels",
                players.Select(n => new object[]
                {
                    (long)n + 1, (long)ranking, BenchPlayers.Account(n), (long)(n % 5), (long)(n * 13 % 500), 1L, 2180L, 2L,
                    RankingGroup(ranking, n), (long)BenchPlayers.Levels,
                }));

            // Each group's count of players, as the service keeps it, from the group's first player on: the stages of the bench
            // start at whole groups.
            bulk.Rows("ranking_groups", "Version, League, Number, Players", players.Where(n => n / 5 % PerRankingGroup == 0).Select(n => new object[]
            {
                (long)ranking, (long)(n % 5), (long)(n / 5 / PerRankingGroup + 1),
                (long)Math.Min(PerRankingGroup, (to - 1 - n % 5) / 5 - n / 5 + 1),
            }));
        }
        var lastAccount = BenchPlayers.FirstAccount + to - 1;
        bulk.Run($"INSERT INTO counters VALUES ('accounts', {lastAccount}) ON CONFLICT (Name) DO UPDATE SET Value = excluded.Value");
        bulk.Finish();
        return watch.Elapsed.TotalSeconds;
    }

    const int PerRankingGroup = 20;

    /// <summary>Twenty players of a league to a group, by the order of their numbers.</summary>
    public static string RankingGroup(int version, int player) => $"{version}_{player % 5}_{player / 5 / PerRankingGroup + 1}";

    abstract class Bulk : IDisposable
    {
        public abstract void Rows(string table, string columns, IEnumerable<object[]> rows);

        public abstract void Run(string statement);

        /// <summary>The engine is told what the tables now hold, as it learns by itself over time.</summary>
        public virtual void Finish() { }

        public abstract void Dispose();
    }

    /// <summary>The file, written with no journal while nothing else has it open, and handed back in write-ahead-log mode.</summary>
    sealed class SqliteBulk : Bulk
    {
        readonly SqliteConnection connection;

        public SqliteBulk(string path)
        {
            connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            Run("PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF; PRAGMA cache_size = -262144");
        }

        public override void Rows(string table, string columns, IEnumerable<object[]> rows)
        {
            var count = columns.Split(',').Length;
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.CommandText =
                $"INSERT INTO {table} ({columns}) VALUES ({string.Join(", ", Enumerable.Range(1, count).Select(n => $"${n}"))})";
            var parameters = Enumerable.Range(1, count).Select(n => insert.Parameters.Add(new SqliteParameter($"${n}", null))).ToArray();
            insert.Prepare();
            foreach (var row in rows)
            {
                for (var column = 0; column < count; column++)
                    parameters[column].Value = row[column];
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
        }

        public override void Run(string statement)
        {
            using var command = connection.CreateCommand();
            command.CommandText = statement;
            command.ExecuteNonQuery();
        }

        public override void Dispose()
        {
            Run("PRAGMA journal_mode = WAL");
            connection.Dispose();
        }
    }

    sealed class PostgresBulk : Bulk
    {
        readonly NpgsqlConnection connection;

        public PostgresBulk(string address)
        {
            connection = new NpgsqlConnection(DatabaseAddress.Postgres(address).ConnectionString);
            connection.Open();
        }

        public override void Rows(string table, string columns, IEnumerable<object[]> rows)
        {
            using var copy = connection.BeginBinaryImport($"COPY {table} ({columns}) FROM STDIN (FORMAT BINARY)");
            foreach (var row in rows)
            {
                copy.StartRow();
                foreach (var value in row)
                {
                    if (value is string text)
                        copy.Write(text, NpgsqlDbType.Text);
                    else
                        copy.Write((long)value, NpgsqlDbType.Bigint);
                }
            }
            copy.Complete();
        }

        /// <remarks>With no time limit: the vacuum of the largest fill may take longer than the driver waits by default.</remarks>
        public override void Run(string statement)
        {
            using var command = new NpgsqlCommand(statement, connection) { CommandTimeout = 0 };
            command.ExecuteNonQuery();
        }

        /// <summary>
        /// Leaves the tables as a deployment's server keeps them, whose own vacuum comes soon after rows are added in bulk: the
        /// pages marked as seen by every transaction, so that a read of an index that holds the columns reads the index alone.
        /// Left to that vacuum, it would run in the middle of a measured cell, or after it.
        /// </summary>
        public override void Finish() => Run("VACUUM ANALYZE");

        public override void Dispose() => connection.Dispose();
    }
}
