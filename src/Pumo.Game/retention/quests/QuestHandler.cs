namespace Pumo.Game;

/// <summary>The rows of the daily quests inside a popup.</summary>
public sealed class QuestHandler : Component
{
    /// <summary>Until the rows can be drawn, a popup shows its other contents in their place.</summary>
    [NotBuilt]
    public static bool HasRows => false;

    [NotBuilt]
    public void FillQuest(int numOfQuests) { }

    [NotBuilt]
    public void RefreshQuest() { }
}
