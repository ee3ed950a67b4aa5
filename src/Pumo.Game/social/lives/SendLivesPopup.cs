namespace Pumo.Game;

/// <summary>
/// Friends who play, each with a tick box: a life goes to each ticked one, or each is asked for one. Made-up friends and
/// friends who had a life or an ask from the player within a day get no row. Friends who arrive later get theirs within a second.
/// </summary>
public sealed partial class SendLivesPopup : Popup
{
    const int MostAtOnce = 25;
    const float PassSeconds = 1, RowSeconds = 0.01f;

    public bool showAllFriends, showPumoFriends, sendLives;

    /// <summary>The ids of the friends who have a row, in row order.</summary>
    public readonly List<string> filledPumoFriends = [];

    public int checkedFriends;
    public int allFriends;

    /// <summary>False while a row moves the select-all box, so that the box does not move every row.</summary>
    bool clicked = true;

    readonly List<Switch> rows = [];

    public void OnShow(bool showAllFriends, bool showPumoFriends, bool sendLives, bool isInviteTabActive)
    {
        (clicked, checkedFriends, allFriends) = (true, 0, 0);
        noFriendsToSendLife.Active = noFriendsAtAll.Active = false;
        filledPumoFriends.Clear();
        (this.showAllFriends, this.showPumoFriends, this.sendLives) = (showAllFriends, showPumoFriends, sendLives);
        if (showPumoFriends)
            allFriends = myUser.ListFBUFrindsUsingApp.Count;
        Board.Title.Text = Language.Get(sendLives ? "send_request" : "ask_for_help");
        buttonText.Text = Language.Get(sendLives ? "send_lives" : "ask_friends");
        StopJobs();
        Run(FillList());
        PlayIn();
    }

    public void InviteCheckedPumoFriends()
    {
        if (!Loading.CheckInternetConnectivity())
        {
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
            return;
        }
        var ids = filledPumoFriends.Where((_, row) => rows[row].IsOn).Take(MostAtOnce).ToList();
        if (ids.Count == 0)
            return;
        if (sendLives)
            SingletoneFacebook.fbInstance.SendLifeToFriends(ids);
        else
            SingletoneFacebook.fbInstance.SendAskForLifeToFriends(ids);
    }

    /// <summary>The select-all box moved: every row follows it, unless a row moved it.</summary>
    public void CheckAllPumoFrinds(bool isOn)
    {
        if (clicked)
        {
            rows.ForEach(row => row.Set(isOn));
            checkedFriends = isOn ? rows.Count : 0;
        }
        clicked = true;
    }

    public void ToggleStateChange(bool isOn)
    {
        checkedFriends += isOn ? 1 : -1;
        if (isOn && !selectAll.IsOn && checkedFriends == allFriends)
            MoveSelectAll(true);
        else if (!isOn && selectAll.IsOn)
            MoveSelectAll(false);
    }

    public void HideSendLivesPopup() => Popups.HideSendLivesPopup();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        if (myUser.IsRegularGameMode())
            Map.instance?.RefreshQuests();
        HideSendLivesPopup();
    }

    protected override void OnFrame() => sendLivesButton.Interactable = checkedFriends != 0;

    void MoveSelectAll(bool isOn)
    {
        clicked = false;
        selectAll.Set(isOn);
        CheckAllPumoFrinds(isOn);
    }

    Routine FillList()
    {
        if (!showPumoFriends)
            yield break;
        while (true)
        {
            var friends = myUser.ListFBUFrindsUsingApp;
            for (var index = 0; index < friends.Count; index++)
            {
                var friend = friends[index];
                if (filledPumoFriends.Contains(friend.FBID) || friend.IsMadeUp || myUser.IsFriendBannedSendLives(friend.FBID))
                    continue;
                AddRow(friend);
                yield return Wait.RealSeconds(RowSeconds);
            }

            var social = SingletoneFacebook.fbInstance;
            var empty = rows.Count == 0;
            noFriendsToSendLife.Active = empty && social.pumoFriendsLoaded && social.numberOfFbFriends != 0;
            noFriendsAtAll.Active = empty && !noFriendsToSendLife.Active;
            if (empty)
                checkedFriends = 0;
            yield return Wait.RealSeconds(PassSeconds);
        }
    }
}
