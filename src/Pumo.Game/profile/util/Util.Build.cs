namespace Pumo.Game;

// The build switches. The game follows the rules of the Android store build on every machine.
public static partial class Util
{
    public static Store GetPlayingStore() => Store.GooglePlay;

    public static bool IsGooglePlayStore() => GetPlayingStore() == Store.GooglePlay;

    public static bool IsAndroid() => true;

    public static bool HasAdvertisments() => true;

    public static bool IsWebGL() => false;

    public static bool IsFacebook() => false;

    public static bool IsLevelEditor() => false;

    public static bool IsEditor() => false;

    public static bool IsIOS() => false;

    public static bool IsAmazon() => false;

    public static bool IsXiaomi() => false;

    public static bool IsStandalone() => false;

    public static bool IsUWP() => false;
}
