/*
 * Passes the account's calls on to the SingletoneFacebook instance, which holds the state; nothing
 * is kept here.
 */
namespace Pumo.Game;

// The account, as the network holds it.
public static partial class NetworkAccount
{
    static SingletoneFacebook Network => SingletoneFacebook.fbInstance;

    public static partial Node ShownWithNetwork(this Node node) => node.ShownFor(PopupType.FBConnect);

    public static partial bool IsLoggedIn => Network.IsFbLoggedIn();

    public static partial void LogIn(Action<bool>? done) => Network.CallFBLoginAndroid(done);

    public static partial void Refresh() => Network.RefreshFromServer();

    public static partial void MakeUpFriends() => Network.SetRandomFriends();

    /// <summary>
    /// Turn it off with the same avatar that turned it on, or the event keeps hold of that avatar
    /// and goes on calling it.
    /// </summary>
    public static partial void FollowPicture(PlayerAvatar avatar, bool on)
    {
        if (on)
            Network.delegateAvatarLoaded += avatar.SetUserAvatar;
        else
            Network.delegateAvatarLoaded -= avatar.SetUserAvatar;
    }
}
