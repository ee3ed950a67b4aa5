namespace Pumo.Game;

/// <summary>What the device does with the game's local notifications.</summary>
public interface INotificationManager
{
    /// <param name="delay">In whole seconds.</param>
    void SetNotification(string body, int delay, string title, int id);

    /// <param name="countOfNotifications">How many ids, from 0, were handed out since the last cancel.</param>
    void CancelAllNotification(int countOfNotifications);
}
