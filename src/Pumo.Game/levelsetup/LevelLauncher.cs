namespace Pumo.Game;

/// <summary>
/// Starts a level without the map and the popup before it, for tools, tests and samples. The scene is there next frame.
/// </summary>
public static class LevelLauncher
{
    /// <summary>No path file has this number, so its shooter stands in the middle and it has no crossings or flowers.</summary>
    public const int HandMadePath = 0;

    /// <summary>A level without a tutorial or a fixed opening.</summary>
    public const int PlainLevel = 10;

    /// <summary>Starts one of the game's own levels, counted from 1.</summary>
    public static void Start(int number)
    {
        LoadTables();
        MetaData.currentLevel = number - 1;
        Scenes.Load(SceneNames.Game);
    }

    /// <summary>
    /// Starts a hand-made level in the place of level <paramref name="number"/>. Unless it names a path file, or the caller has
    /// defined <see cref="HandMadePath"/> through <paramref name="paths"/>, it is played on a horseshoe around the shooter.
    /// </summary>
    public static void Start(Level level, LevelData? entry = null, int number = PlainLevel, params PathStep[][] paths)
    {
        if (level.pathsNumbers == HandMadePath)
            PathFiles.Define(HandMadePath, paths.Length > 0 ? paths : [Horseshoe.Value]);
        if (MetaData.allLevels.Length == 0)
            MetaData.allLevels = [.. Enumerable.Repeat(Entry(), MetaData.GetNumberOfAllLevels())];
        LoadTables();
        MetaData.allLevels[number - 1] = entry ?? Entry();
        MetaData.allLevelsData[number - 1] = level;
        Start(number);
    }

    /// <summary>Does what start-up does for the levels, unless that has been done.</summary>
    public static void LoadTables()
    {
        if (MetaData.allLevels.Length == 0)
            MetaData.LoadAllLevels();
        if (MetaData.allLevelsData.Length == 0)
            MetaData.LoadAllLevelsData();
    }

    /// <summary>A short, slow level of four colours, to be changed with a <c>with</c> expression.</summary>
    public static Level Plain() => new()
    {
        numberOfBalls = 40,
        numberOfMoves = -1,
        speedOfBallInPath = 10,
        speedOfBallShot = 9,
        typeOfballs = Colours("red", "blue", "green", "yellow"),
        backgroundNumber = 1,
        randomesFactorForBallsInPath = [1, 2],
        numberOfBallOnStartInit = 20,
        percentageWhenInitBallSlow = 0.7f,
    };

    public static LevelData Entry(int type = LevelTypes.Regular) =>
        new() { levelType = type, scoreStars = [1000, 3000, 5000, 6000] };

    public static Balls[] Colours(params string[] names) => [.. names.Select(Level.BallNamed)];

    /// <summary>A smooth path from the first point to the last, drawn towards those between them. In world units.</summary>
    public static PathStep[] PathThrough(params Vector2[] corners) =>
        MetaData.SetPointsOfPath([.. corners.SelectMany(corner => new[] { corner, corner, corner })]);

    /// <summary>Along the top from the left, down the right side, back along the bottom and up to the hole.</summary>
    [KeptAcrossGames]
    static readonly Lazy<PathStep[]> Horseshoe = new(() => PathThrough(
        new(-7.4f, 2.2f), new(0, 2.2f), new(5, 2.2f), new(5, -2.9f), new(0, -2.9f), new(-5, -2.9f), new(-5, 0.6f),
            new(-2.6f, 0.6f)));
}
