namespace Pumo.Game;

/// <summary>
/// What the level result, the fail popup, the map and its sidebar ask of a live event, whether it is played on the map's levels
/// or on a map of its own. The event's record in the profile keeps its state; this says how the moments that all events share
/// reach it. Every member has the answer of an event that takes no part in that moment, so an event says only what it does.
/// </summary>
public partial interface ILiveEvent
{
    /// <summary>The key of its record in the saved profile, or the start of its keys where it keeps several.</summary>
    string SaveKey { get; }

    /// <summary>It runs now: its levels count and its pins show.</summary>
    bool IsActive { get; }

    /// <summary>The level in play is one of its own map's.</summary>
    bool IsPlaying => false;

    /// <summary>
    /// The level, from 1, that the event has the player play next: on its own map for a side map, on the main map otherwise.
    /// Null when it has none, as when it does not run.
    /// </summary>
    int? NextLevel => null;

    /// <summary>Begins an event that is due to begin, and says whether it was due, even when it then found no room to run.</summary>
    bool Start() => false;

    /// <summary>Ends an event whose time is up, and says whether it did, with or without a popup.</summary>
    bool End() => false;

    /// <summary>The player has earned a reward of it that he has not been given yet.</summary>
    bool IsRewardOwed => false;

    /// <summary>Its check in the map's entering chains: starts, ends or pays it as due, and says whether it opened a popup.</summary>
    bool CheckEntering(Map map) => false;

    /// <summary>Its section in the map's sidebar, or null when it has none to show now.</summary>
    LiveEventSection? Section => null;

    /// <summary>
    /// The picture of what the level in play gathers for it, or null when it gathers nothing there. The level's one count of
    /// collectables is the event's whose picture this is.
    /// </summary>
    string? CollectableIcon => null;

    /// <summary>A lost or abandoned level loses what it gathered for the event, and the level's popups say so.</summary>
    bool LosesCollectablesOnFail => false;

    /// <summary>Takes what a won level gathered for it, before the level's result is saved.</summary>
    void TakeCollected(LevelCompletePopup result, int collected) { }

    /// <summary>Keeps a level won on its own map, in place of the main map's save.</summary>
    void SaveWonLevel(LevelCompletePopup result) { }

    /// <summary>Takes a level of the main map that the player has just won. An event that counts none ignores it.</summary>
    void LevelCompleted(int level) { }

    /// <summary>Takes a level that the player has just lost, from 1 on whichever map it was played.</summary>
    void LevelFailed(int level) { }

    /// <summary>
    /// Readies the retry of a level of its own map that the player has just lost, where its rules replace the main map's offers:
    /// true when the retry goes on without them, false when the event has ended and the player goes back to the map, and null
    /// where the level is not its own or the main map's rules hold. <paramref name="withoutLives"/> says that no life is left.
    /// </summary>
    bool? RetryFailed(bool withoutLives) => null;

    /// <summary>Marks its levels on the map, and says whether it did. An event without pins marks none.</summary>
    bool Pin(Map map) => false;
}
