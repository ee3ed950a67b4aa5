namespace Pumo.Game;

// The caps and pacing of adverts, and the promotion of the sibling game. A payer is a player of a tier above 0.
public static partial class GameSettings
{
    /// <summary>Seconds between two videos that refill the lives.</summary>
    public static int notificationAdsTime = 7200;
    public static bool claimDoubleAdsEnabled = true;
    public static int ABTestingPreLevelBoostersGroup;

    // The shop's free gold: so many videos in a window of so many seconds.
    public static bool shopCoinAdsEnabled = true;
    public static int shopCoinAdsTime = 86400;
    public static int maxFreeGoldVideosPayer = 1;
    public static int maxFreeGoldVideosNonPayer = 1;
    public static int FreeCoinsToAdd = 1;

    public static int levelNeededForRewindAds = 10;
    public static int maxRewindVideosPayer = 1;
    public static int maxRewindVideosNonPayer = 2;
    public static int levelRequiredForAdditionalRewindAD = 50;
    public static int additionalNonPayerRewindAdsCount = 1;

    /// <summary>Which rule limits a non-payer's rewind videos: 0, 1 or 2. Any other value allows none.</summary>
    public static int ABTestingRewindGroup;

    // Interstitials.
    public static bool InAdsEnabled = true;
    public static int InAdsStartLevel = 50;
    public static int InAdsDailyCapPayer;
    public static int InAdsDailyCapNonPayerADWatcher = 2;
    public static int InAdsSessionRate = 2;
    public static bool InAdsAfterComplete = true;
    public static bool InAdsAfterFailed = true;
    public static int InAdsAfterCompleteRate = 1;
    public static int InAdsAfterFailedRate = 1;

    /// <summary>The sibling game's video may take the place of one in every <see cref="adFernaOccurrence"/>.</summary>
    public static bool adFernaEnabled;
    public static int adFernaOccurrence = 5;
    public static int adFernaVersion;

    public static bool fernaPromoRemote;
    public static bool fernaPromoStartupRemote;
    public static int fernaPromoStartupDays = 7;
    public static int fernaPromoMinLevel = 50;
    public static bool FernaPromoTrackingActive = true;
}
