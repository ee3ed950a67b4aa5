/*
 * Sends calls to a PumoService as raw method names and JSON bodies, then checks the answer's
 * status and, through service.Database, what was stored. The first tests cover malformed and
 * well-formed saves and level lists; others cover the database wrapper's statements and rows, the
 * bounds on a call's size, a damaged database file and the largest answer. Most use the one
 * service in the field, which is new for each test; the damaged-file test opens its own on a
 * temporary folder.
 */
using Pumo.Service;
using Pumo.Tools;

namespace Pumo.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly PumoService service = ServiceUnderTest.New(new VirtualClock());

    public void Dispose() => service.Dispose();

    /// <summary>
    /// The cases run from an unknown method and cut-off JSON to a body that is no object, a lone
    /// surrogate and a save that lacks fields. In two of the level lists a good entry comes before
    /// the bad one, such as 1-100-0 before 2-200, so storing entries one by one until the first
    /// error would leave a row behind.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "{}")]
    [InlineData("GetAllUserData", "{\"deviceID\":")]
    [InlineData("GetAllUserData", "[]")]
    [InlineData("GetAllUserData", """{"deviceID":"\ud800","maxlevel":"9"}""")]
    [InlineData("SaveUserData", """{"deviceID":"d","lastSaveTime":"06/10/2026 12:00:00 PM","gold":"5"}""")]
    [InlineData("SyncLevelData", """{"deviceID":"d","levelData":"1-100-0;2-200"}""")]
    [InlineData("SyncLevelData", """{"deviceID":"d","levelData":"1-100-0;0-200-1"}""")]
    [InlineData("SyncLevelData", """{"deviceID":"d","levelData":"1-100-0-1"}""")]
    [InlineData("SyncLevelData", """{"deviceID":"d","levelData":"1-100-0;"}""")]
    [InlineData("SyncLevelData", """{"deviceID":"d","levelData":"1-1e3-0"}""")]
    public void ABadCallFailsAndChangesNothing(string method, string body)
    {
        Assert.Equal("failure", Ask(method, body).FirstRow("Request").Text("Status"));
        Assert.Empty(service.Database.Query("SELECT DeviceID FROM players UNION SELECT DeviceID FROM level_scores"));
        // The same device then makes a good call, which shows that the failure left the service
        // usable.
        Assert.Equal("success", Ask("GetAllUserData", """{"deviceID":"d","maxlevel":"9"}""").FirstRow("Request").Text("Status"));
    }

    [Fact]
    public void ASavesNumbersAreReadAsTextsAsJsonNumbersAndWithEscapes()
    {
        const string Body = """
            {"deviceID":"d","lives":3,"gold":"\u0031\u0032","booster1":"-4","booster2":"+0","booster3":"7","booster4":"8",
             "booster5":"9","lastSaveTime":"06/10/2026 12:00:00 PM","log":"Point: BoosterUsed1","purpleStars":"2147483647",
             "superBall1":"1","superBall2":"2","campaignID":"","superBall3":"3"}
            """;
        Assert.Equal("success", Ask("SaveUserData", Body).FirstRow("Request").Text("Status"));
        var row = service.Database.Query(
            "SELECT Lives, Gold, Booster1, Booster2, Booster5, PurpleStars, SuperBall3, Log FROM players").Single();
        Assert.Equal("3 12 -4 0 9 2147483647 3 Point: BoosterUsed1", string.Join(' ', row.Values));
        Assert.All(row.Values.SkipLast(1), value => Assert.IsType<long>(value));

        // A fraction fails the whole save and leaves Booster1 at -4; the corrected save then sets
        // it to 6. Single also shows that a repeated save updates the device's one row.
        Assert.Equal("failure", Ask("SaveUserData", Body.Replace("\"-4\"", "\"4.5\"")).FirstRow("Request").Text("Status"));
        Assert.Equal(-4L, service.Database.Query("SELECT Booster1 FROM players").Single()["Booster1"]);
        Assert.Equal("success", Ask("SaveUserData", Body.Replace("\"-4\"", "\"6\"")).FirstRow("Request").Text("Status"));
        Assert.Equal(6L, service.Database.Query("SELECT Booster1 FROM players").Single()["Booster1"]);
    }

    [Fact]
    public void ASavesTextsAreStoredAsSentWithTheirEscapesReadAndAnEmptyOneKeptEmpty()
    {
        // One accented letter is sent as an escape and another as itself; both must come back as
        // plain characters.
        const string Body = """
            {"deviceID":"d\u00e9","lives":"3","gold":"1","booster1":"0","booster2":"0","booster3":"0","booster4":"0",
             "booster5":"0","lastSaveTime":"06/10/2026 12:00:00 PM","log":"Point: \"Bo\u00f6ster\"\nné","purpleStars":"0",
             "superBall1":"1","superBall2":"2","campaignID":"","superBall3":"3"}
            """;
        Assert.Equal("success", Ask("SaveUserData", Body).FirstRow("Request").Text("Status"));
        var row = service.Database.Query("SELECT DeviceID, LastSaveTime, Log, CampaignID FROM players").Single();
        Assert.Equal(["dé", "06/10/2026 12:00:00 PM", "Point: \"Boöster\"\nné", ""], row.Values);
    }

    [Fact]
    public void ASyncStoresEachLevelAsSentAndALaterEntryForALevelWins()
    {
        // Level 3 comes twice, first with 700 and a star, then with 900 and none. The later entry
        // replaces both values, so the row reads 900 and 0.
        Assert.Equal("success", Ask("SyncLevelData", """{"deviceID":"d","levelData":"3-700-1;1-+100-0;3-900-0;2-20000-1"}""")
            .FirstRow("Request").Text("Status"));
        var rows = service.Database.Query("SELECT DeviceID, LVL, LVLScore, ChallengeStar FROM level_scores ORDER BY LVL");
        Assert.Equal(
            ["d 1 100 0", "d 2 20000 1", "d 3 900 0"],
            rows.Select(row => $"{row["DeviceID"]} {row["LVL"]} {row["LVLScore"]} {row["ChallengeStar"]}"));
        Assert.All(rows, row => Assert.IsType<long>(row["LVLScore"]));
    }

    [Fact]
    public void AStatementRunAgainTakesEachTimeItsOwnValuesAndAnyNullAmongThem()
    {
        var database = service.Database;
        database.Execute("CREATE TABLE pairs (number INT, name TEXT)");
        // The null stands between two texts, so a value left over from the run before would show
        // up in the second or third row.
        foreach (var (number, name) in new[] { (1L, "one"), (2L, null), (3L, "three") })
            database.Execute("INSERT INTO pairs VALUES ($1, $2)", number, name);

        const string From = "SELECT name FROM pairs WHERE number >= $1 ORDER BY number";
        Assert.Equal(["one", null, "three"], database.Query(From, 1).Select(row => row["name"]));
        Assert.Equal(["three"], database.Query(From, 3).Select(row => row["name"]));
    }

    [Fact]
    public void RowsOfOneStatementKeepTheirColumnsApartWhenOneOfThemChanges()
    {
        var database = service.Database;
        database.Execute("CREATE TABLE trios (a INT, b TEXT, c INT)");
        database.Execute("INSERT INTO trios VALUES (1, 'x', 10), (2, 'y', 20)");
        var rows = database.Query("SELECT a, b, c FROM trios ORDER BY a");
        // Removes, adds and overwrites a column in different rows. A layout shared between rows
        // would let one change shift or hide values in the other, or in the next run of the same
        // query.
        rows[0].Remove("b");
        rows[0]["d"] = "added";
        rows[1]["c"] = 21L;

        Assert.Equal("""[{"a":1,"c":10,"d":"added"},{"a":2,"b":"y","c":21}]""", AnswerJson.Text(rows));
        Assert.Equal(["a", "b", "c"], database.Query("SELECT a, b, c FROM trios ORDER BY a")[0].Keys);
        Assert.False(rows[0].ContainsKey("b"));
        Assert.Throws<KeyNotFoundException>(() => rows[1]["d"]);
    }

    [Theory]
    [InlineData("SyncLevelData", 2_000_000, 0)] // Far beyond the body's bound.
    [InlineData("SyncLevelData", 4401, 0)] // Within it, but more levels than any list holds.
    [InlineData("SyncArenaLevelData", 2_000_000, 0)]
    [InlineData("GetAllUserData", 5000, 0)] // The bounds of a method that takes no list.
    [InlineData("SaveUserData", 1, 4097)] // A text above the bound.
    public void ACallBeyondItsMethodsBoundsIsRefusedBeforeItIsCarriedOut(string method, int levels, int logLength)
    {
        // The list is read back into a map so that more fields can be added before it is sent.
        // With 2,000,000 levels the list alone has about 31 million characters.
        var call = JsonText.Read(LevelData(levels)).As<JsonMap>();
        (call["maxlevel"], call["fbID"], call["version"]) = ("9", "f", "1");
        call["log"] = new string('x', logLength);
        Assert.Equal("failure", Ask(method, JsonText.Write(call)).FirstRow("Request").Text("Status"));
        Assert.Empty(service.Database.Query("SELECT DeviceID FROM players UNION SELECT DeviceID FROM level_scores"));
    }

    [Fact]
    public async Task TheHostReadsNoMoreThanTheLargestCallTakes()
    {
        // Port 0 lets the system pick a free port, and host.Address then tells the client which
        // one it is.
        using var host = new ServiceHost(service, port: 0);
        // Waiting for the go-ahead lets the host refuse before the client has sent it all, and so answer before closing.
        using var client = new HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        using var flood = new StringContent(LevelData(2_000_000));
        using var answer = await client.PostAsync(host.Address + "SyncLevelData", flood);
        Assert.Equal(System.Net.HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)] // The file still opens: its tables are damaged, not its head.
    public void ACorruptFileIsSetAsideAndTheCallIsAnswered(int soundBytes)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "service.db");
        // The first call makes the file. Its service is closed again before the bytes are read, so
        // the copy is of a file no longer in use.
        AssertAnswers();
        var damaged = File.ReadAllBytes(file);
        // Overwrites everything past the first soundBytes bytes: with 0 the whole file, with 8192
        // all but its beginning.
        damaged.AsSpan(soundBytes).Fill(0xAB);
        File.WriteAllBytes(file, damaged);

        AssertAnswers();
        Assert.Equal(damaged, File.ReadAllBytes(file + ".corrupt"));

        void AssertAnswers()
        {
            using var stored = new PumoService(folder.Path, new VirtualClock());
            Assert.Contains("success", stored.Answer("GetAllUserData", """{"deviceID":"d","maxlevel":"9"}"""));
        }
    }

    [Fact]
    public void TheLargestAnswerLeavesTheClientRoomToSpare()
    {
        Assert.Equal("success", Ask("SyncLevelData", LevelData(2180)).FirstRow("Request").Text("Status"));
        var answer = service.Answer("GetAllUserData", """{"deviceID":"d","maxlevel":"2180"}""");
        // The lower bound shows that the answer really carries the 2180 levels and is not a short
        // failure that would pass the upper one.
        Assert.InRange(answer.Length, 100_000, SingletoneDBWebService.LargestAnswer / 16);
    }

    [Fact]
    public void AnUnknownDeviceHasTheEarliestSaveTime() => Assert.Equal(
        "01/01/0001 00:00:00", Ask("GetAllUserData", """{"deviceID":"d","maxlevel":"9"}""").FirstRow().Text("LastSaveTime"));

    [Fact]
    public void ADevicesOwnConfigurationOverridesEverybodys()
    {
        // The columns are device, key and value, and an empty device means everybody. For device d
        // its own 2 wins over the common 1, b comes from the common row, and c belongs to e alone.
        service.Database.Execute(
            "INSERT INTO remote_config VALUES ('d', 'a', '2'), ('', 'a', '1'), ('', 'b', '1'), ('e', 'c', '3')");
        Assert.Equal("""{"a":"2","b":"1"}""", Ask("GetRemoteConfig", """{"deviceID":"d"}""").FirstRow("Table1").Text("Data"));
    }

    static string LevelData(int levels) =>
        $$"""{"deviceID":"d","levelData":"{{string.Join(';', Enumerable.Range(1, levels).Select(n => $"{n}-17000-1"))}}"}""";

    JsonMap Ask(string method, string body) => JsonText.Read(JsonText.Read(service.Answer(method, body)).AsText()).As<JsonMap>();
}
