namespace Pumo.Game;

public sealed partial class ThemedEvent
{
    public bool IsEventInFinalizationOrProgress() => State is ThemedEventState.IN_PROGRESS or ThemedEventState.FINALISATION;

    [NotBuilt]
    public bool IsLevelEligible(int level) => false;

    [NotBuilt]
    public int LevelHasSpecialCandy(int level) => -1;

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
}
