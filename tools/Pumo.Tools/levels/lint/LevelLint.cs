/*
 * Loads the path cards, the level index and the level files, and gives one sentence per problem,
 * so an empty result means that the content passes. Faults inside a path come from PathRules and
 * those inside a level from LevelRules. The loop also stores the elements of the levels, which the
 * closing checks read to find long absences. Arrays here count from 0, while levels and paths are
 * numbered from 1.
 */
namespace Pumo.Tools;

/// <summary>Checks every path and level file of the content, and what must hold between them.</summary>
static class LevelLint
{
    /// <summary>Every type, and every element once it is known, turns up in any this many levels.</summary>
    const int LongestAbsence = 300;

    [Lint("levels and paths")]
    public static IEnumerable<string> Problems()
    {
        var paths = PathCard.ReadAll();
        var index = MetaDataLevels.DeserializeLevelsDataFromJSON(null);
        Level[] levels = [.. index.Select((_, at) => MetaData.DeserializeLevelsFromJSON(at, null))];
        List<string> problems = [.. paths.SelectMany(path =>
            PathRules.Faults(path).Select(fault => $"path {path.Number}: {fault}"))];

        // A level whose path is missing keeps the default value here, so the absence check sees no
        // element in it.
        var elements = new Elements[levels.Length];
        foreach (var (at, level) in levels.Index())
        {
            // The number counts from 1; 0 or one past the end gives null here, not an exception.
            if (paths.ElementAtOrDefault(level.pathsNumbers - 1) is not { } path)
            {
                problems.Add($"level {at + 1}: there is no path {level.pathsNumbers}");
                continue;
            }
            var rules = new LevelRules(at + 1, index[at], level, path);
            elements[at] = rules.Elements;
            problems.AddRange(rules.Faults().Select(rule => $"level {at + 1} breaks the rule that {rule}"));
            if (at > 0 && levels[at - 1].pathsNumbers == path.Number)
                problems.Add($"level {at + 1} has the same path as the level before it");
        }

        return problems
            .Concat(paths.ExceptBy(levels.Select(level => level.pathsNumbers), path => path.Number)
                .Select(path => $"path {path.Number} is in no level"))
            .Concat(Enumerable.Range(LevelTypes.Time, 6)
                .SelectMany(type => Absences($"type {type}", 1, at => index[at].levelType == type)))
            .Concat(Curriculum.Introductions.SelectMany(first =>
                Absences($"{first.Element}", first.Level, at => elements[at].HasFlag(first.Element))));
    }

    static IEnumerable<string> Absences(string what, int from, Func<int, bool> isAtIndex)
    {
        // Both ends of the range count as sightings, so a late first or an early last appearance
        // shows as a gap too. For a type seen at 250 and 600, the gaps from level 1 are 249 and
        // 350, and only the second is reported.
        int[] seen = [from, .. Enumerable.Range(from, Curriculum.Levels - from + 1).Where(level => isAtIndex(level - 1)),
            Curriculum.Levels];
        return seen.Zip(seen.Skip(1)).Where(gap => gap.Second - gap.First > LongestAbsence)
            .Select(gap => $"{what} is missing between levels {gap.First} and {gap.Second}");
    }
}
