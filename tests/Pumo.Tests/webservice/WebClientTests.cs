/*
 * Runs the game's web client against the in-process Game.Service and checks what it sends, which
 * answers it accepts and which profile wins a load. A typical test changes myUser, saves, runs the
 * game until Client.HasUnsentSaves is false, restarts, and then loads or fetches again. Sends
 * happen while the game runs, so a test must wait for them before it reads the database or
 * restarts. Tests that inspect or falsify traffic first call Answer, which replaces Http.Transport
 * and records the calls that follow.
 */
namespace Pumo.Tests;

public class WebClientTests : ProfileTest
{
    /// <summary>
    /// Filled only by the transport that Answer installs. xUnit makes a new instance for each case,
    /// so counts start at zero.
    /// </summary>
    readonly List<HttpCall> calls = [];

    static SingletoneDBWebService Client => SingletoneDBWebService.Instance;

    /// <summary>
    /// On equal times the device's copy stays, so 0 keeps its 10 gold. With -1 the server's save is
    /// one second later and its 99 comes in.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-1, 99)]
    public void TheServerCopyWinsOnlyWhenItWasSavedLater(int deviceSecondsAhead, int gold)
    {
        PassLevels(3);
        myUser.Gold = 99;
        Save();
        // The server must hold the 99 before the profile changes below, or there would be no
        // second copy to compare.
        Game.RunUntil(() => !Client.HasUnsentSaves);

        PassLevels(1);
        (myUser.Gold, myUser.Name, myUser.LastSaveTime) = (10, "Ada", myUser.LastSaveTime.AddSeconds(deviceSecondsAhead));
        RestartWith(LiveText);
        LoadWithServer();
        // Levels and name are the same in both cases, so they do not follow whichever copy wins
        // the gold.
        Assert.Equal((gold, 3, "Ada"), (myUser.Gold, myUser.LevelsPassed, myUser.Name));
    }

    [Theory]
    [InlineData("Gold = 77", 77)] // A sound copy, saved later, wins: so each below would win if it were not refused.
    [InlineData("Gold = -77", 10)]
    [InlineData("Booster3 = -1", 10)]
    [InlineData("Lives = -1", 10)]
    [InlineData("Lives = 8", 77)] // Saved while a pass ran, which may have ended since.
    [InlineData("Lives = 9", 10)]
    [InlineData("LastSaveTime = '12/31/9999 23:59:59'", 10)]
    public void AServerCopyThatTheGameCouldNotHaveSavedIsRefused(string change, int gold)
    {
        PassLevels(3);
        myUser.Gold = 10;
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);
        var later = DateText.From(myUser.LastSaveTime.AddMinutes(1));
        // First makes the server's copy one that would win. The change must come second, because
        // some cases overwrite the very Gold or LastSaveTime set here.
        Game.Service.Database.Execute("UPDATE players SET LastSaveTime = $1, Gold = 77", later);
        Game.Service.Database.Execute($"UPDATE players SET {change}");
        Restart();

        LoadWithServer();
        // Gold tells the copies apart: 77, or the case's own value, is the server's, and 10 means
        // the device's was kept.
        Assert.Equal((gold, 3), (myUser.Gold, myUser.LevelsPassed));
    }

    /// <summary>
    /// The device has passed three levels. Reaching 5 with 4 missing is still accepted, while 40 is
    /// refused and leaves 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, 4)] // One level further than the device is a game played on.
    [InlineData(new[] { 1, 2, 3, 5 }, 5)] // A score that the server missed leaves a gap.
    [InlineData(new[] { 1, 2, 3, 40 }, 3)]
    public void AServerCopyThatSkipsAheadIsRefused(int[] serverLevels, int levelsPassed)
    {
        PassLevels(3);
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);
        var later = DateText.From(myUser.LastSaveTime.AddMinutes(1));
        // A later time lets the server's copy win on age, which leaves the scores below to decide.
        Game.Service.Database.Execute("UPDATE players SET LastSaveTime = $1", later);
        Game.Service.Database.Execute("DELETE FROM level_scores");
        // Selecting from players supplies the stored DeviceID, so the new scores belong to the
        // same profile.
        foreach (var level in serverLevels)
            Game.Service.Database.Execute("INSERT INTO level_scores SELECT DeviceID, $1, 100, 0 FROM players", level);
        Restart();

        LoadWithServer();
        Assert.Equal(levelsPassed, myUser.LevelsPassed);
    }

    [Fact]
    public void ASaveDuringTheDownloadDoesNotLetANewProfileWin()
    {
        myUser.Gold = 99;
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);
        // Wiping the settings and restarting on empty text gives a new profile, while the server
        // still holds the 99 gold.
        StoredSettings.DeleteAll();
        RestartWith("");

        // Run only starts the load here, so the save on the next line happens before the download
        // has finished.
        SaveLoadData.Instance.Run(SaveLoadData.Instance.LoadUserDataMobileCoroutine());
        SaveLoadData.SaveUserDataInstance("Early", saveOnlyOnDevice: true);
        Game.RunSeconds(1);
        Assert.Equal(99, myUser.Gold);
    }

    /// <summary>
    /// Against a server copy with 2 levels and 99 gold, a tie at 2 levels loses and 3 levels win
    /// with 10 gold. With no server copy, the 10 stands even at 0 levels.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 99)]
    [InlineData(true, 3, 10)]
    [InlineData(false, 0, 10)]
    public void AProfileBegunWithoutTheServerReplacesItsCopyOnlyByGettingFurther(bool hasServerCopy, int levels, int gold)
    {
        if (hasServerCopy)
        {
            PassLevels(2);
            myUser.Gold = 99;
            SaveAndSend();
        }
        StoredSettings.DeleteAll();
        RestartWith("");

        var soundService = Http.Transport;
        // The second round checks that a restart, and another start without the server, do not
        // make the new profile forget how it began.
        for (var start = 0; start < 2; start++)
        {
            Answer(_ => "");
            LoadWithServer();
            // The service works again before the save, so the saves are sent to it and its better
            // copy must survive them.
            Http.Transport = soundService;
            PassLevels(levels);
            myUser.Gold = 10;
            SaveAndSend();
            Restart();
        }
        LoadWithServer();
        Assert.Equal(gold, myUser.Gold);

        // Once a load has reached the server, ordinary saves must be stored again, whichever copy
        // won.
        myUser.Gold = 7;
        SaveAndSend();
        Assert.Single(Game.Service.Database.Query("SELECT Gold FROM players WHERE Gold = 7"));

        void SaveAndSend()
        {
            // Moves the clock on so that each save is later than the one before and does not tie
            // with it.
            Pass(minutes: 1);
            Save();
            Game.RunUntil(() => !Client.HasUnsentSaves);
        }
    }

    [Theory]
    [InlineData("\\u0022DateCreated", "\\u0022Lost")]
    [InlineData("Table3", "Lost")]
    [InlineData("LVL\\u0022:2", "LVL\\u0022:1")]
    public void AHalfReadableDownloadChangesNothing(string good, string bad)
    {
        PassLevels(2);
        myUser.SuperBalls[0] = 1;
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);
        Restart();

        Answer(call => Game.Service.Answer(call.Address.AbsolutePath, call.Text).Replace(good, bad));
        // Runs the download alone, without the load around it, so the temporary user can be
        // examined as the download left it.
        Game.Run(Client.WSGetAllUserData());
        Assert.Equal((false, false), (myUser.UserHadAlabaster, myUser.AreLevelsFromDBLoaded));
        // The earliest possible time means this copy cannot count as saved later than the
        // device's.
        Assert.Equal(DateTime.MinValue, SaveLoadData.Instance.tempUserFromDB!.LastSaveTime);
    }

    /// <summary>
    /// A bare Success status is not enough: it is retried just like an empty or malformed answer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("\"{\\\"Request\\\":[]}\"")]
    [InlineData("\"{\\\"Request\\\":[{\\\"Status\\\":\\\"Success\\\"}]}\"")]
    public void AFailingSaveIsSentFourTimesAndThenTheQueueGoesOn(string answer)
    {
        Answer(_ => answer);
        SaveLoadData.SaveUserDataInstance("First");
        SaveLoadData.SaveUserDataInstance("Unsent", saveOnlyOnDevice: true);
        SaveLoadData.SaveUserDataInstance("Second");
        Game.RunUntil(() => !Client.HasUnsentSaves);
        // Four sends of First, then four of Second. The device-only save in between adds no call.
        Assert.Equal(
            [true, true, true, true, false, false, false, false], calls.Select(call => call.Text.Contains("Point: First;")));
    }

    [Theory]
    [InlineData("BuyGold5", true)]
    [InlineData("LevelPassed3", false)]
    public void TheLogLineStopsWhereAnItemCannotBeMade(string reason, bool isWhole)
    {
        Answer(_ => "");
        SaveLoadData.SaveUserDataInstance(reason);
        // The empty answer causes resends, so the test waits only for the first call, which
        // already carries the log line.
        Game.RunUntil(() => calls.Count > 0);

        // A whole line goes on after the reason with MaxLVL and AppVersion. A cut one ends at the
        // reason itself, without even a semicolon.
        var ending = isWhole ? $";MaxLVL: 0;AppVersion: {myUser.applicationVersion}" : "";
        Assert.EndsWith($"Point: {reason}{ending}", JsonText.TryReadObject(calls[0].Text)!.Text("log"));
    }

    [Fact]
    public void CallsCarryTheDeviceKeyBesideTheBodyAndNeverInTheLog()
    {
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.Message);
        PumoDebug.isPumoDebugActive = true;
        // Hands the device key header on to the service, which the other tests' answers leave out.
        Answer(call => Game.Service.Answer(call.Address.AbsolutePath, call.Text, call.Headers.GetValueOrDefault(SingletoneDBWebService.DeviceKeyHeader)));
        PassLevels(2);
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);

        // The checks below would also pass on an empty list, so there must be at least one call.
        Assert.NotEmpty(calls);
        Assert.All(calls, call => Assert.Equal(Device.Key, call.Headers[SingletoneDBWebService.DeviceKeyHeader]));
        Assert.DoesNotContain(calls, call => call.Text.Contains(Device.Key, StringComparison.Ordinal));
        Assert.DoesNotContain(logged, line => line.Contains(Device.Key, StringComparison.Ordinal));

        // The service now takes this device's calls only with its key.
        var bare = Game.Service.Answer("GetAllUserData", JsonText.Write(new JsonMap { ["deviceID"] = Device.Id, ["maxlevel"] = "9" }));
        Assert.Contains("failure", bare, StringComparison.Ordinal);
    }

    [Fact]
    public void OnlyChangedScoresAreSent()
    {
        Answer(call => Game.Service.Answer(call.Address.AbsolutePath, call.Text));
        PassLevels(2);
        Save();
        // Nothing has changed since the first save, so this one must add no entry to the expected
        // list.
        Save();
        myUser.LevelsScores[3] = 5;
        myUser.AddLevelPurpleStar(3);
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);

        var sent = calls.Select(call => JsonText.TryReadObject(call.Text)!.Text("levelData")).Where(levels => levels != "");
        // Each entry is level, score and stars: 3-5-1 is level 3 with score 5 and one star. Levels
        // 1 and 2 are not repeated.
        Assert.Equal(["1-100-0;2-200-0", "3-5-1"], sent);
    }

    /// <summary>
    /// XMAS and EASTER add the 35 pumpkins as entry 1000, even with no scores. STANDARD sends
    /// scores only, and HARD sends nothing even with a score.
    /// </summary>
    [Theory]
    [InlineData(Arena.ArenaMode.XMAS, new[] { 1200, 900 }, "1-1200;2-900;1000-35")]
    [InlineData(Arena.ArenaMode.EASTER, new int[0], "1000-35")]
    [InlineData(Arena.ArenaMode.STANDARD, new[] { 1200 }, "1-1200")]
    [InlineData(Arena.ArenaMode.STANDARD, new int[0], null)]
    [InlineData(Arena.ArenaMode.HARD, new[] { 1200 }, null)]
    public void APassedArenaLevelSendsTheArenasScoresAndAGatedArenasPumpkins(Arena.ArenaMode mode, int[] scores, string? sent)
    {
        Answer(call => Game.Service.Answer(call.Address.AbsolutePath, call.Text));
        myUser.FBID = "12345";
        myUser.PumpkinCounter = 35;
        myUser.arena = Arena.NewArena(60, Arena.ArenaState.ACTIVE, Clock.Now, Clock.Now.AddDays(1), 60, mode, [5, 6, 7], new(),
            scores.Select((score, index) => (index + 1, score)).ToDictionary());
        SaveLoadData.SaveUserDataInstance(GameSettings.logArenaLevelPassed + scores.Length);
        Game.RunUntil(() => !Client.HasUnsentSaves);

        var arenaCalls = calls.Where(call => call.Address.AbsolutePath.EndsWith("/SyncArenaLevelData", StringComparison.Ordinal));
        // Null expects no arena call at all, which differs from a call with empty levelData.
        Assert.Equal(sent is null ? [] : [sent], arenaCalls.Select(call => JsonText.TryReadObject(call.Text)!.Text("levelData")));
    }

    /// <summary>
    /// Plain http is allowed for localhost, on another port too. The second address merely begins
    /// like a loopback address but is an ordinary host name, so it is refused.
    /// </summary>
    [Theory]
    [InlineData("http://pumo.example/PumoService.svc/", 0)]
    [InlineData("http://127.0.0.1.example/PumoService.svc/", 0)]
    [InlineData("http://localhost:81/PumoService.svc/", 1)]
    [InlineData("https://pumo.example/PumoService.svc/", 1)]
    public void NothingLeavesTheMachineInTheClear(string address, int sent)
    {
        Answer(_ => "");
        AppSettings.ServiceAddress = address;
        LoadWithServer();
        Assert.Equal(sent, calls.Count);
    }

    [Fact]
    public void ACallIsGivenUpEvenWhileGameTimeStandsStill()
    {
        var times = new List<string>();
        Game.Run(Client.WSGetUTCTime(times.Add));
        // Null means that no answer comes, unlike an empty text, which is a successful answer.
        Answer(_ => null);
        Time.Scale = 0;
        // With the time scale at zero, the wait must be measured in real time to end within this
        // limit. The callback still runs, with the earliest date.
        Game.Run(Client.WSGetUTCTime(times.Add), SingletoneDBWebService.LongestWait + 1);
        Assert.Equal(["06/10/2026 12:00:00", "01/01/0001 00:00:00"], times);
    }

    [Fact]
    public void GiftsArriveUntilASavedGameHoldsThem()
    {
        Game.Service.Database.Execute("INSERT INTO messages (DeviceID, MessageType) VALUES ($1, 'gift1')", myUser.DeviceID);
        Game.Service.Database.Execute("INSERT INTO custom_rewards (DeviceID, InfinityLifes) VALUES ($1, 30)", myUser.DeviceID);
        // Each is offered again to a game that died before it saved it.
        Assert.Equal((0, 30), FetchGifts());
        Assert.Equal((0, 30), FetchGifts());
        Assert.Equal("InfinityLives", myUser.CustomRewardPriceType);
        // Nothing here calls Save directly: showing and closing the popup must itself lead to the
        // save that ends the offer.
        SingletonePopupMain.Instance.ShowCustomRewardPopup();
        Game.Press(Key.Escape);
        Game.RunSeconds(0.5);
        Game.RunUntil(() => !Client.HasUnsentSaves);
        Assert.Equal((0, 0), FetchGifts());

        Pass(hours: 5 * 24);
        // The message joins the inbox only after these five days; until then the count is 0. The
        // second fetch repeats it because nothing was saved in between.
        Assert.Equal((1, 0), FetchGifts());
        Assert.Equal((1, 0), FetchGifts());
        // Saved with the inbox, it is not added again a Monday later.
        Save();
        Game.RunUntil(() => !Client.HasUnsentSaves);
        Pass(hours: 7 * 24);
        Assert.Equal((1, 0), FetchGifts());
        Assert.All(
            Game.Service.Database.Query("SELECT Given FROM messages UNION ALL SELECT Given FROM custom_rewards"),
            row => Assert.NotNull(row["Given"]));

        (int Messages, int Amount) FetchGifts()
        {
            // Restarting first drops what was fetched but not saved, so the counts come from the
            // stored game and what the server offers now.
            Restart();
            Client.GetWaitingMessages();
            Client.GetCustomReward();
            Game.RunSeconds(1);
            return (myUser.ListOfReceivedMessages.Count, myUser.CustomRewardAmountToGive);
        }
    }

    /// <summary>
    /// The counts are always 5,1, so two readable kinds are needed: x cannot be read, and a single
    /// 0 leaves one count without a kind.
    /// </summary>
    [Theory]
    [InlineData("0,13", true)]
    [InlineData("0,x", false)]
    [InlineData("0", false)]
    public void OnlyASoundMultipleRewardIsOfferedAndOnlyAnAcceptedClaimClearsIt(string kinds, bool isOffered)
    {
        Game.Service.Database.Execute("INSERT INTO multiple_rewards (ID, DeviceID, Rewards, Counts) VALUES (7, $1, $2, '5,1')", myUser.DeviceID, kinds);
        myUser.CustomRewardAmountToGive = 3;
        Client.GetCustomMultipleRewards();
        // The stored reward has ID 7, so claiming 8 must not clear the offer.
        Client.ClaimCustomMultipleRewards(8);
        Game.RunSeconds(1);
        Assert.Equal((isOffered, 3), (myUser.CustomMultipleRewardAvailable, myUser.CustomRewardAmountToGive));

        // An accepted claim is offered again until the saved game holds the chest, and then no more.
        Client.ClaimCustomMultipleRewards(7);
        Client.GetCustomMultipleRewards();
        Game.RunSeconds(1);
        Assert.Equal(isOffered, myUser.CustomMultipleRewardAvailable);
        // Records claim 7 as held by the game. After that the fetch must not bring the reward
        // back, even though it was reset on the device.
        HeldClaims.Hold(HeldClaims.Reward, "7");
        myUser.ResetCustomMultipleRewards();
        Client.GetCustomMultipleRewards();
        Game.RunSeconds(1);
        Assert.False(myUser.CustomMultipleRewardAvailable);
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(8, 0)]
    public void TheChestPaysOnlyWhenTheServerTakesTheClaim(int claimedID, int gold)
    {
        Game.Service.Database.Execute("INSERT INTO multiple_rewards (ID, DeviceID, Rewards, Counts) VALUES (7, $1, '0', '5')", myUser.DeviceID);
        // Sets the offer directly instead of fetching it, so the device can show ID 8 while the
        // server knows only 7. The chest opens either way, but 8 pays nothing.
        myUser.SetCustomMultipleRewards(true, ["0"], [5], claimedID);
        SingletonePopupMain.Instance.ShowCustomMultipleRewardsPopup(myUser.CustomMultipleRewards, myUser.CustomMultipleCounts);
        Game.RunSeconds(1);
        Game.Click("open_chest");
        Game.RunSeconds(2);
        Assert.Equal(gold, myUser.Gold);
    }

    [Theory]
    [InlineData("a device", 1)]
    [InlineData("", 0)]
    public void RefusedFeedbackIsNotShownAsSent(string deviceID, int stored)
    {
        myUser.DeviceID = deviceID;
        // The message holds a quote and SQL, and must be stored as plain text: the count below
        // needs the table to be still there.
        Client.SubmitFeedback("a@pumo.example", "'); DROP TABLE feedback; --", 1, "Bug");
        Game.RunSeconds(2);
        Assert.Equal(stored, Game.Service.Database.Query("SELECT * FROM feedback").Count);
        // A refusal opens the info popup and must not show the sent text; a stored message does
        // the reverse.
        Assert.Equal(stored == 0, SingletonePopupMain.Instance.IsPopupOpened(PopupType.Info));
        Assert.Equal(stored == 1, Game.Texts.Contains(Language.Get("feedback_sent")));
    }

    [Fact]
    public void TheCountryIsLookedUpOnlyWhenConfiguredAndOnlyOnce()
    {
        // The echoed address ends in a line break, which must be trimmed before it goes into the
        // second address.
        Answer(call => call.Address.Host == "echo.example" ? "10.1.2.3\n" : """{"countryCode":"RS"}""");
        Game.Run(LocationUtil.GetCountryCodeTask());
        Assert.Equal("none", myUser.countryLocation);

        AppSettings.Set("ipEchoFallback", "https://echo.example/");
        AppSettings.Set("geoLocation", "https://geo.example/");
        AppSettings.Set("geoLocationKey", "k");
        Game.Run(LocationUtil.GetCountryCodeTask());
        Game.Run(LocationUtil.GetCountryCodeTask());
        Assert.Equal("RS", myUser.countryLocation);
        // Two calls in all: the run before configuration makes none, and the last run finds the
        // country already known.
        Assert.Equal(["/", "/json/10.1.2.3?key=k"], calls.Select(call => call.Address.PathAndQuery));
    }

    /// <summary>
    /// Records each call before answering, so unanswered ones count too. Any text, even an empty
    /// one, becomes an Ok answer; only null gives none.
    /// </summary>
    void Answer(Func<HttpCall, string?> answer) => Http.Transport = new LocalTransport(call =>
    {
        calls.Add(call);
        return answer(call) is { } text ? HttpAnswer.Ok(text) : null;
    });
}
