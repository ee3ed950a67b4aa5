namespace Pumo.Game;

// The keys of the saved profile that hold the treasure chests.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> ChestsKeys() =>
    [
        ("TreasureChests", static (user, key, pass) =>
            pass.Value(key, ref user.TreasureChests, ref myUser.TreasureChests, StoredForms.Chests)),
    ];

    [NewProfile]
    void NewChests() => TreasureChests = Treasures.GetDefaultTreasureChests();
}
