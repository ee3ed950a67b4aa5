namespace Pumo.Game;

// The links that the service records and follows.
public sealed partial class SingletoneDBWebService
{
    public void RecordDeepLink(string deepLink) =>
        Run(Request("RecordDeepLink", new() { ["deviceID"] = myUser.DeviceID, ["FBID"] = NoSocialID, ["deepLink"] = deepLink }));

    /// <summary>Redeems a link that only so many players may use. The answer acts on this link, whatever came in since.</summary>
    public void InsertDeepLink(string deepLinkId, string deepLinksType, string reachNo)
    {
        var link = DeepLinksController.TakeRedemption();
        var body = new JsonMap
        {
            ["DeviceID"] = myUser.DeviceID,
            ["FBID"] = NoSocialID,
            ["DeepLinkID"] = deepLinkId,
            ["ReachNo"] = reachNo,
        };
        Run(Request("SaveDeepLinkData", body, answer => FollowLink(link, deepLinksType, Result(deepLinkId, answer))));
    }

    /// <summary>
    /// A gift that the saved game already holds was claimed, though the service, which has not yet had the save that holds it,
    /// grants it again.
    /// </summary>
    static int Result(string deepLinkId, JsonMap answer) =>
        answer.FirstRow().Get<int>("resultNumber") is var result && result == LinkGranted && HeldClaims.Holds(HeldClaims.Link, deepLinkId)
            ? LinkAlreadyClaimed
            : result;

    static void FollowLink(DeepLinksController.Redemption link, string type, int result)
    {
        if (result == LinkGranted)
            DeepLinksController.Granted(link, type);
        if (result is LinkAlreadyClaimed or LinkUsedUp)
            DeepLinksController.LinkPartInfoPopupShow = result;

        // Away from the maps the refusal waits for the next entry into one.
        var refusal = DeepLinksController.LinkPartInfoPopupShow;
        if (refusal is not (LinkAlreadyClaimed or LinkUsedUp)
            || Scenes.ActiveName is not (GameSettings.sceneMap or GameSettings.sceneArena or GameSettings.sceneAroundTheWorld))
        {
            return;
        }
        DeepLinksController.LinkPartInfoPopupShow = 0;
        var reason = refusal == LinkAlreadyClaimed ? Language.Get("already_claimed") : Language.Get("no_more_gifts_2");
        Popups.ShowInfoPopup(Language.Get("oops"), reason, 50, false);
    }
}
