using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The actions of each scene, in the order in which the menu shows them.
public sealed partial class TestingTools
{
    /// <summary>A gift link of the season plan, as a player would follow it.</summary>
    public const string TestLink = "https://pumopumo.invalid/playgame?deeplink=reward&deeplinkid=202102&deeplinkrewards=febtest";

    const int PassingScore = 150000, PassingPumpkins = 10, GoldLevelPlanes = 5, ThemedStep = 70, HighestPower = 7;

    /// <summary>The levels passed that the journey, and then the hunt and the themed event, ask for, with a few to spare.</summary>
    static readonly int[] SeededProgress = [35, 60, 120];

    /// <summary>The level whose passing raises the first gate of the map.</summary>
    static int FirstGate => GameSettings.gateOnLevels[0];

    /// <summary>Every kind of arena, by the name that the season plan gives it.</summary>
    static readonly (string Name, Arena.ArenaMode Mode)[] ArenaKinds =
    [
        ("Standard", Arena.ArenaMode.STANDARD), ("Challenge", Arena.ArenaMode.HARD), ("Pumpkin", Arena.ArenaMode.HALLOWEEN),
        ("Winter", Arena.ArenaMode.XMAS), ("Hearts Challenge", Arena.ArenaMode.VALENTINE), ("Spring", Arena.ArenaMode.EASTER),
        ("Hearts Classic", Arena.ArenaMode.VALENTINE_OLD),
    ];

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    static void FillTitleActions()
    {
        if (ScenePlayMethods.Count > 0)
            return;
        ScenePlayMethods.AddRange(
        [
            new("Start Around The World", () => StartAroundTheWorld(tutorialWatched: true)),
            new("Start Around The World tutorial", () => StartAroundTheWorld(tutorialWatched: false)),
            new("Enable Treasure Chests", Service.WGetTreasureChestsTEST),
            new("Enable Standard Arena", Service.GetArenaTest),
            new("Enable Challenge Arena", Service.GetArenaChallengeTest),
            new("TEST Ramadan Bundle Offer", Service.WGetBlackFridayOfferTest),
            new("TEST Ramadan Gift", Service.WGetUniqueGiftTest),
            new("referrals tutorial", Popups.ShowReferralsInfoPopup),
            new("DeserializeDeepLinkFirebase test", () => DeepLinksController.DeserializeDeepLinkFirebaseTest(TestLink)),
            new("Initialize Referrals", () => ReferralController.Instance.Initialize("user1", false)),
            new("Show Referrals popup", Popups.ShowReferralsPopup),
            new("Reset Package Power", () =>
            {
                myUser.PackagePower = 0;
                SaveLoadData.SaveUserDataInstance("Debug", true);
            }),
            new("Enable Super sale", Service.WGetSuperSaleTEST),
            new("Enable Decoy offer", Service.WGetDecoyOfferTEST),
            new("Enable Single package offer", Service.WGetSinglePackageOfferTEST),
            new("TEST Under The Sea", Service.TestWUnderTheSea),
            new("TEST Special(25Level) Arena", Service.GetHalloweenArenaTest),
            new("TEST Valentine Challenge", Service.GetValentineChallengeTest),
            new("QFF End event in 30 sec", () =>
            {
                var hunt = myUser.questForFortuneEvent;
                (hunt.DurationInSeconds, hunt.EndDate) = (30, Clock.Now.AddSeconds(30));
            }),
            new("Razuv Udo Doreded TEST", Service.GetQuestForFortuneTest),
            new("Start Themed(Halloween) Event", Service.GetThemedEventTest),
            new("Reset Daily Reward", myUser.ResetDailyTEST),
        ]);
    }

    void FillMapActions()
    {
        if (SceneMapMethods.Count > 0)
            return;
        SceneMapMethods.AddRange(
        [
            .. SeededProgress.Select(passed => new NamedAction($"Pass levels up to {passed}", Closing(() => PassLevelsUpTo(passed)))),
            new($"Pass levels up to {FirstGate - 1} (the first gate)", Closing(() => PassLevelsUpTo(FirstGate - 1))),
            new("End Cashback in 20 sec", Closing(() => myUser.userCashbackData.UpdateCurrentVersion(
                Clock.Now.AddSeconds(20), "10,20,30,40", "30,60,150,300", 25))),
            new("Simulate purchase 66 gold", () => myUser.AddUserGold(66, "Testing", EnumEventGoldWhereSpent.CashbackReward, "")),
            new("Simulate spend 22 gold", () => myUser.RemoveUserGold(22, "Testing", EnumEventGoldWhereSpent.CashbackReward, "Testing")),
            new("StartCalendarPopup", Closing(Popups.ShowCalendarEventDays)),
            new("Calendar Popup skip 1 day", Closing(Popups.ShowCalendarEventDays1)),
            new("Calendar Popup Open Same Day", Closing(Popups.ShowCalendarEventDays2)),
            new("Thanks for connecting to FB", Popups.ShowAfterConnectingFBStarterPopup),
            new("Add 10 golds", () => myUser.AddUserGold(10, "coinpackage_1", EnumEventGoldWhereSpent.Buy, "")),
            new("Go To ScenePlay", () =>
            {
                Map.firstEnterInMap = false;
                Scenes.Load(SceneNames.Title);
            }),
            new("Simulate First Entering Popups", () =>
            {
                Map.firstEnteringCheckPopups = null;
                Map._instance?.FirstEntering();
            }),
            new("Add 55 golds", () => myUser.AddUserGold(55, "coinpackage_1", EnumEventGoldWhereSpent.Buy, "")),

            // Nothing in the game sets the failures after which the initial offer opens, so only this brings it up.
            new("Show Initial Offer", Closing(() => Popups.ShowInitialSpecialOfferPopup(false, "TestingTools"))),
            new("Deactivate GamePass", () =>
            {
                if (myUser.userGamePass.state != GamePassState.ACTIVE)
                    return;
                myUser.userGamePass.activationEnd = Clock.Now;
                myUser.userGamePass.CheckGamePass();
            }),
            new("+70 points", () => AddThemedPoints(ThemedStep)),
            new("-70 points", () => AddThemedPoints(-ThemedStep)),
            new("Calculate", () => myUser.userThemedEvent.Board.CalculatePositions()),
            new("QFF State", () =>
            {
                PumoDebug.Log("QFF state: " + myUser.questForFortuneEvent.State);
                PumoDebug.Log("QFF seconds left: " + myUser.questForFortuneEvent.DurationInSeconds);
            }),
            new("ThemedEvent State", () =>
            {
                PumoDebug.Log("TE state: " + myUser.userThemedEvent.State);
                PumoDebug.Log("TE seconds left: " + myUser.userThemedEvent.DurationInSeconds);
            }),
            .. ArenaKinds.Select(kind => new NamedAction($"Start {kind.Name} arena", Closing(() => StartArena(kind.Mode)))),
        ]);
    }

    void FillGameActions()
    {
        if (SceneGameMethods.Count == 0)
            SceneGameMethods.Add(new("Pass Level", PassLevel));
    }

    void FillAroundTheWorldActions()
    {
        if (SceneAroundTheWorldMethods.Count > 0)
            return;
        (string Name, AroundTheWorldTownType Town)[] towns =
        [
            ("PARIS", AroundTheWorldTownType.PARIS), ("NEWYORK", AroundTheWorldTownType.NEW_YORK),
            ("LONDON", AroundTheWorldTownType.LONDON), ("MOSCOW", AroundTheWorldTownType.MOSCOW),
            ("BEIJING", AroundTheWorldTownType.BEIJING), ("CAIRO", AroundTheWorldTownType.CAIRO),
        ];
        foreach (var (name, town) in towns)
        {
            SceneAroundTheWorldMethods.Add(new("Switch to " + name, Closing(() =>
            {
                myUser.aroundTheWorldEvent.SetTownType(town);
                LoadingScene.LoadScene(GameSettings.sceneAroundTheWorld);
            })));
        }

        SceneAroundTheWorldMethods.Add(new("Finish ATW", () => myUser.aroundTheWorldEvent.EndDate = Clock.Now));
    }

    /// <summary>More actions for the title scene: the interstitial's rules.</summary>
    public static void Ostrel() => ScenePlayMethods.AddRange(
    [
        new("Get In Ad Info", () =>
        {
            Engine.Log.Info("[C] InAdsEnabled: " + GameSettings.InAdsEnabled);
            Engine.Log.Info("[C] InAdsStartLevel: " + (myUser.LevelsScores.Count >= GameSettings.InAdsStartLevel));
            Engine.Log.Info("[C] InAdsDailyCap: " + (myUser.InAdsCounter < GameSettings.InAdsDailyCapNonPayerADWatcher));
            var session = myUser.UserSessionCount < myUser.InAdsSession
                || myUser.UserSessionCount >= myUser.InAdsSession + GameSettings.InAdsSessionRate;
            Engine.Log.Info("[C] InAdsUserSession: " + session);
            Engine.Log.Info("[C] InAds has been loaded: " + AdsController.Instance.InterstitialAdLoaded);
        }),
        new("Reset In Ad", () => (myUser.InAdsCounter, myUser.InAdsSession) = (0, -1)),
    ]);

    /// <summary>More actions for the title scene: the payer segment that the offers are priced by.</summary>
    public static void Brisel()
    {
        ScenePlayMethods.Add(new("SetSS", Service.WGetSuperSaleTEST));
        ScenePlayMethods.Add(new("GetPackagePower", () => Engine.Log.Info($"{myUser.PackagePower}")));
        for (var power = 0; power <= HighestPower; power++)
        {
            var value = power;
            ScenePlayMethods.Add(new($"{value}", () =>
            {
                myUser.PackagePower = myUser.SuperSalePower = value;
                Engine.Log.Info($"{myUser.PackagePower}");
            }));
        }
    }

    Action Closing(Action action) => () =>
    {
        action();
        CloseTestingTools();
    };

    /// <summary>Replaces the arena by a new one of that kind, which the map starts as it opens again.</summary>
    static void StartArena(Arena.ArenaMode mode)
    {
        Service.GetArenaKindTest(mode);
        SaveLoadData.SaveUserDataInstance("Debug", true);
        LoadingScene.LoadScene(SceneNames.Map);
    }

    static void StartAroundTheWorld(bool tutorialWatched)
    {
        Service.GetAroundTheWorldTest();
        myUser.scrapebook.IsTutorialWatched = tutorialWatched;
    }

    /// <summary>
    /// Gives the player scores on every level up to that one, as if they had been played, and shows the map again as after a
    /// return to the game: the offers and events are asked for anew, since these levels may unlock some, and the map greets
    /// the player with the checks of its first entry.
    /// </summary>
    static void PassLevelsUpTo(int passed)
    {
        if (myUser.LevelsPassed >= passed)
            return;
        MapSamples.Advance(passed);
        Map.lastPlayedLevel = passed;
        SaveLoadData.SaveUserDataInstance("Debug", false);
        Loading.LoadSuperSaleNow();
        (Map.firstEnterInMap, Map.firstEnteringCheckPopups) = (false, null);
        LoadingScene.LoadScene(SceneNames.Map);
    }

    static void AddThemedPoints(int points)
    {
        var data = myUser.userThemedEvent.UserData;
        data.CandyCollected += points;
        PumoDebug.Log("ThemedEvent Points: " + data.CandyCollected);
        foreach (var own in data.Leaderboard.entries.Where(entry => entry.me))
            own.score = data.CandyCollected;
        data.Leaderboard.me?.score = data.CandyCollected;
    }

    /// <summary>Wins the level in play with a score above every star, and the pumpkins or paper planes that it may give.</summary>
    void PassLevel()
    {
        if (!Main.instance.IsAlive())
            return;
        Main.instance.scoreInCurrentLevel = PassingScore;
        var level = MetaData.currentArenaLevel + 1;
        Main.instance.pumpkinsInCurrentLevel = myUser.gameMode == GameMode.AroundTheWorld
            ? GameSettings.aroundTheWorldPapaerPlanesByLevel.GetValueOrDefault(level)
                * (GameSettings.aroundTheWorldGoldLevelsList.Contains(level) ? GoldLevelPlanes : 1)
            : PlayedArena.IsHalloweenLike ? PumpkinsOfArenaLevel(level)
            : PassingPumpkins;
        Run(Main.TriggerSuccssesLevel());
    }

    /// <summary>Every pumpkin that a pumpkin arena's level carries, as a player who clears it gathers them; a replay carries none.</summary>
    static int PumpkinsOfArenaLevel(int level) => myUser.arena.arenaScores.ContainsKey(level) ? 0 : MetaData.pumpkinNumer;

    /// <summary>Has the harness play the levels from the first field's up to the second's.</summary>
    void StartTesting()
    {
        var harness = TestLevel.Instance;
        harness.startTestingFrom = Typed(startTestingFrom, myUser.LevelsScores.Count + 1);
        harness.keepTestingUntil = Typed(keepTestingUntil, MetaData.GetNumberOfAllLevels()) + 1;
        harness.TestRandomPerChapter = false;
        testingPanel.Active = false;
        harness.StartTesting();
    }

    /// <summary>Has the automatic player play the level of the third field.</summary>
    void StartPlaying()
    {
        var testers = TestLevel.Instance.Node;
        var player = testers.Get<PlayTestLevel>() ?? testers.Attach<PlayTestLevel>();
        player.levelNumber = Typed(level, myUser.LevelsScores.Count + 1);
        testingPanel.Active = false;
        player.StartPlaying();
    }

    static int Typed(TextInput field, int otherwise) => Math.Clamp(
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var typed) ? typed : otherwise, 1, MetaData.GetNumberOfAllLevels());
}
