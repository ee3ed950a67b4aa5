namespace Pumo.Game;

public sealed partial class TestingTools
{
    // Over the popups, which its actions open, and under the advert clips.
    const int Layer = SingletonePopupMain.Layer + 50;
    const float GearSize = 64, GearMargin = 14, UnderTheTopBar = 124;
    const float MenuWidth = 1240, MenuHeight = 700, ActionsWidth = 500, ConsoleWidth = 660, ListHeight = 430;

    static readonly string[] scenes =
        [SceneNames.Title, SceneNames.Map, SceneNames.Game, GameSettings.sceneArena, GameSettings.sceneAroundTheWorld];

    Node openToolButton = null!;
    Node? holderObject;
    Node testParent = null!;
    Node buttonsRoot = null!;
    Node testingPanel = null!;
    Node consoleLogContentRoot = null!;
    Node consoleWarningContentRoot = null!;
    Node consoleErrorContentRoot = null!;
    Dropdown sceneChooser = null!;
    TextInput startTestingFrom = null!;
    TextInput keepTestingUntil = null!;
    TextInput level = null!;

    const int ShownCharacters = 180;

    /// <summary>About as much as one line of the console holds, with the markup of its colour.</summary>
    const int OneLineOfMarkup = 90;

    // The menu itself is built when it is first opened: when the menu is installed the texts are not loaded yet.
    static Node BuildCanvas(TestingTools tools)
    {
        var canvas = Canvas.Create("TestingTools", Layer).Having(tools).With(
            Kit.Round(Glyph.Gear, tools.ShowTestingTools, GearSize).Named("TestingToolsButton").Bind(out tools.openToolButton));
        tools.PlaceGear(loadedSceneName);
        return canvas;
    }

    /// <summary>
    /// Where the gear covers nothing that the player uses. In a level the boosters take the right edge of a wide window, so
    /// there it stands in the corner that the boards at the top leave free; on a narrow one, where the boosters stand in a row
    /// along the bottom and the field reaches the top corner, it takes a place of that row that hides no path. Elsewhere it
    /// keeps off the offers down the right edge and the wings that popups spread at the sides, such as the level popup's best
    /// scores: at the left edge under the counters, or in the arena, whose friends' button stands there, in the corner beyond
    /// its strip of friends.
    /// </summary>
    void PlaceGear(string scene)
    {
        if (scene == GameSettings.sceneArena)
            openToolButton.Docked(Anchors.BottomRight, -GearMargin, GearMargin);
        else if (scene != SceneNames.Game)
            openToolButton.Docked(Anchors.TopLeft, GearMargin, -UnderTheTopBar);
        else if (HUD.instance.IsAlive() && HUD.instance.SpareSlot is { } slot)
            openToolButton.Pivoted(Anchors.Centre).Anchored(Anchors.BottomRight, slot.X, slot.Y);
        else
            openToolButton.Docked(Anchors.TopRight, -GearMargin, -GearMargin);
    }

    // The row of a level is laid out once its paths are in, and again whenever the window changes.
    protected override void OnAfterFrame()
    {
        if (loadedSceneName == SceneNames.Game)
            PlaceGear(loadedSceneName);
    }

    bool IsBuilt => holderObject is not null;

    void EnsureBuilt()
    {
        if (IsBuilt)
            return;
        Node.Add(BuildMenu().Bind(out holderObject).Hidden());
        Node.Add(BuildPanel().Bind(out testingPanel).Hidden());
        buttonsRoot = Rows(testParent);
        testParent.Active = false;
    }

    Node BuildMenu() => Kit.Board(MenuWidth, MenuHeight).Named("TestingMenu").With(
        Kit.Ribbon("testing_tools", 520).Docked(Anchors.Top, 0, 30),
        Kit.Row(
            Kit.Column(
                SceneChooser(),
                Kit.List(ActionsWidth, ListHeight).Named("TestingActions").Bind(out testParent)),
            Kit.Column(
                Kit.Row(
                    Kit.Small("testing_log", () => ShowConsoleTab(0), 200),
                    Kit.Small("testing_warnings", () => ShowConsoleTab(1), 200),
                    Kit.Small("testing_errors", () => ShowConsoleTab(2), 200)),
                Kit.Layers(
                    Kit.List(ConsoleWidth, ListHeight).Named("ConsoleLog").Bind(out consoleLogContentRoot),
                    Kit.List(ConsoleWidth, ListHeight).Named("ConsoleWarnings").Bind(out consoleWarningContentRoot).Hidden(),
                    Kit.List(ConsoleWidth, ListHeight).Named("ConsoleErrors").Bind(out consoleErrorContentRoot).Hidden())))
            .At(0, -10),
        Kit.Row(
            Kit.Small("testing_adverts", () => More(MoreGroups[0]), 230),
            Kit.Small("testing_powers", () => More(MoreGroups[1]), 230),
            Kit.Small("testing_auto", ChooseAutoTestingOptions, 230),
            Kit.Small("close", CloseTestingTools, 180, Tone.Teal)).Docked(Anchors.Bottom, 0, 26));

    /// <summary>Adds a group of actions to the title scene's, and shows them when that is the scene shown.</summary>
    public void More(string group)
    {
        ScenePlayMethods.AddRange(Entries([group]));
        if (ListOf(sceneName) == ScenePlayMethods)
            DropDownValueChanged();
    }

    Node SceneChooser()
    {
        var face = Kit.Enamel(ActionsWidth, 58, Tone.Teal).Named("SceneChooser").With(
            Kit.Text("", 22, ActionsWidth - 120).Bind(out Label caption).At(0, 2),
            Kit.Icon(Glyph.Down, 32).Anchored(Anchors.Right, -36, 1));
        sceneChooser = new Dropdown(caption, Option) { Options = scenes };
        sceneChooser.Changed += chosen =>
        {
            sceneName = scenes[chosen];
            DropDownValueChanged();
        };
        return face.Having(sceneChooser);

        static Node Option(string scene) => Kit.Card(ActionsWidth - 30, 50).With(Kit.Writing(scene, 22, ActionsWidth - 80, 36));
    }

    Node BuildPanel() => Kit.Board(720, 520).Named("AutoTesting").With(
        Kit.Ribbon("testing_auto", 440).Docked(Anchors.Top, 0, 30),
        Kit.Column(
            PanelField("testing_from", out startTestingFrom),
            PanelField("testing_until", out keepTestingUntil),
            PanelField("testers_level", out level),
            Kit.Row(
                Kit.Small("testers_from", StartTesting, 200),
                Kit.Small("testers_play", StartPlaying, 200),
                Kit.Small("testing_back", CloseTestingPanel, 160, Tone.Teal))).At(0, -30));

    static Node PanelField(string key, out TextInput input) => Kit.Row(
        Kit.Caption(key, 24, 220),
        Kit.Field(key, 300, maxLength: 5).Bind(out input));

    /// <summary>The hints of the three fields read the levels that they may name.</summary>
    void ShowPlaceholders()
    {
        SetHint(startTestingFrom, startTestingFromPlaceHolder);
        SetHint(keepTestingUntil, keepTestingUntilPlaceHolder);
        SetHint(level, levelPlaceHolder);

        static void SetHint(TextInput field, string text) => field.Placeholder?.Get<Label>()?.Text = text;
    }

    /// <summary>The chooser names the scene whose actions are shown.</summary>
    void ShowChosenScene() => sceneChooser.Value = Math.Max(0, Array.IndexOf(scenes, sceneName));

    static Node Rows(Node list) => list.GetInChildren<ScrollView>()!.Content;

    static Node ActionButton(NamedAction action) =>
        Kit.Pressable(action.Name, action.Action, Kit.Enamel(ActionsWidth - 40, 56, Tone.Amber).With(
            Kit.Text(Label(action.Name), 22, ActionsWidth - 80).At(0, 2)));

    static Node ConsoleRow(string wrapped)
    {
        // A long line shows its start; the whole of it stays in the console's queue. A line of data may break after its
        // commas, so that it wraps instead of shrinking out of sight.
        var shown = wrapped.Length > ShownCharacters + 20 ? wrapped[..ShownCharacters] + "…</color>" : wrapped;
        var row = Kit.Text(shown.Replace('\t', ' ').Replace(",", ", ", StringComparison.Ordinal), 16, ConsoleWidth - 40,
            shown.Length > OneLineOfMarkup ? 66 : 44);
        var label = row.Get<Label>()!;
        (label.Align, label.IsRich) = (Anchors.Left, true);
        return row.Named("ConsoleRow");
    }

    [Sample("testing-tools")]
    static void Sample()
    {
        PumoDebug.isPumoDebugActive = true;
        var tools = Install();
        loadedSceneName = SceneNames.Map;
        for (var line = 0; line < 6; line++)
        {
            Engine.Log.Info($"Loaded part {line + 1} of the map");
            if (line % 3 == 2)
                Engine.Log.Warning("A popup was asked for twice");
        }

        // A logged error would fail the gallery; the console takes it as the log would hand it over.
        tools.WriteToConsole("[Main]\t[Error]\t12:00:00\tThe shop's answer had no rows\t", Error);
        tools.OnStarted();
        tools.ShowTestingTools();
    }

    [Sample("testing-tools-auto")]
    static void AutoSample()
    {
        PumoDebug.isPumoDebugActive = true;
        var tools = Install();
        tools.OnStarted();
        tools.ShowTestingTools();
        tools.ChooseAutoTestingOptions();
    }
}
