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

    /// <summary>Takes a level of the main map that the player has just won. An event that counts none ignores it.</summary>
    void LevelCompleted(int level) { }

    /// <summary>Marks its levels on the map, and says whether it did. An event without pins marks none.</summary>
    bool Pin(Map map) => false;
}
