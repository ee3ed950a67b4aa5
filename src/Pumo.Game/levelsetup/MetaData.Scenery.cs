namespace Pumo.Game;

// The game scene, and all in it that only the eye needs: the camera, the background, the look of the paths and the decorations.
public partial class MetaData
{
    const float NarrowAspect = 1.34f, NarrowHalfHeight = 4.6f;
    const int StepsBetweenRoadPoints = 200;

    Vector2 fittedScreen;

    public static bool IsNarrowScreen => Screen.Aspect < NarrowAspect;

    /// <summary>Shows the background at the scale of the field, or larger where that would not cover the window.</summary>
    public static void SetBkgRatio()
    {
        if (Main.instance.gameBackground is not { Art: { Exists: true } picture } background)
            return;
        var cover = Camera.View.Size / picture.Size;
        background.Node.Scaled(Math.Max(1 / Maths.CanvasScale, Math.Max(cover.X, cover.Y)));
    }

    [Template("Scenes/SceneGame")]
    static Node Build(MetaData loader, TextureResources textures, TutorialManager tutorial)
    {
        TextureResources.instance = textures;
        var main = loader.mainGame = Main.Build();
        main.tutorialManager = tutorial;
        main.gameBackground = new Image();
        return new Node().With(
            main.gameBackground.Node.Named("Background").Sorted(Layers.Background),
            new Node("Decorations").Bind(out loader.addonRoot),
            main.Node,
            HUD.Build().Node);
    }

    void SetMainCamera()
    {
        // Between the narrow shape and the field's own, the camera steps back until the field and the HUD beside it fit.
        var halfFieldWidth = Screen.FieldWidth / 2f / Maths.CanvasScale;
        var fitting = Math.Max(Camera.DefaultHalfHeight, halfFieldWidth / Screen.Aspect);
        Camera.HalfHeight = IsNarrowScreen ? NarrowHalfHeight : fitting;
        (screenWorldWidth, screenWorldHeight) = (Camera.Extent.X, Camera.Extent.Y);
        fittedScreen = Screen.Size;
    }

    void EnablePathPattern()
    {
        var pattern = SceneryArt("PathPatterns/", "arenaPattern", "pattern" + backgroundNumber);
        foreach (var path in mainGame.pathsInLevel)
            path.SetPattern(pattern);
    }

    void LoadBackgroundForPath(int number)
    {
        mainGame.gameBackground.Art = SceneryArt("Backgrounds/", "arenaBkg", "bkg" + number);
        if (Util.IsWebGL() && myUser.IsRegularGameMode())
            BundleManager.SetBackground();
    }

    /// <summary>
    /// An arena or a town of the journey brings its own picture; one that has none is played in the level's land.
    /// </summary>
    static Art SceneryArt(string folder, string arenaName, string regularName)
    {
        var name = PlayedArena.Mode is { } arena ? arenaName + (int)arena
            : IsJourney ? "aroundTheWorld" + (int)myUser.aroundTheWorldEvent.TownType
            : regularName;
        return Art.Get(folder + name) is { Exists: true } own ? own : Art.Get(folder + regularName);
    }

    void LoadAddonsForBackgroundByLevel(int number, int numberOfPath)
    {
        if (Screen.IsHeadless)
            return;

        var tables = mainGame.pathsInLevel.Select(path => path.pathCordinatesArray).ToList();
        Vector2[] road = [.. tables.SelectMany(steps => steps.Chunk(StepsBetweenRoadPoints), (_, stretch) =>
            stretch[0].Position)];
        Vector2[] keepClear = [.. shooterCordinate, .. flowerCordinates, .. tables.Select(steps => steps[^1].Position)];
        var group = addonRoot.Add(new Node($"{numberOfPath}_{number}pathAddons").Sorted(Layers.Ground));
        foreach (var prop in Scenery.Around(number, numberOfPath, road, keepClear))
            group.Add(PropView.Build(prop));
        addonRoot.Add(Weather.Over(Lands.OfBackground(number)).Sorted(Layers.Ground, 1));
    }
}
