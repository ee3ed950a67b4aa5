/*
 * Feeds SingletoneDBWebService with answers made in memory and checks what the player's record and
 * the game settings hold afterwards. A test usually prepares the player first and then calls
 * AnswerBundle, which installs a LocalTransport, asks for the bundle and runs the game for a
 * second, so the asserts see the applied result. Calls that the bundle sets off, such as
 * GetArenaData, reach the same transport and are answered by method name. The transport stays
 * installed after that, so a test can go on to run other client calls against the same answers.
 */
namespace Pumo.Tests;

/// <summary>The reading of the live-operations bundle, from answers written by hand.</summary>
public class LiveOpsClientTests : ProfileTest
{
    /// <summary>
    /// Counts requests for the bundle alone, while the list below takes the name of every method
    /// that reaches AnswerBundle's transport, in order and with the bundle's own among them.
    /// </summary>
    int bundlesAsked;
    readonly List<string> asked = [];

    static SingletoneDBWebService Client => SingletoneDBWebService.Instance;

    /// <summary>
    /// The time is UTC cut to whole seconds, so a value read back can lie up to a second early;
    /// negative minutes give a start in the past.
    /// </summary>
    static string Soon(double minutes) => Clock.UtcNow.AddMinutes(minutes).ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);

    [Fact]
    public void EmptyTablesChangeNoOfferAndSwitchTheLeagueEventsAndThePassOff()
    {
        myUser.userGamePass.state = GamePassState.AVAILABLE;
        var sale = myUser.userSuperSale;
        AnswerBundle();
        // Compares references, so a new sale record with equal values would fail too.
        Assert.Same(sale, myUser.userSuperSale);
        Assert.Equal((false, false), (GameSettings.questForFortuneActive, GameSettings.themedEventActive));
        Assert.Equal(GamePassState.UNAVAILABLE, myUser.userGamePass.state);
    }

    [Fact]
    public void AMissingTableChangesNothingAndTheNextAskWaitsAQuarterOfAnHour()
    {
        PassLevels(20);
        var sale = myUser.userSuperSale;
        // The sale row is good and would be applied on its own. That the sale stays the same
        // object, and that the empty themed event table switches nothing off, shows that one
        // absent table holds back the whole bundle.
        AnswerBundle(leaveOut: "Table13", rows: ("Table", """{"SecondsLeft":3600}"""));
        Assert.Same(sale, myUser.userSuperSale);
        Assert.True(GameSettings.themedEventActive);

        // The first look comes 10 minutes after the failed bundle and must not ask; the second
        // comes after 16, past the quarter of an hour, and must. With the request made by
        // AnswerBundle that makes two.
        foreach (var minutes in (int[])[10, 6])
        {
            Pass(minutes: minutes);
            Loading.LoadSuperSale();
            Game.RunSeconds(1);
        }
        Assert.Equal(2, bundlesAsked);
    }

    [Fact]
    public void AFaultStopsTheTablesAfterItAndKeepsThoseBefore()
    {
        PassLevels(30);
        // Table4's version is not a number and fails when it is read. The sale before it is
        // already applied by then, while the empty themed event table, which would switch that
        // event off, is not reached.
        AnswerBundle(("Table", """{"SecondsLeft":3600,"Type":4}"""), ("Table4", """{"Version":"four"}"""));
        Assert.Equal((3600, 4), (myUser.userSuperSale.timeLeftInSeconds, myUser.userSuperSale.superSaleType));
        Assert.True(GameSettings.themedEventActive);
    }

    /// <summary>
    /// With a lead of 60 minutes, a start 30 minutes ahead lies inside it and counts down 30, and
    /// one 120 minutes ahead lies outside and gives 0. A start 10 minutes ago gives -10, not 0.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 30)]
    [InlineData(60, 120, 0)]
    [InlineData(60, -10, -10)]
    public void ASaleCountsDownOnlyInTheHourBeforeItsStart(int lead, int startsIn, int countdown)
    {
        PassLevels(16);
        myUser.PackagePower = 2;
        // The pack and discount of the row, supersale_5 and 70, must lose to those of the player's
        // PackagePower of 2, which are supersale_2 and 50.
        AnswerBundle(("Table", $$"""{"Countdown":{{lead}},"DateStart":"{{Soon(startsIn)}}","Discount":70,"Pacakge":"supersale_5"}"""));
        var sale = myUser.userSuperSale;
        Assert.Equal((countdown, "supersale_2", 50), (sale.countdown, sale.storePackage, sale.discount));
        // The rewards are stored as text as well, under the cache key, and must match those of the
        // player's tier.
        Assert.Equal(GameSettings.SuperSaleRewards[2].FormatToString(), StoredSettings.GetString(SuperSale.ContentCacheKey));
    }

    /// <summary>
    /// The content is a list of pairs, reward number then amount: Booster1 is 1 with 2, SuperBall2
    /// is 14 with 1, and gold is 0 with 100. Levels may be parted by a comma or a space, but a
    /// comma followed by a space yields no offer. A lone 0 gives an offer with an empty level list,
    /// and tier 0 gets no offer at all.
    /// </summary>
    [Theory]
    [InlineData(1, "12,15 20", "1,2,14,1,0,100", new[] { 12, 15, 20 })]
    [InlineData(1, "0", "1,2,14,1,0,100", new int[0])]
    [InlineData(1, "12, 15", null, null)]
    [InlineData(0, "12", null, null)]
    public void ASpecialOfferIsMadeForPayersFromItsRewardColumns(int tier, string levels, string? content, int[]? shownOn)
    {
        myUser.PackagePower = tier;
        AnswerBundle(("Table1", $$"""{"Booster1":2,"SuperBall2":1,"Gold":100,"SecondsLeft":60,"ShowOnLevels":"{{levels}}"}"""));
        var offer = myUser.userSpecialOffer;
        Assert.Equal(content, offer.content?.FormatToString());
        Assert.Equal(shownOn, offer.content is null ? null : offer.showOnLevels.ToArray());
    }

    /// <summary>
    /// The player holds version 2. A row of version 1 leaves it in place and active, and a row of
    /// version 2 keeps it active. Version 3 replaces it: active with KillSwitch 3 and time left,
    /// inactive with KillSwitch 2 and none.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":1,"SecondsLeft":600}""", 2, true)]
    [InlineData("""{"Version":3,"KillSwitch":3,"SecondsLeft":600}""", 3, true)]
    [InlineData("""{"Version":3,"KillSwitch":2}""", 3, false)]
    [InlineData("""{"Version":2,"SecondsLeft":600,"ThresholdPercents":"5,6,7,8"}""", 2, true)]
    public void ACashbackRowCannotTakeTheEventBackAVersion(string row, int version, bool active)
    {
        myUser.userCashbackData = new CashbackData(2, 10, "10,20,30,40", "1,2,3,4", Clock.Now.AddHours(1), 25);
        AnswerBundle(("Table13", row));
        Assert.Equal((version, active), (myUser.userCashbackData.version, myUser.userCashbackData.active));
    }

    /// <summary>
    /// An ended row keeps the event it names for its claim; an event of the player's that ended unclaimed while they were
    /// away is kept for its claim too when the row names a newer one that has ended since, not ended without its share.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 2, true)]
    [InlineData(5, -1, 2, true)]
    [InlineData(5, 1, 5, false)]
    public void AnEndedCashbackRowLeavesTheShareThatThePlayerIsOwed(int rowVersion, int hoursToEnd, int version, bool kept)
    {
        MapSamples.Advance(30);
        // Both names point to one object, so the spending and end time set through held next are
        // the player's own.
        var held = myUser.userCashbackData = new CashbackData(2, 10, "10,20,30,40", "1,2,3,4", Clock.Now.AddHours(1), 25);
        (held.goldSpent, held.EventEnd) = (40, Clock.Now.AddHours(hoursToEnd));
        // No seconds left marks the row as ended. A row of the same version 2 keeps the event
        // active for its claim, and so does version 5 when the player's event ended an hour ago.
        // If that event still has an hour to run, version 5 takes its place, inactive.
        AnswerBundle(("Table13", $$"""{"Version":{{rowVersion}},"SecondsLeft":0}"""));
        Assert.Equal((version, kept), (myUser.userCashbackData.version, myUser.userCashbackData.active));
    }

    /// <summary>
    /// A row of a newer event that runs waits while the player's own event has ended unclaimed, which is kept for its claim;
    /// one that runs still, or has been claimed, gives way to the newer event at once.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 2)]
    [InlineData(1, true, 5)]
    [InlineData(-1, false, 5)]
    public void ANewerCashbackThatRunsWaitsForTheShareThatThePlayerIsOwed(int hoursToEnd, bool active, int version)
    {
        MapSamples.Advance(30);
        var held = myUser.userCashbackData = new CashbackData(2, 10, "10,20,30,40", "1,2,3,4", Clock.Now.AddHours(1), 25);
        (held.goldSpent, held.EventEnd, held.active) = (40, Clock.Now.AddHours(hoursToEnd), active);
        AnswerBundle(("Table13", """{"Version":5,"SecondsLeft":3600}"""));
        var now = myUser.userCashbackData;
        // The gold spent tells the two events apart: the one that was kept still has its 40, and
        // the newer one starts from 0.
        Assert.Equal((version, true, version == 2 ? 40 : 0), (now.version, now.active, now.GetGoldSpent()));
    }

    /// <summary>
    /// The newer event that waited starts as soon as the owed share is claimed, collected or with nothing earned, without
    /// waiting for the next re-check.
    /// </summary>
    [Theory]
    [InlineData(40, 16)]
    [InlineData(0, 0)]
    public void ANewerCashbackStartsAsSoonAsTheOwedShareIsClaimed(int spent, int paid)
    {
        MapSamples.Advance(30);
        (Device.IsOnline, GameSettings.cashbackRemoteActive) = (true, true);
        var held = myUser.userCashbackData = new CashbackData(2, 10, "10,20,30,40", "1,2,3,4", Clock.Now.AddHours(1), 25);
        (held.goldSpent, held.EventEnd) = (spent, Clock.Now.AddHours(-1));
        int gold = myUser.Gold;
        // The Data column carries JSON as text inside JSON, so the object is written as a quoted
        // string before it goes into the row.
        var synced = JsonText.Write($$"""{"Claimed":0,"GoldSpent":{{spent}}}""");
        // The sync answer starts with a quote, so AnswerBundle sends it as it stands, which lets
        // it name Table1 instead of the usual Table.
        AnswerBundle(("Table13", """{"Version":5,"SecondsLeft":3600}"""), ("SyncCashbackUserData", $"\"Table1\":[{{\"Data\":{synced}}}]"));
        Game.RunSeconds(1);
        Assert.True(held.IsFinished());

        // The argument says whether the spending reached any threshold. With 40 spent the claim
        // pays 16, which is 40 percent; with 0 spent it pays nothing but must still free the way
        // for version 5.
        held.ClaimRewards(held.ReachedThreshold(spent) >= 0);
        Game.RunSeconds(2);

        var now = myUser.userCashbackData;
        // The second bundle request comes within two seconds of the claim, so the claim itself
        // must have caused it.
        Assert.Equal((2, 5, true), (bundlesAsked, now.version, now.active));
        Assert.Equal(gold + paid, myUser.Gold);
    }

    /// <summary>
    /// A space after the comma does no harm here, unlike in the levels of a special offer. A reward
    /// without a count leaves both lists empty, so names and amounts keep the same length.
    /// </summary>
    [Theory]
    [InlineData("Gold:50, Booster2:1", "Gold Booster2", "50 1")]
    [InlineData("Gold", "", "")]
    public void RewindRewardsAreNamedAndCounted(string rewards, string names, string counts)
    {
        AnswerBundle(("Table2", $$"""{"SecondsLeft":600,"Rewards":"{{rewards}}","FailsInSession":2}"""));
        var held = myUser.rewindRewards.rewards;
        Assert.Equal((names, counts), (string.Join(' ', held.type), string.Join(' ', held.amount)));
    }

    [Theory]
    [InlineData(6, 60, 1, Arena.ArenaState.COUNTDOWN)]
    [InlineData(1, -60, 3, Arena.ArenaState.READY)]
    public void AnAnnouncedArenaIsFetchedWithTheChestsOfItsMode(int mode, int startsIn, int chests, Arena.ArenaState state)
    {
        PassLevels(30);
        var definition = $$"""
            {"Version":5,"MinutesLeftDif":120,"DateStart":"{{Soon(startsIn)}}","Mode":{{mode}},"Levels":"100, 200",
             "Rewards1":"Gold","RewardAmounts1":"10","Level1":1,"Rewards2":"Gold,Booster2","RewardAmounts2":"5,1","Level2":2,
             "Rewards3":"Refill","RewardAmounts3":"1","Level3":3}
            """;
        // Table4 only announces the version; the client then fetches the definition itself through
        // GetArenaData. The definition names three reward sets in both cases, yet mode 6 makes one
        // chest of them and mode 1 makes three.
        AnswerBundle(("Table4", """{"Version":5}"""), ("GetArenaData", definition));
        var arena = myUser.arena;
        Assert.Equal((5, state, chests, 100), (arena.version, arena.State, arena.arenaChests.chests.Count, arena.levels[0]));
        // The 120 minutes count from the start if that is still ahead, and from now if it has
        // passed: a start in 60 minutes ends in 180, and one 60 minutes ago ends in 120. The
        // tolerance covers the cut fraction of a second and the time the game ran.
        Assert.Equal(Clock.Now.AddMinutes(Math.Max(startsIn, 0) + 120), arena.endDate, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void TheCalendarOfTheHighestVersionWinsTheLaterOfEquals()
    {
        // The entry of version 9, which has ID 0 and no type, is passed over. That leaves 5 as the
        // highest version, held by both b and c, and c wins because it comes later.
        AnswerBundle(("GetCalendarEventData", """
            [{"ID":1,"Version":3,"EventType":"a"},{"ID":2,"Version":5,"EventType":"b"},{"ID":0,"Version":9},
             {"ID":3,"Version":5,"EventType":"c","DailyRewards":"[{\"CalendarDate\":\"2026-06-11\",\"Rewards\":[{\"RewardItem\":0,\"Amount\":5}]}]"}]
            """));
        // The calendar is not part of the bundle, so it has to be asked for separately; the
        // transport from AnswerBundle still answers.
        Game.Run(Client.WSGetCalendarEvent());
        var calendar = myUser.calendarEventData;
        Assert.Equal(("c", 5, 1), (calendar.Type, calendar.Version, calendar.CalendarRewardList.Count));
        Assert.Equal(RewardType.Gold, calendar.CalendarRewardList[0].Rewards[0].RewardItem);
    }

    [Theory]
    [InlineData("GetArenaData", "Mode", "9")]
    [InlineData("GetArenaData", "Levels", "\"100,99999\"")]
    [InlineData("GetArenaData", "Levels", "\"0,100\"")]
    [InlineData("GetArenaData", "RewardAmounts1", "\"-500\"")]
    [InlineData("GetArenaData", "RewardAmounts2", "\"5\"")]
    [InlineData("GetArenaData", "DateStart", "\"9999-12-31 23:00:00.000\"")]
    [InlineData("GetArenaAroundTheWorldData", "AroundTheWorldType", "7")]
    [InlineData("GetArenaAroundTheWorldData", "Levels", "\"2181\"")]
    public void AnEventThatTheGameCouldNotPlayIsRefusedWhole(string method, string column, string value)
    {
        PassLevels(40);
        PumoDebug.isPumoDebugActive = true;
        var warnings = new List<string>();
        Log.Written += entry => { if (entry.Level >= LogLevel.Warning) warnings.Add(entry.Message); };
        var (arena, trip) = (myUser.arena, myUser.aroundTheWorldEvent);
        // One definition serves both methods and is good until a single column is replaced, so a
        // refusal can come only from that column.
        var definition = JsonText.Read($$"""
            {"Version":5,"MinutesLeftDif":120,"DateStart":"{{Soon(-5)}}","Mode":1,"AroundTheWorldType":2,"Levels":"100,200",
             "Rewards1":"Gold","RewardAmounts1":"10","Level1":1,"Rewards2":"Gold,Booster2","RewardAmounts2":"5,1","Level2":2,
             "Rewards3":"Refill","RewardAmounts3":"1","Level3":3,"Rewards4":"Gold","RewardAmounts4":"50","Level4":0}
            """).As<JsonMap>();
        // The value is itself JSON text, which is why strings in the cases carry inner quotes and
        // numbers do not. The date of 9999 parses, but adding the 120 minutes would pass the last
        // moment a DateTime can hold. The lone amount "5" falls short of the two rewards it
        // belongs to.
        definition[column] = JsonText.Read(value);

        AnswerBundle(("Table4", """{"Version":5}"""), ("Table7", """{"Version":5}"""), (method, JsonText.Write(definition)));

        Assert.Equal((arena, trip), (myUser.arena, myUser.aroundTheWorldEvent));
        // The refusal must also be reported, as a warning that begins with the name of the method.
        Assert.Contains(warnings, warning => warning.StartsWith(method, StringComparison.Ordinal));
    }

    /// <summary>Between two runs the plan sends the last one, over; a player who never had it is not offered it.</summary>
    [Theory]
    [InlineData("Table4", "GetArenaData")]
    [InlineData("Table7", "GetArenaAroundTheWorldData")]
    public void AnAnnouncedArenaOrTripWhoseRunIsOverIsNotTaken(string table, string method)
    {
        PassLevels(40);
        var (arena, trip) = (myUser.arena, myUser.aroundTheWorldEvent);
        AnswerBundle((table, """{"Version":5}"""), (method, """
            {"Version":5,"MinutesLeftDif":-61,"DateStart":"2026-06-05T06:00:00Z","Mode":3,"AroundTheWorldType":2,"Levels":"100,200",
             "Rewards1":"Gold","RewardAmounts1":"10","Level1":1,"Rewards2":"Gold","RewardAmounts2":"5","Level2":0,
             "Rewards3":"Refill","RewardAmounts3":"1","Level3":0,"Rewards4":"Gold","RewardAmounts4":"50","Level4":0}
            """));
        // Without this check the test would pass as well if the definition had never been fetched.
        // The -61 minutes left put the end of the run in the past.
        Assert.Contains(method, asked);
        Assert.Same(arena, myUser.arena);
        Assert.Same(trip, myUser.aroundTheWorldEvent);
        Assert.False(myUser.aroundTheWorldEvent.IsActive());
    }

    [Theory]
    [InlineData("Table11")]
    [InlineData("Table12")]
    public void AnOfferOfAKindThatTheGameDoesNotKnowEndsTheReading(string table)
    {
        PassLevels(40);
        var (seasonal, gift) = (myUser.userBlackFridayOffer, myUser.userUniqueEventGiftData);
        // Table11 feeds the seasonal offer and Table12 the gift, and neither knows type 9. Table10
        // holds a good themed event, so its version staying 0 shows that Table10 is read after
        // both of them, in spite of its number.
        AnswerBundle((table, """{"Version":3,"Type":9,"SecondsLeft":600}"""), ("Table10", """{"Version":4,"SecondsLeft":600}"""));
        Assert.Equal((seasonal, gift, 0), (myUser.userBlackFridayOffer, myUser.userUniqueEventGiftData, myUser.userThemedEvent.Version));
    }

    [Fact]
    public void AGiftOfARewardThatTheGameDoesNotKnowIsNeverOffered()
    {
        AnswerBundle(("Table12", """{"Version":3,"Type":1,"IsLive":1,"SecondsLeft":600,"Rewards":"0,999","Counts":"5,1"}"""));
        var gift = myUser.userUniqueEventGiftData;
        // Unlike a gift of unknown type, this one is recorded with its version, but it is switched
        // off although the row says live. Both rewards are dropped, the known 0 together with the
        // unknown 999.
        Assert.Equal((3, false, 0), (gift.version, gift.isLive, gift.rewards!.Rewards.Length));
    }

    [Fact]
    public void SettingsApplyRowByRowAndANewerQuestsVersionBringsTheListOnce()
    {
        (myUser.QuestsVersion, myUser.hasPayed) = (3, 7);
        // One quest is active and one has its full count of 5, and both must outlive a new list;
        // the two idle ones must give way to it.
        myUser.MyQuests = [Quest("under way", active: true, done: 0), Quest("idle", false, 0), Quest("idle", false, 0), Quest("done", false, 5)];
        PumoDebug.isPumoDebugActive = true;
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.Message);
        AnswerBundle(
            ("SettingsGetAll", """
                [{"Key":"questsVersion","Value":4},{"Key":"payingPlayerAdWatch","Value":"lots"},{"Key":"questsVersion","Value":4},
                 {"Key":"skinTheme","Value":2}]
                """),
            ("GetQuestsList", """
                [{"QuestText":"new","QuestCount":5,"Reward":"gold","RewardCount":2,"BoosterType":0},
                 {"QuestText":"greedy","QuestCount":5,"Reward":"gold","RewardCount":-20,"BoosterType":0},
                 {"QuestText":"after","QuestCount":5,"Reward":"gold","RewardCount":2,"BoosterType":0}]
                """));
        // AnswerBundle has already recorded its own requests, which would spoil the exact list
        // expected below.
        asked.Clear();

        Game.Run(Client.WSGetSettingsAll());
        // The quests list is requested as a result of the settings, so the game needs time to
        // receive and apply it.
        Game.RunSeconds(1);

        // The bad value "lots" leaves hasPayed at 7 and is logged, yet the rows after it still
        // apply, down to skinTheme.
        Assert.Equal((4, 7, 2), (myUser.QuestsVersion, myUser.hasPayed, StoredSettings.GetInt("w_skinTheme")));
        Assert.Contains("DBService - SettingsSetAdsForPayingUsers fail", logged);
        Assert.Equal(["SettingsGetAll", "GetQuestsList"], asked);
        // The quest with the negative reward is not taken, nor is the good one after it; the one
        // before it is.
        Assert.Equal(["under way", "done", "new"], myUser.MyQuests.Select(quest => quest.questText));

        static Quest Quest(string text, bool active, int done) =>
            new() { questText = text, isActive = active, questCount = 5, completedCount = done };
    }

    [Fact]
    public void AQuestsListThatFailsToComeIsAskedForAgainAndTheHoldsFollowTheirQuests()
    {
        myUser.QuestsVersion = 3;
        myUser.MyQuests =
        [
            new() { questText = "idle", questCount = 5 },
            new() { questText = "under way", questCount = 5, isActive = true },
            new() { questText = "idle", questCount = 5 },
            new() { questText = "held", questCount = 5, isActive = true },
        ];
        // The keys are positions in MyQuests. When the two idle quests go, "held" moves from 3 to
        // 1, and its hold must move along with it.
        myUser.questsOnHold = new() { [3] = "12/29/2026 10:00:00" };
        var failing = true;
        // The lambda reads failing at each call, so changing the variable later turns the same
        // transport from error 500 to a good answer.
        Http.Transport = new LocalTransport(call => failing
            ? new HttpAnswer(500, "")
            : HttpAnswer.Ok(Envelope("""
                "Table":[{"QuestText":"new","QuestCount":5,"Reward":"gold","RewardCount":2,"BoosterType":0}]
                """)));

        SingletoneDBWebService.SettingsSetQuestsVersion(4);
        Game.RunSeconds(1);
        // The version moves on only once the list has arrived. Had it become 4 here, the second
        // call would see nothing newer and never ask again.
        Assert.Equal((3, 4), (myUser.QuestsVersion, myUser.MyQuests.Count));

        failing = false;
        SingletoneDBWebService.SettingsSetQuestsVersion(4);
        Game.RunSeconds(1);

        Assert.Equal(4, myUser.QuestsVersion);
        Assert.Equal(["under way", "held", "new"], myUser.MyQuests.Select(quest => quest.questText));
        Assert.Equal([1], myUser.questsOnHold.Keys);
    }

    [Fact]
    public void ACalendarWithARewardThatTheGameDoesNotKnowIsNotTaken()
    {
        var calendar = myUser.calendarEventData;
        AnswerBundle(("GetCalendarEventData", """
            {"ID":1,"Version":3,"ConsecutiveRewards":"[{\"ConsecutiveDay\":7,\"Rewards\":[{\"RewardItem\":99,\"Amount\":5}]}]"}
            """));
        Game.Run(Client.WSGetCalendarEvent());
        Assert.Same(calendar, myUser.calendarEventData);
    }

    /// <summary>Answers the bundle with every table, empty unless given; other methods by their names.</summary>
    /// <param name="rows">A table's row, or a method's "Table" when a whole list or row is given by name.</param>
    void AnswerBundle(string? leaveOut = null, params (string Table, string Json)[] rows)
    {
        // A table may be given only once per call, since ToDictionary throws on a repeated key.
        var given = rows.ToDictionary(row => row.Table, row => row.Json);
        Http.Transport = new LocalTransport(call =>
        {
            var method = call.Address.Segments[^1].TrimEnd('/');
            asked.Add(method);
            if (method == "GetSuperSaleV9")
            {
                bundlesAsked++;
                // The table left out is missing by name, whereas one that was not given is present
                // as an empty array; the client treats the two differently.
                var tables = SingletoneDBWebService.BundleTables.Where(table => table != leaveOut)
                    .Select(table => $"\"{table}\":[{given.GetValueOrDefault(table, "")}]");
                return HttpAnswer.Ok(Envelope(string.Join(',', tables)));
            }
            // Text that begins with a quote is a ready set of named tables, text that begins with
            // a bracket is a whole list, and anything else is one row to wrap. A method without an
            // answer gets an empty list.
            var table = given.GetValueOrDefault(method, "");
            if (table.StartsWith('"'))
                return HttpAnswer.Ok(Envelope(table));
            return HttpAnswer.Ok(Envelope($"\"Table\":{(table.TrimStart().StartsWith('[') ? table : $"[{table}]")}"));
        });
        Client.GetSuperSale();
        Game.RunSeconds(1);
    }

    /// <summary>
    /// Lets a test pass rows alone; otherwise the first row would land in leaveOut.
    /// </summary>
    void AnswerBundle(params (string Table, string Json)[] rows) => AnswerBundle(null, rows);

    /// <summary>
    /// The object is written as a JSON string, so the body is JSON within JSON, and it closes with
    /// the success status in Request.
    /// </summary>
    static string Envelope(string tables) => JsonText.Write($$"""{{{tables}},"Request":[{"Status":"success"}]}""");
}
