namespace Pumo.Game;

public enum AroundTheWorldTownType
{
    PARIS = 1,
    NEW_YORK,
    LONDON,
    MOSCOW,
    BEIJING,
    CAIRO,
}

/// <summary>A trip of ten levels to one town. Its lists are absent until the server has offered one.</summary>
public sealed partial class AroundTheWorld
{
    public int Version;
    public Arena.ArenaState State;
    public DateTime StartDate;
    public DateTime EndDate;
    public int DurationInMinutes;
    public List<int>? Levels;
    public Dictionary<int, int>? LevelsScores;
    public Chest[]? ChestsRewards;
    public AroundTheWorldTownType TownType;
    public Dictionary<int, int>? PaperPlanesInLevel;
    public AroundTheWorldData UserData = new();
}
