/*
 * Keeps the hourly prediction and merges a differing one into it, action by action. UpdateData
 * compares the stamps, then asks of each action whether it is still running, whether its hourly
 * switch allows it and whether the new record has data; only then does SetData take the values. A
 * running action therefore keeps its settings and start time.
 */
namespace Pumo.Game;

/// <summary>The hourly prediction: a later start for interstitials, free-life and free-coin notifications, an event.</summary>
public sealed class ChurnHourlyUserData
{
    public long Datehour { get; set; }

    public InterstitialAdsSettings InterstitialAdsSettings { get; set; } = new();

    public NotificationFreeLife NotificationFreeLife { get; set; } = new();

    public NotificationFreeCoin NotificationFreeCoin { get; set; } = new();

    public InGameEvent InGameEvent { get; set; } = new();

    /// <summary>Takes the actions of a newer prediction that are off, allowed and carry data; says whether any came on.</summary>
    public bool UpdateData(ChurnHourlyUserData newData)
    {
        if (newData.Datehour == Datehour)
            return false;
        // Stored before the actions are tried, so one refused now is not tried again when the same
        // stamp comes back to this record.
        Datehour = newData.Datehour;
        var period = Datehour.AsText();
        var switchedOn = false;
        try
        {
            // SetData stands last because it changes state, and it can refuse: with 40 levels
            // passed, a StartLevel of 30 leaves the action off.
            if (!InterstitialAdsSettings.IsActionActivated() && ChurnActionIsEnabled("ChurnActionInterstitialAds")
                && newData.InterstitialAdsSettings.HaveData() && InterstitialAdsSettings.SetData(newData.InterstitialAdsSettings))
                switchedOn = ChurnUserData.Enabled("interstitialAds", period);
            if (!NotificationFreeLife.IsActionActivated() && ChurnActionIsEnabled("ChurnActionNotificationFreeLife")
                && newData.NotificationFreeLife.HaveData())
            {
                NotificationFreeLife.SetData(newData.NotificationFreeLife);
                switchedOn = ChurnUserData.Enabled("notificationFreeLife", period);
            }
            if (!NotificationFreeCoin.IsActionActivated() && ChurnActionIsEnabled("ChurnActionNotificationFreeCoin")
                && newData.NotificationFreeCoin.HaveData())
            {
                NotificationFreeCoin.SetData(newData.NotificationFreeCoin);
                switchedOn = ChurnUserData.Enabled("notificationFreeCoin", period);
            }
            // SetData answers false even when it has begun a start, so the result leaves the event
            // out; InGameEvent.Completed reports and saves a start itself.
            if (!InGameEvent.IsActionActivated() && ChurnActionIsEnabled("ChurnActionInGameEvent")
                && newData.InGameEvent.HaveData() && InGameEvent.SetData(newData.InGameEvent, period, () => ChurnData.userChurnHourlyData.InGameEvent))
                switchedOn = ChurnUserData.Enabled("inGameEvent", period);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Actions taken before the failure stay on and still count in the result; the later
            // ones are skipped.
            PumoDebug.LogWarning("Churn - hourly merge stopped: " + failure.Message);
        }
        return switchedOn;
    }

    public bool ChurnActionIsEnabled(string key) => ChurnData.IsSwitchOn(key, "hourly");
}
