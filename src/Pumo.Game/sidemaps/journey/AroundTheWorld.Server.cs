namespace Pumo.Game;

// What the server's definition of a trip fills.
public sealed partial class AroundTheWorld
{
    public const int Chests = 4;

    public AroundTheWorld()
    {
    }

    public AroundTheWorld(
        int version, Arena.ArenaState state, DateTime startDate, DateTime endDate, int durationInMinutes, List<int> levels,
        Dictionary<int, int> levelsScores, Chest[] chestsRewards, AroundTheWorldTownType townType,
        Dictionary<int, int> paperPlanesInLevel, AroundTheWorldData userData)
    {
        (Version, State, StartDate, EndDate, DurationInMinutes) = (version, state, startDate, endDate, durationInMinutes);
        (Levels, LevelsScores, ChestsRewards, TownType) = (levels, levelsScores, chestsRewards, townType);
        (PaperPlanesInLevel, UserData) = (paperPlanesInLevel, userData);
    }

    /// <summary>
    /// A newer trip is taken while the scrapbook still has a town to fill, and never in place of a trip that still owes the
    /// player its rewards.
    /// </summary>
    public static bool CheckActivation(AroundTheWorld held, int arenaVersion) =>
        GameSettings.aroundTheWorldActive
        && held.Version < arenaVersion
        && !held.IsOwingRewards()
        && myUser.LevelsPassed >= GameSettings.aroundTheWorldUnlockLevel
        && !myUser.scrapebook.AreAllTownsCompleted();
}
