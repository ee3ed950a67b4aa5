namespace Pumo.Game;

// The one-off gift that the server hands out for an event.
public static partial class myUser
{
    public static UniqueEventGiftData userUniqueEventGiftData = new();
}
