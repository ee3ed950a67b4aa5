namespace Pumo.Game;

// What the popups around the level in play ask of the event that it is played for.
public partial interface ILiveEvent
{
    /// <summary>On the event's own map, a single lost level ends the whole run.</summary>
    bool IsOneLife => false;

    /// <summary>Opens the event's rules from the help button of the level's popups, or null where the level takes no part.</summary>
    Action? HowTo => null;
}
