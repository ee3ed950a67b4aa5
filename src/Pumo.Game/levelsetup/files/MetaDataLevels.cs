namespace Pumo.Game;

/// <summary>Reads the level index.</summary>
public static class MetaDataLevels
{
    public const string IndexFile = "LevelsJSON/Android/levelsData";

    /// <summary>Reads <paramref name="text"/>, or the built-in index when there is none.</summary>
    public static LevelData[] DeserializeLevelsDataFromJSON(string? text)
    {
        // Looking a member up in the document walks it from the start, which is too slow for thousands of them.
        var entries = new Dictionary<string, FileValue>();
        foreach (var (name, entry) in FileValue.Parse(IndexFile, text).Members())
            entries[name] = entry;

        var levels = new LevelData[MetaData.GetNumberOfAllLevels()];
        for (var index = 0; index < levels.Length; index++)
        {
            var name = "level" + (index + 1);
            levels[index] = entries.TryGetValue(name, out var entry)
                ? Read(entry)
                : throw new LevelFileException(IndexFile, name, "is missing");
        }

        return levels;
    }

    static LevelData Read(FileValue entry) => new()
    {
        levelDescription = string.Concat(entry["levelDescription"].ListOrNone(key => Language.Get(key.Text())) ?? []),
        levelType = entry["levelType"].Int(),
        bossLevel = entry["bossLevel"].Bool(),
        scoreStars = Level.GetIntArray(entry["scoreStars"]) ?? [],
    };
}
