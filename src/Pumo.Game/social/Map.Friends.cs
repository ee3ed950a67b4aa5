/*
 * Keeps the friends' markers and the social panel in step with the network. FollowFriends ties the
 * map to two events: a log-in runs CheckFbLogin, which switches the panel's two halves and then
 * places the friends, and loaded friends go straight to SetFriendsAvatar. That method compares the
 * friends with friendsPlaced and rebuilds only on a difference, so it may be called often.
 * SocialPanel binds both halves and so has to be built before CheckFbLogin runs.
 */
namespace Pumo.Game;

// The friends on the map: their faces above the levels that they have reached, the leaderboard's and the teams' buttons, and
// the panel that connects to the network or sends and asks for lives.
public partial class Map
{
    const string FriendAvatarName = "FrinedAvatar";
    const int MostFriendsOnALevel = 2;

    static readonly Vector2 BehindAnotherFriend = new(28, 28);

    Node fbConnectedRoot = null!;
    Node connectRoot = null!;

    /// <summary>The levels passed by each friend when the markers were placed, by the friend's id.</summary>
    readonly Dictionary<string, int> friendsPlaced = [];

    /// <summary>Places the friends' markers, and places them all again when a friend has come, gone or played on.</summary>
    public void SetFriendsAvatar()
    {
        // An id listed twice would fill only one entry of friendsPlaced, the counts would never
        // agree, and the markers would be rebuilt on every call.
        var friends = myUser.ListFBUFrindsUsingApp.DistinctBy(friend => friend.FBID).ToList();
        // Equal counts alone would miss one friend replacing another. The default of -1 matches no
        // real count, so a newcomer with 0 levels passed is noticed too.
        if (friends.Count == friendsPlaced.Count
            && friends.TrueForAll(friend => friendsPlaced.GetValueOrDefault(friend.FBID, -1) == friend.LevelsScores.Count))
        {
            return;
        }
        friendAvatarRoot.DestroyChildren();
        friendsPlaced.Clear();
        friends.ForEach(friend => friendsPlaced[friend.FBID] = friend.LevelsScores.Count);
        foreach (var sameLevel in friends.GroupBy(friend => friend.LevelsScores.Count))
        {
            // The number of levels passed serves as the index of the next button: 5 passed gives
            // buttonsMap[5], the sixth. A friend who has passed every level stays on the last
            // button; a higher count, or a missing button, places nobody.
            if (sameLevel.Key > LevelCount || buttonsMap[Math.Min(sameLevel.Key, LevelCount - 1)] is not { } button)
                continue;

            Node? previous = null;
            foreach (var friend in sameLevel.Take(MostFriendsOnALevel))
                previous = PlaceFriend(friend, button, previous);
        }
    }

    public partial void CheckFbLogin()
    {
        bool loggedIn = IsLoggedIn;
        connectRoot.Active = !loggedIn;
        fbConnectedRoot.Active = loggedIn;
        if (loggedIn)
            SetFriendsAvatar();
    }

    public void SetFbButtons() => CheckFbLogin();

    /// <summary>
    /// Calls have to come in pairs: a second subscription would run the handlers twice for each
    /// event, and one left behind would call into a map that is no longer in use.
    /// </summary>
    private partial void FollowFriends(bool on)
    {
        var network = SingletoneFacebook.fbInstance;
        if (on)
        {
            network.delegateLogIn += CheckFbLogin;
            network.delegatePumoFriendsLoaded += SetFriendsAvatar;
        }
        else
        {
            network.delegateLogIn -= CheckFbLogin;
            network.delegatePumoFriendsLoaded -= SetFriendsAvatar;
        }
    }

    static partial bool IsLoggedIn => SingletoneFacebook.fbInstance.IsFbLoggedIn();

    Node PlaceFriend(FBUser friend, LevelButton button, Node? previous)
    {
        var avatar = PlayerAvatar.ForFriend(FriendAvatarName + friend.FBID, friend.ProfilePictureSprite);
        avatar.LocalPosition = Above(button);
        friendAvatarRoot.Add(avatar);
        // The earlier marker is shifted and the new one keeps the exact spot; for the first friend
        // previous is null and nothing moves.
        previous?.LocalPosition += BehindAnotherFriend;
        return avatar;
    }

    private partial Node LeaderboardButton() =>
        Kit.Round(Glyph.Trophy, BtnOpenLBPopup, BottomButton).ShownFor(PopupType.Leaderboard);

    private partial Node TeamsButton() => new TeamsOpenPopupButton().Node;

    private partial Node SocialPanel() => Kit.Layers(
        Kit.Labelled(Glyph.Friends, "connect", BtnConnectToFb, tone: Tone.Blue).Bind(out connectRoot),
        Kit.Row(
            Kit.Round(Glyph.Heart, BtnSendLives),
            Kit.Round(Glyph.Friends, BtnShowInviteFriendsPopup)).Bind(out fbConnectedRoot)).ShownFor(PopupType.FBConnect);

    public void BtnOpenLBPopup() => Popups.ShowLeaderbordPopup();

    public void BtnConnectToFb() => SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);

    public partial void BtnSendLives()
    {
        if (IsLoggedIn && Loading.CheckInternetConnectivity())
            ShowSendLives(automatic: false, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false);
        else
            Popups.ShowNoInternetPopup();
    }

    public void ShowAskForLifePopup()
    {
        if (IsLoggedIn)
            ShowSendLives(automatic: false, allFriends: false, gameFriends: true, sendLives: false, inviteTab: false);
    }

    public void BtnShowInviteFriendsPopup()
    {
        if (Popups.RequireInternet())
            SingletoneFacebook.fbInstance.MobileInviteFriends();
    }

    /// <summary>
    /// An automatic call opens the popup only if some friend can be sent lives; a call from a
    /// button opens it regardless.
    /// </summary>
    public partial void ShowSendLives(bool automatic, bool allFriends, bool gameFriends, bool sendLives, bool inviteTab)
    {
        if (!automatic || myUser.IsHaveAnyFriendToSendLives())
            Popups.ShowSendLivesPopup(allFriends, gameFriends, sendLives, inviteTab);
    }
}
