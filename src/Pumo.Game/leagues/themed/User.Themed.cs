namespace Pumo.Game;

// The keys of the saved profile that hold the themed event.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> ThemedKeys() =>
    [
        ("ThemedEvent", static (user, key, pass) => pass.Embedded(key, ref user.ThemedEvent, ref myUser.userThemedEvent)),
    ];

    [NewProfile]
    void NewThemedEvent() => ThemedEvent = new();
}
