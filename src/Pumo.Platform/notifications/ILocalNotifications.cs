namespace Pumo.Platform;

/// <summary>
/// The device's local notifications, in the three calls that a phone's notification bridge takes. What is set here is shown
/// once its delay has passed, unless it is cancelled first.
/// </summary>
public interface ILocalNotifications
{
    /// <param name="id">Replaces a pending notification of the same id.</param>
    /// <param name="delayMilliseconds">From now.</param>
    /// <param name="body">The text as UTF-32, big-endian, without a byte-order mark.</param>
    /// <param name="activity">What a tap on it opens.</param>
    /// <param name="application">The game's identifier.</param>
    void SetLocalNotification(int id, long delayMilliseconds, string title, byte[] body, string activity, string application);

    void CancelNotification(int id);

    /// <summary>Removes every pending notification of the game, those of an earlier run included.</summary>
    void CancelAll();
}
