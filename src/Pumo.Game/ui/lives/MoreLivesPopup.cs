namespace Pumo.Game;

/// <summary>Sells and gives lives to a player who has run out.</summary>
public sealed partial class MoreLivesPopup : Popup
{
    const int LivesForPurpleStar = 5;

    string evOpenedFrom = "Pop_play";
    bool payWithStarCondition;
    bool adReady;

    public static string NewLifeKey => myUser.IsArenaGameMode() ? "new_life_in_egg" : "new_life_in";

    static bool CanAskFriends => NetworkAccount.IsLoggedIn && myUser.IsRegularGameMode();

    public void OnShow(string openedFrom)
    {
        evOpenedFrom = openedFrom;
        payWithStarCondition = myUser.PurpleStars > 0;
        StopJobs();
        ShowOffer();
        PlayIn();
        Run(KeepButtonsFresh());
    }

    public void BuyGoldsButtonAction(bool isGold)
    {
        if (isGold ? RefillForGold() : RefillForPurpleStar())
        {
            SaveLoadData.SaveUserDataInstance(GameSettings.logRefillLives, false);
            HideMoreLivesPopup();
        }
    }

    public void ShowAdBtn() => LifeVideo.Watch(evOpenedFrom, () =>
    {
        payWithStarCondition = false;
        HideMoreLivesPopup();
    });

    public void AskFriendButtonAction()
    {
        if (Popups.RequireInternet() && CanAskFriends)
        {
            Popups.ShowSendLivesPopup(false, true, false, false);
        }
    }

    public void HideMoreLivesPopup()
    {
        SceneBase.showingMoreLivesPopup = false;
        PlayOut();
    }

    public override void ClosePopup()
    {
        Report("clk_refillX");
        if (adReady)
        {
            LifeVideo.Declined();
        }

        HideMoreLivesPopup();
    }

    public override void OnClosePopup()
    {
        OfferSpecialOfferAfterRefill();
        Popups.HideMoreLivesPopup();
        OfferPromotionWithoutLives();
        PlayInterstitialAfterLostLevel();
        SceneBase.StartActions();
    }

    // What the features do as the popup closes, in this order: the special offer that was waiting for it, then, once it has
    // gone, the promotion for a player left without lives, and the advert after a lost level for one who has lives again.
    private partial void OfferSpecialOfferAfterRefill();

    private partial void OfferPromotionWithoutLives();

    private partial void PlayInterstitialAfterLostLevel();

    /// <summary>The offer that the store recommends, on a board of its own beside the refill, while no life is left.</summary>
    private partial void ShowOffer();

    /// <summary>Logs in for the free starter pack.</summary>
    public partial void FreeStarterWithFBConnectButtonAction();

    void Report(string clicked) => PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_refill, clicked, evOpenedFrom);

    bool RefillForGold()
    {
        const int Price = GameSettings.goldsRefillLives;
        if (myUser.Gold < Price)
        {
            Popups.ShowBuyGoldPopup("RefillLivesPopup");
            Report("clk_refillPurchaseNoGold");
            PopupReport.Click(SingletoneAnalytics.EnumFBEvents.shwPop_buyGold, null, evOpenedFrom);
            return false;
        }

        Report("clk_refillPurchaseHaveGold");
        myUser.RemoveUserGold(Price, "spendGoldMoreLives", SingletoneAnalytics.EnumEventGoldWhereSpent.LivesRefill, "Refill");
        myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.Refill, myUser.GetMaxLives());
        return true;
    }

    bool RefillForPurpleStar()
    {
        if (myUser.PurpleStars < GameSettings.purpleStarRefillCost)
        {
            Report("clk_refillPurchaseNoPurpleStar");
            Popups.CreateTooltipPurpleStar(purpleStarRoot);
            return false;
        }

        Report("clk_refillPurchasePurpleStar");
        myUser.RemoveUserPurpleStars(GameSettings.purpleStarRefillCost);
        myUser.AddUserLives(SingletoneAnalytics.EnumEventLifeGet.Refill, LivesForPurpleStar);
        return true;
    }

    /// <summary>Refills are sold only while no life is left; the clock may bring one back while the popup is open.</summary>
    Routine KeepButtonsFresh()
    {
        while (!IsClosing)
        {
            bool empty = myUser.GetLivesByGameMode() <= 0;
            bool video = LifeVideo.IsReady;
            adReady |= video;
            buyGoldsButton.Active = refillPitch.Active = empty;
            watchVideoRoot.Active = video && (empty || !myUser.IsArenaGameMode());
            purpleStarRoot.Active = empty && !video && payWithStarCondition;
            askFriendButton.Active = CanAskFriends && !(empty && (video || payWithStarCondition));
            okButton.Active = lifeIsBack.Active = !empty;
            yield return Wait.Seconds(1);
        }
    }
}
