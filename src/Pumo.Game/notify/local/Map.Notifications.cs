namespace Pumo.Game;

// The reminders, as the map greets the player: from then on they are checked.
public partial class Map
{
    private static partial void StartCheckingNotifications() => SingletoneNotifications.instance.checkingNotifications = true;
}
