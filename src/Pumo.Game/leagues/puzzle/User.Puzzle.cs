/*
 * Ties each saved key to two places: the field of the saved User and the live value in myUser.
 * Both go by reference, so the pass decides which way the value travels.
 */
namespace Pumo.Game;

// The keys of the saved profile that hold the seasonal puzzle.
public sealed partial class User
{
    /// <summary>
    /// The strings name the values in stored profiles, so renaming one would cut players off from
    /// what they have saved.
    /// </summary>
    [ProfileKeys]
    static IEnumerable<(string, KeyPass)> PuzzleKeys() =>
    [
        ("PuzzleEventStart", static (user, key, pass) => pass.Date(key, ref user.puzzleEventStart, ref myUser.PuzzleEventStart)),
        ("PuzzleCounter", static (user, key, pass) => pass.Value(key, ref user.puzzleCounter, ref myUser.PuzzleCounter)),
        ("PuzzlePresentsCollected", static (user, key, pass) =>
            pass.Value(key, ref user.puzzlePresentsCollected, ref myUser.PuzzlePresentsCollected)),
        ("LastPuzzleType", static (user, key, pass) => pass.Value(key, ref user.lastPuzzleType, ref myUser.LastPuzzleType)),
        ("PuzzleVersion", static (user, key, pass) => pass.Value(key, ref user.puzzleVersion, ref myUser.PuzzleVersion)),
    ];
}
