namespace Pumo.Game;

/// <summary>The controls of the harness and the automatic player. They show on the map, under the debug switch only.</summary>
public sealed class LevelTestersPanel : Component
{
    const int Layer = 900;

    PlayTestLevel player = null!;
    TextInput level = null!;
    Node? board;

    /// <summary>The typed level, or else the first that the player has not passed.</summary>
    int Level => Math.Clamp(
        int.TryParse(level.Text, out var typed) ? typed : myUser.LevelsScores.Count + 1, 1, MetaData.GetNumberOfAllLevels());

    public static LevelTestersPanel Install()
    {
        var (testers, panel) = (TestLevel.Instance.Node, new LevelTestersPanel());
        panel.player = testers.Attach<PlayTestLevel>();
        testers.Add(Canvas.Create("LevelTesters", Layer).Having(panel));
        TestLevel.Instance.DisableOnBuild();
        return panel;
    }

    // The bar is built when it is first needed: at installation the texts are not loaded yet.
    protected override void OnFrame()
    {
        // It stands aside for the sidebar and the popups, whose buttons it would cover.
        var isShown = Scenes.ActiveName == SceneNames.Map && !TestLevel.Instance.IsTesting
            && SingletonePopupMain.Instance.GetOpenedPopupsCount() == 0 && Map._instance?.sideBar?.IsOpen != true;
        if (isShown)
            board ??= Node.Add(BuildBoard());
        board?.Active = isShown;
    }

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

    Node BuildBoard() => Kit.Plank(800, 96).Docked(Anchors.Bottom, 0, 8).With(Kit.Row(
        Kit.Field("testers_level", 130, maxLength: 4).Bind(out level),
        Kit.Small("testers_play", AutoPlay, 180),
        Kit.Small("testers_from", () => Test(onePerPart: false), 190),
        Kit.Small("testers_parts", () => Test(onePerPart: true), 200)));

    [Sample("level-testers")]
    static void Sample()
    {
        PumoDebug.isPumoDebugActive = true;
        var panel = Install();
        panel.Node.Add(panel.BuildBoard());
    }
}
