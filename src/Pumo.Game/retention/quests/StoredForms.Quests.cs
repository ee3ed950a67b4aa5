namespace Pumo.Game;

// How the daily quests are kept in the saved profile.
static partial class StoredForms
{
    public static readonly StoredForm<List<Quest>> QuestList = new(
        (text, key, quests) => text.AddObjects(key, quests, static (quest, members) => quest.ConvertQuestToDict(members)),
        stored => stored.AsList<JsonMap>().ConvertAll(Quest.FromDict));
}
