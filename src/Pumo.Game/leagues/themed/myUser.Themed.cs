namespace Pumo.Game;

// The themed event's record.
public static partial class myUser
{
    public static ThemedEvent userThemedEvent = new();
}
