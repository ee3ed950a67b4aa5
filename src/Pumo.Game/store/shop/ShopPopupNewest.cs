namespace Pumo.Game;

/// <summary>
/// The main shop: the six gold packs, the pack recommended for the player, and one gold coin for watching an advert.
/// </summary>
public sealed partial class ShopPopupNewest : Popup
{
    const int VideoCoins = 1;

    AdService adType;

    /// <summary>The video button was offered at opening.</summary>
    bool adReady;

    /// <summary>False asks for one refresh of the gold on show, as each flying coin lands.</summary>
    public bool shouldWait = true;

    /// <summary>No buy or video button was pressed while the shop was open.</summary>
    bool didntBuy = true;

    bool reverseOrder;

    static bool IsCoinAdReady => AdsController.Instance.IsCoinShopAdReady(AdService.MEDIATION, AdPlacement.shopCoin);

    public void ShowShopPopupNewest()
    {
        adType = AdsController.Instance.GetNextService();
        goldAmount.SetNumber(myUser.Gold);
        purpleStarAmount.Text = $"{myUser.PurpleStars}";
        reverseOrder = GameSettings.ShopsReverseOrder;
        ShowPackages();
        ShowRecommendedOffer();
        adReady = IsCoinAdReady;
        videoAdButton.Active = adReady;
        SingletoneAnalytics.Instance.EventVisitShop();
        if (myUser.GetFirstTimeShopOpened())
            SingletoneAnalytics.Instance.EvFirstShopOpen(SingletoneStore.storeInstance.GetOpenedFromPlace());
        StoredSettings.SetInt(GameSettings.shopOpenCounterKey, StoredSettings.GetInt(GameSettings.shopOpenCounterKey) + 1);
    }

    public void BtnBuyPackageWithMoney(string? packageID)
    {
        didntBuy = false;
        if (Popups.RequireInternet())
            SingletoneStore.storeInstance.BuyProduct(packageID, "Pop_shop", ClosePopup);
    }

    public void BtnBuyValueExpansionOffer() => BtnBuyPackageWithMoney(myUser.userRecomendedOffer.storePackage);

    /// <summary>The advert counts towards its cap as soon as it is asked for, whether or not it is watched to the end.</summary>
    public void btnWatchVideoForCoin()
    {
        didntBuy = false;
        SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.shopCoin), true);
        if (adType == AdService.MEDIATION)
            AdsController.Instance.ShowAd(CallbackVideo, AdPlacement.shopCoin, null);
        AdsController.Instance.SetNumberOfFreeCoinsAdsWatched(AdsController.Instance.GetNumberOfFreeCoinsAdsWatched() + 1);
    }

    public void CallbackVideo()
    {
        AdsController.Instance.SetCoinShopAdTime();
        myUser.AddUserGold(VideoCoins, "shopVideo", SingletoneAnalytics.EnumEventGoldWhereSpent.ShopPackage);
        SaveLoadData.SaveUserDataInstance("VideoShop", false);
        videoAdButton.Active = IsCoinAdReady;
    }

    public override void ClosePopup()
    {
        if (IsClosing)
            return;

        PlayOut();
        if (adReady)
            SingletoneAnalytics.Instance.FbEventAdAvailable(nameof(AdPlacement.shopCoin), false);
    }

    public override void OnClosePopup()
    {
        if (Scenes.ActiveName == GameSettings.sceneMap && Map.instance is { } map)
        {
            map.SetShopIcon();
            map.RefreshQuests();
        }

        Popups.HideShopPopupNew();
        if (didntBuy && myUser.PackagePower == 0 && IsCoinAdReady)
            Popups.ShowFreeCoinPopup();
    }

    protected override void OnEnabled() => UserGoldUI.CoinLanded += FollowCoin;

    protected override void OnDisabled() => UserGoldUI.CoinLanded -= FollowCoin;

    void FollowCoin() => shouldWait = false;

    protected override void OnFrame()
    {
        if (!shouldWait)
        {
            goldAmount.SetNumber(myUser.Gold);
            shouldWait = true;
        }

        purpleStarAmount.SetNumber(myUser.PurpleStars);
    }
}
