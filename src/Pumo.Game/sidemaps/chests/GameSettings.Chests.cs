namespace Pumo.Game;

// The treasure chests. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    public static int chestsUnlockLevel = 26;
}
