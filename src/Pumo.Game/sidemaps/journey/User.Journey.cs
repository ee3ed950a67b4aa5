namespace Pumo.Game;

// The keys of the saved profile that hold the journey and its scrapbook.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> JourneyKeys() =>
    [
        ("AroundTheWorld", static (user, key, pass) =>
            pass.Embedded(key, ref user.AroundTheWorld, ref myUser.aroundTheWorldEvent)),
        ("Scrapebook", static (user, key, pass) => pass.Embedded(key, ref user.Scrapebook, ref myUser.scrapebook)),
    ];

    [NewProfile]
    void NewJourney() => (AroundTheWorld, Scrapebook) = (new(), new());
}
