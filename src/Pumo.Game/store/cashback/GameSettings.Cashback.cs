namespace Pumo.Game;

// The cashback event.
public static partial class GameSettings
{
    public static bool cashbackRemoteActive = true;
}
