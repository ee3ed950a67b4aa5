namespace Pumo.Game;

// The friends' way of opening a gate: they send its keys.
public sealed partial class UnlockGatePopup
{
    public partial void btnAskFriendForKey()
    {
        if (!Popups.RequireInternet())
            return;

        if (SingletoneFacebook.fbInstance.IsFbLoggedIn())
            SingletoneFacebook.fbInstance.SendKeyRequestToFriends();
        else
            SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
    }
}
