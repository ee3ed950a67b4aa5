namespace Pumo.Game;

/// <summary>
/// Free-life notifications for a player who may be about to leave: in the sessions named, while lives are below their limit.
/// </summary>
public sealed class NotificationFreeLife : IChurnAction
{
    public bool IsActivated { get; set; }
    public DateTime DateOfActivation { get; set; } = DateTime.MinValue;
    public int[]? SessionOfNotification { get; set; }
    public int[]? LivesTrashhold { get; set; }
    public int Duration { get; set; }

    public bool HaveData() => SessionOfNotification is { Length: > 0 };

    public bool IsActionActivated() => IsActivated && Clock.Now < DateOfActivation.AddSeconds(Duration);

    public void SetData(NotificationFreeLife newData)
    {
        IsActivated = true;
        (SessionOfNotification, LivesTrashhold, Duration) = (newData.SessionOfNotification, newData.LivesTrashhold, newData.Duration);
        DateOfActivation = Clock.Now;
    }
}
