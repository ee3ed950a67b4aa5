namespace Pumo.Game;

/// <summary>Fetches the A/B values, applies them and reports them to the analytics.</summary>
public static class RemoteConfigFetcher
{
    /// <summary>False from the start of a fetch until its values have been applied.</summary>
    public static bool isDataFetched { get; private set; }

    public static void Init()
    {
        isDataFetched = false;
        RemoteConfig.Fetch(FetchComplete);
        RemoteSettings.Refresh();
    }

    static void FetchComplete()
    {
        RemoteConfig.ActivateFetched();
        PumoDebug.Log($"Fetched {RemoteConfig.Values.Count} remote values.");
        foreach (var (key, text) in RemoteConfig.Values)
        {
            ABTestingController.RemoteVars[key] = text;
            if (key == nameof(ABTestingVariable.RankingEventActive2))
                SwitchRankingEvent(text);
        }

        ABTestingController.SetValues(fatchedFromRemote: true);
        SingletoneAnalytics.Instance.EvRemoteConfigGet(ABTestingController.RemoteVars);
        SingletoneAnalytics.Instance.SetRemoteConfigUserPoperties(RemoteConfig.Values);
        isDataFetched = true;
    }

    static void SwitchRankingEvent(string text)
    {
        if (!bool.TryParse(text, out var isActive))
        {
            Log.Warning($"Skipping the A/B value {ABTestingVariable.RankingEventActive2}: \"{text}\" is neither true nor false.");
            return;
        }

        myUser.RankingEvent.IsActive = isActive;
        if (!isActive)
            myUser.RankingEvent.ResetEvent();
        else if (SingletoneDBWebService.RankingEventData is { } heldBack)
            SingletoneDBWebService.Instance.SetRankingEvent(heldBack);
    }
}
