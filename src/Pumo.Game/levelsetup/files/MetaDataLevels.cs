namespace Pumo.Game;

/// <summary>Reads the level index.</summary>
public static class MetaDataLevels
{
    public const string IndexFile = "LevelsJSON/Android/levelsData";

    /// <summary>
    /// The last index read, taken apart. A game started again, as every headless one is, finds the same text, and so reads no
    /// JSON; only the descriptions are looked up again, in the language of that game.
    /// </summary>
    [KeptAcrossGames]
    static (string Text, Entry[] Entries)? lastRead;

    /// <summary>The built-in index, read and taken apart on another thread, until the start-up asks for it.</summary>
    static Task<(string Text, Entry[] Entries)>? readingAhead;

    /// <summary>
    /// Reads the built-in index on another thread, for a host to call while its window opens; the start-up's reading of it then
    /// waits for that instead of reading it again.
    /// </summary>
    public static void ReadAhead() => readingAhead = Task.Run(() =>
    {
        var text = Content.Text(IndexFile)!;
        return (text, Parse(text));
    });

    /// <summary>Reads <paramref name="text"/>, or the built-in index when there is none.</summary>
    public static LevelData[] DeserializeLevelsDataFromJSON(string? text)
    {
        if (Interlocked.Exchange(ref readingAhead, null) is { } ahead && text is null)
        {
            lastRead = ahead.GetAwaiter().GetResult();
            text = lastRead.Value.Text;
        }
        text ??= Content.Text(IndexFile);
        Entry[] entries;
        if (lastRead is { } known && known.Text == text && known.Entries.Length == MetaData.GetNumberOfAllLevels())
            entries = known.Entries;
        else
            lastRead = (text!, entries = Parse(text));

        // A handful of descriptions serve thousands of levels.
        var descriptions = new Dictionary<string, string>();
        var levels = new LevelData[entries.Length];
        for (var index = 0; index < levels.Length; index++)
        {
            var entry = entries[index];
            levels[index] = new()
            {
                levelDescription = entry.Description is { } keys ? Describe(keys, descriptions) : "",
                levelType = entry.Type,
                bossLevel = entry.Boss,
                scoreStars = [.. entry.Stars],
            };
        }

        return levels;
    }

    static Entry[] Parse(string? text)
    {
        // Looking a member up in the document walks it from the start, which is too slow for thousands of them.
        var members = new Dictionary<string, FileValue>();
        foreach (var (name, member) in FileValue.Parse(IndexFile, text).Members())
            members[name] = member;

        var entries = new Entry[MetaData.GetNumberOfAllLevels()];
        for (var index = 0; index < entries.Length; index++)
        {
            var name = "level" + (index + 1);
            entries[index] = members.TryGetValue(name, out var member)
                ? Read(member)
                : throw new LevelFileException(IndexFile, name, "is missing");
        }
        return entries;
    }

    static string Describe(string[] keys, Dictionary<string, string> known)
    {
        var parts = new string[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (!known.TryGetValue(keys[i], out var part))
                known[keys[i]] = part = Language.Get(keys[i]);
            parts[i] = part;
        }
        return string.Concat(parts);
    }

    static Entry Read(FileValue entry) => new(
        entry["levelDescription"].ListOrNone(key => key.Text()),
        entry["levelType"].Int(),
        entry["bossLevel"].Bool(),
        Level.GetIntArray(entry["scoreStars"]) ?? []);

    /// <param name="Description">The keys of the texts that make up the description, or null for none.</param>
    readonly record struct Entry(string[]? Description, int Type, bool Boss, int[] Stars);
}
