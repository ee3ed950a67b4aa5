/*
 * Runs calls at the same time against one database and checks that none blocks, loses or mixes up
 * another's work. Some tests hold the file's write lock from a separate SQLite connection and
 * expect reading calls to finish; others start many threads and compare the stored totals with
 * sums worked out beforehand. Two watch the sizes of the database file and its write-ahead log.
 * The last ones put two services on one database, then open a database with an old schema. Each
 * test has its own folder, which is disposed after the services and connections in it.
 */
using Microsoft.Data.Sqlite;
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

/// <summary>Calls that run at once, on one service or on several that share a database, and a database from an older service.</summary>
public sealed class SideBySideTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly VirtualClock clock = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_reader_does_not_wait_for_a_writer_that_holds_the_file()
    {
        using var service = new PumoService(folder.Path, clock);
        Ask(service, "SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""");

        // Another process holds the file's one writer's turn; a call that only reads goes on beside it.
        using var other = new SqliteConnection($"Data Source={folder["service.db"]};Pooling=false");
        other.Open();
        using (var hold = other.CreateCommand())
        {
            // BEGIN IMMEDIATE takes the write lock at once, and no COMMIT follows. The transaction
            // belongs to the connection and not to the command, so the lock outlives this block
            // and is held until the connection is closed at the end of the test.
            hold.CommandText = "BEGIN IMMEDIATE; UPDATE players SET Gold = 1";
            hold.ExecuteNonQuery();
        }
        // The call runs on another thread so that, if it did wait for the lock, the test would end
        // with a timeout after 10 seconds and not hang.
        var reading = Task.Run(() => Ask(service, "SocialAccounts", """{"deviceID":"a"}"""));
        var read = await reading.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("Nora", Rows(read)[0].Text("Name"));
    }

    [Theory]
    [InlineData("GetAllUserData", """{"deviceID":"a","maxlevel":"9"}""")]
    [InlineData("GetCustomRewardAll", """{"DeviceID":"a"}""")]
    [InlineData("FB_GetWaitingLives", """{"deviceID":"a","FBUserIDTo":"ACCOUNT"}""")]
    [InlineData("REStartNewRankedEventVersion", """{"deviceID":"a","fbid":"ACCOUNT","startingLevel":"1","maxLevel":"9"}""")]
    [InlineData("QuestForFortuneSyncLoading", """{"deviceID":"a","fbid":"ACCOUNT","userLevelCategory":"1"}""")]
    [InlineData("TeamsLoadUserMemberData", """{"deviceID":"a","memberData":"{\"Name\":\"Nora\",\"Location\":\"EN\"}"}""")]
    public async Task A_call_that_finds_the_player_known_and_nothing_waiting_reads_beside_a_writer(string method, string body)
    {
        using var service = new PumoService(folder.Path, clock);
        var account = Ask(service, "SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""").FirstRow().Text("FBID");
        // The test data cannot know the account's number in advance, so ACCOUNT stands in the
        // bodies until the account exists.
        body = body.Replace("ACCOUNT", account, StringComparison.Ordinal);

        // The first call may register the player; the next writes nothing, so the one after begins as a reader.
        for (var call = 0; call < 2; call++)
            Assert.Equal("success", Ask(service, method, body).FirstRow("Request").Text("Status"));
        using var other = new SqliteConnection($"Data Source={folder["service.db"]};Pooling=false");
        other.Open();
        using (var hold = other.CreateCommand())
        {
            hold.CommandText = "BEGIN IMMEDIATE; UPDATE players SET Gold = 1";
            hold.ExecuteNonQuery();
        }
        var answer = await Task.Run(() => Ask(service, method, body)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("success", answer.FirstRow("Request").Text("Status"));
    }

    [Fact]
    public void Saves_from_many_devices_at_once_all_land_and_each_is_whole()
    {
        const int Devices = 16, Saves = 25;
        using var service = OnDisk();
        Parallel.For(0, Devices, new ParallelOptions { MaxDegreeOfParallelism = Devices }, device =>
        {
            // One device's saves follow each other in order, so its last is number 25. Gold and
            // PurpleStars carry the same number in each save, and a row that mixed two saves would
            // show two different values.
            for (var save = 1; save <= Saves; save++)
            {
                var answer = Ask(service, "SaveUserData", $$"""
                    {"deviceID":"d{{device}}","lastSaveTime":"01/02/2027 10:00:{{save:00}}","log":"","campaignID":"",
                     "lives":"5","gold":"{{save}}","purpleStars":"{{save}}","booster1":"0","booster2":"0","booster3":"0",
                     "booster4":"0","booster5":"0","superBall1":"0","superBall2":"0","superBall3":"0"}
                    """);
                Assert.Equal("success", answer.FirstRow("Request").Text("Status"));
            }
        });
        var players = service.Database.Query("SELECT DeviceID, Gold, PurpleStars FROM players");
        // One row for each device: 16 first saves at once must neither lose a player nor add one
        // twice.
        Assert.Equal(Devices, players.Count);
        Assert.All(players, player => Assert.Equal(((long)Saves, (long)Saves), ((long)player["Gold"]!, (long)player["PurpleStars"]!)));
    }

    [Fact]
    public void A_file_that_is_written_without_a_pause_keeps_its_log_short()
    {
        const int Saves = 6000;
        // Built directly on the folder, since the test measures the SQLite log there. The size is
        // read while the service is still open, because SQLite removes the log when the last
        // connection closes cleanly.
        using var service = new PumoService(folder.Path, clock);
        for (var save = 0; save < Saves; save++)
        {
            var answer = Ask(service, "SaveUserData", $$"""
                {"deviceID":"d{{save}}","lastSaveTime":"01/02/2027 10:00:00","log":"","campaignID":"","lives":"5","gold":"{{save}}",
                 "purpleStars":"0","booster1":"0","booster2":"0","booster3":"0","booster4":"0","booster5":"0","superBall1":"0",
                 "superBall2":"0","superBall3":"0"}
                """);
            Assert.Equal("success", answer.FirstRow("Request").Text("Status"));
        }

        // Each save is a commit of its own, of a few pages: kept in the log, they would take some 80 megabytes.
        Assert.InRange(new FileInfo(folder["service.db-wal"]).Length, 0, 32 << 20);
    }

    [Fact]
    public void A_quiet_file_keeps_its_commits_in_the_log_until_the_log_has_grown()
    {
        var path = folder["service.db"];

        // The other connection keeps the file open, so that closing the writer leaves the log as the writer's copies made it.
        using var other = new SqliteDatabase(path);
        other.Execute("CREATE TABLE saves (Body BLOB NOT NULL)");
        var before = new FileInfo(path).Length;
        // Each call opens a writer of its own and closes it again. Each row is a transaction of
        // its own, and the byte count is passed in as an argument because the static lambda can
        // capture nothing.
        void Save(int rows, int bytes)
        {
            using var writer = new SqliteDatabase(path);
            for (var row = 0; row < rows; row++)
                writer.Atomically(bytes, static (database, bytes) => database.Execute("INSERT INTO saves VALUES (randomblob($1))", bytes), writes: true);
        }

        Save(rows: 5, bytes: 100);
        // Five small commits are in the log alone, so the database file has not grown by a byte.
        Assert.Equal(before, new FileInfo(path).Length);

        // Some hundreds of pages of saves are copied into the file.
        Save(rows: 40, bytes: 40_000);
        // 40 rows of 40,000 random bytes make 1,600,000 bytes. At least 524,288 of them must have
        // reached the file; the rest may still be in the log.
        Assert.InRange(new FileInfo(path).Length, before + (512 << 10), long.MaxValue);
    }

    [Fact]
    public void Syncs_of_one_player_at_once_each_count_in_the_player_s_totals()
    {
        const int Threads = 8, Levels = 5, Rounds = 20;
        using var service = OnDisk();
        // Levels 1 to 40 start with a score of 100 each, so all of them are already passed before
        // the threads begin and the level count must stay at 40.
        var passed = string.Join(';', Enumerable.Range(1, Threads * Levels).Select(level => $"{level}-100-0"));
        Assert.Equal("success", Ask(service, "SyncLevelData", $$"""{"deviceID":"a","levelData":"{{passed}}"}""").FirstRow("Request").Text("Status"));
        // Gives the player a row in team_members, whose Score and LastLevel are compared with the
        // player's totals at the end.
        Ask(service, "TeamsLoadUserMemberData", """{"deviceID":"a","memberData":"{\"Name\":\"Nora\",\"Location\":\"EN\"}"}""");

        // Each scores its own levels again, so that no two wait for the same level: only the totals are shared.
        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, thread =>
        {
            for (var round = 1; round <= Rounds; round++)
            {
                // Thread 0 owns levels 1 to 5 and thread 7 levels 36 to 40. Scores rise with the
                // round: thread 3 sends 113 in round 1 and 303 in round 20.
                var levels = string.Join(';', Enumerable.Range(thread * Levels + 1, Levels).Select(level => $"{level}-{100 + round * 10 + thread}-0"));
                var answer = Ask(service, "SyncLevelData", $$"""{"deviceID":"a","levelData":"{{levels}}"}""");
                Assert.Equal("success", answer.FirstRow("Request").Text("Status"));
            }
        });
        var held = service.Database.Query(
            """
            SELECT p.Levels, p.XP, m.Score, m.LastLevel, (SELECT SUM(LVLScore) FROM level_scores WHERE DeviceID = 'a') AS Scores
            FROM players p JOIN team_members m ON m.Id = p.DeviceID WHERE p.DeviceID = 'a'
            """)[0];
        // Only the last round counts: 300 plus the thread's number, for five levels each. That
        // makes (2400 + 28) * 5 = 12,140. If two syncs read the same old total and both wrote it
        // back, XP would miss one of the gains.
        var scores = Enumerable.Range(0, Threads).Sum(thread => (100L + Rounds * 10 + thread) * Levels);
        Assert.Equal((scores, scores, (long)Threads * Levels), ((long)held["Scores"]!, (long)held["XP"]!, (long)held["Levels"]!));
        // The team's copy of the totals has to agree with the player's own, so both must have
        // taken in each sync.
        Assert.Equal(((long)held["XP"]!, (long)held["Levels"]!), ((long)held["Score"]!, (long)held["LastLevel"]!));
    }

    [Fact]
    public void Writers_that_share_a_commit_each_keep_or_undo_their_own_changes()
    {
        const int Writers = 16, Rounds = 20;
        var path = folder["service.db"];
        // One connection for each writer. ToArray opens each of them once; a lazy sequence would
        // open new ones each time it is read.
        var connections = Enumerable.Range(0, Writers).Select(_ => new SqliteDatabase(path)).ToArray();
        try
        {
            connections[0].Execute("CREATE TABLE writes (Writer INT NOT NULL, Round INT NOT NULL)");
            Parallel.For(0, Writers, new ParallelOptions { MaxDegreeOfParallelism = Writers }, writer =>
            {
                for (var round = 0; round < Rounds; round++)
                {
                    // Spreads the refusals over writers and rounds: writer 0 is refused in round 0
                    // and writer 1 in round 2. Of the 320 writes 107 are refused and 213 stay, so
                    // refused and kept writes can meet in one commit.
                    var refused = (writer + round) % 3 == 0;
                    var failure = Record.Exception(() => connections[writer].Atomically((writer, round, refused), static (database, write) =>
                    {
                        database.Execute("INSERT INTO writes VALUES ($1, $2)", write.writer, write.round);

                        // Long enough for the other writers to come and wait for the same commit.
                        Thread.Sleep(1);
                        // Throws only after the row is inserted, so the row has to be undone,
                        // without taking along the rows of others that wait for the same commit.
                        return write.refused ? throw new RefusedException("Refused after writing.") : 0;
                    }, writes: true));
                    // A refusal must reach exactly the writer that caused it. The next line then
                    // shows the message of any other failure.
                    Assert.Equal(refused, failure is RefusedException);
                    Assert.True(refused || failure is null, failure?.Message);
                }
            });
            var kept = connections[0].Query("SELECT Writer, Round FROM writes")
                .Select(row => ((long)row["Writer"]!, (long)row["Round"]!)).Order();
            // Works out the kept pairs from the same rule that decided the refusals. Comparing
            // sorted lists finds lost, extra and doubled rows alike.
            var expected = from writer in Enumerable.Range(0, Writers)
                           from round in Enumerable.Range(0, Rounds)
                           where (writer + round) % 3 != 0
                           select ((long)writer, (long)round);
            Assert.Equal(expected.Order(), kept);
        }
        finally
        {
            foreach (var connection in connections)
                connection.Dispose();
        }
    }

    [Fact]
    public void Two_services_on_one_database_serve_one_set_of_players()
    {
        var (first, second) = ServiceUnderTest.Two(clock, folder.Path);
        using (first)
        using (second)
            BecomeFriendsAndTeammates((method, body) => Ask(first, method, body), (method, body) => Ask(second, method, body));
    }

    [Fact]
    public void Two_service_processes_on_one_database_serve_one_set_of_players()
    {
        var database = ServiceUnderTest.NewDatabase();
        // Both get the same folder and the same database, and the calls go over HTTP, so the two
        // can share no state in memory.
        using var first = ServiceProcess.Serve(folder.Path, database);
        using var second = ServiceProcess.Serve(folder.Path, database);
        using var http = new HttpClient();
        BecomeFriendsAndTeammates(
            (method, body) => Over(http, first.Address, method, body), (method, body) => Over(http, second.Address, method, body));
    }

    /// <summary>Two players, each on a service of their own, make accounts, become friends and play in one team.</summary>
    static void BecomeFriendsAndTeammates(Func<string, string, JsonMap> first, Func<string, string, JsonMap> second)
    {
        var nora = first("SocialCreateAccount", """{"deviceID":"a","name":"Nora"}""").FirstRow().Text("FBID");
        var milo = second("SocialCreateAccount", """{"deviceID":"b","name":"Milo"}""").FirstRow().Text("FBID");
        Assert.NotEqual(nora, milo);
        // Milo asks through the second service, and Nora accepts and reads her friends through the
        // first. Her answer works only if the first service sees the request that the second one
        // stored.
        second("SocialAddFriend", $$"""{"deviceID":"b","FBID":"{{milo}}","friendID":"{{nora}}"}""");
        first("SocialAnswerFriendRequest", $$"""{"deviceID":"a","FBID":"{{nora}}","friendID":"{{milo}}","accept":1}""");
        Assert.Contains(milo, Rows(first("SocialProfile", $$"""{"deviceID":"a","FBID":"{{nora}}"}"""), "Table1")
            .Select(friend => friend.Text("id")));

        // Registers both as team members before a team exists. The member data is a JSON text
        // within the JSON body, hence the escaped quotes.
        foreach (var (service, device) in (ValueTuple<Func<string, string, JsonMap>, string>[])[(first, "a"), (second, "b")])
            service("TeamsLoadUserMemberData", $$"""{"deviceID":"{{device}}","memberData":"{\"Name\":\"{{device}}\",\"LastLevel\":10}"}""");
        var created = first("TeamsCreateTeam", """
            {"deviceID":"a","teamData":"{\"Name\":\"Puma Pals\",\"Description\":\"Hi\",\"IconId\":1,\"Type\":0,\"RequiredLevel\":0}"}
            """);
        // The new team comes back as JSON text in a column, so it is read once more to get the Id
        // that the other player needs to join.
        var team = JsonText.Read(created.FirstRow("Table1").Text("Data")).As<JsonMap>().Text("Id");
        Assert.Equal("success", second("TeamsJoinTeam", $$"""{"deviceID":"b","teamID":"{{team}}"}""").FirstRow("Request").Text("Status"));
        foreach (var (service, device) in (ValueTuple<Func<string, string, JsonMap>, string>[])[(first, "a"), (second, "b")])
        {
            // Each service is asked for the team, the one that created it and the one that took
            // the join. Both must list the two members, whose ids are the device ids; sorting
            // leaves their order open.
            var members = JsonText.Read(service("TeamsGetTeamData", $$"""{"deviceID":"{{device}}","teamID":"{{team}}"}""").FirstRow("Table2").Text("Data"))
                .As<List<object?>>().Select(member => member.As<JsonMap>().Text("Id"));
            Assert.Equal(["a", "b"], members.Order());
        }
    }

    static JsonMap Over(HttpClient http, string address, string method, string body)
    {
        using var content = new StringContent(body);
        // Blocks until the answer is there, because the shared scenario takes plain functions that
        // return a map and not tasks.
        using var answer = http.PostAsync(address + method, content).GetAwaiter().GetResult();
        return JsonText.Read(JsonText.Read(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult()).AsText()).As<JsonMap>();
    }

    [Fact]
    public void A_database_from_an_older_service_is_brought_forward_with_its_players()
    {
        using (var old = new SqliteConnection($"Data Source={folder["service.db"]};Pooling=false"))
        {
            old.Open();
            using var make = old.CreateCommand();
            // Builds the old tables by hand: there is no schema_versions table, and the account's
            // sign-in code stands in its row in plain text. One player with 321 gold and one
            // account serve to show that rows survive the change. The connection closes before the
            // service opens the file.
            make.CommandText = """
                CREATE TABLE players (
                    DeviceID TEXT PRIMARY KEY, DateCreated TEXT NOT NULL, LastSaveTime TEXT NOT NULL DEFAULT '01/01/0001 00:00:00',
                    FBUserID TEXT NOT NULL DEFAULT '0', GoogleEmail TEXT NOT NULL DEFAULT 'n/a', CampaignID TEXT, Log TEXT,
                    Lives INT DEFAULT 5, Gold INT DEFAULT 0, PurpleStars INT DEFAULT 0,
                    Booster1 INT DEFAULT 0, Booster2 INT DEFAULT 0, Booster3 INT DEFAULT 0, Booster4 INT DEFAULT 0, Booster5 INT DEFAULT 0,
                    SuperBall1 INT DEFAULT 0, SuperBall2 INT DEFAULT 0, SuperBall3 INT DEFAULT 0);
                INSERT INTO players (DeviceID, DateCreated, Gold) VALUES ('kept', '01/01/2026 00:00:00', 321);
                CREATE TABLE social_accounts (
                    FBID TEXT PRIMARY KEY, Name TEXT NOT NULL, Code TEXT NOT NULL UNIQUE, Email TEXT, Created TEXT);
                INSERT INTO social_accounts VALUES ('100001', 'Ada', 'K7QM2XPA', NULL, '01/01/2026 00:00:00');
                """;
            make.ExecuteNonQuery();
        }

        using (var service = new PumoService(folder.Path, clock))
        {
            var copy = Ask(service, "GetAllUserData", """{"deviceID":"kept","maxlevel":"10"}""");
            Assert.Equal(321, copy.FirstRow().Get<int>("Gold"));
            Assert.Contains(service.Database.Query("SELECT Feature, Version FROM schema_versions"), row => (string)row["Feature"]! == "Profiles");

            // Its sign-in codes were kept as they are; now only their digests are, and the codes still sign in.
            Assert.DoesNotContain("K7QM2XPA", JsonText.Write(service.Database.Query("SELECT * FROM social_accounts").ConvertAll(row => row.ToDictionary())), StringComparison.Ordinal);
            // Signs in from a device that the database does not know yet, so only the code can
            // lead to account 100001.
            Assert.Equal("100001", Ask(service, "SocialSignIn", """{"deviceID":"b","code":"K7QM2XPA"}""").FirstRow().Text("FBID"));
            // Version 99 makes the file look like the work of a newer service for this one
            // feature. It is set directly in the table, after the migration, for the service
            // opened below.
            service.Database.Execute("UPDATE schema_versions SET Version = 99 WHERE Feature = 'Profiles'");
        }

        // One from a newer service is left as it is, and named.
        using var older = new PumoService(folder.Path, clock);
        var refusal = Assert.Throws<InvalidOperationException>(older.Start);
        Assert.Contains("Profiles", refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Uses the test database when the tests run on Postgres, and otherwise a real file in this
    /// test's folder. Tests that look at the SQLite file or lock it build their service on the
    /// folder themselves.
    /// </summary>
    PumoService OnDisk() => ServiceUnderTest.OnPostgres ? ServiceUnderTest.New(clock) : new PumoService(folder.Path, clock);

    /// <summary>
    /// The answer is JSON text wrapped in a JSON string, so the first read unwraps it and the
    /// second yields the tables.
    /// </summary>
    static JsonMap Ask(PumoService service, string method, string body) =>
        JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();

    static List<JsonMap> Rows(JsonMap answer, string table = "Table") => answer.Rows(table);
}
