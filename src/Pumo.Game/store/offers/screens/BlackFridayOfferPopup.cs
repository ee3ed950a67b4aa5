namespace Pumo.Game;

/// <summary>
/// The seasonal offer: two packs for sale, and a third given once both are bought. A pack shows as bought only once its purchase
/// has completed, so a cancelled purchase leaves it for sale.
/// </summary>
public sealed partial class BlackFridayOfferPopup : Popup
{
    bool boughtFirst, boughtSecond, claimedFree;

    static BlackFridayOffer Offer => myUser.userBlackFridayOffer;

    public void OnShow()
    {
        ShowSkin(Offer.type);
        FillPackages();
        ShowBought();
        PlayIn();
    }

    void FillPackages()
    {
        int segment = BlackFridayOffer.Segment;
        for (int pack = 0; pack < BlackFridayOffer.Packs; pack++)
        {
            if (pack < BlackFridayOffer.PaidPacks)
                prices[pack].Text = GameSettings.BlackFridayOfferPrices[segment][pack];
            ShowRows(pack, [.. BlackFridayOffer.Bundle(segment, pack).Entries()]);
        }
    }

    /// <summary>Marks what the record says is bought, and offers what is left.</summary>
    void ShowBought()
    {
        (boughtFirst, boughtSecond, claimedFree) = (Offer.IsBought(0), Offer.IsBought(1), Offer.IsBought(BlackFridayOffer.FreePack));
        bool[] done = [boughtFirst, boughtSecond, claimedFree];
        for (int pack = 0; pack < BlackFridayOffer.Packs; pack++)
            stamps[pack].Active = done[pack];
        SetClickable(buyButtons[0], !boughtFirst);
        SetClickable(buyButtons[1], !boughtSecond);
        claimButton.Active = boughtFirst && boughtSecond && !claimedFree;

        // The notice promises the gift, so it goes once the gift is claimed.
        notice.Active = !claimButton.Active && !claimedFree;
    }

    static void SetClickable(Node button, bool clickable) => button.Get<Button>()!.Interactable = clickable;

    public void BtnBuyOffer(int index)
    {
        if (!Popups.RequireInternet())
            return;

        int segment = BlackFridayOffer.Segment;
        if (index == BlackFridayOffer.FreePack)
        {
            ClaimFree(segment);
            return;
        }

        if (!Offer.IsActive() || Offer.IsBought(index))
            return;

        var id = BlackFridayOffer.ProductOf(segment, index);
        offers[index].Bump();
        PumoDebug.Log("Buying BlackFridayOffer: " + id);
        SingletoneStore.storeInstance.BuyProduct(id, "Pop_BlackFridayOffer", ClosePopup);
    }

    /// <summary>The free pack, given once both paid packs are bought.</summary>
    void ClaimFree(int segment)
    {
        if (claimedFree || !boughtFirst || !boughtSecond)
            return;

        claimedFree = true;
        var id = BlackFridayOffer.ProductOf(segment, BlackFridayOffer.FreePack);
        var bundle = BlackFridayOffer.Bundle(segment, BlackFridayOffer.FreePack);
        myUser.UnlockRewards(bundle, SingletoneAnalytics.EnumEventBoosterGet.Decoy, id);
        Offer.boughtOffers[BlackFridayOffer.FreePack] = true;
        int gold = bundle.Entries().Where(entry => entry.Kind == RewardType.Gold).Sum(entry => entry.Count);
        myUser.GoldPurchased += gold;
        Popups.ShowPurchaseCompletePopup(id, Language.Get(BlackFridayOffer.Title), ClosePopup);
        SaveLoadData.SaveUserDataInstance("BuyGold" + gold, false);
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        if (myUser.IsRegularGameMode())
            ResumeMapEntering();
        Popups.HideBlackFridayOfferPopup();
    }
}
