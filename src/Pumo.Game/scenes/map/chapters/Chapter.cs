namespace Pumo.Game;

/// <summary>One part of the map as the chapters popup shows it. Its level numbers count from 1.</summary>
public sealed record Chapter(int chapterNumber, int lvlCapBottom, int lvlCapTop, bool locked)
{
    /// <summary>Counted up to the first level that has no score.</summary>
    public int starsCount { get; } = locked ? 0 : CalcStarsForChapter(lvlCapBottom - 1, lvlCapTop);

    public int MostStars => (lvlCapTop - lvlCapBottom + 1) * MapParts.StarsPerLevel;

    public string chapterDescription => $"{Language.Get("levels")} {lvlCapBottom} - {lvlCapTop}";

    public string Heading => Language.Get("chapter_n").Replace("[n]", $"{chapterNumber}", StringComparison.Ordinal);

    public string Name => Language.Get("chapter_name_" + chapterNumber);

    public static Chapter Of(int part) =>
        new(part, MapParts.FirstLevel(part) + 1, MapParts.End(part), CheckIfChapterLocked(part));

    static bool CheckIfChapterLocked(int part) =>
        part > 1 && (myUser.LevelsScores.Count < MapParts.FirstLevel(part) || myUser.IsGateInThisPart(part - 1));

    static int CalcStarsForChapter(int firstIndex, int endIndex) => Enumerable.Range(firstIndex, endIndex - firstIndex)
        .TakeWhile(level => myUser.LevelsScores.ContainsKey(level + 1))
        .Sum(MapParts.StarsWon);
}
