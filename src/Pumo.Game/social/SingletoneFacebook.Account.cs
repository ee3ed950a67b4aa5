namespace Pumo.Game;

// The link with the social network.
public partial class SingletoneFacebook
{
    [NotBuilt]
    public Action? delegateLogIn;

    [NotBuilt]
    public Action? delegateLogOut;

    [NotBuilt]
    public Action? delegatePumoFriendsLoaded;

    [NotBuilt]
    public Action? delegateAvatarLoaded;

    [NotBuilt]
    public void StartInit() { }

    [NotBuilt]
    public void MobileInviteFriends() { }

    [NotBuilt]
    public void SendKeyRequestToFriends() { }
}
