namespace Pumo.Game;

// The keys of the saved profile that hold the arena.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> ArenaKeys() =>
    [
        ("Arena", static (user, key, pass) => pass.Value(key, ref user.arena, ref myUser.arena, StoredForms.Arena)),
    ];

    [NewProfile]
    void NewArena() => arena = new();
}
