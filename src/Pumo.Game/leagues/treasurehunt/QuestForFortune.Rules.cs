namespace Pumo.Game;

public sealed partial class QuestForFortune
{
    [NotBuilt]
    public bool IsActive() => false;

    [NotBuilt]
    public bool IsLevelEligible(int level) => false;

    [NotBuilt]
    public void AddTryToLevel(int level) { }

    [NotBuilt]
    public void QuestForFortuneLevelCompleted(int level) { }

    [NotBuilt]
    public bool IsEventInFinalizationOrProgress() => false;

    [NotBuilt]
    public int GetNextLevel() => 0;

    [NotBuilt]
    public void ActivateEvent() { }

    [NotBuilt]
    public void StartEndEvent() { }

    [NotBuilt]
    public void ResetEventData() { }
}
