/*
 * Shows friends' messages and requests for friendship as inbox rows, and carries out what their
 * buttons ask. AddFriendRow chooses the wording and the handler by the message's type, and
 * FriendRow builds the row. Requests take another path: ShowFriendRequests asks the service,
 * RequestRows adds a row for each asker, and AnswerRequest removes it once the answer is taken.
 * The requests counter has to follow those rows, since HasFriendRequests relies on it alone.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The inbox's messages from friends: their rows, and what their buttons do.
public sealed partial class MessagePopup
{
    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    static bool IsConnected => Loading.CheckInternetConnectivity() && Social.IsFbLoggedIn();

    static string SenderOf(Message message) => myUser.FBFriendGetID(message.messageSender);

    /// <summary>
    /// Offline or logged out, even a known friend comes back as null, so callers treat that sender
    /// as a stranger.
    /// </summary>
    static FBUser? FindFriend(string id) => IsConnected ? myUser.ListFBUFrindsUsingApp.Find(friend => friend.FBID == id) : null;

    /// <summary>
    /// A type without a case adds no row, and that includes "gateKeyAccepted", which AcceptKey
    /// stores.
    /// </summary>
    private partial void AddFriendRow(Message message)
    {
        switch (message.messageType)
        {
            case "life":
                FriendRow(SenderOf(message), "friend_sent_life", "accept", row => AcceptLife(row, message)).CarriesLives = true;
                break;
            case "ask":
                FriendRow(SenderOf(message), "friend_asked_for_life", "send", row => SendLife(row, message))
                    .button.Interactable = Social.IsFbLoggedIn();
                break;
            // The two key messages use messageSender as the friend's id directly, while "life" and
            // "ask" look theirs up through SenderOf.
            case "gateKey":
                FriendRow(message.messageSender, "msg_gate_key_desc", "accept", row => AcceptKey(row, message));
                break;
            case "keyRequest":
                FriendRow(message.messageSender, "msg_gate_req_key_desc", "send", row => SendKeyToFriend(row, message));
                break;
        }
    }

    /// <summary>The rows of requests for friendship that wait for the player's answer.</summary>
    int requests;

    private partial bool HasFriendRequests() => requests > 0;

    private partial void ShowFriendRequests()
    {
        if (IsConnected)
            Run(Service.WSSocialFriendRequests(RequestRows));
    }

    void RequestRows(List<(string Id, string Name)>? askers)
    {
        // The answer may arrive after the popup has gone, and a failed call gives null; neither
        // adds rows.
        if (!this.IsAlive() || askers is null)
            return;
        foreach (var (id, name) in askers)
        {
            requests++;
            MessageEntryPrefab.Create(list.Content, Kit.Portrait(SocialPictures.Of(id), 76), name, Language.Get("friend_request_desc"),
                ("friend_request_accept", row => AnswerRequest(row, id, name, accept: true)),
                ("friend_request_refuse", row => AnswerRequest(row, id, name, accept: false)));
        }
        SetMessagesList();
    }

    /// <summary>The row goes once the service has the answer; the player is told of a new friend.</summary>
    void AnswerRequest(MessageEntryPrefab row, string id, string name, bool accept)
    {
        // The row is blocked while the answer is under way, so a second tap cannot send another; a
        // failure opens it again.
        row.Node.Interactable = false;
        Social.AnswerFriendRequest(id, accept, taken =>
        {
            if (!row.IsAlive())
                return;
            if (!taken)
            {
                row.Node.Interactable = true;
                Popups.ShowNoInternetPopup();
                return;
            }
            // The count falls before SetMessagesList runs, so HasFriendRequests is already right
            // when the list is refreshed.
            requests--;
            row.Node.Hidden().Destroy();
            if (accept)
                Kit.Toast(Language.Get("add_friend_done").Replace("[name]", name, StringComparison.Ordinal));
            SetMessagesList();
        });
    }

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    [Sample("popup-inbox-friend-requests")]
    static void RequestsSample()
    {
        myUser.AddRangeMessageOfMessage([new("life", "11", "", "")]);
        Popups.ShowMessagePopup();
        // The askers are handed straight to RequestRows, in place of an answer from the service.
        Scenes.Find<MessagePopup>()?.RequestRows([("100002", "Milo"), ("100003", "Adalbertina")]);
    }

    /// <summary>A sender who cannot be looked up gets a made-up name and picture.</summary>
    MessageEntryPrefab FriendRow(string friendId, string textKey, string buttonKey, Action<MessageEntryPrefab> click)
    {
        var friend = FindFriend(friendId);
        // Picture and name fall back separately: a friend without a picture keeps the real name
        // beside a random face.
        var portrait = Kit.Portrait(friend?.ProfilePictureSprite ?? Social.GetRandomAvatarImage(), 76);
        var name = friend?.FBName ?? Social.GetRandomFriendName();
        return MessageEntryPrefab.Create(list.Content, portrait, name, Language.Get(textKey), buttonKey, click);
    }

    void AcceptLife(MessageEntryPrefab row, Message message)
    {
        var id = SenderOf(message);
        // The order matters: a life goes back only after TakeLives has returned true, and then
        // only to a friend who can be found, which needs a connection, and who is not banned from
        // it.
        if (TakeLives(row, message, EnumEventLifeGet.FBFriend, 1, GameSettings.logUseLifeFromUser + id)
            && FindFriend(id) is not null && !myUser.IsFriendBannedSendLives(id))
        {
            Social.SendLifeToFriends([id]);
        }
    }

    static void SendLife(MessageEntryPrefab row, Message message)
    {
        if (!IsConnected)
            Popups.ShowNoInternetPopup();
        else if (FindFriend(SenderOf(message)) is not null)
            Social.SendLifeToOneFriend(row.Node, message);
    }

    static void SendKeyToFriend(MessageEntryPrefab row, Message message)
    {
        if (RequireLogin())
            Social.SendKeyToOneFriend(row.Node, message);
    }

    void AcceptKey(MessageEntryPrefab row, Message message)
    {
        if (!RequireLogin())
            return;

        // The message leaves the inbox as a "gateKey" and is kept under a new type, because
        // Gates.KeyGivers reads the accepted ones to show who sent keys. Dropping it would lose
        // that friend's picture.
        Remove(row, message);
        myUser.AddMessageToList(message with { messageType = "gateKeyAccepted" });
        SaveLoadData.SaveUserDataInstance("AcceptKey", true);
        SingletoneDBWebService.Instance.KeyIsUsed(message.messageSender);
        if (Scenes.ActiveName == GameSettings.sceneMap)
            Map.instance?.SetImagesInGate();
        if (!myUser.IsGateUnlockedByKeys())
            return;

        // The gate is unlocked and saved before the popup closes, so the progress does not hang on
        // the closing callback, which only shows and reports it.
        myUser.UnlockGate();
        SaveLoadData.SaveUserDataInstance(GameSettings.logGateUnlockKeys, false);
        CloseThen(() =>
        {
            Popups.ShowUnlockGatePopup();
            Instance.EventGate(GameSettings.gateOnLevels.IndexOf(myUser.LevelsScores.Count), EnumEventGateUnlock.Keys);
        });
    }

    /// <summary>Tells an offline player so, and starts the login of one who is not logged in.</summary>
    static bool RequireLogin()
    {
        // The login's outcome is not awaited: while it is still under way the result is false, the
        // caller stops, and the row stays for another tap.
        if (Popups.RequireInternet() && !Social.IsFbLoggedIn())
            Social.CallFBLoginAndroid(null);
        return IsConnected;
    }
}
