namespace Pumo.Game;

// The game scene, and all in it that only the eye needs: the camera, the background, the look of the paths and the decorations.
public partial class MetaData
{
    public const float NarrowHalfHeight = 4.6f;
    const float NarrowAspect = 1.34f;
    const int StepsBetweenRoadPoints = 200;

    /// <summary>Over every decoration that lies on the ground.</summary>
    const int WeatherOrder = 1000;

    Vector2 fittedScreen;

    public static bool IsNarrowScreen => Screen.Aspect < NarrowAspect;

    /// <summary>The arena or the journey's town that is being played; null on the main map.</summary>
    static (string Family, int Number)? OwnScenery => LiveEvents.Playing?.Scenery;

    /// <summary>Shows the background at the scale of the field, or larger where that would not cover the window.</summary>
    public static void SetBkgRatio()
    {
        if (Main.instance.gameBackground is not { Art: { Exists: true } picture } background)
            return;
        var cover = Camera.View.Size / picture.Size;
        background.Node.Scaled(Math.Max(1 / Maths.CanvasScale, Math.Max(cover.X, cover.Y)));
    }

    /// <summary>Places the decorations of a background, arena or town around the paths; it may have none.</summary>
    public void MakeAddonsFromJSON(int bgNumber, int pathIndex)
    {
        var resource = PathsAddonDataList.ResourceOf(OwnScenery?.Family ?? PathsAddonDataList.Standard, bgNumber);
        if (PathsAddonDataList.Load(resource, LayoutOfPaths(pathIndex)) is not { } record)
        {
            PumoDebug.Log("ERROR, no addons data file found!");
            return;
        }

        var entry = record.Paths.FindLast(candidate => candidate.ptId == pathIndex);
        if (entry is not null)
            PumoDebug.Log("addons found");
        if (entry is not { adns.Count: > 0 })
        {
            PumoDebug.Log("Error, no addon data found");
            return;
        }

        var addons = entry.adns.Select(addon => PropView.Build(addon, entry.spNme));
        addonRoot.Add(new Node($"{pathIndex}_{bgNumber}pathAddons").With(addons));
    }

    [Template("Scenes/SceneGame")]
    static Node Build(MetaData loader, TextureResources textures, TutorialManager tutorial)
    {
        TextureResources.instance = textures;
        var main = loader.mainGame = Main.Build();
        main.tutorialManager = tutorial;
        // The ground is rasterised only as far as the view can reach once it jolts.
        main.gameBackground = new Image { ShownMargin = CameraShake.BombReach * Maths.CanvasScale };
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
        var name = OwnScenery is { } scenery ? (IsJourney ? "aroundTheWorld" : arenaName) + scenery.Number : regularName;
        return Art.Find(folder + name) ?? Art.Get(folder + regularName);
    }

    void LoadAddonsForBackgroundByLevel(int number, int numberOfPath)
    {
        if (Screen.IsHeadless)
            return;

        MakeAddonsFromJSON(OwnScenery?.Number ?? number, numberOfPath);
        addonRoot.Add(Weather.Over(PlayedLand(number)).Sorted(Layers.Ground, WeatherOrder));
    }

    /// <summary>The land of the level's weather: an arena's or a journey town's own, or else that of the level's background.</summary>
    public static Land PlayedLand(int backgroundNumber) =>
        LiveEvents.Playing?.Land ?? Lands.OfBackground(backgroundNumber);

    PathLayout LayoutOfPaths(int numberOfPath)
    {
        var tables = mainGame.pathsInLevel.Select(path => path.pathCordinatesArray).ToList();
        return new(
            numberOfPath,
            [.. tables.SelectMany(steps => steps.Chunk(StepsBetweenRoadPoints)).Select(stretch => stretch[0].Position)],
            [.. shooterCordinate, .. flowerCordinates, .. tables.Select(steps => steps[^1].Position)]);
    }
}
