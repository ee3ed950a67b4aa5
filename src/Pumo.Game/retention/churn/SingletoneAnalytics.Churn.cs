namespace Pumo.Game;

// The actions against churn.
public sealed partial class SingletoneAnalytics
{
    public void EvChurnDataUpdated() => Report(EnumFBEvents.ChurnDataUpdated);

    public void EvChurnActionEnabled(string actionName, string predictionPeriod) =>
        Report(EnumFBEvents.ChurnActionEnabled, p => p.Set("actionName", actionName).Set("predictionPeriod", predictionPeriod));

    public void EvChurnActionActivated(string actionName) =>
        Report(EnumFBEvents.ChurnActionActivated, p => p.Set("actionName", actionName));

    /// <summary>The churn prediction is asked for under the installation's id.</summary>
    [AnalyticsReady]
    void PullChurnData() => ChurnData.PullChurnData();
}
