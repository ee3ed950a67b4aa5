/*
 * Touches the singleton at start-up, so that it exists to hear focus changes.
 */
namespace Pumo.Game;

public static partial class PumoGame
{
    private static partial void StartNotifications() => _ = SingletoneNotifications.instance;
}
