namespace Pumo.Game;

// The friends who sent a gate its keys.
public static partial class Gates
{
    public static partial IEnumerable<Art?> KeyGiverPictures() => KeyGivers().Select(friend => friend.ProfilePictureSprite);

    /// <summary>The friends whose keys the player has accepted, in inbox order.</summary>
    static IEnumerable<FBUser> KeyGivers() => (myUser.ListOfReceivedMessages ?? [])
        .Where(message => message.messageType == "gateKeyAccepted")
        .Select(key => myUser.ListFBUFrindsUsingApp.Find(friend => friend.FBID == key.messageSender))
        .OfType<FBUser>();
}
