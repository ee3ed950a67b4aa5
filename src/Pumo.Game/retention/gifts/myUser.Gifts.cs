namespace Pumo.Game;

// The occasion's gift that the server announced.
public static partial class myUser
{
    public static UniqueEventGiftData userUniqueEventGiftData = new();
}
