/*
 * Drives the developer's menu in a headless game: its labels and console, the actions it offers
 * for each scene, and the room its gear leaves on screen. The constructor switches debugging on,
 * installs the menu and enters the map, so a test starts there with popups closed. Tests then
 * press the gear through Open and run actions by name through Do. TestingTools keeps the scene
 * name, the action list and the button list in static members, so a test that needs another
 * scene's actions sets loadedSceneName before it opens the menu.
 */
namespace Pumo.Tests;

/// <summary>The developer's menu, opened on the map of a player with 30 levels behind them.</summary>
public sealed class TestingToolsTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(30);
    readonly TestingTools tools;

    public TestingToolsTests()
    {
        // The switch must be on before Install; a menu installed without it stays inactive and
        // records no log lines.
        PumoDebug.isPumoDebugActive = true;
        tools = TestingTools.Install();
        game.EnterMap();
        SingletonePopupMain.Instance.CloseAllPopups();
        game.RunSeconds(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The static list can still hold buttons that have been destroyed, so dead ones are dropped
    /// first. The query is lazy and reads the list anew at each use.
    /// </summary>
    static IEnumerable<string> Shown => TestingTools.listOfButtonsInstantiated.Where(button => button.IsAlive()).Select(button => button.Name);

    IEnumerable<Node> ConsoleRows => tools.Node.Descendants().Where(node => node.Name == "ConsoleRow" && node.IsActiveInTree);

    /// <summary>
    /// Presses the gear, which toggles: a second call closes the menu. The half second lets the
    /// change play out before a test looks.
    /// </summary>
    void Open()
    {
        game.Click("TestingToolsButton");
        game.RunSeconds(0.5);
    }

    /// <summary>
    /// Runs the action straight from the current list, so it works even when its button can't be
    /// clicked. Single throws if the name is missing or occurs twice.
    /// </summary>
    void Do(string name) => TestingTools.listOfTestingMethods.Single(action => action.Name == name).Action();

    /// <summary>
    /// A capital after a small letter starts a new word while a run of capitals stays whole, as in
    /// "SetSS" to "Set SS". Names already spaced, such as "TEST Special(25Level) Arena", must come
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("StartCalendarPopup", "Start Calendar Popup")]
    [InlineData("SetSS", "Set SS")]
    [InlineData("Go To ScenePlay", "Go To Scene Play")]
    [InlineData("QFF State", "QFF State")]
    [InlineData("TEST Special(25Level) Arena", "TEST Special(25Level) Arena")]
    public void A_label_parts_the_words_of_its_name(string name, string label) => Assert.Equal(label, TestingTools.Label(name));

    /// <summary>
    /// Type 9 gets the same white as type 3, so a number without a colour of its own still yields a
    /// wrapped line.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=#e81000>boom</color>")]
    [InlineData(2, "<color=#b5b200>boom</color>")]
    [InlineData(3, "<color=#FFFFFF>boom</color>")]
    [InlineData(9, "<color=#FFFFFF>boom</color>")]
    public void A_console_line_takes_the_colour_of_its_kind_around_all_of_its_text(int type, string wrapped) =>
        Assert.Equal(wrapped, TestingTools.WrapColor(type, "boom"));

    [Fact]
    public void The_button_opens_the_maps_actions_and_a_second_press_closes_them_and_empties_the_console()
    {
        Open();
        Assert.Equal(TestingTools.SceneMapMethods.Select(action => action.Name), Shown);
        Assert.NotEmpty(ConsoleRows);

        Open();
        game.RunSeconds(0.5);
        Assert.Empty(ConsoleRows);
        Assert.False(game.CanClick("End Cashback in 20 sec"));

        // The third press opens the menu again, now for the arena scene, which has no actions to
        // show.
        TestingTools.loadedSceneName = GameSettings.sceneArena;
        Open();
        Assert.Empty(Shown);
    }

    [Fact]
    public void The_console_keeps_the_last_hundred_lines_and_its_tabs_sort_them()
    {
        // An exception would end a headless game, so it is written as the log hands it over.
        Engine.Log.Error("an error");
        Engine.Log.Warning("a warning");
        tools.WriteToConsole("an exception", TestingTools.Exception);
        for (var line = 0; line < 100; line++)
            Engine.Log.Info($"line {line}");
        // More than 100 lines have been written by now, so the oldest must have gone, whatever
        // their kind: the error, the warning and the exception are pushed out by the hundred info
        // lines.
        Assert.Equal(100, tools.consoleLogList.Count);
        Assert.Equal("line 0", tools.consoleLogList.First(entry => entry.logType == TestingTools.LogType).message.Split('\t')[3]);

        Engine.Log.Error("an error");
        Engine.Log.Warning("a warning");
        // WriteToConsole takes the finished line, so the tab-separated fields are spelled out here
        // as the log would write them.
        tools.WriteToConsole("[Main]\t[Exception]\t12:00:00\tan exception\t", TestingTools.Exception);
        Open();
        // Of the three entries just written, this tab shows the warning and the exception but not
        // the error. Rows show spaces where the message has tabs, hence "[Main] [Warning]" below.
        tools.ShowConsoleTab(2);
        game.RunSeconds(0.2);

        var rows = ConsoleRows.Select(row => row.Get<Label>()!.Text).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Contains(rows, row => row.StartsWith("<color=#b5b200>[Main] [Warning]", StringComparison.Ordinal));
        Assert.Contains(rows, row => row.StartsWith("<color=#e81000>[Main] [Exception]", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_debug_switch_the_menu_hides_and_hears_nothing()
    {
        // The game made for the class must end before another starts. Dispose runs on it once more
        // after the test, so a second call has to be harmless.
        game.Dispose();
        using var plain = MapGame.Passed(30);
        var hidden = TestingTools.Install();
        plain.RunSeconds(0.5);
        Engine.Log.Info("unheard");

        Assert.False(hidden.Node.IsActiveInTree);
        Assert.Empty(hidden.consoleLogList);
    }

    [Fact]
    public void A_menu_installed_before_the_texts_are_loaded_shows_them_once_opened()
    {
        game.Dispose();
        using var early = new HeadlessGame();
        PumoDebug.isPumoDebugActive = true;
        var menu = TestingTools.Install();
        // Prepare comes after Install on purpose: the menu exists before its texts do and has to
        // pick them up when it is opened.
        PumoGame.Prepare();
        early.RunSeconds(0.5);

        menu.ShowTestingTools();
        early.RunSeconds(0.5);

        var labels = menu.Node.Descendants().Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();
        Assert.Contains(Language.Get("testing_tools"), labels);
        // A label that still starts with "testing_" is showing its text key instead of the text.
        Assert.DoesNotContain(labels, label => label.StartsWith("testing_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_auto_testing_panel_offers_the_levels_there_are_and_goes_back_to_the_menu()
    {
        // Ten levels give short, known limits: a run may start from 1 to 9, which leaves a later
        // level to end on, and may end at 10 at most.
        MetaData.allLevels = MetaData.allLevels[..10];
        Open();
        tools.ChooseAutoTestingOptions();
        game.RunSeconds(0.5);
        Assert.Equal(("1 - 9", "- 10", "1 - 10"),
            (TestingTools.startTestingFromPlaceHolder, TestingTools.keepTestingUntilPlaceHolder, TestingTools.levelPlaceHolder));
        Assert.True(game.CanClick("testing_back"));

        game.Click("testing_back");
        game.RunSeconds(0.5);
        Assert.True(game.CanClick("End Cashback in 20 sec"));
    }

    [Fact]
    public void The_maps_actions_change_what_they_say()
    {
        Open();
        var gold = myUser.Gold;
        // The first action goes through its button to prove the click is wired. Together the three
        // give 66 + 55 - 22 = 99.
        game.Click("Simulate purchase 66 gold");
        Do("Add 55 golds");
        Do("Simulate spend 22 gold");
        Assert.Equal(gold + 99, myUser.Gold);

        var themed = myUser.userThemedEvent.UserData;
        Do("+70 points");
        Do("+70 points");
        Do("-70 points");
        // 70 + 70 - 70 leaves 70, which also relies on the event starting with no candy.
        Assert.Equal(70, themed.CandyCollected);

        Do("End Cashback in 20 sec");
        // The menu's buttons can't be clicked after this action, yet Do still reaches the next one
        // through the list.
        Assert.False(game.CanClick("Simulate purchase 66 gold"));
        // The clock moves between the action and this line, so the 20 seconds are allowed one
        // either way.
        Assert.InRange((myUser.userCashbackData.EventEnd - Clock.Now).TotalSeconds, 19, 21);

        Do("Go To ScenePlay");
        game.RunSeconds(2);
        // Despite its name, the action leads to the title scene.
        Assert.Equal(SceneNames.Title, Scenes.ActiveName);
        Assert.False(Map.firstEnterInMap);
    }

    [Fact]
    public void The_title_scenes_actions_change_what_they_say()
    {
        // The map stays loaded; setting the name is enough to make Open list the title scene's
        // actions.
        TestingTools.loadedSceneName = SceneNames.Title;
        Open();
        myUser.PackagePower = 3;
        Do("Reset Package Power");
        Assert.Equal(0, myUser.PackagePower);

        Do("QFF End event in 30 sec");
        Assert.Equal(30, myUser.questForFortuneEvent.DurationInSeconds);

        Do("DeserializeDeepLinkFirebase test");
        game.RunSeconds(1);
        Assert.Equal(["goldamount", "booster2", "refillpack"], DeepLinksController.RewardType);

        // More switches to a group of further actions, and DropDownValueChanged has to follow
        // before Do can find them.
        tools.More("PayerPowers");
        tools.DropDownValueChanged();
        Do("7");
        // The action's name is one more than the power it sets: "7" gives 6 for both, and the
        // console line carries the 6 as a field of its own.
        Assert.Equal((6, 6), (myUser.PackagePower, myUser.SuperSalePower));
        Assert.Contains(tools.consoleLogList, entry => entry.message.Contains("\t6\t", StringComparison.Ordinal));

        tools.More("InterstitialRules");
        (myUser.InAdsCounter, myUser.InAdsSession) = (3, 5);
        tools.DropDownValueChanged();
        Do("Reset In Ad");
        // The session counter goes back to -1, not to 0 like the other.
        Assert.Equal((0, -1), (myUser.InAdsCounter, myUser.InAdsSession));
    }

    /// <summary>
    /// There is no assertion because an exception ends a headless game and so fails the test by
    /// itself. The pause after each action gives delayed work time to fail too. Actions are fetched
    /// by scene name without loading that scene, and those left out include "Go To ScenePlay",
    /// which would leave the map for the title.
    /// </summary>
    [Fact]
    public void Every_action_of_every_scene_runs_without_a_fault()
    {
        Open();
        foreach (var scene in (string[])[SceneNames.Title, SceneNames.Map, GameSettings.sceneAroundTheWorld])
        {
            foreach (var action in TestingTools.ListOf(scene).Where(action => action.Name is not ("Go To ScenePlay" or "Simulate First Entering Popups") && !action.Name.StartsWith("Switch to", StringComparison.Ordinal)))
            {
                action.Action();
                game.RunSeconds(0.3);
            }
        }
    }

    [Theory]
    [InlineData("Standard", Arena.ArenaMode.STANDARD, 10, 3)]
    [InlineData("Challenge", Arena.ArenaMode.HARD, 3, 1)]
    [InlineData("Pumpkin", Arena.ArenaMode.HALLOWEEN, 25, 3)]
    [InlineData("Winter", Arena.ArenaMode.XMAS, 25, 3)]
    [InlineData("Hearts Challenge", Arena.ArenaMode.VALENTINE, 3, 1)]
    [InlineData("Spring", Arena.ArenaMode.EASTER, 25, 3)]
    [InlineData("Hearts Classic", Arena.ArenaMode.VALENTINE_OLD, 3, 1)]
    public void Each_kind_of_arena_starts_on_the_map_as_it_opens_again(string kind, Arena.ArenaMode mode, int levels, int chests)
    {
        // Kept so that the end can tell a newly started arena, whose version has risen, from one
        // that was there before.
        int version = myUser.arena.version;
        Open();
        Do($"Start {kind} arena");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map && myUser.arena.State == Arena.ArenaState.ACTIVE, 10);

        var arena = myUser.arena;
        Assert.Equal((mode, levels, chests), (arena.arenaMode, arena.levels.Count, arena.arenaChests.chests.Count));
        Assert.True(arena.version > version && arena.endDate > Clock.Now.AddHours(23));
    }

    /// <summary>
    /// The gear stands clear of the level's buttons and boards and of its paths, in both window widths that the game supports;
    /// level 36 brings a chain in from the top right corner, which a narrow window shows.
    /// </summary>
    [Theory]
    [InlineData(1366, 30)]
    [InlineData(1024, 30)]
    [InlineData(1366, 35)]
    [InlineData(1024, 35)]
    public void In_a_level_the_gear_covers_nothing_of_the_heads_up_display_nor_a_path(int width, int level)
    {
        Screen.Resize(width, 768);
        // currentLevel counts from zero, so 35 is the level 36 named above. The width is set
        // first, so that the level is laid out for it.
        MetaData.currentLevel = level;
        LoadingScene.LoadScene(SceneNames.Game);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Game, 5);
        game.RunSeconds(3);

        var gear = tools.Node.Find("TestingToolsButton")!.WorldBox;
        var covered = HUD.instance.Node.Descendants()
            .Where(node => node.IsActiveInTree && (node.Get<Button>() is not null || node.Get<Image>() is not null) && node.WorldBox.Overlaps(gear))
            .Select(node => $"{node.Parent?.Name}/{node.Name}");
        Assert.Empty(covered);
        const float BallRadius = 0.32f;
        // A ball is centred on its path step, so the gear's box is widened by the ball's radius: a
        // step just outside the gear would still have part of its ball covered.
        var hidden = Main.instance.pathsInLevel.SelectMany(path => path.pathCordinatesArray)
            .Where(step => gear.Grown(BallRadius).Contains(step.Position));
        Assert.Empty(hidden);
    }

    /// <summary>On the map the gear covers none of its buttons, nor the level popup or the best scores at its side.</summary>
    [Theory]
    [InlineData(1366)]
    [InlineData(1024)]
    public void On_the_map_the_gear_covers_neither_its_buttons_nor_the_level_popup(int width)
    {
        Screen.Resize(width, 768);
        SingletonePopupMain.Instance.ShowLevelPlayPopup(30, "SelectLevel");
        game.RunSeconds(2);

        var gear = tools.Node.Find("TestingToolsButton")!.WorldBox;
        var popup = SingletonePopupMain.Instance.publicGetPopupObject(PopupType.LevelPlay)!.Get<PopupStage>()!.Content;
        // In the map's display just the buttons must stay clear, but in the popup each active
        // image counts, so that boards and pictures are not covered either.
        var covered = Map._instance!.canvasHUD.Node.Descendants().Where(node => node.Get<Button>() is not null)
            .Concat(popup.Descendants().Where(node => node.Get<Image>() is not null))
            .Where(node => node.IsActiveInTree && node.WorldBox.Overlaps(gear))
            .Select(node => $"{node.Parent?.Name}/{node.Name}");
        Assert.Empty(covered);
    }

    /// <summary>On the map the testers' bar, folded or not, covers none of the map's own buttons, in both window widths.</summary>
    [Theory]
    [InlineData(1366)]
    [InlineData(1024)]
    public void On_the_map_the_testers_bar_covers_none_of_its_buttons(int width)
    {
        Screen.Resize(width, 768);
        var testers = LevelTestersPanel.Install();
        game.RunSeconds(1);
        game.Click("LevelTestersButton");
        game.RunSeconds(1);

        var mine = testers.Node.Descendants().Where(node => node.IsActiveInTree && node.Name is "LevelTestersButton" or "LevelTesters")
            .Select(node => node.WorldBox).ToList();
        // Both the button and the unfolded bar must be found, or the overlap check below would
        // pass with nothing to compare.
        Assert.Equal(2, mine.Count);
        var covered = Map._instance!.canvasHUD.Node.Descendants().Concat(tools.Node.Descendants())
            .Where(node => node.IsActiveInTree && node.Get<Button>() is not null && mine.Any(box => node.WorldBox.Overlaps(box)))
            .Select(node => $"{node.Parent?.Name}/{node.Name}");
        Assert.Empty(covered);

        // The second press folds the bar, after which its play button must be out of reach.
        game.Click("LevelTestersButton");
        game.RunSeconds(0.5);
        Assert.False(game.CanClick("testers_play"));
    }

    [Fact]
    public void Passing_levels_brings_the_map_back_as_after_a_return_to_the_game()
    {
        // If nobody renews this timer, it is no longer more than a minute ahead once time has
        // passed, so the check below proves that the map asked again.
        myUser.superSaleCheckTimer = Clock.Now.AddMinutes(1);
        Open();
        Do("Pass levels up to 60");
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map && Map._instance.IsAlive(), 10);
        game.RunSeconds(2);

        Assert.Equal(60, myUser.LevelsPassed);
        Assert.True(myUser.superSaleCheckTimer > Clock.Now.AddMinutes(1), "the offers and events were not asked for again");
        Assert.NotNull(Map.firstEnteringCheckPopups);
        Assert.True(SingletonePopupMain.Instance.GetOpenedPopupsCount() > 0, "the map greeted nobody");
    }

    [Fact]
    public void Pass_level_wins_the_level_in_play()
    {
        MetaData.currentLevel = 30;
        LoadingScene.LoadScene(SceneNames.Game);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Game, 5);
        game.RunSeconds(3);

        // The menu lists actions by this name, so it is set to the game scene before opening;
        // "Pass Level" is then looked up there.
        TestingTools.loadedSceneName = SceneNames.Game;
        Open();
        Do("Pass Level");
        game.RunUntil(() => SingletonePopupMain.Instance.IsPopupOpened(PopupType.LevelComplete), 20);
    }
}
