namespace Pumo.Game;

public sealed partial class ThemedEvent
{
    public bool IsEventInFinalizationOrProgress() => State is ThemedEventState.IN_PROGRESS or ThemedEventState.FINALISATION;

    public bool IsLevelEligible(int level) =>
        State == ThemedEventState.IN_PROGRESS && myUser.IsRegularGameMode()
        && UserData.CompletedLevels.TryGetValue(level, out bool done) && !done;

    /// <summary>The index of the level's sticker; -1 for none.</summary>
    public int LevelHasSpecialCandy(int level) => specialCandyLevels?.GetValueOrDefault(level, -1) ?? -1;

    [NotBuilt]
    public void AddToScore(int candyCollected, int level) { }

    [NotBuilt]
    public void ThemedEventLevelCompleted(int level) { }

    [NotBuilt]
    public bool IsActive() => false;

    [NotBuilt]
    public int GetNextLevel() => 0;

    [NotBuilt]
    public void ActivateEvent() { }

    [NotBuilt]
    public void StartEndEvent() { }

    [NotBuilt]
    public void EndEvent() { }
}
