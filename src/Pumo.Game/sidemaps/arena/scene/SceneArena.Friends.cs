namespace Pumo.Game;

// The friends who play the arena: on the path at the level each has reached, and ranked in the strip beside the player.
public sealed partial class SceneArena
{
    const string FriendAvatarName = "FrinedAvatar";
    const string PlayerID = "me";
    const int WindowFrom = 8;

    static readonly Vector2 BehindAnotherFriend = new(28, 28);

    /// <summary>The strip's entries in rank order, as last filled.</summary>
    public List<FBUser> sortedHighscoreList = [];

    /// <summary>The strip is filled once a scene.</summary>
    public bool friendSet;

    /// <summary>At most two friends stand by a level; the earlier steps aside for the second.</summary>
    public void SetFriendsAvatar()
    {
        if (!Record.HighscoreFriends() || buttonsArena.Length == 0)
            return;

        var placed = new List<(int Level, Node Avatar)>();
        foreach (var friend in myUser.ListFBUFrindsUsingApp)
        {
            int level = friend.ArenaScores.Count;
            if (level > currentMapSegment.lastLevelInSegment + 1 || level < currentMapSegment.firstLevelInSegment
                || friendAvatarRoot.Find(FriendAvatarName + friend.FBID) is not null)
                continue;

            var same = placed.Where(other => other.Level == level).ToList();
            if (same.Count >= 2)
                continue;

            var button = buttonsArena[Math.Min(level, buttonsArena.Length - 1)];
            var avatar = PlayerAvatar.ForFriend(FriendAvatarName + friend.FBID, friend.ProfilePictureSprite);
            avatar.LocalPosition = Above(button);
            friendAvatarRoot.Add(avatar);
            if (same is [var earlier])
                earlier.Avatar.LocalPosition += BehindAnotherFriend;
            placed.Add((level, avatar));
        }
    }

    public void CheckFbLogin()
    {
        bool loggedIn = SingletoneFacebook.fbInstance.IsFbLoggedIn();
        connectRoot.Active = !loggedIn;
        fbConnectedRoot.Active = loggedIn;
        if (!loggedIn)
            return;

        SetFriendsAvatar();
        // The strip was filled before the sign-in, with made-up friends and no name: fill it again once the friends are in.
        friendSet = false;
    }

    /// <summary>Until the strip could be filled, tries again each second.</summary>
    public Routine CheckEverySecond()
    {
        CheckFbLogin();
        while (true)
        {
            if (!friendSet && SetFriendHighScoreList())
                friendSet = true;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Fills the strip, with made-up friends where the player has too few; false while it cannot be shown yet.</summary>
    public bool SetFriendHighScoreList()
    {
        var facebook = SingletoneFacebook.fbInstance;
        if (!Record.HighscoreFriends() || (facebook.IsFbLoggedIn() && !facebook.pumoFriendsLoaded))
        {
            highscoreRoot1.Active = highscoreRoot2.Active = highscoreDots.Active = false;
            return false;
        }

        highscoreRoot1.Active = highscoreRoot2.Active = highscoreDots.Active = true;
        if (myUser.ListFBUFrindsUsingApp.Count < highscoreSlots.Count - 1)
        {
            facebook.SetRandomFriends();
            SetFriendsAvatar();
        }

        SortHighScoreList();
        int me = sortedHighscoreList.FindIndex(user => user.FBID == PlayerID);
        if (me < 0)
        {
            PumoDebug.Log("nije me nasao u listi?!?!?");
            return true;
        }

        highscoreSlots.ForEach(slot => slot.Node.Active = false);
        foreach (var (slot, entry) in StripEntries(me, sortedHighscoreList.Count, highscoreSlots.Count))
            highscoreSlots[slot].Show(sortedHighscoreList[entry], entry + 1);
        highscoreDots.Active = me >= WindowFrom;
        return true;
    }

    /// <summary>The player first; then by total, highest first, the player before friends of the same total.</summary>
    public void SortHighScoreList()
    {
        bool pumpkins = Record.arenaMode.IsHalloweenLike();
        var me = new FBUser
        {
            FBID = PlayerID,
            FBName = string.IsNullOrEmpty(myUser.FBName) ? Language.Get("player_me") : myUser.FBName,
            ProfilePictureSprite = myUser.FBProfileImage,
            ArenaPumpkins = myUser.PumpkinCounter,
            ArenaTotalScore = Record.arenaScores.Values.Sum(),
        };
        var friends = myUser.ListFBUFrindsUsingApp.ToList();
        if (pumpkins)
        {
            friends.ForEach(friend => friend.ArenaTotalScore = friend.ArenaPumpkins);
            me.ArenaTotalScore = me.ArenaPumpkins;
        }

        sortedHighscoreList = [.. friends.Prepend(me).OrderByDescending(user => user.ArenaTotalScore)];
    }

    /// <summary>
    /// Which entry each slot shows: from the ninth place on, the top three and a window of five around the player; before that,
    /// the first entries in order.
    /// </summary>
    public static IEnumerable<(int Slot, int Entry)> StripEntries(int me, int entries, int slots)
    {
        if (me < WindowFrom)
        {
            for (int slot = 0; slot < slots && slot < entries; slot++)
                yield return (slot, slot);
            yield break;
        }

        for (int slot = 0; slot < TopOfStrip && slot < slots; slot++)
            yield return (slot, slot);
        if (slots < TopOfStrip + 1)
            yield break;

        int first = me == entries - 1 ? me - 4 : me == entries - 2 ? me - 3 : me - 2;
        for (int slot = TopOfStrip, entry = first; slot < slots && entry < entries && entry <= first + 4; slot++, entry++)
            yield return (slot, entry);
    }
}
