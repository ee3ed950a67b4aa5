namespace Pumo.Game;

// The arena's record.
public static partial class myUser
{
    public static Arena arena = new();
}
