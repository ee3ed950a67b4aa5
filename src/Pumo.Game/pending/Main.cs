/*
 * Holds the pause flag as static state, so it outlives any single Main.
 */
namespace Pumo.Game;

public partial class Main : Component
{
    public static bool isGamePaused;
}
