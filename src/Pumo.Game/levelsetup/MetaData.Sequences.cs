/*
 * Builds ball chains by layering passes over one array: a fixed opening, runs of random colours,
 * special balls, coatings, scripted stretches and last the collectibles. LoadLevelPaths asks for
 * one chain per path once CopyLevel has filled the level's static fields, and the shooter's list
 * is drawn after the chains. A later pass overwrites an earlier one, so the order of the passes
 * decides which ball wins a position. The run in progress, held in rndCount and lastBallRandom, is
 * shared by chains and shooter, so an added or removed draw shifts what follows.
 */
namespace Pumo.Game;

// The balls that each path will feed in, and those that the shooter of a moves level will offer.
public partial class MetaData
{
    const int BallsInTimeLevel = 10000;
    const int MovesPerRewind = GameSettings.rewindMovesAdded;
    const string SwapSuffix = "_swap";

    /// <summary>The level whose lesson needs a chain with no special ball after its opening.</summary>
    const int PearlLessonIndex = 352;

    /// <summary>The first balls of the levels whose tutorial needs a certain chain, by level index.</summary>
    static readonly Dictionary<int, string[]> FixedOpenings = new()
    {
        [0] = ["blue", "red", "red", "green"],
        [3] = ["blue", "blue"],
        [7] = ["red", "red", "green", "red", "red", "green", "red", "red", "blue"],
        [12] = ["red", "blue"],
        [59] = ["purple", "red", "red", "green", "green", "yellow", "yellow", "blue", "blue", "blue", "yellow", "green", "red",
            "blue"],
        [73] = ["white", "blue", "blue", "white", "blue", "blue", "green"],
        [117] = ["black", "purple", "purple", "black", "purple", "purple", "green"],
        [170] = ["red", "red"],
        [507] = ["red", "red"],
        [980] = ["red", "red"],
    };

    /// <summary>Like the openings, but written last, over any special ball.</summary>
    static readonly Dictionary<int, (int From, string[] Names)> ScriptedStretches = new()
    {
        [23] = (0, ["purple", "purple", "red", "red", "green", "green", "red", "purple", "purple"]),
        [27] = (0, ["blue", "blue", "purple", "red", "red", "red", "purple", "purple", "blue", "blue"]),
        [PearlLessonIndex] = (0, ["pearl", "pearl", "blue", "blue", "purple", "purple"]),
        [410] = (26, ["skull", "skull"]),
        [590] = (0, ["red", "firework"]),
    };

    /// <summary>Balls still to give in the current run. It carries over from path to path and into the shooter's list.</summary>
    int rndCount;

    /// <summary>The colour of the current run, as a position in the level's colours.</summary>
    int lastBallRandom;

    /// <summary>Gives a moves level ten more shots.</summary>
    public static void ExtendArrayOfBalls()
    {
        // The move count and the list grow by the same number, so that each added move has its
        // ball. These picks ignore the run state, and a colour can come twice in a row.
        numberOfMoves += MovesPerRewind;
        var extra = Enumerable.Range(0, MovesPerRewind).Select(_ => Chance.Game.Pick(typeOfballsInCurentLevel));
        arrayOfBallsForShootingCurrrentLevel = [.. arrayOfBallsForShootingCurrrentLevel, .. extra];
    }

    /// <summary>
    /// The index is the level's, not the path's: the paths of a level share the opening and the
    /// script but draw their own random balls.
    /// </summary>
    public Balls[] GetArrayOfBallsForPathCurrentLevel(int index)
    {
        // This replaces the level's own count in the shared field, so later readers see 10000 too.
        if (levelType == LevelTypes.Time)
            numberOfBallsInCurrentLevel = BallsInTimeLevel;

        var sequence = new Balls[numberOfBallsInCurrentLevel];
        var opening = FixedOpenings.GetValueOrDefault(index, []);
        Write(sequence, 0, opening);
        FillWithRuns(sequence, opening.Length);
        PlaceSpecialBalls(sequence);
        PlaceOverlays(sequence);
        // Coming after the overlays keeps the scripted balls uncoated. A stretch from 26 with two
        // names replaces positions 26 and 27.
        if (ScriptedStretches.TryGetValue(index, out var stretch))
        {
            Write(sequence, stretch.From, stretch.Names);
            // Everything behind the six scripted balls is drawn afresh, which wipes out the
            // special balls and coatings placed above.
            if (index == PearlLessonIndex)
                FillWithRuns(sequence, stretch.Names.Length);
        }

        PlaceCollectibles(sequence, index);
        return sequence;
    }

    /// <summary>
    /// Continues the current run, or starts one whose length is picked from runs, which must not be
    /// empty. A length of 3 returns one ball now and leaves rndCount at 2 for the next two calls.
    /// </summary>
    public Balls GetRandomBallForPath(ReadOnlySpan<int> runs)
    {
        if (rndCount > 0)
        {
            rndCount--;
            return typeOfballsInCurentLevel[lastBallRandom];
        }

        rndCount = runs[Chance.Game.Below(runs.Length)] - 1;
        var previous = lastBallRandom;
        // Redrawing until the position changes keeps neighbouring runs from merging into a longer
        // one. With a single colour the loop could not end, hence the length check.
        while (lastBallRandom == previous && typeOfballsInCurentLevel.Length > 1)
            lastBallRandom = Chance.Game.Below(typeOfballsInCurentLevel.Length);
        return typeOfballsInCurentLevel[lastBallRandom];
    }

    /// <summary>
    /// A length of 0 sets rndCount to -1, so the next call starts a new run and moves to another
    /// colour if there is one. A run left over from the last chain is used up first.
    /// </summary>
    public Balls GetRandomBallForShooter() => GetRandomBallForPath([0]);

    void LoadBallsForShootingCurrentLevel()
    {
        // A negative move count gives an empty list instead of an exception.
        var shots = new Balls[Math.Max(0, numberOfMoves)];
        for (var shot = 0; shot < shots.Length; shot++)
            shots[shot] = shot == 0 && firstShooterBall != "" ? Level.BallNamed(firstShooterBall) : GetRandomBallForShooter();

        arrayOfBallsForShootingCurrrentLevel = shots;
    }

    void FillWithRuns(Balls[] sequence, int from)
    {
        for (var at = from; at < sequence.Length; at++)
            sequence[at] = GetRandomBallForPath(randomesFactorForBallsInPath);
    }

    /// <summary>
    /// Names that would run past the end of the chain are dropped.
    /// </summary>
    static void Write(Balls[] sequence, int from, string[] names)
    {
        for (var at = 0; at < names.Length && from + at < sequence.Length; at++)
            sequence[from + at] = Level.BallNamed(names[at]);
    }

    /// <summary>
    /// Swap balls come first because they build on a regular colour, as red becomes red_swap, while
    /// the later kinds replace whatever is there. Where two lists claim one position the later call
    /// wins, so silver beats gold.
    /// </summary>
    static void PlaceSpecialBalls(Balls[] sequence)
    {
        foreach (var at in RandomShare(sequence, swapColorBallPercentage))
        {
            if (GameSettings.typesOfAllRegularBalls.Contains(sequence[at].image))
                sequence[at] = Level.BallNamed(sequence[at].ballName + SwapSuffix);
        }

        Place("skull", RandomShare(sequence, skullBallsInLevelPercentage));
        Place("firework", RandomShare(sequence, fireworkBallsInLevelPercentage));
        Place("pearl", RandomShare(sequence, pearlBallPercentage));
        Place("stone", stoneBallsInLevel);
        Place("lava", lavaBallsInLevel);
        Place("gummy_remover", gummyRemoverBallsInLevel);
        Place("gem", gemBallsInLevel);
        Place("gold", goldBallsInLevel);
        Place("silver", silverBallsInLevel);

        void Place(string name, IEnumerable<int> positions)
        {
            foreach (var at in positions.Where(at => Holds(sequence, at)))
                sequence[at] = Level.BallNamed(name);
        }
    }

    /// <summary>
    /// Runs after the special balls because a coated name is made from the ball already in place
    /// plus a suffix.
    /// </summary>
    static void PlaceOverlays(Balls[] sequence)
    {
        foreach (var at in gummyBallsInLevel)
            Coat(sequence, at, "_gummy");

        foreach (var (at, layers) in frozenBallsInLevel)
            Coat(sequence, at, "_frozen" + layers);

        // Snow does not go through Coat, so it also lands on pearls and lava; red_swap becomes
        // red_snow2.
        foreach (var at in snowBallsInLevel.Where(at => Holds(sequence, at)))
            sequence[at] = Level.BallNamed(WithoutSwap(sequence[at].ballName) + "_snow2");
    }

    /// <summary>Gum and ice turn a skull or firework into the first colour and do not hold on a pearl or on lava.</summary>
    static void Coat(Balls[] sequence, int at, string suffix)
    {
        if (!Holds(sequence, at) || sequence[at].ballName is "pearl" or "lava")
            return;

        var ball = sequence[at].ballName is "skull" or "firework" ? typeOfballsInCurentLevel[0] : sequence[at];
        sequence[at] = Level.BallNamed(WithoutSwap(ball.ballName) + suffix);
    }

    /// <summary>
    /// Turns a percentage into a count of positions: 5 percent of 120 balls asks for 6.
    /// </summary>
    static IEnumerable<int> RandomShare(Balls[] sequence, float percentage) =>
        percentage == 0 ? [] : GameLogic.GetTenRndBalls(sequence.Length, Calc.RoundToInt(percentage / 100 * sequence.Length));

    static string WithoutSwap(string name) =>
        name.EndsWith(SwapSuffix, StringComparison.Ordinal) ? name[..^SwapSuffix.Length] : name;

    static bool Holds(Balls[] sequence, int at) => at >= 0 && at < sequence.Length;
}
