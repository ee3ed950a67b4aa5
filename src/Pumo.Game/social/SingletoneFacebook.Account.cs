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

    /// <summary>Without the network nobody is logged in, so the player keeps company with the made-up friends.</summary>
    public void StartInit()
    {
        if (myUser.ListFBUFrindsUsingApp.Count == 0)
            SetRandomFriends();
    }

    [NotBuilt]
    public void MobileInviteFriends() { }

    [NotBuilt]
    public void SendKeyRequestToFriends() { }

    [NotBuilt]
    public void SendLifeToFriends(List<string> friendIds) { }

    [NotBuilt]
    public void SendLifeToOneFriend(Node row, Message message) { }

    [NotBuilt]
    public void SendKeyToOneFriend(Node row, Message message) { }

    [NotBuilt]
    public bool IsFbInitialized() => false;
}
