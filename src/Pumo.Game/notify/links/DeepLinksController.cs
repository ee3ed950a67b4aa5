namespace Pumo.Game;

/// <summary>
/// Turns the links that bring a player into the game into flags and gifts that the title scene and the maps act on. A gift is
/// redeemed through the service first, which alone decides whether this player may have it.
/// </summary>
public static partial class DeepLinksController
{
    public const string deepLinkConstStr = "deeplink";
    public const string deepLinkIDConstStr = "deeplinkid";
    public const string deepLinkReachConstStr = "deeplinkreach";
    public const string deepLinkRewardsConstStr = "deeplinkrewards";
    public const string deepLinkTypeConstStr = "deeplinktype";
    public const string deepLinkReachHowManyConstStr = "deeplinkreachhowmany";
    public const string rewardTypeConstStr = "rewardtype";
    public const string rewardAmountConstStr = "rewardamount";
    public const string linkPartTypeConstStr = "linkparttype";
    public const string rewardConstStr = "reward";
    public const string linkPartAppkConstStr = "linkpartappk";
    public const string simpleOpenAppkConstStr = "simpleopenappk";
    public const string connectFBConstStr = "fbconnect";
    public const string specialofferConstStr = "specialoffer";
    public const string shopConstStr = "shop";
    public const string leaderboardConstStr = "leaderboard";
    public const string supersaleConstStr = "supersale";

    const string ReferralKey = "referralID";
    const string NoReach = "0";

    /// <summary>The gifts that a link may name, in the order of the rewards popup's kinds.</summary>
    public static readonly string[] rewardTypes =
    [
        "goldamount", "booster1", "booster2", "booster3", "booster4", "booster5", "superball1", "superball2", "superball3",
        "refillpack", "infinitylives",
    ];

    public static bool initialized;

    /// <summary>The id and type of the last link handled; a referral link leaves its code as the type.</summary>
    public static string deepLinksId = "";
    public static string deepLinksType = "";

    public static bool FacebookConnectFlag;

    public static bool RewardPopupShow;
    public static string[] RewardType = [];
    public static int[] RewardAmount = [];

    public static string LinkPart = "";
    public static bool LinkPartShopShow;
    public static bool LinkPartLeaderboardShow;
    public static bool LinkPartSuperSaleShow;
    public static bool LinkPartSpecialOfferShow;

    /// <summary>0 when nothing is owed, else the redemption's refusal that the next map entry tells of.</summary>
    public static int LinkPartInfoPopupShow;

    /// <summary>The parameters of the link being handled, in the form in which it came; cleared once its flags are raised.</summary>
    public static JsonMap? dataJSON;
    public static Dictionary<string, string>? dataURL;

    static SingletoneDBWebService Service => SingletoneDBWebService.Instance;

    /// <summary>Listens for links, once a run. Links that came before wait until now.</summary>
    public static void Init()
    {
        if (initialized)
        {
            PumoDebug.LogWarning("DeepLink already initialized!");
            return;
        }

        PumoDebug.Log("DeepLink Init");
        IncomingLinks.Received += OnLinkReceived;
        initialized = true;
    }

    public static string GetDeepLinksId() => deepLinksId;

    public static string GetDeepLinksType() => deepLinksType;

    /// <summary>
    /// A link given to the game on its command line or handed over by a second start. One that names a referral code or a
    /// "deeplink" gift is taken as a dynamic link; any other as an app link, which carries every other kind.
    /// </summary>
    static void OnLinkReceived(string link)
    {
        if (JsonText.TryReadObject(link) is null && DeepLinkQuery.TryParse(link) is { } query
            && (query.ContainsKey(ReferralKey) || query.ContainsKey(deepLinkConstStr)))
            OnDynamicLink(link);
        else
            DeserializeDeepLink(link);
    }

    public static void OnDynamicLink(string originalString)
    {
        DeserializeDeepLinkFirebase(originalString);
        PumoDebug.Log($"OnDynamicLink: Received dynamic link OriginalString {originalString}");
    }

    public static void DeserializeDeepLinkFirebaseTest(string deeplinkString)
    {
        PumoDebug.Log("DeserializeDeepLinkFirebase test activated");
        DeserializeDeepLinkFirebase(deeplinkString);
    }

    /// <summary>A dynamic link: a referral code, or a gift that is redeemed at most once a run on this road.</summary>
    public static void DeserializeDeepLinkFirebase(string deppLinkData)
    {
        if (DeepLinkQuery.TryParse(deppLinkData) is not { } query)
            return;

        dataURL = query;
        deepLinksType = query.GetValueOrDefault(ReferralKey, "");
        if (query.TryGetValue(ReferralKey, out var code))
        {
            SingletoneAnalytics.Instance.EvReferralsEnterOverDeeplink(code);
            ReferralController.Instance.SetReferredUserOverDeepLink(code);
            return;
        }

        deepLinksType = query.GetValueOrDefault(deepLinkConstStr, "");
        if (deepLinksType != rewardConstStr)
            return;
        try
        {
            var previous = deepLinksId;
            deepLinksId = query.GetValueOrDefault(deepLinkIDConstStr, "");
            if (deepLinksId == previous)
                return;
            Service.InsertDeepLink(deepLinksId, deepLinksType, Reach(query));
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or KeyNotFoundException)
        {
            PumoDebug.LogError("Error in deeplink rewards. Exception: " + failure.Message);
        }
    }

    static string Reach(Dictionary<string, string> query) =>
        query.GetValueOrDefault(deepLinkReachConstStr) is { Length: > 0 } reach ? reach : NoReach;
}
