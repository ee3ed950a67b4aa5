namespace Pumo.Game;

// The entering checks for offers and promotions.
public partial class Map
{
    /// <summary>When set, a piggy bank in progress is shown at every entry.</summary>
    public bool _startUpPiggy;

    bool _skipValueExp;

    static bool MayOfferEarlyBird => GameSettings.earlyBirdOfferEnabled && myUser.PackagePower == 0;

    private static partial void CheckShowMoreLivesOrSpecialOfferPopup()
    {
        if (showingMoreLivesPopup)
        {
            bool early = GameSettings.earlyBirdMinimumLevel < Passed && Passed < GameSettings.earlyBirdMaximumLevel;
            if (!Opens(early && MayOfferEarlyBird, () => Popups.ShowEarlyBirdPopup(true)))
                Popups.ShowMoreLivesPopup("Pop_lvlFailed");
        }
        else if (showingSpecialOfferPopup)
        {
            Popups.ShowSpecialOfferPopup("AutomaticMap");
        }
    }

    [EnteringCheck]
    bool CheckEarlyBirdOffer() => Opens(
        MayOfferEarlyBird && GameSettings.earlyBirdMinimumLevel <= Passed && Passed <= GameSettings.earlyBirdMaximumLevel,
        () => Popups.ShowEarlyBirdPopup(false));

    // An offer with nothing left in it waits for its button rather than greeting the player at every start.
    [EnteringCheck]
    bool CheckBlackFridayOffer() => Opens(LiveBlackFridayOffer?.IsAllTaken() == false, Popups.ShowBlackFridayOfferPopup);

    /// <summary>The map's button of the seasonal offer, which opens it while it runs, bought or not.</summary>
    public void OpenBlackFridayOffer() => Opens(LiveBlackFridayOffer is not null, Popups.ShowBlackFridayOfferPopup);

    static BlackFridayOffer? LiveBlackFridayOffer => myUser.userBlackFridayOffer is { } offer && offer.IsActive() ? offer : null;

    [EnteringCheck]
    public partial bool CheckStickerOfferPopups() => myUser.userStickerOffer?.CheckPopups() == true;

    [EnteringCheck]
    bool CheckGamePassDailyPopup()
    {
        if (myUser.IsGamePassRewardReady)
            return Opens(true, Popups.ShowGamePassDailyPopup);

        bool onSale = myUser.userGamePass?.state == GamePassState.AVAILABLE && GameSettings.ABGamePassActive;
        return Opens(onSale && Passed > GameSettings.gamePassUnlockLevel, Popups.ShowGamePassBuyPopup);
    }

    [EnteringCheck]
    bool CheckCashback()
    {
        if (myUser.userCashbackData is not { } cashback || !cashback.IsActive())
            return false;

        Action<bool> show = cashback.IsFinished() ? Popups.ShowCashbackEndPopup
            : cashback.IsFirstActivation() ? Popups.ShowCashbackInfoPopup
            : Popups.ShowCashbackEventPopup;
        return Opens(true, () => show(true));
    }

    [EnteringCheck]
    bool CheckCashbackNewThreshold() =>
        Opens(myUser.userCashbackData?.CheckPassedNewThreshold() == true, () => Popups.ShowCashbackEventPopup(true));

    [EnteringCheck]
    bool CheckPiggyPopup()
    {
        myUser.UpdatePiggyState();
        piggyBankButton.UpdateState();
        bool saving = myUser.PiggyState is PiggyState.Progressing or PiggyState.Complete;
        if (myUser.PiggyState == PiggyState.Ready || (_startUpPiggy && saving))
            return ShowPiggyBank();

        int levels = myUser.PiggyLevelsPassedCounter;
        int every = GameSettings.piggyPopupOccurrence;
        if (!saving || levels == 0 || every == 0 || levels % every != 0)
            return CheckPiggyFinished();

        bool shown = ShowPiggyBank();
        myUser.PiggyLevelsPassedCounter = 0;
        return shown;

        static bool ShowPiggyBank() => Opens(true, () => Popups.ShowPiggyBankPopup("MapAutomatic"));
    }

    /// <summary>After the walk, a piggy bank that has become ready to break opens by itself.</summary>
    [EnteringCheck]
    static bool CheckPiggyReadyAfterWalk() =>
        Opens(myUser.PiggyState == PiggyState.Ready, () => Popups.ShowPiggyBankPopup("MapAutomaticAfterLevel"));

    [EnteringCheck]
    static bool CheckPiggyFinished() => Opens(myUser.ShowPiggyFinishedPopup, () =>
    {
        myUser.ShowPiggyFinishedPopup = false;
        Popups.ShowPiggyFinishedPopup();
    });

    [EnteringCheck]
    bool CheckSuperSaleOrDecoy() =>
        CheckSale(myUser.userSuperSale, ref isPopupSuperSaleShowed, Popups.ShowSuperSalePopup)
        || CheckSale(myUser.userDecoyOffer, ref isPopupDecoyOfferShowed, Popups.ShowDecoyOfferPopup);

    static bool CheckSale(SaleOffer offer, ref bool showed, Action<string> show)
    {
        bool firstOfTheRun = offer.CanShowPopup() && !isPopupSuperSaleShowed && !isPopupDecoyOfferShowed;
        if (!firstOfTheRun && !offer.OpenAutomatic(myUser.UserMapEnter, myUser.UserSessionCount))
            return false;

        // A popup that declines to open (the store not ready yet) must not hold up the checks after it.
        showed = true;
        return Opens(true, () => (offer.forcePackage ? Popups.ShowSinglePackagePopup : show)("AutomaticMap"));
    }

    /// <summary>The session in which the map last offered the recommended pack by itself.</summary>
    const string ValueExpSessionKey = "ValueExpansionShownSession";

    /// <summary>
    /// Offered in every few sessions, once in each: a game started again within a session, which counts no new one, would
    /// otherwise offer it again at every start.
    /// </summary>
    [EnteringCheck]
    bool CheckShowValueExp()
    {
        int every = GameSettings.ValueExpansionPopupOccurance, session = myUser.UserSessionCount;
        if (!GameSettings.IsValueExpansionActive || _skipValueExp || every <= 0 || session % every != every - 1
            || (StoredSettings.HasKey(ValueExpSessionKey) && StoredSettings.GetInt(ValueExpSessionKey) == session))
            return false;

        _skipValueExp = true;
        StoredSettings.SetInt(ValueExpSessionKey, session);
        return Opens(true, PopupType.NewValueExpansion);
    }

    [EnteringCheck]
    bool CheckShowFernaPromo() => Opens(myUser.ShouldShowFernaPromo() || IsChurnPromoDue(), () => ShowFernaPromo("Startup"));

    [EnteringCheck]
    bool CheckShowFernaPromoChurn() =>
        Opens(!playMovingPlayerAnimation && IsChurnPromoDue(), () => ShowFernaPromo("ChurnFlaged"));

    static bool IsChurnPromoDue() =>
        ChurnData.userChurnData.CrossPromoActions.ShouldShowCrossPromoPopup(myUser.UserSessionCount,
            myUser.levelsExitedInSession);

    static void ShowFernaPromo(string where)
    {
        FernaAdPopup.Where = where;
        NewPopup.ShowPopup(PopupType.FernaAd, null);
    }

    // Its sections of the sidebar, switched on and off as its events start and end.
    public void SidebarEnableStickerOffer() => sideBar.EnableStickerOfferButton();

    public void SidebarDisableStickerOffer() => sideBar.DisableStickerOfferButton();

    [EnteringCheck]
    bool CheckCustomMultipleRewards() => Opens(
        myUser.CustomMultipleRewardAvailable && myUser.CustomMultipleRewardID > 0,
        () => Popups.ShowCustomMultipleRewardsPopup(myUser.CustomMultipleRewards, myUser.CustomMultipleCounts));
}
