/*
 * Makes a new User at each call, so callers never share one.
 */
namespace Pumo.Game;

// x
public sealed partial class User
{
    [NotBuilt]
    public static User ReturnDefaultUser() => new();
}
