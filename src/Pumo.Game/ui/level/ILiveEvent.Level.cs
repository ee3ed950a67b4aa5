namespace Pumo.Game;

// What the popups around the level in play ask of the event that it is played for.
public partial interface ILiveEvent
{
    /// <summary>Takes the level, from 0 on the map in play, whose popup is about to open before it is played.</summary>
    void LevelChosen(int index) { }

    /// <summary>Opens its own warning in place of the popup that asks before the player leaves a level, and says whether it did.</summary>
    bool WarnsBeforeQuitting() => false;

    /// <summary>A lost level of its own map goes back to that map at once, without the fail popup.</summary>
    bool LeavesLostLevel => false;

    /// <summary>The player has chosen to play the level in play: the event readies its record before the level's scene loads.</summary>
    void LevelStarting() { }

    /// <summary>A level has cost a life, lost or left, even where it takes none while lives are unlimited.</summary>
    void LifeLost() { }

    /// <summary>Takes a level that starts, from 1 on the main map, whichever map it is played on.</summary>
    void LevelStarted(int level) { }

    /// <summary>On the event's own map, a single lost level ends the whole run.</summary>
    bool IsOneLife => false;

    /// <summary>Opens the event's rules from the help button of the level's popups, or null where the level takes no part.</summary>
    Action? HowTo => null;
}
