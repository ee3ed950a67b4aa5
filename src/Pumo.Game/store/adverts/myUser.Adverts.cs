namespace Pumo.Game;

// How often adverts and the promotion of the sibling game may appear.
public static partial class myUser
{
    const string AdPlayCounterKey = "AdPlayCounter";
    const int NoSession = -1;

    public static float AdsRndFactor = 0.5f;
    public static int adsWatchedInSession;

    // The last interstitial advert, and how many there were on its day.
    public static DateTime InAdsDate;
    public static int InAdsSession = NoSession;
    public static int InAdsCounter;

    /// <summary>When the sibling game was last promoted at start-up, in ticks.</summary>
    public static long FernaPromoTimer;

    public static int AdPlayCounter
    {
        get => StoredSettings.GetInt(AdPlayCounterKey);
        set => StoredSettings.SetInt(AdPlayCounterKey, value);
    }

    public static int GetDailyCap() =>
        PackagePower != 0 ? GameSettings.InAdsDailyCapPayer : GameSettings.InAdsDailyCapNonPayerADWatcher;

    public static int GetStartLevelInterstitialAds() => ChurnData.InterstitialStartLevel ?? GameSettings.InAdsStartLevel;

    public static bool ShouldPlayInAd() => IsInterstitialDue() && AdsController.Instance.InterstitialAdLoaded;

    /// <summary>Whether the next rewarded video is the sibling game's.</summary>
    public static bool ShouldPlayFernaAd()
    {
        // Asked every second by the video offers: a counter already at 0 is not stored again.
        if (!GameSettings.adFernaEnabled && AdPlayCounter != 0)
            AdPlayCounter = 0;
        var every = GameSettings.adFernaOccurrence;
        return GameSettings.adFernaEnabled && every > 0 && AdPlayCounter % every == every - 1;
    }

    public static bool ShouldShowFernaPromo()
    {
        var sinceLast = TimeSpan.FromTicks(Clock.Now.Ticks - FernaPromoTimer);
        if (!GameSettings.fernaPromoStartupActive || sinceLast.TotalDays <= GameSettings.fernaPromoStartupDays)
            return false;
        FernaPromoTimer = Clock.Now.Ticks;
        return true;
    }

    internal static bool IsInterstitialDue()
    {
        if (InAdsDate.Date != Clock.Now.Date)
            (InAdsCounter, InAdsSession) = (0, NoSession);
        var isResting = UserSessionCount >= InAdsSession && UserSessionCount < InAdsSession + GameSettings.InAdsSessionRate;
        return GameSettings.InAdsEnabled
            && LevelsPassed >= GetStartLevelInterstitialAds()
            && InAdsCounter < GetDailyCap()
            && !isResting;
    }

    [SessionStep]
    static void ResetAdCountersOfSession()
    {
        adsWatchedInSession = 0;
        AdsController.Instance.SetNumberOfRewindAdsWatched(0);
        AdsController.Instance.SetNumberOfRefillAdsWatched(0);
        StoredSettings.SetInt("rewindAdInLevelWatched", 0);
        StoredSettings.SetInt(AdsController.preLevelBoosterSessionAdsCounterKey, 0);
        if (DateText.Read(StoredSettings.GetString(AdsController.preLevelBoosterAdWatchedDate))?.Date != Clock.Now.Date)
            StoredSettings.SetInt(AdsController.preLevelBoosterAdWatchedDailyCounter, 0);
    }
}
