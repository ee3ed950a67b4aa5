/*
 * Holds the fixed facts about each numbered path, which PathGenerator reads to choose a deck, to
 * reject sketches and to fill in the placement. Of returns the entry in Particular if there is one
 * and a plain brief otherwise; the number lists answer the rest. A null property leaves the choice
 * to the generator.
 */
namespace Pumo.Tools;

/// <summary>What is settled about a path file before it is drawn. Places are in world units.</summary>
sealed record PathBrief(int Number)
{
    public const int Count = 134;

    static readonly int[] WithCrossings =
    [
        9, 15, 19, 22, 23, 24, 28, 29, 35, 37, 44, 50, 52, 59, 60, 61, 64, 65, 67, 68, 69, 70, 71, 72, 73, 74, 75, 76, 77, 79, 81,
        82, 83, 87, 88, 89, 90, 91, 95, 96, 97, 98, 99, 100, 101, 102, 103, 106, 109, 110, 122, 127, 129, 131, 134,
    ];

    /// <summary>
    /// Has to stay above Particular: building those briefs runs the initialiser of Shooter, which
    /// reads this list, and static fields are set in the order they are written.
    /// </summary>
    static readonly int[] WithShooterInTheMiddle = [47, 53, 57, 84, 104, 111, 112, 114, 116, 119, 121, 130];
    static readonly int[] WithoutFlowers = [47, 57, 84, 85, 104, 111, 114, 115, 116, 119, 120, 121, 130];

    static readonly PathBrief[] Particular =
    [
        new(1)
        {
            Motif = Motifs.Welcome,
            Shooter = [new(0.981f, -0.35f)],
            Flowers = [new(-2.93f, -3.24f), new(-1.46f, 2.66f)],
            FlowerSteps = [7550, 21400],
        },
        new(6) { Flowers = [new(3.61f, 2.62f), new(-2.89f, 3.03f)], FlowerSteps = [13184, 8060] },
        new(8) { Shooter = [new(0.54f, -2.91f)] },
        new(9) { Motif = Motifs.Underpass, Stretches = [5870, 8430] },
        new(18) { Stretches = [1, 3200] },
        new(62) { Stretches = [0, 800] },
        new(67) { Motif = Motifs.Stitches, Stretches = [10996, 12616, 14756, 15916, 18216, 19496, 23756, 25096] },
        new(85) { Shooter = [new(3.81f, -0.94f), new(-1.13f, 1.47f)] },
        new(86) { FlowerSteps = [5163, 5164] },
        new(105) { Stretches = [1, 1] },
        new(118) { Stretches = [1, 1] },
        new(126) { Shooter = [new(-2.58f, -2.54f)] },
        new(133) { Flowers = [new(1.48f, 3.23f), new(-3.58f, -2.29f)], FlowerSteps = [100000, 100] },
        new(134) { Motif = Motifs.Hooks, Stretches = [10628, 12950] },
    ];

    /// <summary>
    /// A motif given here replaces the deck and also waives the generator's demand for openness.
    /// </summary>
    public Motif? Motif { get; init; }
    public Vector2[]? Shooter { get; init; } = WithShooterInTheMiddle.Contains(Number) ? [Vector2.Zero] : null;
    public Vector2[]? Flowers { get; init; }
    /// <summary>
    /// In the order of the flowers. It can be given without Flowers, as for path 86, whose places
    /// are still searched for.
    /// </summary>
    public int[]? FlowerSteps { get; init; }

    /// <summary>
    /// The stretches of the last path in which no ball can be hit, where they are not simply those of its crossings.
    /// </summary>
    public int[]? Stretches { get; init; }

    public bool Crosses => WithCrossings.Contains(Number);
    public bool HasFlowers => !WithoutFlowers.Contains(Number);
    /// <summary>
    /// These numbers must be in WithCrossings too, since the generator tests each lane against
    /// Crosses.
    /// </summary>
    public bool IsCrossingTwins => Number is 29 or 68 or 134;
    /// <summary>
    /// Also picks the deck, so it matters for path 85 although its two places are given.
    /// </summary>
    public int ShooterPlaces => Number is 85 or 89 or 90 or 99 or 101 or 103 or 108 or 118 ? 2 : 1;

    public static PathBrief Of(int number) => Particular.FirstOrDefault(brief => brief.Number == number) ?? new(number);
}
