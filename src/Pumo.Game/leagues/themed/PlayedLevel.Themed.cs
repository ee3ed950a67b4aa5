/*
 * Counts a level as themed only while the event runs and the level is not yet won.
 */
namespace Pumo.Game;

public static partial class PlayedLevel
{
    public static bool IsThemed(int number) =>
        myUser.userThemedEvent is { State: ThemedEventState.IN_PROGRESS } themed && themed.IsLevelEligible(number);
}
