namespace Pumo.Game;

// What a link that has been taken asks of the game.
public static partial class DeepLinksController
{
    static bool IsOnMap => Scenes.ActiveName is GameSettings.sceneMap or GameSettings.sceneArena or GameSettings.sceneAroundTheWorld;

    /// <param name="jsonFlag">Whether the link's parameters are in <see cref="dataJSON"/>, else in <see cref="dataURL"/>.</param>
    public static void SetFlags(string deepLinksType, bool jsonFlag)
    {
        PumoDebug.Log("DEEPLINKS SetFlags - deepLinksType = " + deepLinksType);
        switch (deepLinksType)
        {
            case rewardConstStr:
                SetFlagsForReward(jsonFlag);
                break;
            case linkPartAppkConstStr:
                SetFlagsForLinkPartAppk(jsonFlag);
                break;
            case connectFBConstStr:
                FacebookConnectFlag = true;
                break;
            case specialofferConstStr:
                LinkPartSpecialOfferShow = true;
                break;
            default:
                // A link that only opens the game, or one of a kind that this version does not know.
                break;
        }

        (dataJSON, dataURL) = (null, null);
    }

    /// <summary>
    /// Reads the gift's lists from the remote settings, under the link's id and its list's name. The gift is given now on a map,
    /// and otherwise at the next entry into one.
    /// </summary>
    public static void SetFlagsForReward(bool jsonFlag)
    {
        if (RewardList(jsonFlag) is not { } list)
            return;
        var names = RemoteSettings.GetString($"deeplink_{deepLinksId}_{list}").Split(',');
        var amounts = RemoteSettings.GetString($"deeplink_amount_{deepLinksId}_{list}").Split(',');
        if (names.Length == 0 || amounts.Length == 0 || !Array.TrueForAll(names, IsInRewardTypes))
            return;

        // Every gift has its amount: one that the list lacks, or that is no number, is 0.
        RewardType = names;
        RewardAmount = [.. names.Select((_, at) =>
            at < amounts.Length && int.TryParse(amounts[at], CultureInfo.InvariantCulture, out var amount) ? amount : 0)];
        if (!IsOnMap)
        {
            RewardPopupShow = true;
            return;
        }

        SingletoneAnalytics.Instance.EvDeepLinkRewardClaimed(deepLinksId);
        SingletonePopupMain.Instance.ShowCustomMultipleRewardsPopup([.. RewardType], [.. RewardAmount], deepLinksId);
        RewardPopupShow = false;
    }

    static string? RewardList(bool jsonFlag)
    {
        if (jsonFlag)
            return dataJSON is { } json && json.ContainsKey(rewardTypeConstStr) && json.ContainsKey(rewardAmountConstStr)
                ? json[rewardTypeConstStr].AsText()
                : null;
        if (dataURL is null)
        {
            PumoDebug.LogError("Error in deeplink reward. Exception: the link's parameters are gone.");
            return null;
        }

        return dataURL.GetValueOrDefault(deepLinkRewardsConstStr, "");
    }

    public static void SetFlagsForLinkPartAppk(bool jsonFlag)
    {
        if (jsonFlag)
        {
            if (dataJSON?.GetValueOrDefault(linkPartTypeConstStr) is not { } part)
                return;
            LinkPart = part.AsText();
            if (LinkPart == "")
                return;
        }
        else if (dataURL?.GetValueOrDefault(linkPartTypeConstStr) is { } part)
            LinkPart = part;
        else
            return;

        switch (LinkPart)
        {
            case shopConstStr:
                LinkPartShopShow = true;
                break;
            case leaderboardConstStr:
                LinkPartLeaderboardShow = true;
                break;
            case supersaleConstStr:
                LinkPartSuperSaleShow = true;
                break;
            case specialofferConstStr:
                LinkPartSpecialOfferShow = true;
                break;
            default:
                break;
        }
    }

    /// <summary>Whether a link may name that gift; the names are compared exactly.</summary>
    public static bool IsInRewardTypes(string type)
    {
        var accepted = Array.IndexOf(rewardTypes, type) >= 0;
        PumoDebug.Log((accepted ? "reward type checked TRUE: " : "reward type checked FALSE: ") + type);
        return accepted;
    }

    /// <summary>What a redemption needs of its link when the answer comes, whatever links came in meanwhile.</summary>
    public sealed record Redemption(string Id, JsonMap? Json, Dictionary<string, string>? Url);

    /// <summary>The link being redeemed now, kept with its request.</summary>
    public static Redemption TakeRedemption() => new(deepLinksId, dataJSON, dataURL);

    /// <summary>The service gave this player the gift of that link.</summary>
    public static void Granted(Redemption link, string type)
    {
        if (link.Json is null && link.Url is null)
            return;
        (deepLinksId, dataJSON, dataURL) = (link.Id, link.Json, link.Url);
        SetFlags(type, link.Json is not null);
    }
}
