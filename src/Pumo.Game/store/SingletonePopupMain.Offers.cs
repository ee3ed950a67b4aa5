/*
 * Opens and hides the offers' popups. A Show method first checks, where its offer depends on
 * received data, that the data is there, then records with the store where the request came from,
 * and last opens the popup and calls its own show method. That last call is skipped when Open
 * gives null. Popups without a place parameter record nothing, so the store keeps the place it
 * had.
 */
namespace Pumo.Game;

// The popups of offers that the map opens.
public sealed partial class SingletonePopupMain
{
    /// <summary>Nothing opens for a sale that was never received.</summary>
    public void ShowSuperSalePopup(string popupOpenedFrom)
    {
        // The check comes before the place is recorded, so a refused request leaves the earlier
        // place untouched.
        if (myUser.userSuperSale.timeOfUpdate is null)
            return;

        RecordOpenedFrom(popupOpenedFrom);
        Open<SuperSalePopup>(PopupType.SuperSale)?.ShowSuperSalePopup();
    }

    public void HideSuperSalePopup() => HidePopup(PopupType.SuperSale);

    /// <summary>Nothing opens for an offer never received, nor while the store cannot sell its packs.</summary>
    public void ShowDecoyOfferPopup(string popupOpenedFrom)
    {
        // Map.CheckSale has already marked the offer as showed when this refuses, so the first
        // showing of the run is not tried again; only the offer's OpenAutomatic rule can bring it
        // back by itself.
        if (myUser.userDecoyOffer.timeOfUpdate is null || !SingletoneStore.storeInstance.IsStoreInitialized())
            return;

        RecordOpenedFrom(popupOpenedFrom);
        Open<DecoyOfferPopup>(PopupType.DecoyOffer)?.ShowDecoyOfferPopup();
    }

    public void ShowSpecialOfferPopup(string popupOpenedFrom)
    {
        // Here an empty time counts as never received, just as null does.
        if (string.IsNullOrEmpty(myUser.userSpecialOffer.timeOfUpdate))
            return;

        RecordOpenedFrom(popupOpenedFrom);
        Open<SpecialOfferPopup>(PopupType.SpecialOffer)?.ShowSpecialOfferPopup();
    }

    public void HideSpecialOfferPopup() => HidePopup(PopupType.SpecialOffer);

    public void ShowInitialSpecialOfferPopup(bool isRetry, string openedFromPopup)
    {
        RecordOpenedFrom(openedFromPopup);
        Open<InitialSpecialOfferPopup>(PopupType.InitialSpecialOffer)?.OnShow(isRetry);
    }

    public void HideInitialSpecialOfferPopup() => HidePopup(PopupType.InitialSpecialOffer);

    public void ShowSinglePackagePopup(string popupOpenedFrom)
    {
        RecordOpenedFrom(popupOpenedFrom);
        Open<SinglePackagePopup>(PopupType.SinglePackage)?.OnShow();
    }

    public void HideSinglePackagePopup() => HidePopup(PopupType.SinglePackage);

    /// <summary>
    /// The map passes true when this popup takes the place of the more-lives popup, and false from
    /// its own entering check.
    /// </summary>
    public void ShowEarlyBirdPopup(bool openedBeforeMoreLives) =>
        Open<EarlyBirdOfferPopup>(PopupType.EarlyBirdOffer)?.OnShow(openedBeforeMoreLives);

    public void HideEaryBirdPopup() => HidePopup(PopupType.EarlyBirdOffer);

    /// <summary>
    /// Does not test whether the offer is running; the map does that through LiveBlackFridayOffer
    /// before it calls.
    /// </summary>
    public void ShowBlackFridayOfferPopup() => Open<BlackFridayOfferPopup>(PopupType.BlackFridayOffer)?.OnShow();

    public void HideBlackFridayOfferPopup() => HidePopup(PopupType.BlackFridayOffer);

    /// <summary>Asking while it is open shows the open story again.</summary>
    public void ShowStickerOfferPopup(bool openedFromButton) =>
        Open<StickerOfferPopup>(PopupType.StickerOfferPopup)?.OnShow(openedFromButton);

    public void HideStickerOfferPopup() => HidePopup(PopupType.StickerOfferPopup);

    public void ShowStickerSpecialOfferPopup() => Open<StickerSpecialOfferPopup>(PopupType.StickerSpecialOfferPopup)?.OnShow();

    public void HideStickerSpecialOfferPopup() => HidePopup(PopupType.StickerSpecialOfferPopup);

    static void RecordOpenedFrom(string place)
    {
        // An empty or null place keeps the last one recorded instead of erasing it.
        if (!string.IsNullOrEmpty(place))
            SingletoneStore.storeInstance.SetOpenedFromPlace(place);
    }
}
