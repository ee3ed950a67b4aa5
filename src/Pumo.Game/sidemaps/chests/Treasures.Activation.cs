namespace Pumo.Game;

// Whether the server's offer of a chests event is taken.
public partial class Treasures
{
    /// <param name="firstLevel">Counted from the player's next level, as is the last.</param>
    public static bool CheckActivation(int dbVersion, int firstLevel, int lastLevel)
    {
        var held = myUser.TreasureChests;
        if (held.version >= dbVersion || held.state == TreasureChests.State.ACTIVE || !CheckAvailableLevels(firstLevel, lastLevel))
            return false;
        QuestsSidebar.ChestsAvailableButNotHighEnoughLevel = true;
        return myUser.LevelsPassed >= GameSettings.chestsUnlockLevel;
    }

    /// <summary>The chests must stand in the part of the map that the player is in, and on levels that exist.</summary>
    public static bool CheckAvailableLevels(int firstLevel, int lastLevel)
    {
        var next = myUser.LevelsPassed;
        return MapParts.Of(next + firstLevel) == MapParts.Of(next) && next + lastLevel < MetaData.GetNumberOfAllLevels();
    }
}
