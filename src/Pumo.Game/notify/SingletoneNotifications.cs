/*
 * Holds, in one shared instance, the flag by which a won level switches the motivation
 * notification on.
 */
namespace Pumo.Game;

/// <summary>Schedules the local notifications.</summary>
[NotBuilt]
public sealed partial class SingletoneNotifications
{
    public bool motivationNotification;

    public static SingletoneNotifications instance { get; } = new();

    public bool checkingNotifications;

    [NotBuilt]
    public void TriggerNotificatins() { }
}
