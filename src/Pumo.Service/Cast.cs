namespace Pumo.Service;

/// <summary>
/// The made-up players who share the boards with real ones. Each is a number: their name and their progress follow from it and
/// from the date by a fixed rule, so a board moves between visits and is the same for the same date on every machine.
/// </summary>
static class Cast
{
    static readonly string[] Names =
    [
        "Ada", "Bruno", "Celia", "Dario", "Elsa", "Farid", "Greta", "Hugo", "Ines", "Jonas", "Kira", "Leon", "Mila", "Nico",
        "Olga", "Pablo", "Quinn", "Rosa", "Sami", "Tilda", "Umar", "Vera", "Wim", "Xenia", "Yusuf", "Zoe", "Aiko", "Bodhi",
        "Carmen", "Dov", "Emeka", "Freya", "Goran", "Hana", "Ivo", "Juno", "Kofi", "Lena", "Mateo", "Nadia", "Oskar", "Priya",
        "Rafa", "Sunny", "Teo", "Ulla", "Viggo", "Wren", "Yara", "Zeki",
    ];

    /// <summary>How many names there are.</summary>
    public static int Count => Names.Length;

    /// <summary>A name for a real player, who sends none: the same one every time for the same device.</summary>
    public static string NameOf(string device) => Names[(int)(Hash(device) % (ulong)Names.Length)];

    /// <summary>A number that stands for a text, the same on every machine and in every run.</summary>
    public static long SeedOf(ReadOnlySpan<char> text) => (long)(Hash(text) >> 1);

    /// <summary>A name by its place in the list, which wraps round: places that differ by less than the list's length differ in name.</summary>
    public static string NameAt(int place) => Names[((place % Names.Length) + Names.Length) % Names.Length];

    /// <summary>
    /// Names for the rows of one board, all different while the board has no more rows than there are names: each row keeps
    /// the name it asks for while that is free, else takes the next free one after it in the list.
    /// </summary>
    public static string[] Apart(IReadOnlyList<string> wanted)
    {
        // The list's names are taken by their places; a name from outside it, which no step reaches, by itself.
        var taken = new bool[Names.Length];
        HashSet<string>? others = null;
        var names = new string[wanted.Count];
        for (int row = 0; row < wanted.Count; row++)
        {
            string name = wanted[row];
            int place = Array.IndexOf(Names, name), at = Math.Max(0, place);
            for (int step = 1; (place >= 0 ? taken[place] : others?.Contains(name) == true) && step <= Names.Length; step++)
                name = Names[place = (at + step) % Names.Length];
            if (place >= 0)
                taken[place] = true;
            else
                (others ??= []).Add(name);
            names[row] = name;
        }
        return names;
    }

    /// <summary>The name of the made-up player of that number.</summary>
    public static string NameOf(long member) => Names[(int)(Mix((ulong)member) % (ulong)Names.Length)];

    /// <summary>
    /// What a made-up player has scored by <paramref name="now"/> in a contest that began at <paramref name="start"/>: a
    /// steady pace of their own, from <paramref name="perDayLeast"/> to <paramref name="perDayMost"/> a day, each hour's share
    /// added as the hour passes.
    /// </summary>
    public static int ScoreAt(long member, long contest, DateTime start, DateTime now, int perDayLeast, int perDayMost)
    {
        double hours = Math.Max(0, (now - start).TotalHours);
        double pace = perDayLeast + (perDayMost - perDayLeast) * Unit(Mix((ulong)member ^ Mix((ulong)contest)));
        return (int)(pace * Math.Floor(hours) / 24);
    }

    /// <summary>0 up to but not including 1.</summary>
    static double Unit(ulong bits) => (bits >> 11) / (double)(1UL << 53);

    static ulong Hash(ReadOnlySpan<char> text)
    {
        ulong hash = 14695981039346656037;
        foreach (char letter in text)
            hash = (hash ^ letter) * 1099511628211;
        return Mix(hash);
    }

    static ulong Mix(ulong bits)
    {
        bits += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
