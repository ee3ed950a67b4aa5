namespace Pumo.Game;

// The title's button to the network: it connects, or logs out once connected, and says which.
public sealed partial class Play
{
    public partial void ConnectToFB()
    {
        if (SingletoneFacebook.fbInstance.IsFbLoggedIn())
            Popups.ShowLogOutPopup();
        else
            SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
    }

    /// <summary>The gold is there while no account was ever linked; signed in, the button logs out, and says so.</summary>
    [TitleStep]
    void CheckFb()
    {
        uiFBConnectGoldPrize.Active = myUser.FBID == "0" && !Util.IsIOS();
        fbConnectLE.Text = Language.Get(SingletoneFacebook.fbInstance.IsFbLoggedIn() ? "log_out" : "connect");
    }

    void FBLogOut() => fbConnectLE.Text = Language.Get("connect");

    [TitleStep]
    void FollowLogin()
    {
        SingletoneFacebook.fbInstance.delegateLogIn += CheckFb;
        SingletoneFacebook.fbInstance.delegateLogOut += FBLogOut;
    }

    [TitleStep]
    void UnfollowLogin()
    {
        SingletoneFacebook.fbInstance.delegateLogIn -= CheckFb;
        SingletoneFacebook.fbInstance.delegateLogOut -= FBLogOut;
    }
}
