/*
 * Times one text for the themed event's end date, provided that the event reports itself in
 * progress or in finalisation. ThemedEvent answers false to that question, so no notification is
 * set.
 */
using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>Tells the player when the themed event has ended.</summary>
public static class Notification_ThemedEventEnd
{
    public static readonly string[] notifications = ["notification_fright_night_end"];

    public static bool Condition() => ThemedEventNotice.Event.IsEventInFinalizationOrProgress();

    public static void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(
                Language.Get(notifications[0]), WholeUntil(ThemedEventNotice.Event.EndDate), Title);
    });
}
