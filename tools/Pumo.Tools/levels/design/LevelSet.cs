/*
 * Plans all levels on construction and turns each plan into the text of its file. The path cards
 * and saved tunings are loaded by field initializers, which run before the constructor starts the
 * planner, so both must be on disk by then and later changes to them go unseen. Each level file
 * and its row in the index take their values from the same tuning.
 */
using System.Reflection;

namespace Pumo.Tools;

/// <summary>All levels, planned from a seed on the path files that are in the content, and the texts of their files.</summary>
sealed class LevelSet
{
    public const long Seed = 1;
    public const string IndexFile = "LevelsJSON/Android/levelsData";

    /// <summary>
    /// Indexed by level type minus one, so the order must follow the type numbers.
    /// </summary>
    static readonly string[] Goals =
        ["goal_time", "goal_moves", "goal_regular", "goal_jelly", "goal_ingredients", "goal_challenge"];

    /// <summary>Keys that a level file may leave out when they hold nothing.</summary>
    static readonly string[] OptionalKeys =
    [
        nameof(Level.backgroundNumber), nameof(Level.lavaBallsInLevel), nameof(Level.gummyRemoverBallsInLevel),
        nameof(Level.pearlBallPercentage), nameof(Level.skullBallsInLevelPercentage),
        nameof(Level.fireworkBallsInLevelPercentage),
    ];

    readonly PathCard[] paths = PathCard.ReadAll();
    readonly Dictionary<int, Tuning> tunings = Tuning.Load();

    public LevelSet() => Plans = new Planner(Seed, paths).PlanAll();

    public IReadOnlyList<Blueprint> Plans { get; }

    /// <summary>
    /// Levels without a saved tuning get a guess, so files can be written before any calibration.
    /// </summary>
    public Tuning TuningOf(Blueprint plan) => tunings.GetValueOrDefault(plan.Number) ?? Tuning.Guess(plan);

    /// <summary>
    /// A builder uses up its chance and its free ball positions as it works. A new one for each
    /// call makes the same plan and tuning give the same level.
    /// </summary>
    public Level Build(Blueprint plan, Tuning tuning) => new LevelBuilder(plan, paths[plan.Path - 1], Seed).Build(tuning);

    /// <summary>The index and every level file, by their paths in the content.</summary>
    public IEnumerable<(string Path, string Text)> Files() => Plans
        .Select(plan => (Level.FileOf(plan.Number - 1), FileText(Build(plan, TuningOf(plan)))))
        .Prepend((IndexFile, Json.Lines(Plans.Select(IndexRow))));

    string IndexRow(Blueprint plan) => $"\"level{plan.Number}\":" + Json.Write(new
    {
        levelDescription = new[] { Goals[plan.Type - 1] },
        levelType = plan.Type,
        bossLevel = Curriculum.IsBoss(plan.Number),
        scoreStars = TuningOf(plan).ScoreStars,
    });

    /// <summary>
    /// Only public fields of Level are written. An optional key holding null or zero is dropped,
    /// while others stay: a zero pearlBallPercentage goes, a zero swapColorBallPercentage remains.
    /// </summary>
    static string FileText(Level level) => Json.Write(typeof(Level).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(field => (Key: field.Name, Value: FileForm(field.GetValue(level))))
        .Where(member => member.Value is not (null or 0 or 0f) || !OptionalKeys.Contains(member.Key))
        .ToDictionary(member => member.Key, member => member.Value)) + "\n";

    /// <summary>
    /// Frozen balls become one flat list of index and count: (8, 0) and (72, 1) give 8, 0, 72, 1.
    /// </summary>
    static object? FileForm(object? value) => value switch
    {
        Balls[] colours => colours.Select(colour => colour.ballName),
        FrozenBall[] frozen => frozen.SelectMany(ball => new[] { ball.index, ball.count }),
        PowerUp[] powers => powers.Select(power =>
            new object[] { power.name, power.timeNextCreatingFrom, power.timeNextCreatingEnd, power.durationOfPower }),
        _ => value,
    };
}
