using System.Reflection;

namespace Pumo.Game;

/// <summary>
/// The one door through which game events reach the analytics services. Its start also sets off the fetches of the remote
/// configuration. No event method ever fails towards its caller.
/// </summary>
public sealed partial class SingletoneAnalytics : Component
{
    const string AnalyticsIdKey = "analyticsUserID";

    static SingletoneAnalytics? _instance;

    bool firebaseAnalyticsInit;

    public static SingletoneAnalytics Instance => Singleton.Get(ref _instance);

    /// <summary>The mobile service's id of this installation; empty until it first arrives.</summary>
    public string analyticsUserID
    {
        get => StoredSettings.GetString(AnalyticsIdKey);
        set => StoredSettings.SetString(AnalyticsIdKey, value);
    }

    static string APPSFLYER_DEVELOPER_KEY => AppSettings.Get("attributionKey");
    static string APPSFLYER_APPID_IOS => AppSettings.Get("attributionAppId");
    static string AMPLITUDE_APPID_PRODUCTION => AppSettings.Get("productAnalyticsKey");
    static string AMPLITUDE_APPID_TEST => AppSettings.Get("productAnalyticsTestKey");

    public void Init()
    {
        InitAppsFlyer();
        InitAmplitude();
        InitFirebase();
    }

    /// <summary>Fetches and applies the A/B values. It does nothing until the mobile service is ready.</summary>
    public void FetchRemoteConfigData(Action? onDataFetched = null)
    {
        if (!firebaseAnalyticsInit)
            return;

        RemoteConfigFetcher.Init();
        Run(AwaitFetch());

        Routine AwaitFetch()
        {
            yield return Wait.Until(() => RemoteConfigFetcher.isDataFetched);
            onDataFetched?.Invoke();
        }
    }

    void InitAppsFlyer() => Attempt("AppsFlyer Init Failed: ", () =>
    {
        AnalyticsSink.Attribution.SetUp(APPSFLYER_DEVELOPER_KEY, APPSFLYER_APPID_IOS, PumoDebug.isPumoDebugActive);
        AnalyticsSink.RequestConversionData(onConversionDataSuccess);
    });

    static void InitAmplitude() => Attempt("Amplitude Init Failed: ", () =>
    {
        var isTest = PumoDebug.isPumoDebugActive;
        AnalyticsSink.Product.SetUp(isTest ? AMPLITUDE_APPID_TEST : AMPLITUDE_APPID_PRODUCTION, AppSettings.PackageName, isTest);
    });

    /// <summary>What starts the frame after the mobile service is ready, in this order.</summary>
    public static readonly IReadOnlyList<string> ServicesReadyOrder =
        ["FetchRemoteConfig", "InitPushService", "InitDeepLinks", "GetAnalyticsID"];

    /// <summary>What starts the frame after the installation's id has arrived, in this order.</summary>
    public static readonly IReadOnlyList<string> IdReadyOrder = ["PullChurnData", "FetchPersonalizedConfig"];

    /// <summary>Every step marked with <see cref="AnalyticsReadyAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<SingletoneAnalytics>> ReadySteps = typeof(SingletoneAnalytics)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(AnalyticsReadyAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<SingletoneAnalytics>>());

    void RunReadySteps(IReadOnlyList<string> order)
    {
        foreach (var name in order)
            (ReadySteps.TryGetValue(name, out var step)
                ? step
                : throw new InvalidOperationException($"No feature registers the analytics' step {name}."))(this);
    }

    void InitFirebase() => AnalyticsSink.WhenMobileIsAvailable(() =>
    {
        firebaseAnalyticsInit = true;
        NextFrame(() => RunReadySteps(ServicesReadyOrder));
    });

    [AnalyticsReady]
    void GetAnalyticsID() => AnalyticsSink.RequestInstanceId(id => NextFrame(() =>
    {
        analyticsUserID = id;
        RunReadySteps(IdReadyOrder);
    }));

    [AnalyticsReady]
    void FetchRemoteConfig() => FetchRemoteConfigData();

    [AnalyticsReady]
    void FetchPersonalizedConfig() => PersonalizedRemoteConfig.FetchAsync();

    void NextFrame(Action action)
    {
        Run(Later());

        Routine Later()
        {
            yield return Wait.Frame;
            action();
        }
    }
}
