/*
 * Adds the account's entries to the settings and keeps them true to the log-in state. CheckFB
 * writes to the label and buttons that ConnectEntry and AccountEntry bind, so both have to be
 * built before CheckConnection or a network event calls it.
 */
namespace Pumo.Game;

// The settings' entries of the network: the player's name, connecting or logging out, and the account's page.
public sealed partial class SettingsPopup
{
    Label fbText = null!;
    Button fbLogOutButton = null!;
    Node accountButton = null!;

    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    [SettingsPart]
    Node NameEntry() => Entry(Glyph.Edit, "change_name", () => Popups.ShowEnterNamePopup());

    [SettingsPart]
    Node ConnectEntry() => Entry(Glyph.Friends, "connect", SocialButtonClicked, Tone.Blue)
        .Bind(out fbLogOutButton).Bind(out fbText).ShownFor(PopupType.FBConnect);

    /// <summary>The social network's page of the account, while the player is signed in.</summary>
    [SettingsPart]
    Node AccountEntry()
    {
        var entry = Entry(Glyph.Person, "add_friend_title", () => HandOver(AddFriendSheet.Show), Tone.Blue).Bind(out accountButton);
        // The entry is hidden and not left out, because CheckFB needs the node to show it after a
        // later log-in.
        return Social.IsFbLoggedIn() ? entry : entry.Hidden();
    }

    [SettingsPart]
    void CheckConnection()
    {
        fbLogOutButton.Interactable = Social.IsFbInitialized() && Loading.CheckInternetConnectivity();
        CheckFB();
    }

    [SettingsPart]
    void FollowLogin()
    {
        Social.delegateLogIn += CheckFB;
        Social.delegateLogOut += CheckFB;
    }

    /// <summary>
    /// This has to mirror FollowLogin, or the network would go on calling CheckFB on a closed
    /// popup.
    /// </summary>
    [SettingsPart]
    void UnfollowLogin()
    {
        Social.delegateLogIn -= CheckFB;
        Social.delegateLogOut -= CheckFB;
    }

    void CheckFB()
    {
        fbText.Text = Language.Get(Social.IsFbLoggedIn() ? "log_out" : "connect");
        // Without an account, the device's own id is shown in its place.
        fbId.Text = Social.IsFbLoggedIn() ? myUser.FBID : myUser.DeviceID;
        accountButton.Active = Social.IsFbLoggedIn();
    }

    void SocialButtonClicked()
    {
        if (Social.IsFbLoggedIn())
        {
            Popups.ShowLogOutPopup();
            return;
        }

        Social.CallFBLoginAndroid(null);
        PlayOut();
    }
}
