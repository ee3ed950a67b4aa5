using static Pumo.Game.NotificationTemplate;

namespace Pumo.Game;

/// <summary>
/// The shape of a notice that a video can be watched again: its one text, once the video's wait has passed since it was last
/// watched, under the game's title. Nothing is scheduled while the video was never watched.
/// </summary>
sealed class AdRechargeNotice(string text, Func<DateTime> watched, Func<int> wait)
{
    public bool Condition() => IsSet(watched());

    public void SetNotification() => Decide(() =>
    {
        if (Condition())
            LocalNotificationManager.SetNotification(Language.Get(text), wait() - Since(watched()), Title);
    });
}
