namespace Pumo.Game;

// Lives, asks for lives, asks for gate keys and gate keys between friends: the server's records of them, and the inbox's.
// Every call names the calling device too, by which the service knows that it may act for the player's account.
public sealed partial class SingletoneDBWebService
{
    /// <summary>How each fetch turns a row into an inbox message, and what it then reports and saves.</summary>
    sealed record WaitingKind(string Method, string Key, string Type, string SenderColumn, string Description, string Action);

    static readonly WaitingKind WaitingLives =
        new("FB_GetWaitingLives", "FBUserIDTo", "life", "FBUserIDFrom", "Sent you a life!", "FBLifeReceved");

    static readonly WaitingKind WaitingAsks =
        new("GetWaitingAsks", "FBUserIDFrom", "ask", "FBUserIDFrom", "Ask you for life!", "FBAskReceved");

    static readonly WaitingKind WaitingKeyRequests =
        new("GetWaitingKeyRequests", "FBUserID", "keyRequest", "FBUserIDFrom", "Asked you for key!", "FBKeyRequestReceved");

    static readonly WaitingKind WaitingKeys =
        new("GetWaitingKeys", "FBUserID", "gateKey", "FBUserIDTo", "Sent you a gate key!", "FBKeyReceved");

    /// <summary>Beside the asks for keys that wait, our service lists everyone whose ask still stands.</summary>
    const string StandingTable = "Table1";

    static string NowText => DateText.From(Clock.Now);

    public void InsertLife(string fbFriendId, string description) => Tell("FB_InsertLife", new()
    {
        ["FBUserIDFrom"] = myUser.FBID,
        ["FBUserIDTo"] = fbFriendId,
        ["description"] = description,
    });

    public void InsertAsk(string dateNow, string fbFriendId, string description) => Tell("InsertAsk", new()
    {
        ["date"] = dateNow,
        ["FBUserIDFrom"] = myUser.FBID,
        ["FBUserIDTo"] = fbFriendId,
        ["desription"] = description,
    });

    public void AskIsUsed(string FbFriendID) =>
        Tell("AskIsUsed", new() { ["userFBID"] = myUser.FBID, ["FbFriendID"] = FbFriendID });

    /// <param name="FBUsersIDTo">The friends' ids joined by ",".</param>
    public void InsertRequestGateKey(string FBUsersIDTo, string description) => Tell("InsertRequestGateKey", new()
    {
        ["FBUserIDFrom"] = myUser.FBID,
        ["FBUsersIDTo"] = FBUsersIDTo,
        ["date"] = NowText,
        ["description"] = description,
    });

    public void KeyRequestsAreReceived(string FBUsersIDFrom) =>
        Tell("KeyRequestsAreReceived", new() { ["FBUserID"] = myUser.FBID, ["FBUsersIDFrom"] = FBUsersIDFrom });

    public void SendKeyToFriend(string FBUsersIDTo, string description) => Tell("SendKeyToFriend", new()
    {
        ["FBUserIDFrom"] = myUser.FBID,
        ["FBUserIDTo"] = FBUsersIDTo,
        ["date"] = NowText,
        ["description"] = description,
    });

    public void KeysAreReceived(string FBUsersIDFrom) =>
        Tell("KeysAreReceived", new() { ["FBUserID"] = myUser.FBID, ["FBUsersIDFrom"] = FBUsersIDFrom });

    public void KeyIsUsed(string FBUserIDFrom) =>
        Tell("KeyIsUsed", new() { ["FBUserID"] = myUser.FBID, ["FBUserIDFrom"] = FBUserIDFrom });

    public void DeactiveAllGateKeyMsgs() => Tell("DeactiveAllGateKeyMsgs", new() { ["FBUserID"] = myUser.FBID });

    public void GetWaitingLives() => Fetch(WaitingLives);

    public void GetWaitingAsks() => Fetch(WaitingAsks);

    public void GetWaitingKeyRequests() => Fetch(WaitingKeyRequests);

    public void GetWaitingKeys() => Fetch(WaitingKeys);

    /// <summary>A record for the server, whose answer changes nothing here.</summary>
    void Tell(string method, JsonMap body)
    {
        body["deviceID"] = myUser.DeviceID;
        Run(Request(method, body));
    }

    void Fetch(WaitingKind kind) =>
        Run(Request(kind.Method, new() { [kind.Key] = myUser.FBID, ["deviceID"] = myUser.DeviceID }, answer => TakeWaiting(kind, answer)));

    /// <summary>
    /// Adds the messages that the inbox lacks. Only the inbox as it was is compared with, so two rows of one sender both come in.
    /// </summary>
    void TakeWaiting(WaitingKind kind, JsonMap answer)
    {
        var rows = answer.Rows();
        if (kind == WaitingKeyRequests && answer.ContainsKey(StandingTable))
            ForgetOpenedGates(answer.Rows(StandingTable).ConvertAll(row => row.Get<string>(kind.SenderColumn)));
        var isKey = kind.Type is "keyRequest" or "gateKey";
        if (isKey && rows.Count == 0)
            return;
        var senders = rows.ConvertAll(row => row.Get<string>(kind.SenderColumn));

        // All is read: from here on nothing can fail.
        var inbox = myUser.ListOfReceivedMessages.ToList();
        var arrived = senders.Select(sender => new Message(kind.Type, sender, "", kind.Description))
            .Where(message => !inbox.Contains(message))
            .ToList();
        if (kind == WaitingAsks)
            arrived.ForEach(message => AskIsUsed(message.messageSender));
        if (arrived.Count > 0)
        {
            myUser.AddRangeMessageOfMessage(arrived);
            SingletoneAnalytics.Instance.EventSocialEngagement(kind.Action);
            SaveLoadData.SaveUserDataInstance("WS" + kind.Method.Replace("FB_", "", StringComparison.Ordinal), true);
        }

        if (kind == WaitingKeyRequests)
            KeyRequestsAreReceived(string.Concat(senders));
        else if (kind == WaitingKeys)
            KeysAreReceived(string.Concat(senders));
    }

    /// <summary>A friend whose ask no longer stands has had their gate opened since: a key would be lost on it.</summary>
    static void ForgetOpenedGates(List<string> standing)
    {
        if (myUser.ListOfReceivedMessages.RemoveAll(message =>
                message.messageType == "keyRequest" && !standing.Contains(message.messageSender)) > 0)
            SaveLoadData.SaveUserDataInstance("WSGetWaitingKeyRequests", true);
    }
}
