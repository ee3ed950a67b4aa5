namespace Pumo.Game;

// Sample answers for trying the offers and events without a server. The testing menu runs them, under the debug switch.
public sealed partial class SingletoneDBWebService
{
    // Infinite lives are spelled as the other answers do not spell them, so the sale does not see them.
    const string SuperSaleSample = """
        {"Table":[{"ID":1,"SecondsLeft":10000,"Type":"3","DateStart":"2020-07-01 10:30:00.000","DateExpire":"2020-07-10 10:00:00.000",
        "Booster1":"1","Booster2":1,"InfinityLives":60,"Discount":51,"Countdown":300,"Price":4.99}],"Request":[{"Status":"success"}]}
        """;

    const string DecoyOfferSample = """
        {"Table":[{"ID":1,"SecondsLeft":10000,"DateStart":"2020-04-26 08:00:00.000","DateExpire":"2020-05-01 10:00:00.000",
        "Countdown":30,"DiscountDecoy":20,"DiscountLarge":50}],"Request":[{"Status":"success"}]}
        """;

    const string SinglePackageOfferSample = """
        {"Table":[{"ID":1,"Content":"4,4,13,1,15,2","Package":"coins_3","Price":1.99}],"Request":[{"Status":"success"}]}
        """;

    const string SpecialOfferSample = """
        {"Table":[],"Table1":[{"ID":1,"SecondsLeft":10000,"RefillPack":1,"BrFails":5,"ShowOnLevels":0,"ZeroLives":"False",
        "Price":0.99}],"Request":[{"Status":"success"}]}
        """;

    const string RewindRewardSample = """
        {"Table":[],"Table1":[],"Table2":[{"SecondsLeft":129804,"Rewards":"Lives:3","FailsOnLastLevel":0,"FailsInSession":0,
        "RewindsInLevel":0,"RewindsInSession":0}],"Request":[{"Status":"success"}]}
        """;

    const string GamePassSample = """
        {"Table":[{"ID":1,"Version":20,"GamePassType":1,"EventStart":"2020-12-13 08:00:00.000","EventEnd":"2020-12-26 08:00:00.000",
        "SubscriptionLength":7,"Price":4.99}],"Request":[{"Status":"success"}]}
        """;

    const string TreasureChestsSample = """
        {"Table":[{"ID":1,"Version":34,"StartDate":"2018-09-19T14:23:00","MinutesLeft":10,"EndDate":"2018-09-20T14:23:00",
        "Rewards1":"SuperBall2","RewardAmounts1":"1","Level1":1,"Rewards2":"Booster2","RewardAmounts2":"1","Level2":2,
        "Rewards3":"InfinityLives","RewardAmounts3":"30","Level3":3}],"Request":[{"Status":"success"}]}
        """;

    /// <summary>
    /// The chests of a sample arena, each as its distance from the first level: the last on the arena's last level, where
    /// passing the whole arena opens it, and in an arena of three chests the first two on its fourth and seventh.
    /// </summary>
    static string ArenaRewards(Arena.ArenaMode mode, int levels) => Arena.GetNumberOfChests(mode) == 1
        ? $$"""
            "Rewards1":"Gold","RewardAmounts1":"20","Level1":{{levels - 1}}
            """
        : $$"""
            "Rewards1":"Gold","RewardAmounts1":"20","Level1":3,"Rewards2":"Booster2,Gold","RewardAmounts2":"1,30","Level2":6,
            "Rewards3":"InfinityLives,SuperBall1","RewardAmounts3":"60,1","Level3":{{levels - 1}}
            """;

    const int OneChestLevels = 3, KindLevels = 10;

    const string UniqueGiftSample = """
        {"Table":[],"Table1":[{"Version":1,"SecondsLeft":100000,"IsLive":1,"Rewards":"8,0,3","Counts":"60,100,2","Type":4}],
        "Request":[{"Status":"success"}]}
        """;

    const string BlackFridayOfferSample = """
        {"Table":[],"Table1":[{"Version":1,"SecondsLeft":100000,"IsLive":1,"Type":3}],"Request":[{"Status":"success"}]}
        """;

    /// <summary>The older bundle's tables, in the order in which it read them.</summary>
    (string Table, Action<JsonMap> Parser)[] OlderBundle =>
    [
        ("Table", SetSuperSale), ("Table6", SetDecoyOffer), ("Table7", SetBlackFridayOffer), ("Table1", SetSpecialOffer),
        ("Table2", SetRewindRewards), ("Table3", SetTreasureChests), ("Table4", SetArena), ("Table5", SetRankingEvent),
    ];

    public void WGetSuperSaleTEST() => Sample(SuperSaleSample, "Table", SetSuperSale);

    public void WStartMapSuperSaleTEST() => Sample(SuperSaleSample, "Table", SetSuperSale);

    public void WResetMapSuperSaleTEST() => myUser.ResetSuperSale();

    public void WGetDecoyOfferTEST() => Sample(DecoyOfferSample, "Table", SetDecoyOffer);

    public void WGetSinglePackageOfferTEST() => Sample(SinglePackageOfferSample, "Table", SetSinglePackageOffer);

    public void WGetSpecialOfferTEST() => Sample(SpecialOfferSample, "Table1", SetSpecialOffer);

    /// <summary>Forgets the gift held first, so that the sample replaces it each time.</summary>
    public void WGetUniqueGiftTest()
    {
        myUser.userUniqueEventGiftData.version = 0;
        Sample(UniqueGiftSample, "Table1", SetUniqueEventGift);
    }

    /// <summary>Forgets the offer held first, so that the sample replaces it each time.</summary>
    public void WGetBlackFridayOfferTest()
    {
        myUser.userBlackFridayOffer.version = 0;
        Sample(BlackFridayOfferSample, "Table1", SetBlackFridayOffer);
    }

    public void WGetRewindRewardTEST() => Sample(RewindRewardSample, "Table2", SetRewindRewards);

    /// <summary>A cashback event of the version held that ends in half a minute.</summary>
    public void StartCashbackTest()
    {
        var version = myUser.userCashbackData is { } held ? held.version : 1;
        myUser.userCashbackData =
            new CashbackData(version, myUser.Gold, "10,20,30,40", "30,60,150,300", Clock.Now.AddSeconds(30), levelRequired: 25);
    }

    public void WGetGamePassTest() => Sample(GamePassSample, "Table", SetGamePassData);

    /// <summary>A pass bought a moment ago, with every effect on.</summary>
    public void SetUserGamePassDataTest()
    {
        var pass = myUser.userGamePass;
        pass.type = GamePassType.CLASSIC;
        pass.CalculateRemainingTime((int)TimeSpan.FromDays(7).TotalSeconds);
        pass.state = GamePassState.ACTIVE;
        foreach (var effect in Enum.GetValues<GamePassEffect>())
            pass.activeEffects[effect] = true;
        if (pass.activeEffects[GamePassEffect.MAX_EIGHT_LIVES])
            myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.GamePass, 3);
        SaveLoadData.SaveUserDataInstance("GamePassEnabledTest");
    }

    /// <summary>Chests by the rules of the chests' own call, as the server would start them.</summary>
    public void WGetTreasureChestsTEST()
    {
        PumoDebug.Log("GetTreasureChests SUCCESS: \n" + TreasureChestsSample);
        Sample(TreasureChestsSample, "Table", row => myUser.TreasureChests = ReadChests(row, isForChurnAction: false));
    }

    public void GetArenaTest() => SampleArena(ArenaSample(12, Arena.ArenaMode.STANDARD, 10, "2020-03-15T15:00:00", 60));

    public void GetArenaChallengeTest() => SampleArena(ArenaSample(21, Arena.ArenaMode.HARD, 3, "2020-03-15T15:00:00", 360));

    public void GetValentineChallengeTest() =>
        SampleArena(ArenaSample(19, Arena.ArenaMode.VALENTINE, 3, "2020-02-10T15:00:00", 60));

    /// <summary>A long arena of 25 levels, which comes out as a valentine's arena of one chest whatever its row says.</summary>
    public void GetHalloweenArenaTest() =>
        SampleArena(ArenaSample(19, Arena.ArenaMode.HALLOWEEN, 25, "2020-10-25T15:00:00", 480, Arena.ArenaMode.VALENTINE),
            Arena.ArenaMode.VALENTINE);

    /// <summary>
    /// An arena of any kind, as long as the season plan runs it: 25 levels for the gated kinds, three for a one-chest
    /// challenge and ten for the others. It is ready to start on the map's next check.
    /// </summary>
    public void GetArenaKindTest(Arena.ArenaMode mode)
    {
        int levels = mode.IsHalloweenLike() ? GameSettings.halGatePositions[^1]
            : Arena.GetNumberOfChests(mode) == 1 ? OneChestLevels : KindLevels;
        int minutes = (int)TimeSpan.FromHours(Arena.GetNumberOfChests(mode) == 1 ? 24 : 48).TotalMinutes;
        SampleArena(ArenaSample(myUser.arena.version + 1, mode, levels, "2020-03-15T15:00:00", minutes));
    }

    /// <summary>A trip to Cairo, built without asking the server; it marks the scrapbook's lesson as seen.</summary>
    public void GetAroundTheWorldTest()
    {
        List<int> levels = [1516, 1138, 1315, 1206, 1762, 1292, 1132, 465, 1114, 1190];
        Chest[] chests =
        [
            SampleChest(("InfinityLives", 30)),
            SampleChest(("Booster5", 2), ("Booster1", 2), ("Booster2", 2)),
            SampleChest(("Booster3", 3), ("Booster2", 3), ("Booster5", 3)),
            SampleChest(("InfinityLives", 120), ("Booster3", 4)),
        ];
        myUser.aroundTheWorldEvent = new AroundTheWorld(
            1, Arena.ArenaState.READY, new DateTime(2020, 5, 1), new DateTime(2020, 7, 5), 1200, levels, [], chests,
            AroundTheWorldTownType.CAIRO, [], new AroundTheWorldData());
        myUser.scrapebook.IsTutorialWatched = true;
    }

    /// <summary>The trip from the server, whether or not the player may start one.</summary>
    public void TestWSATW() => GetArenaAroundTheWorldData(
        (pulled, trip) => { if (pulled) myUser.aroundTheWorldEvent = trip; }, isForChurnAction: false);

    /// <summary>A ranking event that started two days ago and ends within the hour.</summary>
    public void TestWUnderTheSea()
    {
        var now = Clock.UtcNow;
        var row = new JsonMap
        {
            ["GameVersion"] = GameSettings.rankingEventVersion,
            ["Version"] = 328,
            ["DateStart"] = SampleDate(now.AddDays(-2)),
            ["DateEnd"] = SampleDate(now.AddHours(1)),
            ["QualificationRequirement"] = 10,
        };
        Guarded("the ranking event", () => SetRankingEvent(row));
        PumoDebug.IsFakeRankingEventActive = true;
    }

    public void GetQuestForFortuneTest()
    {
        PumoDebug.Log("Starting Debug QuestForFortune...");
        myUser.questForFortuneEvent = new QuestForFortune(
            20, 200, QuestForFortuneState.READY, new QuestForFortuneUserData(), promotionRequirement: 10, demotionRequirement: 26);
        GameSettings.questForFortuneLoadedFromDB = true;
        QuestForFortuneSyncLoading(finish: false);
    }

    public void GetThemedEventTest()
    {
        PumoDebug.Log("Starting Debug ThemedEvent...");
        myUser.userThemedEvent = new ThemedEvent(1, 1500, ThemedEventState.READY, new ThemedEventUserData());
    }

    /// <summary>The bundle in its older form of eight tables, never personal. A table that cannot be read ends it quietly.</summary>
    public Routine GetEventsTestV4()
    {
        JsonMap? answer = null;
        yield return Wait.For(Request("GetEventsTestV4", null, document => answer = document));
        if (answer is null)
            yield break;

        myUser.superSaleCheckTimer = Clock.Now.AddMinutes(RecheckMinutes);
        try
        {
            ReadInOrder(OlderBundle, OlderBundle.ToDictionary(table => table.Table, table => FirstRowOrEmpty(answer, table.Table)));
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
        }
    }

    /// <param name="chestsOf">The mode whose chests the row carries, when the arena is to be read as another.</param>
    static string ArenaSample(int version, Arena.ArenaMode mode, int levels, string start, int minutes, Arena.ArenaMode? chestsOf = null)
    {
        var numbers = string.Join(',', Enumerable.Range(0, levels).Select(index => 120 + (index * 37)));
        return $$"""
            {"Table":[{"ID":1,"Version":{{version}},"Mode":{{(int)mode}},"Levels":"{{numbers}}","DateStart":"{{start}}",
            "MinutesLeftDif":{{minutes}},"MaxLvl":2180,{{ArenaRewards(chestsOf ?? mode, levels)}}}],"Request":[{"Status":"success"}]}
            """;
    }

    /// <param name="asMode">Builds the arena in this mode, with its number of chests, whatever the row says.</param>
    static void SampleArena(string sample, Arena.ArenaMode? asMode = null)
    {
        PumoDebug.Log("GetArena SUCCESS: \n" + sample);
        Sample(sample, "Table", row =>
        {
            if (asMode is { } mode)
                row["Mode"] = (int)mode;
            myUser.arena = ReadArena(row);
        });
    }

    static Chest SampleChest(params (string Name, int Amount)[] rewards) => new()
    {
        rewards = [.. rewards.Select(reward => reward.Name)],
        rewardAmounts = [.. rewards.Select(reward => reward.Amount)],
    };

    static string SampleDate(DateTime utc) => utc.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    /// <summary>Hands the sample's first row of the table to the reader.</summary>
    static void Sample(string sample, string table, Action<JsonMap> reader) => Guarded(table, () =>
    {
        var answer = JsonText.Read(sample).As<JsonMap>();
        if (JsonCheckIsRequestSuccess(answer))
            reader(FirstRowOrEmpty(answer, table));
    });

    /// <summary>A sample that cannot be read simply changes nothing.</summary>
    static void Guarded(string what, Action reading)
    {
        try
        {
            reading();
        }
        catch (Exception failure) when (failure.IsBadValue())
        {
            PumoDebug.LogWarning($"The sample of {what} cannot be read: {failure.Message}");
        }
    }
}
