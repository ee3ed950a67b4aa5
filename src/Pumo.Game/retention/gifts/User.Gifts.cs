namespace Pumo.Game;

// The keys of the saved profile that hold the unique event gift.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> GiftsKeys() =>
    [
        ("UniqueGiftData", static (user, key, pass) =>
            pass.Embedded(key, ref user.uniqueEventGiftData, ref myUser.userUniqueEventGiftData)),
    ];

    [NewProfile]
    void NewUniqueEventGift() => uniqueEventGiftData = new();
}
