namespace Pumo.Game;

// The player's daily quests and the quests that events hand out.
public static partial class myUser
{
    public const int numberOfActiveQuests = 3;
    const int StoredEventQuests = 2;

    public static List<Quest> MyQuests = [];
    public static int QuestsVersion = GameSettings.questDefaultVersioin;

    /// <summary>By index in <see cref="MyQuests"/>: the date text of the end of the hold.</summary>
    public static Dictionary<int, string> questsOnHold = [];

    public static List<EventQuest> EventQuests = [];

    public static List<EventQuest> EventQuestsSaveData =>
    [
        .. EventQuests,
        .. Enumerable.Range(0, Math.Max(0, StoredEventQuests - EventQuests.Count)).Select(_ => new EventQuest()),
    ];

    public static void RemoveCustomQuest(int id) => EventQuests.RemoveAll(quest => (int)quest.Id == id);

    public static void MarkQuestCompleted(int id)
    {
        foreach (var quest in EventQuests.Where(quest => (int)quest.Id == id && quest.State == QuestState.InProgress))
            (quest.State, quest.ExpirationDate) =
                (QuestState.ReadyForClaim, Clock.Now.AddDays(GameSettings.QuestExpirationInDays));
    }

    public static void UpdateQuests() =>
        EventQuests.RemoveAll(quest => quest.State == QuestState.ReadyForClaim && quest.ExpirationDate < Clock.Now);

    /// <summary>The quests that ask for gold to be spent count it.</summary>
    [WalletHook]
    static void CountGoldQuest(int gold) => Quests.CheckQuests("gold", gold);
}
