/*
 * Pairs each quest key, by ref, with a field of the profile object and its live counterpart in
 * myUser, and gives a new profile the default quests.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the daily quests.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> QuestsKeys() =>
    [
        ("MyQuests", static (user, key, pass) => pass.Value(key, ref user.MyQuests, ref myUser.MyQuests, StoredForms.QuestList)),
        ("QuestsVersion", static (user, key, pass) => pass.Value(key, ref user.QuestsVersion, ref myUser.QuestsVersion)),
        ("QuestsOnHold", static (user, key, pass) => pass.Map(key, ref user.questsOnHold, ref myUser.questsOnHold)),
    ];

    [NewProfile]
    void NewQuests() => MyQuests = Quests.setDefaultQuests();
}
