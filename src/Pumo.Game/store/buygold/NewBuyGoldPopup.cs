/*
 * Runs the gold shop: OnShow reads the settings, picks the layout and fills both, whichever is
 * visible. That lets the show-more button swap layouts by calling SetRoots alone. Purchases from
 * either layout go through BuyPackageOfGold, which hands ClosePopup to the store as its callback.
 */
namespace Pumo.Game;

/// <summary>
/// Sells gold when the player lacks some. The regular layout lists the six gold packs; the short one shows two packs near the
/// player's own, a way to a running sale, and a button that brings the regular layout in its place.
/// </summary>
public sealed partial class NewBuyGoldPopup : Popup
{
    const int ShortPacks = 2, LargestPack = 6;

    bool reverseOrder;

    public void OnShow()
    {
        canBeClosed = true;
        bool isOfferActive = IsAnyOfferActive();
        bool isShortRoot = GameSettings.ShortBuyGoldPopup;
        // Must be set before SetContent, which orders the regular cards by it.
        reverseOrder = GameSettings.ShopsReverseOrder;
        SetRoots(isShortRoot);
        SetContent(isOfferActive);
    }

    public static bool IsAnyOfferActive() => IsSuperSaleActive() || myUser.userDecoyOffer.CanShowPopup();

    public static bool IsSuperSaleActive() => myUser.userSuperSale.CanShowPopup();

    public void SetRoots(bool isShortRoot)
    {
        // The cancel button belongs to the regular layout only and returns with it after a press
        // on show more.
        bkgRegular.Active = itemRootRegular.Active = cancelButton.Active = !isShortRoot;
        bkgShort.Active = itemRootShort.Active = isShortRoot;
    }

    public void SetContent(bool isOfferActive)
    {
        SetRegularContent();
        SetShortContent(isOfferActive);
    }

    public void SetRegularContent()
    {
        // Each entry pairs an amount of gold with its price, and its place in the table gives the
        // id: the first is coins_1.
        var cards = GameSettings.newestPricePackagesString
            .Select((pack, i) => PackCard("coins_" + (i + 1), pack.Key, pack.Value, "Pop_buyGold", RegularCard,
                pricePackages, goldValues, packageButtons))
            .ToList();
        // Reversed only after the ids are given, so a card keeps its pack. Six packs then show as
        // 6 5 4 over 3 2 1.
        if (reverseOrder)
            cards.Reverse();
        // Old cards go first, or a second filling would lay new ones over them.
        packageRoot.DestroyChildren();
        packageRoot.Add(Kit.Column(cards.Chunk(RegularColumns).Select(row => Kit.Row(row))));
    }

    /// <summary>The single-package offer's pack and the next larger, or the two largest.</summary>
    public void SetShortContent(bool isOfferActive)
    {
        offerRoot.Active = isOfferActive;
        bool superSale = IsSuperSaleActive();
        // The super sale wins when both offers run. The decoy offer is also the choice when
        // neither does, but then the button is hidden.
        offerAction = superSale ? OpenSuperSale : OpenDecoyOffer;
        // The upper limit of 5 leaves room for a second pack: an id of 3 shows packs 3 and 4, 6
        // shows 5 and 6, and 0 shows 1 and 2.
        int first = Math.Clamp(myUser.userSinglePackageOffer.GetID(), 1, LargestPack - 1);
        shortRoot.DestroyChildren();
        shortRoot.Add(Kit.Row(Enumerable.Range(first, ShortPacks).Select(pack =>
        {
            var id = "coins_" + pack;
            // Two lookups: the id gives the gold, and the gold is the key to the price. Both
            // tables must therefore agree on the amounts.
            int gold = GameSettings.packagesAndGoldString[id];
            return PackCard(id, gold, GameSettings.newestPricePackagesString[gold], "BuyGoldPopupShort", ShortCard,
                shortPricePackages, shortGoldValues, shortPackageButtons);
        })));
        showMoreAction = () =>
        {
            SetRoots(false);
            SingletoneAnalytics.Instance.BuyGoldShowMore(isOfferActive);
        };
    }

    public void OpenSuperSale() => Popups.ShowSuperSalePopup("");

    public void OpenDecoyOffer() => Popups.ShowDecoyOfferPopup("");

    public void BuyPackageOfGold(string packageID, string openedFrom)
    {
        // Without a connection no purchase starts and the shop stays open.
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct(packageID, openedFrom, ClosePopup);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => HideBuyGoldsPopup();

    public void HideBuyGoldsPopup() => Popups.HideBuyGoldPopup();
}
