namespace Pumo.Service;

/// <summary>
/// The social network of the game: accounts that a player picks or creates in the game, and friendships between them. No
/// password: a device may use an account that it created, or one whose sign-in code it was given. Every call that acts for an
/// account checks that the calling device may use it.
/// </summary>
static class Accounts
{
    const int Portraits = 12, FirstID = 100_001, NameLength = 20, MostAccountsADevice = 20, MostFriends = 100;

    /// <summary>Accounts that one device may make, and friends that one account may add, in a day.</summary>
    const int AccountsADay = 3, FriendsADay = 20;

    const long Day = 24 * 60 * 60;

    /// <summary>Answers of "UpdateFacebookAccount" and "DeactiveFacebookAccount", as the game reads them.</summary>
    enum Link
    {
        NewAccount = 0,
        HereAlready = 1,
        NowActiveHere = 2,
        ElsewhereActive = 3,
        MovedHere = 4,
    }

    public static readonly Feature Feature = new(
        """
        CREATE TABLE IF NOT EXISTS social_accounts (
            FBID TEXT PRIMARY KEY, Name TEXT NOT NULL, Code TEXT NOT NULL UNIQUE, Email TEXT, Created TEXT);
        CREATE TABLE IF NOT EXISTS social_devices (FBID TEXT NOT NULL, DeviceID TEXT NOT NULL, PRIMARY KEY (FBID, DeviceID));
        CREATE TABLE IF NOT EXISTS social_friends (FBID TEXT NOT NULL, FriendID TEXT NOT NULL, PRIMARY KEY (FBID, FriendID));
        """,
        new()
        {
            ["SocialAccounts"] = DeviceAccounts,
            ["SocialCreateAccount"] = Create,
            ["SocialSignIn"] = SignIn,
            ["SocialAddFriend"] = AddFriend,
            ["SocialProfile"] = Profile,
            ["UpdateFacebookAccount"] = UpdateLink,
            ["DeactiveFacebookAccount"] = Release,
            ["UpdateGoogleEmail"] = UpdateGoogleEmail,
        })
    {
        // The code column holds the digest of the sign-in code from the second version on.
        Changes =
        [
            new("", SignInCodes.DigestKept),
            new("""
                ALTER TABLE social_friends ADD COLUMN Since INT NOT NULL DEFAULT 0;
                CREATE INDEX IF NOT EXISTS social_devices_by_device ON social_devices (DeviceID);
                CREATE INDEX IF NOT EXISTS social_friends_since ON social_friends (FBID, Since);
                """),
        ],
    };

    /// <summary>The account that the call names, once it is sure that the calling device may act for it.</summary>
    public static string Own(Call call, string key = "FBID")
    {
        var (account, device) = (call.ID(key), call.ID("deviceID"));
        return MayUse(call, account, device)
            ? account
            : throw new RefusedException("This device has not signed in to that account.");
    }

    /// <summary>
    /// The device signed in to the account, and it has a key, or the account is on no device that has one. A device is taken
    /// at its word only while that word is all that the service knows of the account: once a device of the account brings a
    /// key, anyone could name a keyless device of it, which others see among a team's members.
    /// </summary>
    public static bool MayUse(Call call, string account, string device) => call.Db.Query(
        """
        SELECT 1 FROM social_devices d WHERE d.FBID = $1 AND d.DeviceID = $2
            AND (EXISTS (SELECT 1 FROM device_keys k WHERE k.DeviceID = d.DeviceID)
                OR NOT EXISTS (SELECT 1 FROM social_devices o JOIN device_keys k ON k.DeviceID = o.DeviceID WHERE o.FBID = d.FBID))
        """,
        account, device).Count > 0;

    /// <summary>
    /// A device brings its first key. Whoever brings it may only have read the device's id, so the device keeps the accounts
    /// that no other device with a key holds, as an older game's own account, and must sign in again to the others.
    /// </summary>
    /// <remarks>
    /// Each of the device's accounts looks for its own other devices: asked which accounts any other device with a key holds,
    /// the embedded engine read every device of the service at each key tied.
    /// </remarks>
    public static void KeyTied(Call call, string device) => call.Db.Execute(
        """
        DELETE FROM social_devices WHERE DeviceID = $1 AND EXISTS (
            SELECT 1 FROM social_devices o JOIN device_keys k ON k.DeviceID = o.DeviceID
            WHERE o.FBID = social_devices.FBID AND o.DeviceID <> $1)
        """,
        device);

    /// <summary>
    /// The account that the call says the player has, if the calling device has signed in to it; otherwise none, as for a
    /// player who never signed in.
    /// </summary>
    public static string Vouched(Call call, string key) =>
        call.Text(key) is not ("" or "0") and var account && call.Has("deviceID") && MayUse(call, account, call.ID("deviceID"))
            ? account
            : "";

    public static bool AreFriends(Call call, string account, string friend) =>
        (MadeUpFriends.IsCast(friend) && MadeUpFriends.FriendsOf(account).Contains(friend))
        || call.Db.Query("SELECT 1 FROM social_friends WHERE FBID = $1 AND FriendID = $2", account, friend).Count > 0;

    public static string NameOf(Call call, string account) => MadeUpFriends.IsCast(account)
        ? MadeUpFriends.Name(account)
        : call.Db.Query("SELECT Name FROM social_accounts WHERE FBID = $1", account) is [var row] ? (string)row["Name"]! : "";

    /// <summary>One of the game's own portraits, the same for an account wherever it is shown.</summary>
    public static string Picture(string account)
    {
        var hash = 17;
        foreach (var letter in account)
            hash = hash * 31 + letter;
        return Pictures[(uint)hash % Portraits];
    }

    static readonly string[] Pictures = [.. Enumerable.Range(0, Portraits).Select(portrait => $"avatar:{portrait}")];

    /// <summary>A device's portrait: its linked account's, so that a player looks the same everywhere, or else its own.</summary>
    public static string PictureOfDevice(Call call, string device) =>
        Picture(call.Db.Query("SELECT FBUserID FROM players WHERE DeviceID = $1", device) is [var row]
            && row["FBUserID"] is string account and not ("" or "0")
            ? account
            : device);

    static Table[] DeviceAccounts(Call call) =>
    [
        call.Db.Query(
            """
            SELECT a.FBID, a.Name FROM social_accounts a JOIN social_devices d ON d.FBID = a.FBID
            WHERE d.DeviceID = $1 ORDER BY a.Created, a.FBID
            """,
            call.ID("deviceID")),
    ];

    static Table[] Create(Call call)
    {
        var (device, name) = (call.ID("deviceID"), call.Text("name").Trim());
        if (name.Length is 0 or > NameLength)
            throw new RefusedException("A name has 1 to 20 characters.");
        if (call.Db.Query("SELECT COUNT(*) AS n FROM social_devices WHERE DeviceID = $1", device)[0]["n"] is >= (long)MostAccountsADevice)
            throw new RefusedException("This device has as many accounts as it may.");
        Counters.Made(call, "accounts", device, AccountsADay);
        var number = Counters.Next(call, "accounts", () => (long)call.Db.Query("SELECT COUNT(*) AS n FROM social_accounts")[0]["n"]! + FirstID);
        var account = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (code, digest) = SignInCodes.Make();
        call.Db.Execute("INSERT INTO social_accounts (FBID, Name, Code, Created) VALUES ($1, $2, $3, $4)", account, name, digest, call.Now);
        call.Db.Execute("INSERT INTO social_devices VALUES ($1, $2)", account, device);
        return [Table.Single("FBID", account), [new() { ["FBID"] = account, ["Name"] = name, ["Code"] = code }]];
    }

    /// <summary>Lets a second device use an account, given the code that the first one shows.</summary>
    static Table[] SignIn(Call call)
    {
        var (device, code) = (call.ID("deviceID"), call.ID("code"));
        if (code.Length > SignInCodes.Length * 2)
            throw new RefusedException("No account has that code.");
        if (SignInCodes.SignIn(call, device, code) is not { } account)
            return call.RefuseKeeping("No account has that code.");
        call.Db.Execute("INSERT INTO social_devices VALUES ($1, $2) ON CONFLICT DO NOTHING", account["FBID"], device);
        return [[account]];
    }

    /// <summary>
    /// Asks the other account for friendship, which it grants in its inbox; or, when it had asked first, makes the two friends
    /// at once. "requested" says which: 1 for a request that waits, 0 for friends now.
    /// </summary>
    static Table[] AddFriend(Call call)
    {
        var (account, friend) = (Own(call), call.ID("friendID"));
        if (friend == account || call.Db.Query("SELECT 1 FROM social_accounts WHERE FBID = $1", friend).Count == 0)
            throw new RefusedException("No such account.");
        var name = NameOf(call, friend);
        if (call.Db.Query("SELECT 1 FROM social_friends WHERE FBID = $1 AND FriendID = $2", account, friend).Count > 0)
            return [[new() { ["first_name"] = name, ["requested"] = 0 }]];
        var now = Seconds(call);
        if ((long)call.Db.Query("SELECT COUNT(*) AS n FROM social_friends WHERE FBID = $1 AND Since > $2", account, now - Day)[0]["n"]!
            + FriendRequests.SentSince(call, account, now - Day) >= FriendsADay)
        {
            throw new RefusedException("The account has asked for as many friends today as it may.");
        }
        if (FriendRequests.Asked(call, friend, account))
        {
            call.Db.Execute("DELETE FROM social_friend_requests WHERE FBID = $1 AND FriendID = $2", friend, account);
            BefriendBoth(call, account, friend);
            return [[new() { ["first_name"] = name, ["requested"] = 0 }]];
        }
        if (FriendCount(call, account) >= MostFriends)
            throw new RefusedException("The account has as many friends as it may.");
        FriendRequests.Ask(call, account, friend, now);
        return [[new() { ["first_name"] = name, ["requested"] = 1 }]];
    }

    /// <summary>Makes two accounts friends of each other, when neither has as many friends as it may.</summary>
    public static void BefriendBoth(Call call, string account, string friend)
    {
        if (FriendCount(call, account) >= MostFriends || FriendCount(call, friend) >= MostFriends)
            throw new RefusedException("One of the two has as many friends as it may.");
        call.Db.Execute(
            "INSERT INTO social_friends (FBID, FriendID, Since) VALUES ($1, $2, $3), ($2, $1, $3) ON CONFLICT DO NOTHING",
            account, friend, Seconds(call));
    }

    static long FriendCount(Call call, string account) =>
        (long)call.Db.Query("SELECT COUNT(*) AS n FROM social_friends WHERE FBID = $1", account)[0]["n"]!;

    /// <summary>The account, its friends, real ones first, and the people it may invite, as the game's log-in reads them.</summary>
    static Table[] Profile(Call call)
    {
        var account = Own(call);
        var me = call.Db.Query(
            "SELECT FBID AS id, Name AS first_name, Email AS email, '' AS code FROM social_accounts WHERE FBID = $1", account);
        me[0]["picture"] = Picture(account);
        var friends = call.Db.Query(
            """
            SELECT a.FBID AS id, a.Name AS first_name FROM social_friends f JOIN social_accounts a ON a.FBID = f.FriendID
            WHERE f.FBID = $1 ORDER BY a.Name, a.FBID
            """,
            account);
        friends.AddRange(MadeUpFriends.FriendsOf(account).Select(id => new Row { ["id"] = id, ["first_name"] = MadeUpFriends.Name(id) }));
        foreach (var friend in friends)
            friend["picture"] = Picture((string)friend["id"]!);
        return [me, friends, [.. InvitableFriends.Of(account)]];
    }

    /// <summary>Links the account with the calling device's progress, or says where it is linked now.</summary>
    static Table[] UpdateLink(Call call)
    {
        var (account, device) = (Own(call, "FBUserID"), call.ID("deviceID"));
        call.Db.Execute("UPDATE social_accounts SET Email = $2 WHERE FBID = $1", account, call.Text("FBEmail"));
        call.Db.Execute("INSERT INTO players (DeviceID, DateCreated) VALUES ($1, $2) ON CONFLICT DO NOTHING", device, call.Now);
        var holders = call.Db.Query("SELECT DeviceID FROM players WHERE FBUserID = $1", account).ConvertAll(row => (string)row["DeviceID"]!);
        Link answer;
        var elsewhere = 0L;
        if (call.Number("isOverride") != 0)
        {
            answer = holders.Contains(device) ? Link.NowActiveHere : Link.MovedHere;
            call.Db.Execute("UPDATE players SET FBUserID = '0' WHERE FBUserID = $1 AND DeviceID <> $2", account, device);
            call.Db.Execute("UPDATE players SET FBUserID = $1 WHERE DeviceID = $2", account, device);
        }
        else if (holders.Count == 0)
        {
            answer = Link.NewAccount;
            call.Db.Execute("UPDATE players SET FBUserID = $1 WHERE DeviceID = $2", account, device);
        }
        else if (holders.Contains(device))
        {
            answer = Link.HereAlready;
        }
        else
        {
            answer = Link.ElsewhereActive;
            elsewhere = (long)call.Db.Query("SELECT COUNT(*) AS n FROM level_scores WHERE DeviceID = $1", holders[0])[0]["n"]!;
        }
        return [[new() { ["resultNumber"] = (int)answer, ["activeUserLvlCount"] = elsewhere }]];
    }

    /// <summary>Brings the account's progress from the device that holds it onto the calling one, which then holds it.</summary>
    static Table[] Release(Call call)
    {
        var (account, device) = (Own(call, "FBUserID"), call.ID("deviceID"));
        if (call.Db.Query("SELECT DeviceID FROM players WHERE FBUserID = $1 AND DeviceID <> $2", account, device) is not [var holder, ..])
            return [Table.Single("resultNumber", -1)];
        var from = (string)holder["DeviceID"]!;
        call.Db.Execute("INSERT INTO players (DeviceID, DateCreated) VALUES ($1, $2) ON CONFLICT DO NOTHING", device, call.Now);
        call.Db.Execute(
            """
            UPDATE players SET (FBUserID, LastSaveTime, Lives, Gold, PurpleStars, Booster1, Booster2, Booster3, Booster4, Booster5,
                SuperBall1, SuperBall2, SuperBall3) =
                (SELECT FBUserID, LastSaveTime, Lives, Gold, PurpleStars, Booster1, Booster2, Booster3, Booster4, Booster5,
                    SuperBall1, SuperBall2, SuperBall3 FROM players WHERE DeviceID = $2)
            WHERE DeviceID = $1
            """,
            device, from);
        call.Db.Execute("DELETE FROM level_scores WHERE DeviceID = $1", device);
        call.Db.Execute(
            "INSERT INTO level_scores SELECT $1, LVL, LVLScore, ChallengeStar FROM level_scores WHERE DeviceID = $2", device, from);
        call.Db.Execute("UPDATE players SET FBUserID = '0' WHERE DeviceID = $1", from);
        Profiles.Totalled(call, device);
        return [Table.Single("resultNumber", (int)Link.HereAlready)];
    }

    static Table[] UpdateGoogleEmail(Call call)
    {
        var device = call.ID("deviceID");
        call.Db.Execute("UPDATE players SET GoogleEmail = $2 WHERE DeviceID = $1", device, call.Text("googleEmail"));
        return [];
    }

    static long Seconds(Call call) => new DateTimeOffset(call.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();
}
