/*
 * Keeps the weekly prediction and merges a differing one into it in a fixed order: easier levels,
 * event, gift, cross promotion. Each condition is tested from left to right, so SetData is reached
 * only for an action that is off, allowed and supplied with data. Enabled, which the hourly record
 * calls too, sends the analytics event for an action that came on.
 */
namespace Pumo.Game;

/// <summary>The weekly prediction: easier levels, an event started early, a gift and the promotion of our other game.</summary>
public sealed class ChurnUserData
{
    public int Date { get; set; }

    public EasierLevels EasierLevels { get; set; } = new();

    public InGameEvent InGameEvent { get; set; } = new();

    public AntiChurnGift AntiChurnGift { get; set; } = new();

    public CrossPromoActions CrossPromoActions { get; set; } = new();

    /// <summary>Takes the actions of a newer prediction that are off, allowed and carry data; says whether any came on.</summary>
    public bool UpdateData(ChurnUserData newData)
    {
        if (newData.Date == Date)
            return false;
        Date = newData.Date;
        var period = Date.AsText();
        var switchedOn = false;
        try
        {
            if (!EasierLevels.IsActionActivated() && ChurnActionIsEnabled("ChurnActionEasierLevels") && newData.EasierLevels.HaveData())
            {
                // The limits on days and levels count from this moment, since SetData also stores
                // the current time and the number of levels passed.
                EasierLevels.SetData(newData.EasierLevels);
                switchedOn = Enabled("easierLevels", period);
            }
            if (!InGameEvent.IsActionActivated() && ChurnActionIsEnabled("ChurnActionInGameEvent")
                && newData.InGameEvent.InGameActionName is { Length: > 0 } && InGameEvent.SetData(newData.InGameEvent, period, () => ChurnData.userChurnData.InGameEvent))
                switchedOn = Enabled("inGameEvent", period);
            if (!AntiChurnGift.IsActionActivated() && ChurnActionIsEnabled("ChurnActionAntiChurnGift")
                && newData.AntiChurnGift.HaveData() && AntiChurnGift.SetData(newData.AntiChurnGift))
                switchedOn = Enabled("antiChurnGift", period);
            // Popup and video share this test, so new rules wait for the longer one: with 3 and 7
            // days and a CooldownTime of 86400, until 8 days after the activation.
            if (!CrossPromoActions.IsActionActivated() && ChurnActionIsEnabled("ChurnActionCrossPromo")
                && newData.CrossPromoActions.HaveData())
            {
                CrossPromoActions.SetData(newData.CrossPromoActions);
                switchedOn = Enabled("crossPromoActions", period);
            }
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            PumoDebug.LogWarning("Churn - weekly merge stopped: " + failure.Message);
        }
        return switchedOn;
    }

    public bool ChurnActionIsEnabled(string key) => ChurnData.IsSwitchOn(key, "weekly");

    /// <summary>
    /// Returns true so that a caller can report and raise its flag in one statement; a later
    /// refusal does not lower it.
    /// </summary>
    internal static bool Enabled(string action, string period)
    {
        SingletoneAnalytics.Instance.EvChurnActionEnabled(action, period);
        return true;
    }
}
