namespace Pumo.Game;

// When a sale shows by itself, and when it may be sold. An offer that has not started or has ended neither opens by itself nor
// sells; the map's button reaches a running offer only.
public partial class SaleOffer
{
    const string ConditionFailure = "SuperSale contition: ";

    /// <summary>When the offer's data arrived; none for an offer never received, or whose time cannot be read.</summary>
    public DateTime? ReceivedAt => DateText.Read(timeOfUpdate);

    /// <summary>The start while it lies ahead, else the end; none for an offer never received.</summary>
    public DateTime? NextTurn => ReceivedAt is not { } at ? null
        : countdown > 0 ? at.AddMinutes(countdown)
        : at.AddSeconds(timeLeftInSeconds);

    /// <summary>True once the time is over, or was reset, or was never known.</summary>
    public bool HasEnded()
    {
        if (timeLeftInSeconds <= 0 || ReceivedAt is not { } at)
            return true;

        var now = Clock.Now;
        return countdown > 0 ? endDate != default && now >= endDate : now >= at.AddSeconds(timeLeftInSeconds);
    }

    public bool HasStarted() => countdown <= 0 || (ReceivedAt is { } at && Clock.Now >= at.AddMinutes(countdown));

    /// <summary>The offer may be shown and sold now.</summary>
    public bool IsRunning() => !HasEnded() && HasStarted();

    /// <summary>The first showing of the run: the offer has started and runs.</summary>
    public bool CanShowPopup() => timeLeftInSeconds > 0 && countdown < 0 && !HasEnded();

    /// <summary>
    /// Reopens on every n-th map entry ("EnterInMap") or session ("SessionStarted"), while the offer runs. An unreadable
    /// count counts as not met.
    /// </summary>
    public bool OpenAutomatic(int mapEntries, int sessionCount)
    {
        if (Conditions is not { } conditions || !IsRunning())
            return false;

        if (conditions.ContainsKey("EnterInMap") && Every(conditions, "EnterInMap") is { } entries && IsMultiple(mapEntries, entries))
            return true;

        return conditions.ContainsKey("SessionStarted") && Every(conditions, "SessionStarted") is { } sessions
            && IsMultiple(sessionCount, sessions);

        static bool IsMultiple(int count, int every) => every != 0 && count % every == 0;
    }

    /// <summary>The reopening rule of the offer; the plain offers have none.</summary>
    protected virtual JsonMap? Conditions => null;

    static int? Every(JsonMap conditions, string key)
    {
        try
        {
            return conditions.Get<int>(key);
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            PumoDebug.Log(ConditionFailure + failure.Message);
            return null;
        }
    }
}
