namespace Pumo.Game;

// Addresses and ids differ by deployment, so they come from the application's settings. Remote settings may replace some.
public static partial class GameSettings
{
    /// <summary>Stands for the application's package name in <see cref="updatesGoogleUrl"/>.</summary>
    public const string updatesPackageName = "$(PackageName)";

    /// <summary>Finds the published version on the store page, as the group "version".</summary>
    public static string updatesGoogleRegex = """<span[^>]*class="htlgb"[^>]*>\s*(?<version>\d+(\.\d+){2,3})\s*</span>""";

    public static string storeLink => AppSettings.StorePage;
    public static string fernaStoreUrl => AppSettings.GetAddress("siblingStorePage");
    public static string assetBundleURL => AppSettings.GetAddress("levelBundles");
    public static string rateFeedbackURL => AppSettings.GetAddress("rateFeedback");
    public static string fbShareLink => AppSettings.GetAddress("shareLink");
    public static string fbShareImageLink => AppSettings.GetAddress("sharePicture");
    public static string fbObjectLifeId => AppSettings.Get("socialLifeObjectId");
    public static string fbObjectKeyId => AppSettings.Get("socialKeyObjectId");

    public static string updatesGoogleUrl { get => field ?? AppSettings.GetAddress("versionCheckPage"); set; }
    public static string FernaPromoTrackingUrl { get => field ?? AppSettings.GetAddress("siblingTrackingLink"); set; }
    public static string houseAdBaseUrl { get => field ?? AppSettings.GetAddress("houseAds"); set; }

    /// <summary>The interstitial unit id of the running platform.</summary>
    public static string InUnitId
    {
        get => field ?? AppSettings.Get(Util.IsAndroid() ? "interstitialUnitAndroid" : "interstitialUnitIos");
        set;
    }
}
