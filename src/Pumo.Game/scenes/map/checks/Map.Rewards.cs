namespace Pumo.Game;

// The entering checks for gifts, prizes and messages.
public partial class Map
{
    const string NewBoostersShownKey = "NewBoostersPopupShown";
    const int NewBoostersLevel = 24;
    const int InfoFontSize = 50;

    static readonly Dictionary<int, string> DeepLinkRefusals = new() { [2] = "already_claimed", [3] = "no_more_gifts_2" };

    public bool CheckDailyPrizePopup()
    {
        var today = Clock.Now.Date;
        if (myUser.personalCalendarData.CollectedDays.Contains(today))
            return false;

        return myUser.calendarEventData?.IsActiveOn(today) == true
            ? Opens(true, Popups.ShowCalendarEventDays)
            : Opens(myUser.IsRewardReady, Popups.ShowDailyPrizePopup);
    }

    public bool CheckWheelOfFortune() => Opens(myUser.Wheel.IsAvailable, () =>
    {
        myUser.Wheel.LevelsPassedForWheel++;
        OpenWheel(automatic: true);
    });

    public bool CheckFreeUnlimitedLives() =>
        Opens(GameSettings.givingFreeUnlimitedLives && myUser.GetGotFreeUnlimitedLives(), Popups.ShowUnlimitedLivesPopup);

    public bool CheckGiftPumo() => Opens(myUser.userGiftPumo?.Count > 0, Popups.ShowGiftPumoPopup);

    bool CheckNewPreLevelBoosters()
    {
        bool due = Passed >= NewBoostersLevel && myUser.UserHadAlabaster && !PumoDebug.isPumoDebugActive;
        return Opens(due && StoredSettings.GetInt(NewBoostersShownKey) == 0, () =>
        {
            const PopupType Type = PopupType.NewBoostersPopup;
            Popups.ShowPopup(Popups.GetPopupPrefab(Type), Type)?.Get<NewBoostersPopup>()?.OnShow();
            StoredSettings.SetInt(NewBoostersShownKey, 1);
        });
    }

    bool CheckUniqueEventGiftPopup() =>
        Opens(myUser.userUniqueEventGiftData is { claimed: false } gift && gift.IsActive(), Popups.ShowUniqueEventGiftPopup);

    bool CheckCustomMultipleRewards() => Opens(
        myUser.CustomMultipleRewardAvailable && myUser.CustomMultipleRewardID > 0,
        () => Popups.ShowCustomMultipleRewardsPopup(myUser.CustomMultipleRewards, myUser.CustomMultipleCounts));

    bool CheckCustomReward() => Opens(showCustomRewardPopup, Popups.ShowCustomRewardPopup);

    bool CheckMessages() => Opens(pumoMessageRecived && !isPopupPumoMessageShowed, () =>
    {
        Popups.ShowPumoMessagePopup();
        isPopupPumoMessageShowed = true;
    });

    bool CheckWelcomeBackGift() => Opens(
        !playMovingPlayerAnimation && ChurnData.userChurnData.AntiChurnGift.HaveGiftToCollect(), Popups.ShowAntiChurnGiftPopup);

    bool CheckDeepLinkRewards() => Opens(Take(ref DeepLinksController.RewardPopupShow), () =>
    {
        SingletoneAnalytics.Instance.EvDeepLinkRewardClaimed(DeepLinksController.GetDeepLinksId());
        Popups.ShowCustomMultipleRewardsPopup([.. DeepLinksController.RewardType], [.. DeepLinksController.RewardAmount]);
    });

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

        if (!DeepLinkRefusals.TryGetValue(DeepLinksController.LinkPartInfoPopupShow, out string? reason))
            return false;

        DeepLinksController.LinkPartInfoPopupShow = 0;
        Popups.ShowInfoPopup(Language.Get("oops"), Language.Get(reason), InfoFontSize, true);
        return true;
    }

    bool CheckInviteFriendsPopup() => Opens(
        !firstEnterInMap && Loading.CheckInternetConnectivity() && IsLoggedIn,
        () => ShowSendLives(automatic: true, allFriends: false, gameFriends: true, sendLives: true, inviteTab: false));

    bool CheckReferralsTutorial() => Opens(ReferralController.Instance.ShouldShowTutorial(), Popups.ShowReferralsInfoPopup);

    bool CheckReferralsPopup() => Does(ReferralController.Instance.CheckAutomaticPopupCondition(), () =>
    {
        if (CheckReferralsTutorial())
            return;

        Popups.ShowReferralsPopup();
        ReferralController.Instance.DeactivateReminder();
    });
}
