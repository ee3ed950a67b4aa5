/*
 * Deals a blueprint for each level number without a handmade one. Levels are planned in ascending
 * order, because each looks back at the plans before it and draws from decks and a random sequence
 * that carry over. For each, a type and path are dealt first, then the intended win rate is turned
 * into a hardness, which steers the extra elements, colours and length. An added, removed or
 * reordered random draw can change every dealt level after it.
 */
using static Pumo.Game.LevelTypes;

namespace Pumo.Tools;

/// <summary>
/// Plans the levels that are not made by hand. Types and paths are dealt from shuffled decks, so that all come round.
/// </summary>
sealed class Planner(long seed, PathCard[] paths)
{
    /// <summary>A path rests for this many levels before it is used again.</summary>
    const int PathRest = 12;

    /// <summary>For this many levels after its introduction an element is picked whenever it fits.</summary>
    const int Novelty = 14;

    /// <summary>
    /// Repeats are weights: three regular cards in thirteen, two for each other type.
    /// </summary>
    static readonly int[] Types =
    [
        Regular, Regular, Regular, LevelTypes.Time, LevelTypes.Time, Moves, Moves, Jelly, Jelly, Ingredients, Ingredients,
        Challenge, Challenge,
    ];

    /// <summary>Colours that swap with each other stand side by side.</summary>
    static readonly string[] Partners = ["rb", "gp", "yo"];

    readonly Chance chance = new(seed);
    readonly List<Blueprint> plans = [];
    readonly List<int> typeDeck = [];
    readonly List<PathCard> pathDeck = [];

    /// <summary>
    /// Meant for one call per planner, as the plans pile up in the list that is returned. Level 1
    /// must be handmade, since dealing a level reads the type of the one before.
    /// </summary>
    public IReadOnlyList<Blueprint> PlanAll()
    {
        for (var number = 1; number <= Curriculum.Levels; number++)
            plans.Add(HandMade.Levels.GetValueOrDefault(number) ?? Plan(number));
        return plans;
    }

    Blueprint Plan(int number)
    {
        var known = Curriculum.KnownAt(number);
        var next = HandMade.Levels.GetValueOrDefault(number + 1);
        var type = Deal(typeDeck, Types, type => type != plans[^1].Type && type != next?.Type);
        // A path with twin lanes or two shooters is left out until those elements have been
        // introduced.
        var path = Deal(pathDeck, paths, path => known.HasFlag(path.Elements) && path.Number != next?.Path
            && plans.TakeLast(PathRest).All(earlier => earlier.Path != path.Number));

        // A win rate of 0.6 gives 0.56, moved by up to 0.15 either way. The clamp catches what
        // that shift pushes out of range.
        var hardness = Calc.Clamp01((1 - Curriculum.WinRate(number)) * 1.4f + chance.Range(-0.15f, 0.15f));
        var elements = ChooseElements(number, type, path, hardness);
        var twins = elements.HasFlag(Elements.TwinPaths);
        var colours = hardness switch { < 0.3f => 4, < 0.85f => chance.Between(4, 5), _ => chance.Between(5, 6) };
        // Fewer colours make up for what slows a player down, so that the chain need not crawl.
        var burdens = BitOperations.PopCount((uint)(elements & Elements.Burdens)) + (type == Jelly ? 1 : 0);
        // Twin paths count twice, as a burden and on their own. Four colours on twin paths come to
        // 2 and are lifted to the floor of 3; a jelly level with no other burden stays at 4.
        colours = Math.Max(burdens > 1 || twins ? 3 : 4, colours - burdens - (twins ? 1 : 0));

        var size = (1.05f + 0.15f * hardness + chance.Range(0, 0.2f)) * (Curriculum.IsBoss(number) ? 1.15f : 1);
        var share = (twins ? 0.52f : 1) * (colours == 3 ? 1.25f : 1);
        // Rounding comes before the multiplication, so lengths are whole steps of 15 seconds or of
        // 5 shots or balls. At size 1.24, a time level gets 75 seconds and a regular one with four
        // colours 150 balls, or 75 on each of twin paths.
        var length = type switch
        {
            LevelTypes.Time => 15 * Calc.RoundToInt(4.4f * size),
            Moves => 5 * Calc.RoundToInt(12 * size),
            Jelly or Ingredients => 5 * Calc.RoundToInt(share * 20 * size),
            _ => 5 * Calc.RoundToInt(share * 24 * size),
        };
        return new(number, type, path.Number, length, ChoosePalette(colours, elements.HasFlag(Elements.Swap)), elements)
        {
            Runs = colours > 5 || hardness < 0.25f ? Blueprint.LongRuns : chance.Pick([Blueprint.MixedRuns, Blueprint.ShortRuns]),
            Filled = chance.Range(0.36f, 0.48f) * (twins ? 0.8f : 1),
        };
    }

    /// <summary>
    /// Takes the first card that fits and leaves the skipped ones in front for the next deal. When
    /// none fits, the rest is thrown away and the full set shuffled in, so that set must hold a
    /// card that fits.
    /// </summary>
    T Deal<T>(List<T> deck, IReadOnlyList<T> all, Predicate<T> fits)
    {
        if (!deck.Exists(fits))
        {
            deck.Clear();
            deck.AddRange(all);
            chance.Shuffle(deck);
        }
        var card = deck.Find(fits)!;
        deck.Remove(card);
        return card;
    }

    Elements ChooseElements(int number, int type, PathCard path, float hardness)
    {
        var chosen = path.Elements | (path.ShowsFlowers && chance.Happens(0.8f) ? Elements.Flowers : 0) | type switch
        {
            Jelly => Elements.Gummy,
            Ingredients => Pick(number, Elements.Ingredients),
            Challenge when path.Elements == 0 && chance.Happens(0.35f) => Pick(number, Elements.MegaOrder),
            _ => Elements.None,
        };
        // Some elements need another to act on: the builder ices the stones' own positions for
        // frozen stones, so the stones must be there too.
        chosen |= (chosen.HasFlag(Elements.FrozenStones) ? Elements.Stones : 0)
            | (chosen.HasFlag(Elements.Lava) ? Elements.Frozen : 0)
            | (chosen.HasFlag(Elements.GummyRemovers) ? Elements.Gummy : 0);

        const Elements holes = Elements.SnowHole | Elements.GummyHole;
        var offered = Elements.Frozen | Elements.Gummy | Elements.Swap | Elements.Pearls | Elements.Skulls | Elements.Fireworks
            | holes | (type is LevelTypes.Time or Moves ? Elements.Stubborn : 0);
        if (chosen.HasFlag(Elements.TwinPaths))
            offered = Elements.Frozen | Elements.Swap | Elements.Skulls | Elements.Fireworks;
        // The cast cuts off the fraction: hardness 0.2 gives 0 or 1 extras, hardness 0.9 gives 1
        // or 2.
        var extras = chosen.HasFlag(Elements.MegaOrder) ? 0 : (int)(chance.Range(0.4f, 1.6f) + hardness);
        for (var i = 0; i < extras; i++)
        {
            chosen |= Pick(number, offered & ~chosen);
            // Once one hole or one stubborn element is chosen, the rest of its group is withdrawn,
            // so the extras never bring two of either.
            offered &= ~((chosen & holes) != 0 ? holes : 0) & ~((chosen & Elements.Stubborn) != 0 ? Elements.Stubborn : 0);
        }
        return chosen;
    }

    /// <summary>
    /// Relies on the introductions being in order of level, which makes the last match the newest.
    /// That one is taken seven times in ten while new, and otherwise shares an even draw with the
    /// older ones. Gives none if nothing offered has been met before this level.
    /// </summary>
    Elements Pick(int number, Elements offered)
    {
        var known = Curriculum.Introductions.Where(first => first.Level < number && offered.HasFlag(first.Element)).ToList();
        if (known.Count == 0)
            return Elements.None;
        return number - known[^1].Level <= Novelty && chance.Happens(0.7f) ? known[^1].Element : chance.Pick(known).Element;
    }

    string ChoosePalette(int colours, bool inPairs)
    {
        string[] groups = inPairs ? [.. Partners] : [.. string.Concat(Partners).Select(initial => $"{initial}")];
        chance.Shuffle(groups);
        // Cutting whole pairs keeps partners together: four colours are two pairs, while with five
        // the last has no partner.
        return string.Concat(groups)[..colours];
    }
}
