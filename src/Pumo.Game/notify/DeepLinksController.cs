namespace Pumo.Game;

/// <summary>What the last deep link asks of the title scene and the map.</summary>
[NotBuilt]
public static partial class DeepLinksController
{
    public static bool FacebookConnectFlag;

    public static bool RewardPopupShow;

    public static bool LinkPartShopShow;

    public static bool LinkPartLeaderboardShow;

    public static bool LinkPartSuperSaleShow;

    public static bool LinkPartSpecialOfferShow;

    public static int LinkPartInfoPopupShow;

    public static string[] RewardType = [];

    public static int[] RewardAmount = [];

    // The link's parameters, in the form in which it arrived.
    public static JsonMap? dataJSON;
    public static JsonMap? dataURL;

    public static void Init() { }

    public static void SetFlags(string deepLinksType, bool isJSON) { }

    public static string GetDeepLinksId() => "";

    [NotBuilt]
    public static string GetDeepLinksType() => "";
}
