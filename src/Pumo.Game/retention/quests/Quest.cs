namespace Pumo.Game;

/// <summary>A daily quest: a goal of some kind, the progress towards it, and its reward.</summary>
public sealed partial class Quest
{
    /// <summary>The kind, such as "pop_balls".</summary>
    public string questText = "";

    public int questCount;
    public int completedCount;
    public string ballType = "";
    public bool banned;
    public string reward = "";
    public int rewardCount;
    public int boosterType;
    public bool isActive;
    public bool completed;

    /// <summary>Names the quest in the package text of its gold.</summary>
    public string GetQuestID() => questText + questCount.AsText();

    public override string ToString() =>
        $"text: {questText}, count: {questCount.AsText()}, completedCount: {completedCount.AsText()}, isActive: {isActive.AsText()}, completed: {completed.AsText()}";

    public static Quest FromDict(JsonMap stored) => new()
    {
        questText = stored.Get<string>("QuestText"),
        questCount = stored.Get<int>("QuestCount"),
        completedCount = stored.Get<int>("CompletedCount"),
        banned = stored.Get<bool>("Banned"),
        ballType = stored.Get<string>("BallType"),
        reward = stored.Get<string>("Reward"),
        rewardCount = stored.Get<int>("RewardCount"),
        boosterType = stored.Get<int>("BoosterType"),
        isActive = stored.Get<bool>("IsActive"),
        completed = stored.Get<bool>("Completed"),
    };

    /// <summary>Writes the quest's stored form into the saved game's text, its numbers and flags as texts.</summary>
    public void ConvertQuestToDict(JsonText.ObjectWriter stored)
    {
        stored.Add("QuestText", questText);
        stored.AddAsText("QuestCount", questCount);
        stored.AddAsText("CompletedCount", completedCount);
        stored.AddAsText("Banned", banned);
        stored.Add("BallType", ballType);
        stored.Add("Reward", reward);
        stored.AddAsText("RewardCount", rewardCount);
        stored.AddAsText("BoosterType", boosterType);
        stored.AddAsText("IsActive", isActive);
        stored.AddAsText("Completed", completed);
    }
}
