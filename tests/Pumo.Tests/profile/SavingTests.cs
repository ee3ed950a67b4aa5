/*
 * Guards the saved game: what SaveLoadData writes must keep its exact text, read back equal, and
 * survive damage or a full store. Tests either fill a User and send it through Save and Restart,
 * or start the game from a prepared text with RestartWith and inspect myUser. Damage has two
 * outcomes. A text that cannot be accepted as a whole is kept under a numbered DamagedSaveKey and
 * the last good save is used, while a broken feature record resets only that feature.
 */
using System.Runtime.CompilerServices;

namespace Pumo.Tests;

public class SavingTests : ProfileTest
{
    /// <summary>
    /// The cultures differ in decimal sign, date order and, for ar-SA, the calendar, so a value
    /// written or read by the current culture would not come back equal.
    /// </summary>
    [Theory]
    [InlineData(true, "de-DE", "en-US")]
    [InlineData(false, "en-GB", "ar-SA")]
    public void AFullProfileSurvivesARestartInAnotherCulture(bool flags, string savedIn, string loadedIn)
    {
        var usual = CultureInfo.CurrentCulture;
        try
        {
            var user = FullProfile(flags);
            (user.Lives, user.ArenaLives) = (4, 3); // Within the bounds that a save is held to.
            // Listed at once, before saving and restarting can change what is described.
            var expected = Filler.Describe(user).ToList();
            CultureInfo.CurrentCulture = new CultureInfo(savedIn);
            SaveLoadData.SetMyUserClass(user, user);
            SaveLoadData.SaveUserDataOnDevice(SaveLoadData.GetCurrentLoadedUser());

            CultureInfo.CurrentCulture = new CultureInfo(loadedIn);
            Restart();
            Assert.Equal(expected, Filler.Describe(SaveLoadData.GetCurrentLoadedUser()));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// The files hold what the game wrote before its writer stopped building maps and texts on the way: saves on players'
    /// devices must read back as ever, and old and new games must agree on one.
    /// </summary>
    [Theory]
    [InlineData(true, "FullProfile.flags.json")]
    [InlineData(false, "FullProfile.json")]
    public void AFullProfileIsWrittenByteForByteAsItAlwaysWas(bool flags, string file)
    {
        var user = FullProfile(flags);
        SaveLoadData.SetMyUserClass(user, user);
        Assert.Equal(File.ReadAllText(Beside(file)), LiveText);
    }

    /// <summary>
    /// CallerFilePath is filled in by the compiler with the path of this source file, so the
    /// expected texts are read from beside the source and not from the build output.
    /// </summary>
    static string Beside(string file, [CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, file);

    /// <summary>
    /// Each piece fixes key names, order and spacing as well as values. Pieces with escaped quotes
    /// belong to records that are stored as text within a string, so parsing the save and comparing
    /// values would miss a change in that nesting.
    /// </summary>
    [Theory]
    [InlineData(""","GoogleServiceID":"0","Lives":5,"ArenaLives":5,"Gold":0,"PurpleStars":0,"Boosters":[0,0,0,0,0],""")]
    [InlineData(""","RateItLastDate":"06/07/2026 12:00:00","ListOfReceivedMessages":[],"SoundMusicSettings":[true,true],""")]
    [InlineData("""\"Chests\":[{\"Rewards\":\"Gold\", \"RewardAmounts\":\"1\", \"Level\":1, \"Opened\":false},""")]
    [InlineData("""{"Rewards":"{\"InfinityLives\":60,\"Booster3\":1}","Percentage":"100"}]""")]
    [InlineData(""","PiggyState":"Unavailable",""")]
    [InlineData(""","Name":"Zo\u00eb",""")]
    [InlineData("""{\"rewards\":null,\"endDate\":\"0001-01-01T00:00:00\",\"version\":0,\"type\":1,\"isLive\":false,\"claimed\":false}""")]
    [InlineData("""\"activeEffects\":{\"MAX_EIGHT_LIVES\":false,""")]
    [InlineData("""\"45\":false}","TotalBoostersUsed":0,"TotalRewindsTaken":0,"TotalLevelTries":0}""")]
    public void TheSavedTextKeepsItsForm(string piece)
    {
        myUser.Name = "Zo\u00eb";
        Assert.Contains(piece, LiveText);
    }

    [Fact]
    public void MissingKeysTakeDefaultsAndOddValuesAreReadLeniently()
    {
        // One oddity per key: a number as text, an enumeration name in lower case or as a number,
        // a list that is too short, an unreadable date, a cut-off record and a record of null.
        RestartWith("""
            {"Gold":"12","PiggyState":"progressing","Wof_State":"3","SoundMusicSettings":[true],"PuzzleEventStart":"soon",
             "GamePass":"{broken","ModelData":{"Date":"x"},"StickerOffer":"null","ThemedEvent":"{\"UserData\":null}"}
            """);

        Assert.Equal((12, PiggyState.Progressing, WofState.AvailableGold), (myUser.Gold, myUser.PiggyState, myUser.Wheel.State));
        Assert.Equal((true, false), (myUser.SoundSettings, myUser.MusicSettings));
        // "soon" becomes DateTime.MaxValue, and the cut-off GamePass is replaced by a fresh one
        // with its length of 7.
        Assert.Equal((DateTime.MaxValue, 7), (myUser.PuzzleEventStart, myUser.userGamePass.subscriptionLength));
        Assert.Equal((5, 51, 0), (myUser.Lives, myUser.MyQuests.Count, (int)myUser.RankingEvent.QualificationRequirement));
        Assert.NotNull(myUser.userThemedEvent.UserData);
        // However odd, the text was accepted as a save and the user is not treated as new.
        Assert.False(myUser.IsNewUser);
    }

    /// <summary>
    /// A fourth entry is dropped and an empty list becomes three zeros. SuperBalls are not merely
    /// padded, though: [12,3] is expected as 3, 2, 1.
    /// </summary>
    [Theory]
    [InlineData("[12,3]", 3, 2, 1)]
    [InlineData("[7,0,-1]", 0, 1, 0)]
    [InlineData("[4,5,6,7]", 4, 5, 6)]
    [InlineData("[]", 0, 0, 0)]
    public void ListsOfAnotherLengthAreFitted(string superBalls, params int[] expected)
    {
        RestartWith($$"""{"SuperBalls":{{superBalls}},"Boosters":[1,2],"GatesPassed":[true,false],"NewDailyPrizeCounter":9}""");

        Assert.Equal(expected, myUser.SuperBalls);
        // Missing boosters are filled up with zeros to five, and the counter of 9 below is held to
        // 6, the last prize of the week.
        Assert.Equal([1, 2, 0, 0, 0], myUser.Boosters);
        Assert.False(myUser.IsSomeGateActivated());
        Assert.Equal(6, myUser.NewDailyPrizeCounter);
    }

    /// <summary>
    /// The rows cover text cut short, a root that is no object, values of the wrong type, numbers
    /// beyond int, and values that parse but lie out of bounds, such as a score for level 99999.
    /// </summary>
    [Theory]
    [InlineData("{\"Gold\":7,\"Liv")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"Gold\":\"much\"}")]
    [InlineData("{\"LevelsScores\":[]}")]
    [InlineData("{\"Lives\":10000000000}")]
    [InlineData("{\"Gold\":-5}")] // Values that this game cannot have saved, held to the bounds of the server's copy.
    [InlineData("{\"Lives\":2147483647}")]
    [InlineData("{\"ArenaLives\":9}")]
    [InlineData("{\"LevelsScores\":{\"1\":100,\"99999\":100}}")]
    public void AnUnreadableSaveIsSetAsideForTheLastGoodOne(string damaged)
    {
        myUser.Gold = 40;
        Save();
        // After the second save the last good copy holds the 40 gold too, and the damaged text
        // falls back to it.
        Save();
        RestartWith(damaged);
        Assert.Equal((40, false), (myUser.Gold, myUser.IsNewUser));

        // With the live text and the last good one both unreadable, only a new user is left.
        StoredSettings.SetString(SaveLoadData.LastGoodSaveKey, "also bad");
        RestartWith(damaged);
        Assert.Equal((0, true), (myUser.Gold, myUser.IsNewUser));

        // The first restart filled slot 1 with the damaged text, and the second filled slots 2 and
        // 3 with that text and the bad copy. A normal save and restart must leave them alone.
        Save();
        Restart();
        Assert.Equal(
            [damaged, damaged, "also bad"], [.. "123".Select(n => StoredSettings.GetString(SaveLoadData.DamagedSaveKey + n))]);

        // A fourth damaged text goes to slot 4 and empties slot 1, so the newest three are kept.
        RestartWith("{\"Gold\":1e12}");
        Assert.Equal(
            ["", damaged, "also bad", "{\"Gold\":1e12}"],
            [.. "1234".Select(n => StoredSettings.GetString(SaveLoadData.DamagedSaveKey + n))]);
    }

    /// <summary>
    /// The sibling is the key compared with a fresh profile. It often differs from the damaged one:
    /// a bad QualificationRewardCollected must also reset RankingEvent_LevelsPassed, since both
    /// belong to one feature.
    /// </summary>
    [Theory]
    [InlineData("\"RankingEvent_Version\":70000", "RankingEvent_LevelsPassed")]
    [InlineData("\"QualificationRewardCollected\":\"maybe\"", "RankingEvent_LevelsPassed")]
    [InlineData("\"Arena\":{\"Version\":60}", "Arena")]
    [InlineData("\"PiggyState\":\"9\"", "PiggyProgress")]
    [InlineData("\"TreasureChests\":{\"Version\":\"x\"}", "TreasureChests")]
    public void AnUnreadableFeatureRecordStartsAfreshAloneAndTheRestOfTheGameStands(string damage, string sibling)
    {
        var fresh = JsonText.Read(SaveLoadData.FromUserToString(new User { RankingEvent_QualificationRequirement = 0 })).As<JsonMap>();
        PassLevels(3);
        (myUser.Gold, myUser.PiggyProgress, myUser.RankingEvent.LevelsPassed) = (40, 7, 9);
        myUser.arena.version = 77;
        Save();
        var text = JsonText.Read(SavedText).As<JsonMap>();
        // The damage is parsed as a map with a single entry, which replaces that key in a good
        // save. Gold is changed to 55 in the text alone, so finding 55 later proves that this text
        // was loaded and not the last good save with its 40.
        var (key, value) = JsonText.Read("{" + damage + "}").As<JsonMap>().Single();
        (text[key], text["Gold"]) = (value, 55);
        RestartWith(JsonText.Write(text));

        Assert.Equal((55, 3, false), (myUser.Gold, myUser.LevelsPassed, myUser.IsNewUser));
        var loaded = JsonText.Read(LiveText).As<JsonMap>();
        Assert.Equal(JsonText.Write(fresh[sibling]), JsonText.Write(loaded[sibling]));
        // PiggyProgress was set to 7, so it may equal the fresh value only when the piggy bank is
        // the damaged feature.
        Assert.Equal(sibling == "PiggyProgress", JsonText.Write(fresh["PiggyProgress"]) == JsonText.Write(loaded["PiggyProgress"]));
        // An empty first slot shows that the text was not set aside as damaged.
        Assert.Equal("", StoredSettings.GetString(SaveLoadData.DamagedSaveKey + 1));

        var errors = new List<string>();
        Log.Written += entry => { if (entry.Level == LogLevel.Error) errors.Add(entry.Message); };
        // Reads the same text again with a listener attached, to check that the logged error names
        // the damaged key.
        SaveLoadData.FromStringToUser(JsonText.Write(text));
        Assert.Contains(errors, error => error.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    /// <summary>The loader sets aside a text that fails to read, so failing in any other way would stop the start.</summary>
    [Fact]
    public void AnyValueAnywhereInTheTextIsReadOrFailsTheWholeReadOnly()
    {
        // Fractions, numbers too large, negatives, wrong types, null, empty containers, and a text
        // that is itself a JSON object.
        object?[] hostile = [1.5, 1e12, -1L, ulong.MaxValue, "x", null, new List<object?>(), new JsonMap(), true, "{}"];
        PassLevels(3);
        // Gives the message list an entry, so that the fields of a message are probed too.
        myUser.ListOfReceivedMessages.Add(new Message());
        var probes = Mutations(JsonText.Read(LiveText), "", hostile).ToList();

        // Success and FormatException are the two accepted outcomes; anything else is kept with
        // its path for the report.
        var failures = probes.Select(probe => (probe.Path, Failure: Record.Exception(() => SaveLoadData.FromStringToUser(probe.Text))))
            .Where(probe => probe.Failure is not (null or FormatException));
        Assert.Empty(failures);
        // Without this floor the test would pass on nothing if Mutations stopped descending.
        Assert.True(probes.Count > 3000, $"{probes.Count} probes");
    }

    /// <summary>The texts with one value replaced, every value of every level of nesting in turn, embedded records too.</summary>
    static IEnumerable<(string Path, string Text)> Mutations(object? node, string path, object?[] replacements)
    {
        // The node itself is replaced first, then each of its parts by recursion.
        foreach (var replacement in replacements)
            yield return ($"{path}={JsonText.Write(replacement)}", JsonText.Write(replacement));
        // Lists are followed for two items only, which limits the number of probes. A text that
        // parses as an object is opened under the key ~, so a path like /GamePass/~ leads into an
        // embedded record.
        IEnumerable<(string Key, object? Value)> parts = node switch
        {
            JsonMap map => map.Select(entry => (entry.Key, entry.Value)),
            List<object?> list => list.Take(2).Select((item, index) => ($"{index}", item)),
            string text when JsonText.TryReadObject(text) is { } embedded => [("~", embedded)],
            _ => [],
        };
        foreach (var (key, value) in parts.ToList())
        {
            // The recursion returns the changed child as text. It is read again and put into a
            // copy of this node, so each level wraps the change until the whole save is rebuilt.
            foreach (var (inner, text) in Mutations(value, $"{path}/{key}", replacements))
                yield return (inner, Replaced(node, key, JsonText.Read(text)));
        }
    }

    /// <summary>
    /// Builds a copy and leaves the node as it is, since later probes start from the same node.
    /// </summary>
    static string Replaced(object? node, string key, object? value)
    {
        switch (node)
        {
            case JsonMap map:
                var copy = new JsonMap();
                foreach (var (name, old) in map)
                    copy[name] = name == key ? value : old;
                return JsonText.Write(copy);
            case List<object?> list:
                return JsonText.Write(list.Select((old, index) => $"{index}" == key ? value : old).ToList());
            default:
                // An embedded record is written twice, first as JSON and then as the string that
                // holds it: {"a":1} becomes "{\"a\":1}".
                return JsonText.Write(JsonText.Write(value));
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedToldOnceAndMadeGoodByTheNextSave()
    {
        var popups = SingletonePopupMain.Instance;
        myUser.Gold = 9;
        Game.Platform.Store.IsFull = true;
        Save();
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.True(popups.IsPopupOpened(PopupType.Info));

        popups.HideInfoPopup();
        // The store is still full, but the player has been told and the popup must stay closed.
        Save();
        Assert.False(popups.IsPopupOpened(PopupType.Info));

        Game.Platform.Store.IsFull = false;
        // A save that succeeds ends the silence, so the next failure is told again.
        Save();
        Game.Platform.Store.IsFull = true;
        Save();
        Assert.True(popups.IsPopupOpened(PopupType.Info));

        Game.Platform.Store.IsFull = false;
        Save();
        Restart();
        Assert.Equal(9, myUser.Gold);
    }

    [Fact]
    public void NeitherHalfALetterNorAnUnwritableRecordCostsTheSave()
    {
        (myUser.Gold, myUser.Name, myUser.userGamePass.dailyRewards) = (9, "\ud83d\ude00\ud83d", null!);
        // The name ends in half a surrogate pair, which is saved as U+FFFD while the whole pair
        // before it survives. The null dailyRewards must not stop the gold and name from being
        // written, and a usable list is back after the restart.
        Save();
        Restart();
        Assert.Equal((9, "\ud83d\ude00\ufffd"), (myUser.Gold, myUser.Name));
        Assert.NotNull(myUser.userGamePass.dailyRewards);
    }

    [Fact]
    public void MergingKeepsThePrimaryScoresFillsGapsAndStopsAtTheLastLevel()
    {
        // Level 1 keeps the primary 10 over 99, level 2 comes from the second map, and level 3,
        // found in neither, is filled with 59640.
        var merged = SaveLoadData.MergeUserLevels(new() { [1] = 10, [4] = 40 }, new() { [1] = 99, [2] = 20, [5] = 50 });
        Assert.Equal([10, 20, 59640, 40, 50], merged.Values);
        // A score at 2200 lies past the last level, so the levels are filled up to 2180 and no
        // further.
        Assert.Equal(2180, SaveLoadData.MergeUserLevels(new() { [2200] = 1 }, []).Count);
    }

    /// <summary>Every field set, within what the stored form is meant to hold.</summary>
    static User FullProfile(bool flags)
    {
        // The lists set below need the lengths that the loader fits them to, five boosters and
        // three super balls; other lengths would not come back equal.
        var user = new Filler(flags).Make<User>();
        (user.Boosters, user.SuperBalls, user.SoundMusicSettings) = ([1, 2, 3, 4, 5], [6, 7, 8], [flags, !flags]);
        (user.LevelsScores, user.RankingEvent_LevelsPassed) = (new() { [1] = 11, [2] = 22 }, ulong.MaxValue);
        (user.PackagePower, user.SuperSalePower, user.newDailyPrizeCounter) = (2, 3, 4);
        (user.CashbackData.thresholdPercents, user.CashbackData.thresholdAmounts) = ([1, 2, 3, 4], [5, 6, 7, 8]);
        user.blackFridayOffer.boughtOffers = [true, false, true];
        // Each counter gets its own position as value, so two counters that were swapped would
        // show.
        user.ModelData.Counters = new ModelUserData().Counters.Keys.Index().ToDictionary(name => name.Item, name => name.Index);
        EventLeaderboard[] boards = [user.ThemedEvent.UserData.Leaderboard, user.QuestForFortune.UserData.Leaderboard];
        // Here me and the first entry are one object, and the flag is set on it through either.
        foreach (var board in boards)
            (board.me = board.entries[0]).me = true;

        // These are not stored.
        (user.arena.arenaChests.startDate, user.arena.arenaChests.durationInMinutes) = (Clock.Now, 0);
        return user;
    }
}
