namespace Pumo.Game;

/// <summary>
/// People whom the player may invite, up to 50 of them, each with a tick box; a search through all of them; and the invitation
/// to the ticked ones. People invited within the hour are left out.
/// </summary>
public sealed partial class InviteFriendPopup : Popup
{
    public const int MostShown = 50;
    const float SlowSeconds = 5;

    /// <summary>The people chosen at opening, which an empty search shows again.</summary>
    public List<FBUser> initialfriendsList = [];

    public int checkedFriends;
    public int allFriends;

    /// <summary>False while a row moves the select-all box, so that the box does not move every row.</summary>
    bool clicked = true;

    public void OnShow()
    {
        (clicked, checkedFriends, allFriends) = (true, 0, 0);
        inviteButton.Interactable = false;
        noFriends.Active = loadingAnim.Active = loadingFailed.Active = false;
        searchInput.Text = "";
        selectAllButton.Set(true);
        FillList();
        PlayIn();
    }

    /// <summary>The people to show: those not invited within the hour, and of those at most 50 at random, in their order.</summary>
    public static List<FBUser> GetMax50RndFriends(List<FBUser> lista)
    {
        var invitable = lista.Where(friend => !myUser.IsFriendBannedInvite(friend.FBID)).ToList();
        if (invitable.Count <= MostShown)
            return invitable;
        var chosen = new SortedSet<int>();
        while (chosen.Count < MostShown)
            chosen.Add(Chance.Looks.Below(invitable.Count));
        return [.. chosen.Select(index => invitable[index])];
    }

    public void ToggleStateChange(bool isOn)
    {
        checkedFriends += isOn ? 1 : -1;
        if (isOn && !selectAllButton.IsOn && checkedFriends == allFriends)
            MoveSelectAll(true);
        else if (!isOn && selectAllButton.IsOn)
            MoveSelectAll(false);
    }

    /// <summary>The select-all box moved: every row follows it, shown or not, unless a row moved it.</summary>
    public void btnCheckAllFriends(bool value)
    {
        if (clicked)
        {
            rows.ForEach(row => row.tick.Set(value));
            checkedFriends = value ? allFriends : 0;
        }
        clicked = true;
    }

    /// <summary>Searches all the people to invite, not only those chosen at opening. The ticks stay as they are.</summary>
    public void btnOnKeySearch()
    {
        var search = searchInput.Text.Trim().ToLowerInvariant();
        if (search == "")
        {
            Show(initialfriendsList);
            return;
        }
        Show([.. myUser.ListInitableFBUFrinds
            .Where(friend => !myUser.IsFriendBannedInvite(friend.FBID)
                && friend.FBName.ToLowerInvariant().Contains(search, StringComparison.Ordinal))
            .Take(MostShown)]);
    }

    /// <summary>Invites the ticked people among those shown; one hidden by a search is not invited.</summary>
    public void btnInviteFriends()
    {
        var ids = rows.Where(row => row.Node.Active && row.tick.IsOn).Select(row => row.friend.FBID).ToList();
        if (ids.Count == 0)
            return;
        Popups.ShowLoadingPopup(false);
        SingletoneFacebook.fbInstance.InviteFrinedsMobile(ids);
    }

    public void HideInviteFriendPopup() => ClosePopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideInviteFriendPopup();

    protected override void OnFrame() => inviteButton.Interactable = checkedFriends != 0;

    void FillList()
    {
        if (!SingletoneFacebook.fbInstance.invitableFriendsLoaded)
        {
            loading.Active = loadingAnim.Active = true;
            inviteButton.Interactable = false;
            Show([]);
            StopJobs();
            Run(SlowConnection());
            return;
        }

        initialfriendsList = GetMax50RndFriends(myUser.ListInitableFBUFrinds);
        Show(initialfriendsList);
        checkedFriends = allFriends = initialfriendsList.Count;
        loading.Active = loadingAnim.Active = false;
        noFriends.Active = allFriends == 0;
        inviteButton.Interactable = allFriends != 0;
    }

    Routine SlowConnection()
    {
        yield return Wait.RealSeconds(SlowSeconds);
        loading.Active = loadingAnim.Active = false;
        loadingFailed.Active = true;
    }

    void MoveSelectAll(bool isOn)
    {
        clicked = false;
        selectAllButton.Set(isOn);
        btnCheckAllFriends(isOn);
    }

    /// <summary>Fills the rows in order, each ticked as the select-all box is, and hides the rest.</summary>
    void Show(List<FBUser> friends)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Node.Active = i < friends.Count;
            if (i < friends.Count)
                row.Fill(friends[i], selectAllButton.IsOn);
        }
        friendsList.JumpTo(0);
    }
}
