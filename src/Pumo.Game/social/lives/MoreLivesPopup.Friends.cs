namespace Pumo.Game;

// The lives popup's log-in that brings the free starter pack.
public sealed partial class MoreLivesPopup
{
    public partial void FreeStarterWithFBConnectButtonAction()
    {
        var social = SingletoneFacebook.fbInstance;
        social.CallFBLoginAndroid(social.FacebookLoginCallbackFreeStarterPack);
    }
}
