namespace Pumo.Game;

// The player's and the friends' markers above the level buttons.
public partial class Map
{
    const string FriendAvatarName = "FrinedAvatar";
    const int MostFriendsOnALevel = 2;

    static readonly Vector2 AboveButton = new(-4, 115);
    static readonly Vector2 BehindAnotherFriend = new(28, 28);

    public PlayerAvatar playerBox = null!;
    Node friendAvatarRoot = null!;
    Node fbConnectedRoot = null!;
    Node connectRoot = null!;

    /// <summary>The levels passed by each friend when the markers were placed, by the friend's id.</summary>
    readonly Dictionary<string, int> friendsPlaced = [];

    /// <summary>Places the friends' markers, and places them all again when a friend has come, gone or played on.</summary>
    public void SetFriendsAvatar()
    {
        var friends = myUser.ListFBUFrindsUsingApp.DistinctBy(friend => friend.FBID).ToList();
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
            if (sameLevel.Key > LevelCount || buttonsMap[Math.Min(sameLevel.Key, LevelCount - 1)] is not { } button)
                continue;

            Node? previous = null;
            foreach (var friend in sameLevel.Take(MostFriendsOnALevel))
                previous = PlaceFriend(friend, button, previous);
        }
    }

    public void CheckFbLogin()
    {
        bool loggedIn = IsLoggedIn;
        connectRoot.Active = !loggedIn;
        fbConnectedRoot.Active = loggedIn;
        if (loggedIn)
            SetFriendsAvatar();
    }

    public void SetFbButtons() => CheckFbLogin();

    protected override void OnEnabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn += CheckFbLogin;
        SingletoneFacebook.fbInstance.delegatePumoFriendsLoaded += SetFriendsAvatar;
        stickerOfferButton.onStickerEnabled += SidebarEnableStickerOffer;
        stickerOfferButton.onStickerDisable += SidebarDisableStickerOffer;
    }

    protected override void OnDisabled()
    {
        SingletoneFacebook.fbInstance.delegateLogIn -= CheckFbLogin;
        SingletoneFacebook.fbInstance.delegatePumoFriendsLoaded -= SetFriendsAvatar;
        stickerOfferButton.onStickerEnabled -= SidebarEnableStickerOffer;
        stickerOfferButton.onStickerDisable -= SidebarDisableStickerOffer;
    }

    static bool IsLoggedIn => SingletoneFacebook.fbInstance.IsFbLoggedIn();

    static Vector2 Above(LevelButton button) => button.Node.LocalPosition + AboveButton;

    Node PlaceFriend(FBUser friend, LevelButton button, Node? previous)
    {
        var avatar = PlayerAvatar.ForFriend(FriendAvatarName + friend.FBID, friend.ProfilePictureSprite);
        avatar.LocalPosition = Above(button);
        friendAvatarRoot.Add(avatar);
        previous?.LocalPosition += BehindAnotherFriend;
        return avatar;
    }

    void SetPlayerBoxToCurrentLevel()
    {
        bool cannotGoOn = Passed >= LevelCount || myUser.IsSomeGateActivated();
        int level = cannotGoOn ? Passed - 1 : Passed;
        var button = buttonsMap.ElementAtOrDefault(level);
        var cameFrom = playMovingPlayerAnimation && !cannotGoOn ? buttonsMap.ElementAtOrDefault(level - 1) : null;

        // A walk that cannot be shown in this part must not hold the entering checks back for ever.
        playMovingPlayerAnimation = button is not null && cameFrom is not null;
        playerBox.Node.Active = button is not null;
        if (button is null)
            return;

        playerBox.Node.LocalPosition = Above(cameFrom ?? button);
        if (cameFrom is null)
            return;

        playerBox.StartMoving(Above(cameFrom), Above(button), this);
        Popups.ShowBlockerPopup();
    }
}
