namespace Pumo.Game;

public partial class MetaData
{
    public static int OverrideNumberOfLevels = 2180;

    /// <summary>The level index, by level number - 1. Empty until start-up has loaded it.</summary>
    public static LevelData[] allLevels = [];

    /// <summary>The level files, by level number - 1.</summary>
    public static LevelTable allLevelsData = new(0);

    public static int GetNumberOfAllLevels() => OverrideNumberOfLevels;

    /// <summary>Reads the index of a downloaded bundle, or the built-in one.</summary>
    public static void LoadAllLevels(string? text = null) => allLevels = MetaDataLevels.DeserializeLevelsDataFromJSON(text);

    /// <summary>
    /// Sets up the level files. Downloaded texts are read at once, so that start-up can fall back on the built-in files
    /// when one of them is bad.
    /// </summary>
    public static void LoadAllLevelsData(IReadOnlyList<string?>? texts = null)
    {
        var table = new LevelTable(GetNumberOfAllLevels());
        for (var index = 0; texts is not null && index < table.Length; index++)
        {
            if (texts[index] is { } text)
                table[index] = DeserializeLevelsFromJSON(index, text);
        }

        allLevelsData = table;
    }

    public static Level DeserializeLevelsFromJSON(int index, string? text)
    {
        var level = new Level();
        level.SetLevelData(index, FileValue.Parse(Level.FileOf(index), text));
        return level;
    }
}
