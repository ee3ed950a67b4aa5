namespace Pumo.Game;

public enum QuestId
{
    None,
    Puzzle,
    Arena,
}

public enum QuestState
{
    Inactive,
    InProgress,
    ReadyForClaim,
}

/// <summary>A quest that belongs to an event.</summary>
public sealed class EventQuest
{
    public QuestId Id;
    public QuestState State;
    public DateTime ExpirationDate;
    public string Reward = "";
}
