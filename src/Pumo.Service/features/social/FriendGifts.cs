namespace Pumo.Service;

/// <summary>
/// Lives, asks for lives, asks for gate keys and gate keys between friends. Each is kept until its receiver has fetched it,
/// so that it arrives once. A key goes only to a friend who asked for one, once for each gate; when the gate opens, its keys
/// and every ask for them, to the player and from the player, go, so that friends are not asked for a gate that is open.
/// </summary>
static class FriendGifts
{
    enum Kind
    {
        Life,
        Ask,
        KeyRequest,
        Key,
    }

    enum State
    {
        Waiting,
        Received,
        Used,
    }

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS friend_gifts (
            Kind INT NOT NULL, FromID TEXT NOT NULL, ToID TEXT NOT NULL, Sent TEXT NOT NULL, Description TEXT,
            State INT NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS friend_gifts_to ON friend_gifts (ToID, Kind, State);
        """,
        new()
        {
            ["FB_InsertLife"] = call => Insert(call, Kind.Life, "FBUserIDFrom", call.ID("FBUserIDTo")),
            ["InsertAsk"] = call => Insert(call, Kind.Ask, "FBUserIDFrom", call.ID("FBUserIDTo"), "desription"),
            ["InsertRequestGateKey"] = call => Insert(call, Kind.KeyRequest, "FBUserIDFrom", call.Items("FBUsersIDTo", ',')),
            ["SendKeyToFriend"] = SendKey,
            ["FB_GetWaitingLives"] = call => Take(call, Kind.Life, "FBUserIDTo", "FBUserIDFrom", State.Used),
            ["GetWaitingAsks"] = call => Take(call, Kind.Ask, "FBUserIDFrom", "FBUserIDFrom", State.Waiting),
            ["GetWaitingKeyRequests"] = WaitingKeyRequests,
            ["GetWaitingKeys"] = call => Take(call, Kind.Key, "FBUserID", "FBUserIDTo", State.Waiting),
            ["AskIsUsed"] = call => Mark(call, Kind.Ask, "userFBID", [call.ID("FbFriendID")], State.Used),
            ["KeyRequestsAreReceived"] = call => MarkJoined(call, Kind.KeyRequest, State.Used),
            ["KeysAreReceived"] = call => MarkJoined(call, Kind.Key, State.Received),
            ["KeyIsUsed"] = call => Mark(call, Kind.Key, "FBUserID", [call.ID("FBUserIDFrom")], State.Used),
            ["DeactiveAllGateKeyMsgs"] = ClearKeys,
        })
    {
        Changes =
        [
            new("""
                ALTER TABLE friend_gifts ADD COLUMN SentAt INT NOT NULL DEFAULT 0;
                CREATE INDEX IF NOT EXISTS friend_gifts_from ON friend_gifts (FromID, ToID, Kind, SentAt);
                """),
        ],
    };

    /// <summary>
    /// A life, an ask for one or an ask for a key goes from one player to a friend once a day, as the game itself bans a friend
    /// for a day after a life; a key goes once for each ask.
    /// </summary>
    static readonly TimeSpan OnceIn = TimeSpan.FromDays(1);

    static Table[] Insert(Call call, Kind kind, string fromKey, IEnumerable<string> to, string descriptionKey = "description")
    {
        var from = Accounts.Own(call, fromKey);
        var description = call.Text(descriptionKey);
        foreach (var friend in to.Where(friend => friend != ""))
        {
            if (!Accounts.AreFriends(call, from, friend))
                throw new RefusedException($"{friend} is not a friend.");
            var now = new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
            if (kind != Kind.Key && call.Db.Query(
                    "SELECT 1 FROM friend_gifts WHERE FromID = $1 AND ToID = $2 AND Kind = $3 AND SentAt > $4 LIMIT 1",
                    from, friend, (int)kind, now - (long)OnceIn.TotalSeconds).Count > 0)
            {
                throw new RefusedException($"{friend} had one from this player in the last day.");
            }
            call.Db.Execute("INSERT INTO friend_gifts (Kind, FromID, ToID, Sent, Description, SentAt) VALUES ($1, $2, $3, $4, $5, $6)",
                (int)kind, from, friend, call.Now, description, now);
            if (kind == Kind.Life)
                Teams.CountLifeSent(call, friend);
        }
        return [];
    }

    static Table[] Insert(Call call, Kind kind, string fromKey, string to, string descriptionKey = "description") =>
        Insert(call, kind, fromKey, [to], descriptionKey);

    /// <summary>
    /// A key for a gate goes once from each friend, and only while the friend's ask for it stands: once their gate has opened, a
    /// key would count for the next one.
    /// </summary>
    static Table[] SendKey(Call call)
    {
        var (from, to) = (Accounts.Own(call, "FBUserIDFrom"), call.ID("FBUserIDTo"));
        if (call.Db.Query("SELECT 1 FROM friend_gifts WHERE Kind = $1 AND FromID = $2 AND ToID = $3", (int)Kind.Key, from, to).Count > 0)
            throw new RefusedException("That friend has a key from this player already.");
        if (call.Db.Query("SELECT 1 FROM friend_gifts WHERE Kind = $1 AND FromID = $2 AND ToID = $3", (int)Kind.KeyRequest, to, from).Count == 0)
            throw new RefusedException("That friend has not asked for a key, or their gate is open.");
        return Insert(call, Kind.Key, "FBUserIDFrom", to);
    }

    /// <summary>
    /// The asks for keys that wait, and in the second table everyone whose ask still stands, fetched or not, so that the
    /// game can forget the asks of friends whose gate has opened since.
    /// </summary>
    static Table[] WaitingKeyRequests(Call call)
    {
        var waiting = Take(call, Kind.KeyRequest, "FBUserID", "FBUserIDFrom", State.Waiting);
        var standing = call.Db.Query("SELECT DISTINCT FromID AS FBUserIDFrom FROM friend_gifts WHERE ToID = $1 AND Kind = $2",
            Accounts.Own(call, "FBUserID"), (int)Kind.KeyRequest);
        return [.. waiting, standing];
    }

    /// <summary>The gifts that wait for the player, each with its sender under the column that the game reads for it.</summary>
    /// <param name="after">What fetching does to them: lives have no word of their own that they arrived.</param>
    static Table[] Take(Call call, Kind kind, string playerKey, string senderColumn, State after)
    {
        var player = Accounts.Own(call, playerKey);
        var rows = call.Db.Query(
            $"SELECT FromID AS {senderColumn}, Sent FROM friend_gifts WHERE ToID = $1 AND Kind = $2 AND State = $3 ORDER BY rowid",
            player, (int)kind, (int)State.Waiting);
        if (after != State.Waiting && rows.Count > 0)
            call.Db.Execute("UPDATE friend_gifts SET State = $3 WHERE ToID = $1 AND Kind = $2 AND State = 0", player, (int)kind, (int)after);
        return [rows];
    }

    static Table[] Mark(Call call, Kind kind, string playerKey, IEnumerable<string> senders, State state)
    {
        var player = Accounts.Own(call, playerKey);
        foreach (var sender in senders)
        {
            call.Db.Execute("UPDATE friend_gifts SET State = $4 WHERE ToID = $1 AND Kind = $2 AND FromID = $3 AND State < $4",
                player, (int)kind, sender, (int)state);
        }
        return [];
    }

    /// <summary>The game joins the senders' ids without a separator, so each waiting sender is looked for in the text.</summary>
    static Table[] MarkJoined(Call call, Kind kind, State state)
    {
        var (player, joined) = (Accounts.Own(call, "FBUserID"), call.Text("FBUsersIDFrom"));
        var senders = call.Db.Query("SELECT DISTINCT FromID FROM friend_gifts WHERE ToID = $1 AND Kind = $2 AND State < $3",
                player, (int)kind, (int)state)
            .ConvertAll(row => (string)row["FromID"]!)
            .Where(sender => joined.Contains(sender, StringComparison.Ordinal));
        return Mark(call, kind, "FBUserID", senders, state);
    }

    /// <summary>
    /// The gate has opened, however it did: its keys, the player's asks for them and the asks that the player had from friends
    /// are done with, and friends may send keys for the next gate once the player asks again.
    /// </summary>
    static Table[] ClearKeys(Call call)
    {
        var player = Accounts.Own(call, "FBUserID");
        call.Db.Execute("DELETE FROM friend_gifts WHERE ToID = $1 AND Kind IN ($2, $3)", player, (int)Kind.Key, (int)Kind.KeyRequest);
        call.Db.Execute("DELETE FROM friend_gifts WHERE FromID = $1 AND Kind = $2", player, (int)Kind.KeyRequest);
        return [];
    }
}
