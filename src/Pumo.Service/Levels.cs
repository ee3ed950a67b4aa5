using System.Text.Json;

namespace Pumo.Service;

/// <summary>
/// The levels of the game, as the service judges what a player may claim of them: it carries the game's index of levels, whose
/// star scores the level generator sets from what its bot reached.
/// </summary>
static class Levels
{
    /// <summary>
    /// A level gives at most this many times its top star score: the top star is a little above what the bot reaches in the best
    /// 15% of its wins, and a person's boosters and super balls add to that. So the most of every level together stays far
    /// below what a 32-bit total holds.
    /// </summary>
    const int TopStarTimes = 3;

    static readonly Lazy<int[]> TopStars = new(Read);

    /// <summary>How many levels there are: a level is numbered from 1 to this.</summary>
    public static int Count => TopStars.Value.Length;

    /// <summary>The most that one play of the level can score.</summary>
    public static long MostScore(int level) => level is >= 1 and var known && known <= Count ? (long)TopStars.Value[level - 1] * TopStarTimes : 0;

    /// <summary>What every level together can score at most, by which totals are bounded.</summary>
    public static long MostTotal => TopStars.Value.Sum(top => (long)top * TopStarTimes);

    static int[] Read()
    {
        using var stream = typeof(Levels).Assembly.GetManifestResourceStream("Levels/levelsData.json")
            ?? throw new InvalidOperationException("The service was built without the index of levels.");
        using var index = JsonDocument.Parse(stream);
        var tops = new List<int>();
        while (index.RootElement.TryGetProperty($"level{tops.Count + 1}", out var level))
            tops.Add(level.GetProperty("scoreStars").EnumerateArray().Max(star => star.GetInt32()));
        return [.. tops];
    }
}
