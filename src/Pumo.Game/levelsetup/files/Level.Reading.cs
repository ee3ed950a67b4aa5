/*
 * Fills a level from its parsed file and checks that it can be played. SetLevelData reads key by
 * key: the indexer throws when a key is missing, while Optional lets newer fields fall back to a
 * default. CheckPlayable is a separate step for values that convert but are unusable, and it also
 * runs after overrides are applied. The small readers at the end are shared with the override
 * code.
 */
namespace Pumo.Game;

public sealed partial record Level
{
    /// <summary>
    /// Null results both from an absent key and from a key whose value is null; an empty list gives
    /// an empty array.
    /// </summary>
    public static int[]? GetIntArray(FileValue? list) => list?.ListOrNone(item => item.Int());

    /// <summary>The lists of times hold whole seconds: fractions are rounded away.</summary>
    public static float[]? GetFloatArray(FileValue? list) => list?.ListOrNone(item => (float)item.Int());

    /// <summary>
    /// Throws at the first bad value, leaving the fields after it unset. The index serves only to
    /// choose the background.
    /// </summary>
    public void SetLevelData(int index, FileValue file)
    {
        // A number given as null reads as 0, and Int rounds halves to even, so 2.5 gives 2 and 3.5
        // gives 4.
        numberOfBalls = file["numberOfBalls"].Int();
        timeToCompleteLevel = file["timeToCompleteLevel"].Float();
        numberOfMoves = file["numberOfMoves"].Int();
        speedOfBallInPath = file["speedOfBallInPath"].Int();
        speedOfBallShot = file["speedOfBallShot"].Float();
        typeOfballs = file["typeOfballs"].ListOrNone(ReadColour);
        // Text fails on null, so null is turned into an empty string first.
        firstShooterBall = file["firstShooterBall"] is { IsNull: false } first ? first.Text() : "";
        pathsNumbers = file["pathsNumbers"].Int();
        // Index 0 is looked up as 1, so the first two indexes share a background; a result below 1
        // is raised to 1.
        backgroundNumber = Math.Max(1, LoadMaps.GetBkgNo(Map.GetCurrentMapPart(Math.Max(1, index))));
        randomesFactorForBallsInPath = GetIntArray(file["randomesFactorForBallsInPath"]);
        powerUpArray = file["powerUpArray"].ListOrNone(ReadPowerUp);
        numberOfBallOnStartInit = file["numberOfBallOnStartInit"].Int();
        percentageWhenInitBallSlow = file["percentageWhenInitBallSlow"].Float();
        stoneBallsInLevel = GetIntArray(file["stoneBallsInLevel"]);
        gemBallsInLevel = GetIntArray(file["gemBallsInLevel"]);
        gummyBallsInLevel = GetIntArray(file["gummyBallsInLevel"]);
        lavaBallsInLevel = GetIntArray(file.Optional("lavaBallsInLevel"));
        gummyRemoverBallsInLevel = GetIntArray(file.Optional("gummyRemoverBallsInLevel"));
        flowerAppearanceTimeInLevel = GetFloatArray(file["flowerAppearanceTimeInLevel"]);
        pumoOrderRequiredBalls = file["pumoOrderRequiredBalls"] is { IsNull: false } order ? ReadOrder(order) : null;
        frozenBallsInLevel = file["frozenBallsInLevel"] is { IsNull: false } frozen ? ReadFrozen(frozen) : null;
        goldBallsInLevel = GetIntArray(file["goldBallsInLevel"]);
        silverBallsInLevel = GetIntArray(file["silverBallsInLevel"]);
        snowBallsInLevel = GetIntArray(file["snowBallsInLevel"]);
        idiotModeDifficulty = GetIntArray(file["idiotModeDifficulty"]);
        idiotModeStartFail = file["idiotModeStartFail"].Int();
        holeFrozzingTime = GetFloatArray(file["holeFrozzingTime"]);
        holeGummyTime = GetFloatArray(file["holeGummyTime"]);
        swapColorBallPercentage = file["swapColorBallPercentage"].Float();
        pearlBallPercentage = file.Optional("pearlBallPercentage")?.Float() ?? 0;
        skullBallsInLevelPercentage = file.Optional("skullBallsInLevelPercentage")?.Float() ?? 0;
        fireworkBallsInLevelPercentage = file.Optional("fireworkBallsInLevelPercentage")?.Float() ?? 0;
        pumpkinNumer = file.Optional("pumpkinNumer")?.Int() ?? 0;
        // An absent version gives 1, but one written as null gives 0, because the fallback covers
        // only a missing key.
        version = file.Optional("version")?.Int() ?? 1;
    }

    /// <summary>Fails for values that read well but from which no chain can be made.</summary>
    public void CheckPlayable(string file)
    {
        // The pattern rejects null as well as an empty list.
        if (typeOfballs is not { Length: > 0 })
            throw new LevelFileException(file, nameof(typeOfballs), "names no colour");

        if (randomesFactorForBallsInPath is not { Length: > 0 })
            throw new LevelFileException(file, nameof(randomesFactorForBallsInPath), "gives no run length");

        if (numberOfBalls < 0)
            throw new LevelFileException(file, nameof(numberOfBalls), "is negative");

        // Null and an empty list pass; one or two values cannot supply earliest, latest and
        // duration.
        if (flowerAppearanceTimeInLevel is { Length: 1 or 2 })
            throw new LevelFileException(file, nameof(flowerAppearanceTimeInLevel), "needs 3 values");
    }

    /// <summary>
    /// "red" becomes the entry "red" with "ball_red"; anything but a text throws.
    /// </summary>
    static Balls ReadColour(FileValue name) => BallNamed(name.Text());

    /// <summary>
    /// An entry is a name followed by three numbers. Fewer than four values throw, and values past
    /// the fourth are ignored.
    /// </summary>
    static PowerUp ReadPowerUp(FileValue entry)
    {
        var values = entry.Tuple(4);
        return new PowerUp(values[0].Text(), values[1].Float(), values[2].Float(), values[3].Float());
    }

    /// <summary>
    /// If the file repeats a name, its last count wins.
    /// </summary>
    static Dictionary<string, int> ReadOrder(FileValue order)
    {
        var counts = new Dictionary<string, int>();
        foreach (var (colour, count) in order.Members())
            counts[colour] = count.Int();
        return counts;
    }

    /// <summary>
    /// The file holds a flat list: [4, 2, 9, 1] means that ball 4 takes 2 hits and ball 9 takes 1.
    /// An odd length throws, as the last index would lack its count.
    /// </summary>
    static FrozenBall[] ReadFrozen(FileValue list)
    {
        var numbers = list.List(item => item.Int());
        return numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new FrozenBall(pair[0], pair[1]))]
            : throw list.Error("is not a list of index and count pairs");
    }
}
