namespace Pumo.Service;

/// <summary>
/// Friendship asks the other's consent: adding an account by its id leaves a request, which the other accepts or refuses from
/// the inbox. A request to someone who had already asked is their consent, and makes the two friends at once.
/// </summary>
static class FriendRequests
{
    /// <summary>Requests that one account may leave unanswered, and that the inbox shows at once.</summary>
    const int MostWaiting = 50;

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS social_friend_requests (
            FBID TEXT NOT NULL, FriendID TEXT NOT NULL, Sent INT NOT NULL, PRIMARY KEY (FBID, FriendID));
        CREATE INDEX IF NOT EXISTS social_friend_requests_to ON social_friend_requests (FriendID, Sent);
        CREATE INDEX IF NOT EXISTS social_friend_requests_sent ON social_friend_requests (FBID, Sent);
        """,
        new()
        {
            ["SocialFriendRequests"] = Waiting,
            ["SocialAnswerFriendRequest"] = Answer,
        });

    /// <summary>Whether the account has asked the other for friendship, and is waiting for the answer.</summary>
    public static bool Asked(Call call, string account, string friend) =>
        call.Db.Query("SELECT 1 FROM social_friend_requests WHERE FBID = $1 AND FriendID = $2", account, friend).Count > 0;

    /// <summary>Leaves a request from the account to the other; asking again changes nothing.</summary>
    public static void Ask(Call call, string account, string friend, long now)
    {
        if (Asked(call, account, friend))
            return;
        if ((long)call.Db.Query("SELECT COUNT(*) AS n FROM social_friend_requests WHERE FBID = $1", account)[0]["n"]! >= MostWaiting)
            throw new RefusedException("The account waits for as many answers as it may.");
        call.Db.Execute("INSERT INTO social_friend_requests VALUES ($1, $2, $3)", account, friend, now);
    }

    /// <summary>Requests that the account sent in the last day, which count with the friends it made against its daily limit.</summary>
    public static long SentSince(Call call, string account, long since) =>
        (long)call.Db.Query("SELECT COUNT(*) AS n FROM social_friend_requests WHERE FBID = $1 AND Sent > $2", account, since)[0]["n"]!;

    /// <summary>Those who asked the account, the latest first: "id" and "first_name".</summary>
    static Table[] Waiting(Call call) =>
    [
        call.Db.Query(
            """
            SELECT a.FBID AS id, a.Name AS first_name FROM social_friend_requests r JOIN social_accounts a ON a.FBID = r.FBID
            WHERE r.FriendID = $1 ORDER BY r.Sent DESC, r.FBID LIMIT $2
            """,
            Accounts.Own(call), MostWaiting),
    ];

    /// <summary>"accept" 1 makes the two friends, 0 refuses; either way the request is gone. Only one that was sent counts.</summary>
    static Table[] Answer(Call call)
    {
        var (account, asker) = (Accounts.Own(call), call.ID("friendID"));
        if (call.Db.Execute("DELETE FROM social_friend_requests WHERE FBID = $1 AND FriendID = $2", asker, account) == 0)
            throw new RefusedException("That account has not asked.");
        if (call.Number("accept") == 1)
            Accounts.BefriendBoth(call, account, asker);
        return [Table.Single("first_name", Accounts.NameOf(call, asker))];
    }
}
