namespace Pumo.Game;

/// <summary>The player's link with the social network.</summary>
public partial class SingletoneFacebook : Component
{
    const int BuiltInAvatars = 12;

    static SingletoneFacebook? instance;

    public bool pumoFriendsLoaded;

    public static SingletoneFacebook fbInstance => Singleton.Get(ref instance);

    [NotBuilt]
    public bool IsFbLoggedIn() => false;

    public Art? GetRandomAvatarImage() => Art.Get($"Avatars/avatar{Chance.Looks.Below(BuiltInAvatars)}");

    [NotBuilt]
    public void ShareOnFb(string url, string Title, string Description, string URLImage) { }

    [NotBuilt]
    public void CallFBLoginAndroid(Action? customCallback) => Kit.Toast(Language.Get("friends_unavailable"));

    [NotBuilt]
    public void FacebookLoginCallbackFreeStarterPack() { }
}
