/*
 * Keeps three flags and a ball list as static state that outlasts any one component.
 */
namespace Pumo.Game;

public partial class PlayTestLevel : Component
{
    public static bool LevelIsBeingPlayedAutomatically, FinishedPlaying, BounceFinished;
    public static List<Ball> ModifiedListOfFrozenBalls = [];
}
