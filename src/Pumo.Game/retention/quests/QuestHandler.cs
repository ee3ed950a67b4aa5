namespace Pumo.Game;

/// <summary>The rows of the daily quests inside a popup.</summary>
public sealed class QuestHandler : Component
{
    [NotBuilt]
    public void FillQuest(int numOfQuests) { }

    [NotBuilt]
    public void RefreshQuest() { }
}
