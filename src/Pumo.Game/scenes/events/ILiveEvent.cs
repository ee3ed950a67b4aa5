namespace Pumo.Game;

/// <summary>
/// What the level result and the map ask of a live event, whether it is played on the map's levels or on a map of its own.
/// The event's record in the profile keeps its state; this says how the moments that all events share reach it.
/// </summary>
public interface ILiveEvent
{
    /// <summary>The key of its record in the saved profile, or the start of its keys where it keeps several.</summary>
    string SaveKey { get; }

    /// <summary>It runs now: its levels count and its pins show.</summary>
    bool IsActive { get; }

    /// <summary>The level in play is one of its own map's.</summary>
    bool IsPlaying => false;

    /// <summary>Keeps a level won on its own map, in place of the main map's save.</summary>
    void SaveWonLevel(LevelCompletePopup result) { }

    /// <summary>Takes a level of the main map that the player has just won. An event that counts none ignores it.</summary>
    void LevelCompleted(int level) { }

    /// <summary>Marks its levels on the map, and says whether it did. An event without pins marks none.</summary>
    bool Pin(Map map) => false;
}
