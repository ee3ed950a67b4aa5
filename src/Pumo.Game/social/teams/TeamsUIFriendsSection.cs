namespace Pumo.Game;

/// <summary>The friends who play, for a player who is signed in; the way to sign in for one who is not.</summary>
public sealed class TeamsUIFriendsSection : Component
{
    const float PassSeconds = 1, RowSeconds = 0.001f;

    public Node connectRoot = null!, friendsRoot = null!, friendsRootList = null!;
    public TeamsPopup teamsPopup = null!;
    public readonly List<string> filledPumoFriends = [];

    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    public void SetRoots()
    {
        var loggedIn = Social.IsFbLoggedIn();
        (connectRoot.Active, friendsRoot.Active) = (!loggedIn, loggedIn);
        if (loggedIn)
            FillFriendsList();
    }

    public void FillFriendsList()
    {
        StopJobs();
        Run(CreateListOfPumoFriend());
    }

    // The list's passes run while the section is on screen, and a task ends as its node goes out of sight: they begin again
    // when the popup has come in, or the player comes back to the tab.
    protected override void OnEnabled()
    {
        if (Social.IsFbLoggedIn() && friendsRoot.Active)
            FillFriendsList();
    }

    public void ConnectToFB()
    {
        if (!Social.IsFbInitialized() || !Loading.CheckInternetConnectivity())
            return;
        Social.CallFBLoginAndroid(null);
        teamsPopup.ChangeFacebookButton();
    }

    /// <summary>Asks first: the log-out popup logs out only on a yes.</summary>
    public void DisconnectFromFB()
    {
        if (!Social.IsFbLoggedIn())
            return;
        SingletonePopupMain.Instance.ShowLogOutPopup();
        teamsPopup.ChangeFacebookButton();
    }

    public void SendLives() => SingletonePopupMain.Instance.ShowSendLivesPopup(false, true, true, false);

    public void AcceptLives() => SingletonePopupMain.Instance.ShowMessagePopup();

    public void AddFriend() => AddFriendSheet.Show();

    Routine CreateListOfPumoFriend()
    {
        while (true)
        {
            var friends = myUser.ListFBUFrindsUsingApp;
            for (var index = 0; index < friends.Count; index++)
            {
                if (filledPumoFriends.Contains(friends[index].FBID) || friends[index].IsMadeUp)
                    continue;
                CreatePumoFriendBox(friends[index]);
                yield return Wait.RealSeconds(RowSeconds);
            }
            yield return Wait.RealSeconds(PassSeconds);
        }
    }

    void CreatePumoFriendBox(FBUser friend)
    {
        filledPumoFriends.Add(friend.FBID);
        friendsRootList.Add(Kit.Card(TeamsUIMember.Width, 80).Named(friend.FBID).With(
            Kit.Portrait(friend.ProfilePictureSprite, 60).Anchored(Anchors.Left, 46),
            Kit.Writing(friend.FBName, 24, 300, 30).At(-60, 0),
            Kit.Text($"{Language.Get("level_name")} {friend.LevelsScores.Count}", 20, 150, colour: Kit.Gold).Anchored(Anchors.Right, -90)));
    }
}
