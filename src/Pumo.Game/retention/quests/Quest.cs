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

    public JsonMap ConvertQuestToDict() => new()
    {
        ["QuestText"] = questText,
        ["QuestCount"] = questCount.AsText(),
        ["CompletedCount"] = completedCount.AsText(),
        ["Banned"] = banned.AsText(),
        ["BallType"] = ballType,
        ["Reward"] = reward,
        ["RewardCount"] = rewardCount.AsText(),
        ["BoosterType"] = boosterType.AsText(),
        ["IsActive"] = isActive.AsText(),
        ["Completed"] = completed.AsText(),
    };
}
