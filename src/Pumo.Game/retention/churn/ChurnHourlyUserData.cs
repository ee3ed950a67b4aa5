namespace Pumo.Game;

/// <summary>The hourly churn actions that the server switched on for this player; an absent one is off.</summary>
public sealed class ChurnHourlyUserData
{
    public NotificationFreeLife? NotificationFreeLife;

    public NotificationFreeCoin? NotificationFreeCoin;
}

/// <summary>A churn action that runs for a while from the moment the server switched it on.</summary>
public abstract class HourlyChurnAction
{
    public bool Activated;

    /// <summary>Local time.</summary>
    public DateTime ActivationTime;

    public int DurationInSeconds;

    public bool IsActionActivated() => Activated && Clock.Now < ActivationTime.AddSeconds(DurationInSeconds);
}

/// <summary>Free lives offered by a notification at chosen sessions.</summary>
public sealed class NotificationFreeLife : HourlyChurnAction
{
    /// <summary>The session numbers at which a notification is due.</summary>
    public int[] SessionOfNotification = [];

    /// <summary>For each of those sessions, the lives below which it is sent.</summary>
    public int[] LivesTrashhold = [];
}

/// <summary>Free gold offered by two notifications.</summary>
public sealed class NotificationFreeCoin : HourlyChurnAction
{
    /// <summary>Seconds until the first and the second notification.</summary>
    public int[] DelayTimes = [];
}
