/*
 * Turns the flags that DeepLinksController and the web service leave behind into popups when the
 * map is entered. A granted gift has its own check; the other links share a second one, which
 * opens at most one popup a call. Refusals come last there, and wait while a link's popup goes
 * first.
 */
namespace Pumo.Game;

// The entering checks that a deep link sets off.
public partial class Map
{
    static readonly Dictionary<int, string> DeepLinkRefusals = new() { [2] = "already_claimed", [3] = "no_more_gifts_2" };

    [EnteringCheck]
    bool CheckDeepLinkRewards() => Opens(Take(ref DeepLinksController.RewardPopupShow), () =>
    {
        SingletoneAnalytics.Instance.EvDeepLinkRewardClaimed(DeepLinksController.GetDeepLinksId());
        Popups.ShowCustomMultipleRewardsPopup(
            [.. DeepLinksController.RewardType], [.. DeepLinksController.RewardAmount], DeepLinksController.GetDeepLinksId());
    });

    [EnteringCheck]
    bool CheckDeepLinkPopups()
    {
        if (Take(ref DeepLinksController.LinkPartShopShow))
            return Opens(true, () => Popups.ShowShopPopupNew("ShopMapDeepLink"));

        if (Take(ref DeepLinksController.LinkPartLeaderboardShow))
            return Opens(true, Popups.ShowLeaderbordPopup);

        if (Take(ref DeepLinksController.LinkPartSuperSaleShow))
        {
            isPopupSuperSaleShowed = true;
            return Opens(true, () => Popups.ShowSuperSalePopup("DeepLink"));
        }

        if (Take(ref DeepLinksController.LinkPartSpecialOfferShow))
        {
            showingSpecialOfferPopup = true;
            return Opens(true, () => Popups.ShowSpecialOfferPopup("DeepLink"));
        }

        // A code of 0, or any other than 2 and 3, finds no entry and opens nothing; 3 gives
        // "no_more_gifts_2".
        if (!DeepLinkRefusals.TryGetValue(DeepLinksController.LinkPartInfoPopupShow, out string? reason))
            return false;

        // Cleared here, so that the next entry does not repeat the refusal.
        DeepLinksController.LinkPartInfoPopupShow = 0;
        Popups.ShowInfoPopup(Language.Get("oops"), Language.Get(reason), InfoFontSize, true);
        return true;
    }
}
