/*
 * Changes this level in place from a set of overrides. UpdateLevelData hands each pair to
 * Override, which picks the field and its reader by key: plain values are replaced outright, while
 * OverrideList and OverrideShare first look at what the level already has. A value that cannot be
 * read throws midway with the earlier keys already applied, so LevelBalancingController calls this
 * on a copy.
 */
namespace Pumo.Game;

public sealed partial record Level
{
    /// <summary>
    /// Applies remote overrides, named as the keys of a level file. They can change how many special balls of a kind the level
    /// has, but never bring in a kind that it lacks.
    /// </summary>
    public void UpdateLevelData(IReadOnlyDictionary<string, FileValue>? overrides)
    {
        foreach (var (key, value) in overrides ?? Enumerable.Empty<KeyValuePair<string, FileValue>>())
            Override(key, value);
    }

    void Override(string key, FileValue value)
    {
        // The keys are the field names, so renaming a field also renames its override. A key
        // without a case is passed over and its value is not read.
        switch (key)
        {
            case nameof(speedOfBallInPath): speedOfBallInPath = value.Int(); break;
            case nameof(numberOfBallOnStartInit): numberOfBallOnStartInit = value.Int(); break;
            case nameof(percentageWhenInitBallSlow): percentageWhenInitBallSlow = value.Float(); break;
            // Null fails for this list and the next two, since List accepts only an array. An
            // empty list converts, and CheckPlayable then rejects it for run lengths and colours.
            case nameof(randomesFactorForBallsInPath): randomesFactorForBallsInPath = ReadInts(value); break;
            case nameof(typeOfballs): typeOfballs = value.List(ReadColour); break;
            case nameof(powerUpArray): powerUpArray = value.List(ReadPowerUp); break;
            case nameof(stoneBallsInLevel): OverrideList(ref stoneBallsInLevel, value, ReadInts); break;
            case nameof(gemBallsInLevel): OverrideList(ref gemBallsInLevel, value, ReadInts); break;
            case nameof(gummyBallsInLevel): OverrideList(ref gummyBallsInLevel, value, ReadInts); break;
            case nameof(lavaBallsInLevel): OverrideList(ref lavaBallsInLevel, value, ReadInts); break;
            case nameof(gummyRemoverBallsInLevel): OverrideList(ref gummyRemoverBallsInLevel, value, ReadInts); break;
            case nameof(goldBallsInLevel): OverrideList(ref goldBallsInLevel, value, ReadInts); break;
            case nameof(silverBallsInLevel): OverrideList(ref silverBallsInLevel, value, ReadInts); break;
            case nameof(holeFrozzingTime): OverrideList(ref holeFrozzingTime, value, ReadSeconds); break;
            case nameof(holeGummyTime): OverrideList(ref holeGummyTime, value, ReadSeconds); break;
            case nameof(frozenBallsInLevel): OverrideList(ref frozenBallsInLevel, value, ReadFrozen); break;
            case nameof(swapColorBallPercentage): OverrideShare(ref swapColorBallPercentage, value); break;
            case nameof(pearlBallPercentage): OverrideShare(ref pearlBallPercentage, value); break;
            case nameof(skullBallsInLevelPercentage): OverrideShare(ref skullBallsInLevelPercentage, value); break;
            case nameof(fireworkBallsInLevelPercentage): OverrideShare(ref fireworkBallsInLevelPercentage, value); break;
        }
    }

    static int[] ReadInts(FileValue list) => list.List(item => item.Int());

    static float[] ReadSeconds(FileValue list) => list.List(item => (float)item.Int());

    /// <summary>
    /// A null list throws, an empty one stays empty without the value being read, and a filled one
    /// is replaced whole: [3, 5] overridden by [4] becomes [4]. It must assign a new array, not
    /// write into the old one, because a copied level shares its arrays with the source record.
    /// </summary>
    static void OverrideList<T>(ref T[]? list, FileValue value, Func<FileValue, T[]> read)
    {
        if (list is null)
            throw value.Error("the level has no such list");

        if (list.Length > 0)
            list = read(value);
    }

    /// <summary>
    /// A share of 0 stays 0 whatever the override says; 0.2 can be raised, lowered or set to 0.
    /// </summary>
    static void OverrideShare(ref float percentage, FileValue value)
    {
        if (percentage > 0)
            percentage = value.Float();
    }
}
