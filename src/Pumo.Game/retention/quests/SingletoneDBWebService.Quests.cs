namespace Pumo.Game;

// The daily quests that the service hands out, and the version that says when to ask for them again.
public sealed partial class SingletoneDBWebService
{
    public void GetQuestsList(int version) => Run(WSGetQuestsList(version));

    /// <summary>
    /// Keeps the quests that are under way or done, and adds the server's as candidates. A quest that asks for nothing or
    /// gives less than nothing ends the list there. The version is kept only with its list, so a failed fetch is tried
    /// again, and the holds follow their quests to their new places.
    /// </summary>
    public Routine WSGetQuestsList(int version) => Request("GetQuestsList", [], answer =>
    {
        var arrived = answer.Rows().Select(ServerQuest).TakeWhile(quest => quest is not null).Select(quest => quest!).ToList();
        var held = myUser.questsOnHold
            .Where(hold => hold.Key >= 0 && hold.Key < myUser.MyQuests.Count)
            .Select(hold => (Quest: myUser.MyQuests[hold.Key], End: hold.Value))
            .ToList();
        myUser.MyQuests.RemoveAll(quest => !quest.isActive && quest.completedCount < quest.questCount);
        myUser.questsOnHold = held
            .Select(hold => (Index: myUser.MyQuests.IndexOf(hold.Quest), hold.End))
            .Where(hold => hold.Index >= 0)
            .ToDictionary(hold => hold.Index, hold => hold.End);
        myUser.MyQuests.AddRange(arrived);
        myUser.QuestsVersion = Math.Max(myUser.QuestsVersion, version);
        questsVersionAsked = 0;
    }, onFailure: () => questsVersionAsked = 0);

    /// <summary>The version that a fetch under way brings, so that a setting given twice asks once.</summary>
    static int questsVersionAsked;

    [ServiceSetting("questsVersion")]
    public static void SettingsSetQuestsVersion(object? data)
    {
        var version = data.As<int>();
        if (version <= Math.Max(myUser.QuestsVersion, questsVersionAsked))
            return;
        questsVersionAsked = version;
        Instance.GetQuestsList(version);
    }

    static Quest? ServerQuest(JsonMap row)
    {
        var (count, rewardCount) = (row.Get<int>("QuestCount"), row.Get<int>("RewardCount"));
        if (count < 1 || rewardCount < 0)
            return null;
        return new Quest
        {
            questText = row.Get<string>("QuestText"),
            questCount = count,
            reward = row.Get<string>("Reward"),
            rewardCount = rewardCount,
            boosterType = row.Get<int>("BoosterType"),
        };
    }
}
