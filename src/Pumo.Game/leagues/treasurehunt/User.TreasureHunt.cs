namespace Pumo.Game;

// The keys of the saved profile that hold the treasure hunt.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> TreasureHuntKeys() =>
    [
        ("QuestForFortune", static (user, key, pass) =>
            pass.Embedded(key, ref user.QuestForFortune, ref myUser.questForFortuneEvent)),
    ];

    [NewProfile]
    void NewHunt() => QuestForFortune = new();
}
