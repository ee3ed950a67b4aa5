using System.Reflection;
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The actions of each scene: the fixed order in which the menu shows the groups that the features register, and the core's own.
public sealed partial class TestingTools
{
    const int PassingScore = 150000, PassingPumpkins = 10;

    /// <summary>The levels passed that the journey, and then the hunt and the themed event, ask for, with a few to spare.</summary>
    static readonly int[] SeededProgress = [35, 60, 120];

    /// <summary>The level whose passing raises the first gate of the map.</summary>
    static int FirstGate => GameSettings.gateOnLevels[0];

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    static SingletonePopupMain Popups => SingletonePopupMain.Instance;

    /// <summary>The title scene's groups of entries, by the names that they are registered under, in the menu's order.</summary>
    public static readonly IReadOnlyList<string> TitleOrder =
    [
        "JourneyStarts", "ChestsEnabling", "ArenaEnabling", "BundleOfferTest", "UniqueGiftTest", "ReferralsTutorial",
        "DeepLinkTest", "ReferralsStart", "PackagePowerReset", "SaleOffers", "RankingTest", "SpecialArenas", "HuntTests",
        "ThemedStart", "DailyRewardReset",
    ];

    /// <summary>The map's groups of entries, in the menu's order.</summary>
    public static readonly IReadOnlyList<string> MapOrder =
    [
        "ProgressPassing", "CashbackTests", "CalendarPopups", "ConnectedThanks", "GoldAndScenes", "InitialOffer",
        "PassDeactivation", "ThemedPoints", "HuntState", "ThemedState", "ArenaStarts",
    ];

    /// <summary>The level's groups of entries, in the menu's order.</summary>
    public static readonly IReadOnlyList<string> GameOrder = ["LevelPassing"];

    /// <summary>The journey scene's groups of entries, in the menu's order.</summary>
    public static readonly IReadOnlyList<string> AroundTheWorldOrder = ["JourneyTowns"];

    /// <summary>The groups that the menu's buttons add to the title scene's entries: the interstitial's rules, the payer segment.</summary>
    public static readonly IReadOnlyList<string> MoreGroups = ["InterstitialRules", "PayerPowers"];

    /// <summary>Every group of entries marked with <see cref="TestingActionsAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Func<TestingTools, IEnumerable<NamedAction>>> RegisteredActions = typeof(TestingTools)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(TestingActionsAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<TestingTools, IEnumerable<NamedAction>>>());

    /// <summary>The entries of the groups that an order names, in that order.</summary>
    IEnumerable<NamedAction> Entries(IReadOnlyList<string> order) => order.SelectMany(name => RegisteredActions.TryGetValue(name, out var group)
        ? group(this)
        : throw new InvalidOperationException($"No feature registers the testing actions {name}."));

    void FillTitleActions()
    {
        if (ScenePlayMethods.Count == 0)
            ScenePlayMethods.AddRange(Entries(TitleOrder));
    }

    void FillMapActions()
    {
        if (SceneMapMethods.Count == 0)
            SceneMapMethods.AddRange(Entries(MapOrder));
    }

    void FillGameActions()
    {
        if (SceneGameMethods.Count == 0)
            SceneGameMethods.AddRange(Entries(GameOrder));
    }

    void FillAroundTheWorldActions()
    {
        if (SceneAroundTheWorldMethods.Count == 0)
            SceneAroundTheWorldMethods.AddRange(Entries(AroundTheWorldOrder));
    }

    [TestingActions]
    IEnumerable<NamedAction> PackagePowerReset() =>
    [
        new("Reset Package Power", () =>
        {
            myUser.PackagePower = 0;
            SaveLoadData.SaveUserDataInstance("Debug", true);
        }),
    ];

    [TestingActions]
    IEnumerable<NamedAction> ProgressPassing() =>
    [
        .. SeededProgress.Select(passed => new NamedAction($"Pass levels up to {passed}", Closing(() => PassLevelsUpTo(passed)))),
        new($"Pass levels up to {FirstGate - 1} (the first gate)", Closing(() => PassLevelsUpTo(FirstGate - 1))),
    ];

    [TestingActions]
    IEnumerable<NamedAction> GoldAndScenes() =>
    [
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
    ];

    [TestingActions]
    IEnumerable<NamedAction> LevelPassing() => [new("Pass Level", PassLevel)];

    Action Closing(Action action) => () =>
    {
        action();
        CloseTestingTools();
    };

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

    /// <summary>Wins the level in play with a score above every star, and the pumpkins or paper planes that it may give.</summary>
    void PassLevel()
    {
        if (!Main.instance.IsAlive())
            return;
        Main.instance.scoreInCurrentLevel = PassingScore;
        var level = MetaData.currentArenaLevel + 1;
        Main.instance.pumpkinsInCurrentLevel = myUser.gameMode == GameMode.AroundTheWorld
            ? PlanesOfJourneyLevel(level)
            : PlayedArena.IsHalloweenLike ? PumpkinsOfArenaLevel(level)
            : PassingPumpkins;
        Run(Main.TriggerSuccssesLevel());
    }

    /// <summary>Every pumpkin that a pumpkin arena's level carries, as a player who clears it gathers them; a replay carries none.</summary>
    private static partial int PumpkinsOfArenaLevel(int level);

    /// <summary>The paper planes that a journey's level gives, more on a gold level.</summary>
    private static partial int PlanesOfJourneyLevel(int level);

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
