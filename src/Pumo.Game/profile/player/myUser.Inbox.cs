/*
 * Holds the received messages and, for each friend, the moment from which a pause on sending lives
 * or on inviting runs. Both kinds of pause share IsBanned, which is given the length and the
 * method that lifts the pause. No timer ends a pause: the first check made after its length has
 * run out removes the entry.
 */
namespace Pumo.Game;

// The inbox, and the pauses between gifts to the same friend.
public static partial class myUser
{
    public static List<Message> ListOfReceivedMessages = [];

    // By friend's id: the date text of the last life, or the last invitation, sent.
    public static Dictionary<string, string> bannedFriendsSendLives = [];
    public static Dictionary<string, string> bannedFriendsinvite = [];

    public static void AddMessageToList(Message msg) => ListOfReceivedMessages.Add(msg);

    public static void AddRangeMessageOfMessage(IEnumerable<Message> msgRange) => ListOfReceivedMessages.AddRange(msgRange);

    public static void RemoveMessageFromList(Message msg) => ListOfReceivedMessages.Remove(msg);

    /// <summary>
    /// Matches part of the type, case-sensitively, so a type such as "pack_life" counts as well.
    /// </summary>
    public static bool CheckForLifeMessages() =>
        ListOfReceivedMessages.Exists(message => message.messageType.Contains("daily") || message.messageType.Contains("life"));

    public static bool IsFriendBannedSendLives(string fbFriendID) =>
        IsBanned(bannedFriendsSendLives, fbFriendID, GameSettings.fbSecondsFriendBannedSendLives, BannedSendLivesRemove);

    /// <summary>
    /// TryAdd keeps an existing date, so sending again does not lengthen a pause; the old entry
    /// must be removed before a new pause can start.
    /// </summary>
    public static void BannedSendLivesAdd(string fbFriendID) =>
        bannedFriendsSendLives.TryAdd(fbFriendID, DateText.From(Clock.Now));

    public static void BannedSendLivesRemove(string fbFriendID)
    {
        if (bannedFriendsSendLives.Remove(fbFriendID))
            SaveOnDevice("");
    }

    public static bool IsFriendBannedInvite(string fbFriendID) =>
        IsBanned(bannedFriendsinvite, fbFriendID, GameSettings.fbSecondsFriendBannedInvite, BannedInviteRemove);

    public static void BannedInviteAdd(string fbFriendID) => bannedFriendsinvite.TryAdd(fbFriendID, DateText.From(Clock.Now));

    public static void BannedInviteRemove(string fbFriendID) => bannedFriendsinvite.Remove(fbFriendID);

    static bool IsBanned(Dictionary<string, string> bans, string friend, int seconds, Action<string> lift)
    {
        // A friend without an entry is not paused.
        if (DateText.Read(bans.GetValueOrDefault(friend)) is not { } since)
            return false;
        // The limit is inclusive: with a length of 60 seconds, the pause still holds at exactly 60
        // and is lifted just after.
        if ((Clock.Now - since).TotalSeconds <= seconds)
            return true;
        lift(friend);
        return false;
    }
}
