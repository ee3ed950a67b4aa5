namespace Pumo.Game;

// The pass, as the map starts: a pass whose time is up ends.
public partial class Map
{
    private static partial void CheckGamePass() => myUser.userGamePass?.CheckGamePass();
}
