/*
 * Judges one level by its index entry, its file and the card of its path. The private properties
 * turn the file's lists, which may be null, into plain arrays; Elements condenses them, together
 * with what the path brings, into flags. Checks pairs each condition with a sentence saying what
 * must hold, and Faults returns the sentences whose condition fails. LevelLint puts them after
 * "breaks the rule that", so a new rule has to be worded as the desired state and not as the
 * mistake.
 */
namespace Pumo.Tools;

/// <summary>The mistakes that a level file can hold and still load.</summary>
sealed class LevelRules(int number, LevelData entry, Level level, PathCard path)
{
    /// <summary>
    /// The least number of plain balls, added up over the lanes, that a level must have left.
    /// </summary>
    const int PlainBallsForCollectibles = 60;

    /// <summary>The level that rolls in 40 balls, whatever its file says, once its tutorial has been seen.</summary>
    const int LongRollInLevel = 6, LongRollIn = 40;

    /// <summary>
    /// These names lack BallKind.Prefix, which has to be put in front before a lookup in the game's
    /// own tables.
    /// </summary>
    string[] Colours => [.. level.typeOfballs?.Select(colour => colour.ballName) ?? []];

    int[] Ingredients =>
    [
        .. level.stoneBallsInLevel ?? [], .. level.gemBallsInLevel ?? [], .. level.lavaBallsInLevel ?? [],
        .. level.gummyRemoverBallsInLevel ?? [],
    ];

    int[] Frozen => [.. level.frozenBallsInLevel?.Select(ball => ball.index) ?? []];

    /// <summary>
    /// A frozen stone stands in both the stone and the frozen list. Taking the stones out of the
    /// frozen ones counts it once; otherwise a stone at 12 that is also frozen at 12 would break
    /// the rule against listing a ball twice.
    /// </summary>
    int[] Specials =>
    [
        .. Ingredients, .. Frozen.Except(level.stoneBallsInLevel ?? []), .. level.gummyBallsInLevel ?? [],
        .. level.snowBallsInLevel ?? [], .. level.goldBallsInLevel ?? [], .. level.silverBallsInLevel ?? [],
    ];

    string[] Order => [.. level.pumoOrderRequiredBalls?.Keys.ToArray() ?? []];

    /// <summary>
    /// Flags add up: a frozen stone sets Stones, Frozen and FrozenStones together. MegaOrder is set
    /// as soon as the order names something that is not among the level's own colours. LevelLint
    /// reads this property as well, to follow where an element appears.
    /// </summary>
    public Elements Elements => path.Elements
        | With(Elements.Stones, level.stoneBallsInLevel) | With(Elements.Gems, level.gemBallsInLevel)
        | With(Elements.Lava, level.lavaBallsInLevel) | With(Elements.GummyRemovers, level.gummyRemoverBallsInLevel)
        | With(Elements.Frozen, Frozen) | With(Elements.FrozenStones, Frozen.Intersect(level.stoneBallsInLevel ?? []))
        | With(Elements.Gummy, level.gummyBallsInLevel) | With(Elements.Snow, level.snowBallsInLevel)
        | With(Elements.Gold, level.goldBallsInLevel) | With(Elements.Silver, level.silverBallsInLevel)
        | With(Elements.SnowHole, level.holeFrozzingTime) | With(Elements.GummyHole, level.holeGummyTime)
        | With(Elements.Flowers, level.flowerAppearanceTimeInLevel) | With(Elements.MegaOrder, Order.Except(Colours))
        | With(Elements.Swap, level.swapColorBallPercentage) | With(Elements.Pearls, level.pearlBallPercentage)
        | With(Elements.Skulls, level.skullBallsInLevelPercentage)
        | With(Elements.Fireworks, level.fireworkBallsInLevelPercentage);

    public IEnumerable<string> Faults() => Checks().Where(check => !check.Holds).Select(check => check.Rule);

    /// <summary>
    /// The whole list is built before the first rule is looked at, so a failed rule does not shield
    /// the later ones. Each condition must therefore cope by itself with empty lists and odd
    /// values, as the one for colours does by testing the length first.
    /// </summary>
    IEnumerable<(bool Holds, string Rule)> Checks()
    {
        var (type, elements) = (entry.levelType, Elements);
        // For level 6 a file that says 25 is judged as 40, because that is what will roll in.
        var rollIn = Math.Max(level.numberOfBallOnStartInit, number == LongRollInLevel ? LongRollIn : 0);
        var drawn = level.swapColorBallPercentage + level.pearlBallPercentage + level.skullBallsInLevelPercentage
            + level.fireworkBallsInLevelPercentage;
        // Estimates the plain balls over all lanes: the share that is not drawn as something else,
        // less the listed balls. With nothing drawn, 50 balls, 10 of them listed, and two lanes
        // give (50 - 10) * 2 = 80, which is enough for the 60 required.
        var plain = (level.numberOfBalls * (1 - drawn / 100) - Specials.Length) * path.Layout.Lanes.Length;
        // Rules that say "exactly" compare two truths, so they fail in both directions: a single
        // stone breaks a moves level just as a lack of ingredients breaks an ingredients level.
        // HasFlag with several flags is true only if all of them are set, which is why a snow hole
        // alone passes, and why one unknown element is enough to fail the last rule.
        return
        [
            (type is >= LevelTypes.Time and <= LevelTypes.Challenge, "the type is 1 to 6"),
            (entry.scoreStars is [> 0, _, _, _] stars && stars.Zip(stars.Skip(1)).All(pair => pair.First < pair.Second),
                "the four scores rise"),
            (type == LevelTypes.Time ? level.timeToCompleteLevel > 0 : level.timeToCompleteLevel == 0,
                "a time level has a time limit, any other has 0"),
            (type == LevelTypes.Moves ? level.numberOfMoves > 0 : level.numberOfMoves == -1,
                "a moves level has moves, any other has -1"),
            (type == LevelTypes.Ingredients == Ingredients.Length > 0,
                "exactly the ingredients levels have ingredients, because collecting them ends a level"),
            (type == LevelTypes.Challenge == Order.Length > 0, "exactly the challenge levels have an order"),
            (type != LevelTypes.Jelly || elements.HasFlag(Elements.Gummy), "a jelly level has gummy balls"),
            (rollIn > 1 && rollIn <= level.numberOfBalls, "the roll-in is at most the ball count"),
            (rollIn <= path.Capacity * 0.85f, "the roll-in stops well short of the hole"),
            (level.percentageWhenInitBallSlow is > 0 and < 1, "the roll-in slows down before its end"),
            (level.speedOfBallInPath > 0 && level.speedOfBallShot > 0, "the chain and the shots move"),
            (Colours.Length > 1 && Colours.All(colour => BallKind.IsPlain(BallKind.Prefix + colour)), "there are plain colours"),
            (level.firstShooterBall == "" || Colours.Contains(level.firstShooterBall), "the first shot is of a level colour"),
            (level.randomesFactorForBallsInPath is [_, ..] runs && runs.Min() > 0, "runs have a length"),
            (Specials.All(index => index >= 0 && index < level.numberOfBalls), "every listed ball is in the sequence"),
            (Specials.Distinct().Count() == Specials.Length, "no ball is listed twice"),
            (!elements.HasFlag(Elements.Swap) || Colours.Any(HasPartner), "colour swap has a partner colour"),
            (Order.All(CanBeMade), "the level has the colours that its order takes"),
            (!elements.HasFlag(Elements.Gold) || Colours.Contains("white"), "gold balls come with white ones"),
            (!elements.HasFlag(Elements.Silver) || Colours.Contains("black"), "silver balls come with black ones"),
            (!elements.HasFlag(Elements.SnowHole | Elements.GummyHole), "a hole throws snow or gum, not both"),
            (!elements.HasFlag(Elements.Flowers) || path.ShowsFlowers, "flowers have places in plain view"),
            (level.pumpkinNumer > 0 && plain >= PlainBallsForCollectibles, "there are enough plain balls to carry collectibles"),
            (Curriculum.KnownAt(number).HasFlag(elements), "no element appears before it is introduced"),
        ];
    }

    /// <summary>
    /// The table is keyed by the prefixed name, while Colours holds bare ones, hence the conversion
    /// on the way in and out.
    /// </summary>
    bool HasPartner(string colour) => GameSettings.swapColorMatrix.TryGetValue(BallKind.Prefix + colour, out var partner)
        && Colours.Contains(BallKind.NameOf(partner));

    /// <summary>
    /// An ordered ball that is not in the table can only be made from its own colour. For one that
    /// is, a single one of its listed colours in the level is enough.
    /// </summary>
    bool CanBeMade(string ordered) => MegaBalls.MadeBy.GetValueOrDefault(ordered, [ordered]).Any(Colours.Contains);

    /// <summary>
    /// A null list counts as an empty one, so a field left out of the file adds no flag.
    /// </summary>
    static Elements With<T>(Elements element, IEnumerable<T>? list) => list?.Any() == true ? element : Elements.None;

    static Elements With(Elements element, float percent) => percent > 0 ? element : Elements.None;
}
