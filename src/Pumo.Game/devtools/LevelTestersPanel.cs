namespace Pumo.Game;

/// <summary>
/// The controls of the harness and the automatic player. They show on the map, under the debug switch only, folded into a
/// button under the testing tools' gear; unfolded, the bar stands above the map's bottom row of buttons, so that it covers
/// none of them.
/// </summary>
public sealed class LevelTestersPanel : Component
{
    const int Layer = 900;
    const float FoldSize = 64, FoldMargin = 14, FoldBelowMiddle = -200, BoardHeight = 96, AboveBottomRow = 112;

    PlayTestLevel player = null!;
    TextInput level = null!;
    Node? fold;
    Node? board;
    bool unfolded;

    /// <summary>The typed level, or else the first that the player has not passed.</summary>
    int Level => Math.Clamp(
        int.TryParse(level.Text, out var typed) ? typed : myUser.LevelsScores.Count + 1, 1, MetaData.GetNumberOfAllLevels());

    public static LevelTestersPanel Install()
    {
        var (testers, panel) = (TestLevel.Instance.Node, new LevelTestersPanel());
        panel.player = testers.Attach<PlayTestLevel>();
        // Scaled as the map's own buttons are, so that it keeps clear of them in every window.
        testers.Add(Canvas.Create("LevelTesters", Layer, match: 1).Having(panel));
        TestLevel.Instance.DisableOnBuild();
        return panel;
    }

    // The bar is built when it is first needed: at installation the texts are not loaded yet.
    protected override void OnFrame()
    {
        // It stands aside for the sidebar, the popups and the spotlights, whose buttons it would cover.
        var isShown = Scenes.ActiveName == SceneNames.Map && !TestLevel.Instance.IsTesting && !Map.IsSpotlightStanding
            && SingletonePopupMain.Instance.GetOpenedPopupsCount() == 0 && Map._instance?.sideBar?.IsOpen != true;
        if (isShown)
            fold ??= Node.Add(BuildFold());
        if (isShown && unfolded)
            board ??= Node.Add(BuildBoard());
        fold?.Active = isShown;
        board?.Active = isShown && unfolded;
    }

    void Toggle() => unfolded = !unfolded;

    void AutoPlay()
    {
        player.levelNumber = Level;
        player.StartPlaying();
    }

    void Test(bool onePerPart)
    {
        var harness = TestLevel.Instance;
        (harness.startTestingFrom, harness.TestRandomPerChapter) = (Level, onePerPart);
        harness.keepTestingUntil = MetaData.GetNumberOfAllLevels() + 1;
        harness.StartTesting();
    }

    Node BuildFold() => Kit.Round(Glyph.List, Toggle, FoldSize).Named("LevelTestersButton")
        .Docked(Anchors.Right, -FoldMargin, FoldBelowMiddle);

    Node BuildBoard() => Kit.Plank(800, BoardHeight).Named("LevelTesters").Docked(Anchors.Bottom, 0, AboveBottomRow).With(Kit.Row(
        Kit.Field("testers_level", 130, maxLength: 4).Bind(out level),
        Kit.Small("testers_play", AutoPlay, 180),
        Kit.Small("testers_from", () => Test(onePerPart: false), 190),
        Kit.Small("testers_parts", () => Test(onePerPart: true), 200)));

    [Sample("level-testers")]
    static void Sample()
    {
        PumoDebug.isPumoDebugActive = true;
        var panel = Install();
        panel.Node.Add(panel.BuildFold());
        panel.Node.Add(panel.BuildBoard());
    }
}
