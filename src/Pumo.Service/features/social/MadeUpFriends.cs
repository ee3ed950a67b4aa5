namespace Pumo.Service;

/// <summary>
/// The made-up players of the cast who keep every account company as friends. Each one's progress follows from the date alone, so that boards move
/// between visits and read the same for the same day. Their ids hold "Fake", by which the game knows them.
/// </summary>
static class MadeUpFriends
{
    public const string IdPrefix = "pumoFake";
    const int LastLevel = 2180, FriendsEach = 6;
    static readonly DateTime Start = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    const int Members = 40;

    public static int Count => Members;

    public static string Id(int member) => member is >= 0 and < Members ? Ids[member] : $"{IdPrefix}{member:00}";

    /// <summary>Made once: every board and every list of friends names them.</summary>
    static readonly string[] Ids = [.. Enumerable.Range(0, Members).Select(member => $"{IdPrefix}{member:00}")];

    public static bool IsCast(string id) => Member(id) >= 0;

    /// <summary>Each member has a name of its own, so that no two of an account's friends share one.</summary>
    public static string Name(string id) => Member(id) is >= 0 and var member ? Cast.NameAt(member) : "";

    /// <summary>The made-up friends of an account: always the same few.</summary>
    public static IEnumerable<string> FriendsOf(string account) =>
        Enumerable.Range(0, FriendsEach).Select(i => Id((int)(Hash(account, i) % Members))).Distinct();

    /// <summary>Levels passed on a day: each member started at a level of its own and keeps a pace of its own.</summary>
    public static int LevelsPassed(string id, DateTime utcNow)
    {
        var member = Member(id);
        if (member < 0)
            return 0;
        var days = Math.Max(0, (utcNow - Start).TotalDays);
        var (start, pace) = (5 + (int)(Hash(id, 1) % 120), 0.5 + Hash(id, 2) % 30 / 10.0);
        return Math.Min(LastLevel, start + (int)(days * pace));
    }

    /// <summary>A best score of a few tens of thousands, in tens, as the game's levels give them.</summary>
    /// <summary>From 0 to 1: how slowly this player goes through an arena, the same for every arena.</summary>
    public static double ArenaPace(string id) => Hash(id, 3) % 100 / 100.0;

    public static int Score(string id, int level) => 12_000 + (int)(Hash(id, 1000 + level) % 3200) * 10;

    /// <summary>The sum of the member's scores of its first levels, worked out once: every board asks for every member's.</summary>
    public static long Total(string id, int levels) =>
        Totals.GetOrAdd((id, levels), static key => Enumerable.Range(1, key.Levels).Sum(level => (long)Score(key.Id, level)));

    /// <summary>At most one for each member and number of levels.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Id, int Levels), long> Totals = new();

    static int Member(string id) =>
        id.StartsWith(IdPrefix, StringComparison.Ordinal) && int.TryParse(id.AsSpan(IdPrefix.Length), out var member)
            && member >= 0 && member < Members && Id(member) == id
            ? member
            : -1;

    /// <summary>FNV-1a, so that the cast is the same on every machine and in every run.</summary>
    static uint Hash(string text, int salt)
    {
        var hash = 2166136261u ^ (uint)salt;
        foreach (var letter in text)
            hash = (hash ^ letter) * 16777619u;
        return hash ^ (hash >> 15);
    }
}
