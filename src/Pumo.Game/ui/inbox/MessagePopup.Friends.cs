/*
 * Answers what friends send to the inbox: it takes a life and returns one, sends a life or a key
 * on request, and accepts gate keys. Each handler gets the row and its message. The key handlers
 * go through RequireLogin first, while SendLife checks IsConnected itself. A key that completes a
 * gate also unlocks it, and the notice of that is handed to CloseThen.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The messages that come from friends.
public sealed partial class MessagePopup
{
    static SingletoneFacebook Social => SingletoneFacebook.fbInstance;

    static bool IsConnected => Loading.CheckInternetConnectivity() && Social.IsFbLoggedIn();

    static string SenderOf(Message message) => myUser.FBFriendGetID(message.messageSender);

    /// <summary>
    /// Null means either no connection or no such friend, so SendLife tests IsConnected before it
    /// asks.
    /// </summary>
    static FBUser? FindFriend(string id) => IsConnected ? myUser.ListFBUFrindsUsingApp.Find(friend => friend.FBID == id) : null;

    void AcceptLife(MessageEntryPrefab row, Message message)
    {
        var id = SenderOf(message);
        // TakeLives comes first: with a full stock it returns false, the row stays and no life
        // goes back.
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

        Remove(row, message);
        // The key returns to the list as a copy of another type, after the original is removed and
        // before the save.
        myUser.AddMessageToList(message with { messageType = "gateKeyAccepted" });
        SaveLoadData.SaveUserDataInstance("AcceptKey", true);
        SingletoneDBWebService.Instance.KeyIsUsed(message.messageSender);
        if (Scenes.ActiveName == GameSettings.sceneMap)
            Map.instance?.SetImagesInGate();
        if (!myUser.IsGateUnlockedByKeys())
            return;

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
        if (Popups.RequireInternet() && !Social.IsFbLoggedIn())
            Social.CallFBLoginAndroid(null);
        // Asked afresh, so a login that is not complete by now still gives false.
        return IsConnected;
    }
}
