/*
 * Ties the pumpkin counter, timer start and PumpkinAdWatched to their profile keys, each by the
 * user's field and its counterpart on myUser.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the arena's pumpkins.
public sealed partial class User
{
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> PumpkinsKeys() =>
    [
        ("PumpkinCounter", static (user, key, pass) => pass.Value(key, ref user.pumpkinCounter, ref myUser.PumpkinCounter)),
        ("PumpkinTimerStart", static (user, key, pass) =>
            pass.Date(key, ref user.pumpkinTimerStart, ref myUser.PumpkinTimerStart)),
        ("PumpkinAdWatched", static (user, key, pass) => pass.Value(key, ref user.pumpkinAdWatched, ref myUser.PumpkinAdWatched)),
    ];
}
