namespace Pumo.Game;

/// <summary>Which levels lie in which part of the map. Parts count from 1, level indices from 0.</summary>
public static class MapParts
{
    public const int StarsPerLevel = 3;

    public static int Count => GameSettings.mapLevelParts.Count;

    public static int Of(int level) => GameSettings.mapLevelParts.FindLastIndex(end => level >= end) + 2;

    public static int FirstLevel(int part) => part < 2 ? 0 : End(part - 1);

    /// <summary>The number of passed levels at which the part is finished.</summary>
    public static int End(int part) => GameSettings.mapLevelParts[part - 1];

    public static int LevelsIn(int part) => End(part) - FirstLevel(part);

    /// <summary>The stars that the player's best score on a level is worth; none for a level not passed.</summary>
    public static int StarsWon(int level)
    {
        if (!myUser.LevelsScores.TryGetValue(level + 1, out int score))
            return 0;

        return MetaData.allLevels[level].scoreStars.Take(StarsPerLevel).TakeWhile(needed => score >= needed).Count();
    }
}
