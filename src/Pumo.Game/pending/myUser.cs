/*
 * Answers questions about the current user's game mode.
 */
namespace Pumo.Game;

public static partial class myUser
{
    /// <summary>
    /// Compares gameMode anew at each call, so the answer follows its changes.
    /// </summary>
    public static bool IsRegularGameMode() => gameMode == GameMode.Regular;
}
