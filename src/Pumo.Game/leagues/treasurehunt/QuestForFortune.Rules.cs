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
}
