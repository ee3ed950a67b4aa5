namespace Pumo.Game;

/// <summary>Two free-coin notifications, after the delays given, for a player who may be about to leave.</summary>
public sealed class NotificationFreeCoin : IChurnAction
{
    public bool IsActivated { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;

    /// <summary>In seconds.</summary>
    public int[]? DelayTimes { get; set; }

    public int Duration { get; set; }

    public bool HaveData() => DelayTimes is { Length: > 0 };

    public bool IsActionActivated() => IsActivated && Clock.Now < DateOfActivation.AddSeconds(Duration);

    public void SetData(NotificationFreeCoin newData)
    {
        IsActivated = true;
        (DelayTimes, Duration) = (newData.DelayTimes, newData.Duration);
        DateOfActivation = Clock.Now;
    }
}
