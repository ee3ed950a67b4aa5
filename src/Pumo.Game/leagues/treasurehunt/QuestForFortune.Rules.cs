namespace Pumo.Game;

public sealed partial class QuestForFortune
{
    [NotBuilt]
    public bool IsActive() => false;

    /// <summary>An event level that is still to be won, whatever the state of the event.</summary>
    public bool IsLevelEligible(int level) =>
        myUser.IsRegularGameMode() && UserData.CurrentLevelTries.ContainsKey(level)
        && !UserData.CompletedLevelTries.ContainsKey(level);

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
