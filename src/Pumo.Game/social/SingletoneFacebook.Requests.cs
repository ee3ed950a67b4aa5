namespace Pumo.Game;

// What friends send each other: lives, asks for lives, asks for gate keys and gate keys, invitations and shares. This
// network tells the friend nothing itself: the server's record is what the friend's inbox fetches.
public partial class SingletoneFacebook
{
    const string ShareAddress = "https://pumopumo.game/play";

    /// <summary>What the game itself leaves in the inbox comes from senders that begin so.</summary>
    const string GameSender = "PumoPumo";

    static SingletoneAnalytics Analytics => SingletoneAnalytics.Instance;

    public void SendLifeToFriends(List<string> friendsIDs)
    {
        Popups.ShowLoadingPopup(false);
        Request(Language.GetWithoutCaps("good_luck"), () =>
        {
            foreach (var id in friendsIDs)
            {
                Service.InsertLife(id, "Sent life.");
                myUser.BannedSendLivesAdd(id);
            }
            SaveLoadData.SaveUserDataInstance("sendlivesfriends", true);
            Popups.HideLoadingPopup();
            Popups.HideSendLivesPopup();
            SingletoneAchievements.gsInstance.TriggerSendLivesAch(friendsIDs.Count);
            Analytics.EventSocialEngagement("FBLifeSent");
            Analytics.EvLifeSent();
            Quests.CheckQuests("lives", friendsIDs.Count);
        });
    }

    public void SendLifeToOneFriend(Node messageField, Message msg) => Request(Language.GetWithoutCaps("good_luck"), () =>
    {
        var id = myUser.FBFriendGetID(msg.messageSender);
        Service.InsertLife(id, "Here's a life! Good Luck!");
        myUser.BannedSendLivesAdd(id);
        myUser.RemoveMessageFromList(msg);
        SaveLoadData.SaveUserDataInstance("sendlifetoonefriend", true);
        messageField.Destroy();
        SingletoneAchievements.gsInstance.TriggerSendLivesAch(1);
        Analytics.EventSocialEngagement("FBLifeSent");
    });

    public void SendAskForLifeToFriends(List<string> friendsIDs) => Request(Language.GetWithoutCaps("out_of_lives"), () =>
    {
        foreach (var id in friendsIDs)
        {
            Service.InsertAsk(DateText.From(Clock.Now), id, "You ask friend for life.");
            myUser.BannedSendLivesAdd(id);
        }
        SaveLoadData.SaveUserDataInstance("sendask", true);
        Popups.HideSendLivesPopup();
        Popups.HideMoreLivesPopup();
        Analytics.EventSocialEngagement("FBAskSent");
    });

    /// <summary>This network has no picker of its own: the request goes to every friend who plays, made-up ones aside.</summary>
    public void SendKeyRequestToFriends()
    {
        var chosen = myUser.ListFBUFrindsUsingApp.Where(friend => !friend.IsMadeUp).Select(friend => friend.FBID).ToList();
        Request(Language.GetWithoutCaps("key_request_desc"), () =>
        {
            if (chosen.Count == 0)
            {
                Kit.Toast(Language.Get("no_friends_to_ask"));
                return;
            }
            Service.InsertRequestGateKey(CheckGateKeyDuplicates(string.Join(",", chosen)), "You ask friend for key.");
            Analytics.EventSocialEngagement("FBKeyRequestSent");
            Kit.Toast(Language.Get("key_request_sent"));
        });
    }

    public void SendKeyToOneFriend(Node messageField, Message msg) => Request(Language.GetWithoutCaps("good_luck_key"), () =>
    {
        Service.SendKeyToFriend(myUser.FBFriendGetID(msg.messageSender), "Here's a key! Good Luck!");
        myUser.RemoveMessageFromList(msg);
        SaveLoadData.SaveUserDataInstance("SendKeyToOneFriend", true);
        messageField.Destroy();
        Analytics.EventSocialEngagement("FBKeySent");
    });

    /// <summary>The invitation goes to the clipboard, for the player to pass on; the people invited are not offered again for an hour.</summary>
    public void InviteFrinedsMobile(List<string> friendsIDs) => Request("Come and play Pumo Pumo with me!", () =>
    {
        Popups.HideLoadingPopup();
        Popups.HideSendLivesPopup();
        Copy($"{Invitation()} {ShareAddress}");
        SingletoneAchievements.gsInstance.TriggerInviteFriendsAch();
        Analytics.EventSocialEngagement("FBInviteSent");
        friendsIDs.ForEach(myUser.BannedInviteAdd);
        if (Popups.publicGetPopupObject(PopupType.InviteFriend)?.Get<InviteFriendPopup>() is { IsClosing: false } popup)
            popup.ClosePopup();
    });

    /// <summary>Through the referral programme when it runs; otherwise an invitation with the player's id, to pass on.</summary>
    public void MobileInviteFriends()
    {
        if (ReferralController.Instance.IsAvailable())
        {
            ReferralController.Instance.InviteUser();
            return;
        }
        Copy($"{Invitation()} {ShareAddress}");
    }

    string Invitation() => IsFbLoggedIn()
        ? Language.Get("invite_text_with_id").Replace("[id]", myUser.FBID, StringComparison.Ordinal)
        : Language.Get("invite_text");

    /// <summary>The player has overtaken friends on the map: they hear of it.</summary>
    public void FriendPassed(List<string> friendsIDs)
    {
        if (!Loading.CheckInternetConnectivity() || !IsFbLoggedIn())
            return;
        Popups.ShowLoadingPopup(false);
        Request($"UH - OH!{myUser.FBName} has just passed you!Play and catch up!", () =>
        {
            Popups.HideLoadingPopup();
            Popups.HideFriendBeatenPopup();
        });
        Popups.HideLoadingPopup();
    }

    public void ShareOnFb(string url, string Title, string Description, string URLImage) => Share(Title, Description, ShareAddress);

    public void ShareTeamsOnFB(string iconID, string Title, string Description) =>
        Share(Title, Description, $"{ShareAddress}/team{iconID}", Popups.HideTeamSharePopup);

    /// <summary>The ids of friends from whom the inbox holds no gate key yet, joined by ",".</summary>
    public string CheckGateKeyDuplicates(string fbIDs)
    {
        var ids = fbIDs.Split(',');
        var inbox = myUser.ListOfReceivedMessages;
        return inbox.Count == 0
            ? string.Join(",", ids)
            : string.Join(",", ids.Where(id => !inbox.Exists(message =>
                message.messageSender == id && message.messageType is "gateKey" or "gateKeyAccepted")));
    }

    /// <summary>The inbox fetches what waits for the player on the server.</summary>
    public void LoadReceivedLivesAndAsks()
    {
        Service.GetWaitingLives();
        Service.GetWaitingAsks();
        Service.GetWaitingKeyRequests();
        Service.GetWaitingKeys();
        Service.GetCustomReward();
    }

    /// <summary>Lives and asks from players who are no longer friends go. Keys stay, and so does what the game itself sent.</summary>
    public void CheckFacebookMessages()
    {
        foreach (var message in myUser.ListOfReceivedMessages.ToList())
        {
            var id = myUser.FBFriendGetID(message.messageSender);
            if (message.messageType is "life" or "ask" or "keyRequest"
                && !id.StartsWith(GameSender, StringComparison.Ordinal)
                && !myUser.ListFBUFrindsUsingApp.Exists(friend => friend.FBID == id))
            {
                myUser.RemoveMessageFromList(message);
            }
        }
    }

    /// <summary>This network sends a request at once: the answer, that it went, comes in the next frame.</summary>
    void Request(string message, Action sent)
    {
        PumoDebug.Log($"Request: {message}");
        After(0, sent);
    }

    void Share(string title, string description, string link, Action? done = null)
    {
        if (!Loading.CheckInternetConnectivity())
        {
            Popups.ShowInfoPopup(Language.Get("internet_issue"), Language.Get("no_internet_connection"), 50, false);
            return;
        }
        if (!IsFbLoggedIn())
            return;
        Copy($"{title}: {description} {link}");
        Analytics.EventSocialEngagement("FBShare");
        done?.Invoke();
    }

    static void Copy(string text)
    {
        Device.Clipboard = text;
        Kit.Toast(Language.Get("shared_to_clipboard"));
    }
}
