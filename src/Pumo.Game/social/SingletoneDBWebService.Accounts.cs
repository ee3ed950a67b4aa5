namespace Pumo.Game;

// The link between the player's account on the social network and the progress on this device.
public sealed partial class SingletoneDBWebService
{
    const float LinkTimeOut = 3, ReleaseTimeOut = 5;
    const int NoAnswer = -1;

    /// <summary>Leaves the server's answer in the social component: where the account is linked, and its levels there.</summary>
    /// <param name="IsOverride">1 links it with this device whatever held it before.</param>
    public Routine WSUpdateFacebookAccount(int IsOverride, string fbid, string FBemail, string FBName)
    {
        var body = new JsonMap
        {
            ["deviceID"] = myUser.DeviceID,
            ["FBUserID"] = fbid,
            ["isOverride"] = IsOverride.AsText(),
            ["FBEmail"] = FBemail,
            ["FBName"] = FBName,
        };
        var (result, levels) = (NoAnswer, 0);
        yield return Wait.For(Request("UpdateFacebookAccount", body, answer =>
        {
            var row = answer.FirstRow();
            (result, levels) = (row.Get<int>("resultNumber"), row.Get<int>("activeUserLvlCount"));
        }, timeOut: LinkTimeOut));

        var social = SingletoneFacebook.fbInstance;
        (social.tempUpdateFacebookAccountResult, social.tempUpdateFBAccountRemoteLVLCount) = (result, levels);
    }

    /// <summary>Frees the account on the device that holds it, so that this one can take its progress.</summary>
    public Routine WSDeactiveFacebookAccount(string fbid, string FBemail, string FBName)
    {
        var body = new JsonMap { ["deviceID"] = myUser.DeviceID, ["FBUserID"] = fbid, ["FBEmail"] = FBemail, ["FBName"] = FBName };
        var result = NoAnswer;
        yield return Wait.For(Request(
            "DeactiveFacebookAccount", body, answer => result = answer.FirstRow().Get<int>("resultNumber"), timeOut: ReleaseTimeOut));
        SingletoneFacebook.fbInstance.tempUpdateFacebookAccountResult = result;
    }

    /// <summary>Keeps the game-services e-mail that the device has just learnt.</summary>
    public void UpdateGoogleEmail() =>
        Run(Request("UpdateGoogleEmail", new() { ["deviceID"] = myUser.DeviceID, ["googleEmail"] = myUser.GoogleEmail }));

    /// <summary>The accounts that this device may use, by id and name; none when the service cannot be reached.</summary>
    public Routine WSSocialAccounts(Action<List<(string ID, string Name)>?> answered) => Request(
        "SocialAccounts", new() { ["deviceID"] = myUser.DeviceID },
        answer => answered(answer.Rows().ConvertAll(row => (row.Get<string>("FBID"), row.Get<string>("Name")))),
        () => answered(null));

    /// <summary>A new account of that name, which this device may use.</summary>
    public Routine WSSocialCreateAccount(string name, Action<string?> answered) => Request(
        "SocialCreateAccount", new() { ["deviceID"] = myUser.DeviceID, ["name"] = name },
        answer =>
        {
            var account = answer.FirstRow().Get<string>("FBID");
            if (answer.ContainsKey("Table1") && answer.FirstRow("Table1").Text("Code") is { Length: > 0 } code)
                SocialNetwork.KeepCode(account, code);
            answered(account);
        },
        () => answered(null));

    /// <summary>The account whose sign-in code another device showed; null when no account has it.</summary>
    public Routine WSSocialSignIn(string code, Action<string?> answered) => Request(
        "SocialSignIn", new() { ["deviceID"] = myUser.DeviceID, ["code"] = code },
        answer =>
        {
            var account = answer.FirstRow().Get<string>("FBID");
            SocialNetwork.KeepCode(account, code);
            answered(account);
        },
        () => answered(null));

    /// <summary>A new sign-in code for the signed-in account, which ends the old one; null when the service did not make one.</summary>
    public Routine WSSocialNewCode(Action<string?> answered) => Request(
        "SocialNewCode", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account },
        answer =>
        {
            var code = answer.FirstRow().Get<string>("Code");
            SocialNetwork.KeepCode(SocialNetwork.Account, code);
            answered(code);
        },
        () => answered(null));

    /// <summary>Signs every other device out of the signed-in account; told how many, or null when the service did not answer.</summary>
    public Routine WSSocialSignOutOthers(Action<int?> answered)
    {
        List<string>? others = null;
        yield return Wait.For(Request(
            "SocialDevices", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account },
            answer => others = answer.Rows().Where(row => !row.Get<bool>("ThisDevice")).Select(row => row.Get<string>("DeviceID")).ToList()));
        if (others is null)
        {
            answered(null);
            yield break;
        }
        var signedOut = 0;
        foreach (var other in others)
        {
            var body = new JsonMap { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account, ["otherDeviceID"] = other };
            yield return Wait.For(Request("SocialSignOutDevice", body, _ => signedOut++));
        }
        answered(signedOut);
    }

    /// <summary>Makes the account of that id a friend; gives the friend's name, or null when it could not.</summary>
    /// <summary>Asks an account for friendship: told its name, and whether the request waits for its answer; null when it fails.</summary>
    public Routine WSSocialAddFriend(string friendID, Action<string?, bool> answered) => Request(
        "SocialAddFriend", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account, ["friendID"] = friendID },
        answer => answered(answer.FirstRow().Get<string>("first_name"), answer.FirstRow().Integer("requested") == 1),
        () => answered(null, false));

    /// <summary>Those who asked the player for friendship, as ids and names; null when the call fails.</summary>
    public Routine WSSocialFriendRequests(Action<List<(string Id, string Name)>?> answered) => Request(
        "SocialFriendRequests", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account },
        answer => answered(answer.Rows().Readable("the friend requests", row => (row.Words("id"), row.Words("first_name")))),
        () => answered(null));

    /// <summary>Accepts or refuses a request for friendship; told whether the service took the answer.</summary>
    public Routine WSSocialAnswerFriendRequest(string friendID, bool accept, Action<bool> answered) => Request(
        "SocialAnswerFriendRequest",
        new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account, ["friendID"] = friendID, ["accept"] = accept ? 1 : 0 },
        _ => answered(true), () => answered(false));

    /// <summary>
    /// The signed-in account with its friends, in the shape that the log-in reads: "id", "first_name", "email", "code",
    /// "picture" → "data" → "url", "friends" → "data", a list of the same for each friend, and "invitable_friends" → "data", the
    /// same for each person whom the player may invite. An error text when it fails.
    /// </summary>
    public Routine WSSocialProfile(Action<string?, JsonMap?> answered) => Request(
        "SocialProfile", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = SocialNetwork.Account },
        answer =>
        {
            var me = Person(answer.FirstRow());
            me["email"] = answer.FirstRow().Text("email");
            me["code"] = answer.FirstRow().Text("code") is { Length: > 0 } told ? told : SocialNetwork.CodeOf(SocialNetwork.Account);
            me["friends"] = new JsonMap { ["data"] = answer.Rows("Table1").ConvertAll<object?>(Person) };
            if (answer.ContainsKey("Table2"))
                me["invitable_friends"] = new JsonMap { ["data"] = answer.Rows("Table2").ConvertAll<object?>(Person) };
            answered(null, me);
        },
        () => answered("The social network did not answer.", null));

    static JsonMap Person(JsonMap row) => new()
    {
        ["id"] = row.Get<string>("id"),
        ["first_name"] = row.Get<string>("first_name"),
        ["picture"] = new JsonMap { ["data"] = new JsonMap { ["url"] = row.Text("picture") } },
    };
}
