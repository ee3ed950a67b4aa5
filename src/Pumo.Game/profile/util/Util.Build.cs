namespace Pumo.Game;

// The build switches. The game follows the rules of the Android store build on every machine.
public static partial class Util
{
    /// <summary>Follows the rules of the web build on the social network instead. Only tests turn it on.</summary>
    internal static bool IsWebBuild { get; set; }

    public static Store GetPlayingStore() => Store.GooglePlay;

    public static bool IsGooglePlayStore() => GetPlayingStore() == Store.GooglePlay;

    public static bool IsAndroid() => true;

    public static bool HasAdvertisments() => true;

    public static bool IsWebGL() => IsWebBuild;

    public static bool IsFacebook() => IsWebBuild;

    public static bool IsLevelEditor() => false;

    public static bool IsEditor() => false;

    public static bool IsIOS() => false;

    public static bool IsAmazon() => false;

    public static bool IsXiaomi() => false;

    public static bool IsStandalone() => false;

    public static bool IsUWP() => false;
}
