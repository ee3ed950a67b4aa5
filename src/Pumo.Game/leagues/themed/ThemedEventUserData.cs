namespace Pumo.Game;

/// <summary>The player's progress in the themed event.</summary>
public sealed partial class ThemedEventUserData
{
    public EventLeaderboard Leaderboard = new();
    public bool WatchedTutorial;
    public int CandyCollected;

    /// <summary>Its keys are the event's levels.</summary>
    public Dictionary<int, bool> CompletedLevels = [];

    public List<int> HalloweenStickerIndexesCollected = [];
    public List<int> XmasStickerIndexesCollected = [];
    public List<int> SpecialCandiesWaitingToBeAdded = [];
    public int LevelCategory;
    public int LeaderboardPositionChange;
}
