namespace Pumo.Game;

/// <summary>
/// Players by experience, the sum of their best scores: the player's friends, and the world's best with the player set in
/// their place or, below the top six, under them with a rank in percent.
/// </summary>
public sealed partial class LeaderboardPopup : Popup
{
    const int WorldRows = 6;

    /// <summary>The friends' list is the one shown.</summary>
    public bool friendsDisplayer = true;

    public void OnShow() => SetAllData();

    public void SetAllData()
    {
        var myXP = myUser.GetXPForUser();
        SetWorldLeaderboard(myXP);
        SetFriendLeaderboard(myXP);
        PlayIn();
    }

    public void SetWorldLeaderboard(int myXP)
    {
        if (!myUser.IsLeaderboardLoaded())
        {
            MyRow("1", myXP, rankingWorld);
            return;
        }

        var placed = 0;
        foreach (var entry in myUser.ListLeaderboardPlayers)
        {
            if (entry.rank == myUser.RankOnLeaderboardList)
            {
                MyRow($"{++placed}", myXP, rankingWorld);
                if (placed == WorldRows)
                    break;
            }
            CreatePlayerBox($"{++placed}", entry.FBSprite, entry.FBName, entry.maxLevel, entry.XP, rankingWorld);
            if (placed == WorldRows)
                break;
        }
        if (myUser.RankOnLeaderboardList > WorldRows)
            MyRow($"{myUser.CurrentRankInPercentage()}%", myXP, rankingWorld);
    }

    /// <summary>The player and every friend, made-up ones too, by the sum of their scores on the levels that they passed.</summary>
    public void SetFriendLeaderboard(int myXP)
    {
        if (myUser.ListFBUFrindsUsingApp.Count == 0 || myUser.FBID == User.NoID)
        {
            MyRow("1", myXP, rankingFriendsRoot);
            ListOf(rankingFriendsRoot).Add(NoFriends(SingletoneFacebook.fbInstance.IsFbLoggedIn()));
            return;
        }

        var me = new LeaderboardPlayer(1, myUser.LevelsScores.Count, myXP, myUser.FBID, myUser.FBProfileImage, myUser.FBName);
        var players = myUser.ListFBUFrindsUsingApp.Select(friend =>
        {
            var passed = friend.LevelsScores.Count;
            var xp = Enumerable.Range(1, passed).Sum(level => friend.LevelsScores.GetValueOrDefault(level));
            return new LeaderboardPlayer(1, passed, xp, friend.FBID, friend.ProfilePictureSprite, friend.FBName);
        }).Prepend(me).OrderByDescending(player => player.XP);
        foreach (var (index, player) in players.Index())
        {
            var rank = $"{index + 1}";
            if (player == me)
                MyRow(rank, myXP, rankingFriendsRoot);
            else
                CreatePlayerBox(rank, player.FBSprite, player.FBName, player.maxLevel, player.XP, rankingFriendsRoot);
        }
    }

    /// <summary>Signs in from the friends' list; the list fills with the friends at its next opening.</summary>
    public void BtnConnect()
    {
        SingletoneFacebook.fbInstance.CallFBLoginAndroid(null);
        PlayOut();
    }

    public void BtnAddFriend()
    {
        AddFriendSheet.Show();
        PlayOut();
    }

    public void HideLeaderbordPopup() => Popups.HideLeaderbordPopup();

    public override void ClosePopup() => PlayOut();

    /// <summary>A link can open it as the map is entered: the map's checks go on.</summary>
    public override void OnClosePopup()
    {
        HideLeaderbordPopup();
        ResumeMapEntering();
    }

    void MyRow(string rank, int myXP, Node parent) =>
        CreatePlayerBox(rank, myUser.FBProfileImage, myUser.FBName, myUser.LevelsScores.Count, myXP, parent);

    /// <summary>"0", or the digits in groups of three.</summary>
    public static string XPText(int xp) => Language.Number(xp);
}
