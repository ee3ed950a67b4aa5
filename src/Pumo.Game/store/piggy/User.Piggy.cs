/*
 * Lists the piggy values that the profile keeps. Each entry has a key and a pass that gets both
 * the user's field and the matching static of myUser by reference, so the pass can write to either
 * side.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the piggy bank.
public sealed partial class User
{
    /// <summary>
    /// A key can differ from its field: PiggyBoughtBefore holds piggyWasBought.
    /// </summary>
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> PiggyKeys() =>
    [
        ("PiggyProgress", static (user, key, pass) => pass.Value(key, ref user.piggyProgress, ref myUser.PiggyProgress)),
        ("PiggyState", static (user, key, pass) => pass.Value(key, ref user.piggyState, ref myUser.PiggyState)),
        ("PiggyTimer", static (user, key, pass) => pass.Date(key, ref user.piggyTimer, ref myUser.PiggyTimer)),
        ("PiggyLevelActivated", static (user, key, pass) =>
            pass.Value(key, ref user.piggyLevelActivated, ref myUser.PiggyLevelActivated)),
        ("PiggyApocalypse", static (user, key, pass) => pass.Date(key, ref user.piggyApocalypse, ref myUser.PiggyApocalypse)),
        ("PiggyBoughtBefore", static (user, key, pass) => pass.Value(key, ref user.piggyWasBought, ref myUser.PiggyWasBought)),
    ];
}
