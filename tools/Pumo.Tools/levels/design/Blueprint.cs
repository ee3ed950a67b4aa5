namespace Pumo.Tools;

/// <summary>The design of one level, before the bot's results have settled its pace and its star scores.</summary>
/// <param name="Length">Seconds of a time level, shots of a moves level, otherwise balls on each path.</param>
/// <param name="Palette">The colours, by their initials.</param>
sealed record Blueprint(int Number, int Type, int Path, int Length, string Palette, Elements Elements = Elements.None)
{
    public static readonly int[] LongRuns = [1, 2, 2, 2, 3, 3];
    public static readonly int[] MixedRuns = [1, 1, 2, 2, 2, 3];
    public static readonly int[] ShortRuns = [1, 1, 1, 2, 2, 3];

    static readonly string[] AllColours = ["red", "blue", "green", "yellow", "purple", "orange"];

    public int[] Runs { get; init; } = LongRuns;

    /// <summary>The chain's speed, where it is set by hand and not by the bot's results.</summary>
    public int? Speed { get; init; }

    /// <summary>How much of the path the roll-in fills.</summary>
    public float Filled { get; init; } = 0.42f;

    /// <summary>The ball that a tutorial has the player shoot at. The roll-in leaves it in clear line.</summary>
    public int? Target { get; init; }

    public string FirstBall { get; init; } = "";

    /// <summary>Puts in place what a tutorial needs at the head of the chain.</summary>
    public Func<Level, Level>? Staging { get; init; }

    public string[] Colours => [.. Palette.Select(initial => AllColours.First(colour => colour[0] == initial))];

    /// <summary>Won by its score when the time or the shots run out, not by clearing the chain.</summary>
    public bool IsScored => Type is LevelTypes.Time or LevelTypes.Moves;

    public bool Has(Elements element) => (Elements & element) != 0;
}
