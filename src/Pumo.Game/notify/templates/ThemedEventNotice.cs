namespace Pumo.Game;

/// <summary>What the themed event's notifications read of it.</summary>
static class ThemedEventNotice
{
    public static ThemedEvent Event => myUser.userThemedEvent;

    /// <summary>The event is under way, and still will be that many hours from now.</summary>
    public static bool RunsBeyond(int hours) =>
        Event.State == ThemedEventState.IN_PROGRESS && Clock.Now.AddHours(hours) < Event.EndDate;
}
