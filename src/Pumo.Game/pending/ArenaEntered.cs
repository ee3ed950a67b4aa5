/*
 * Accepts calls to EvFbArenaEntered and does nothing with them.
 */
namespace Pumo.Game;

// x
public sealed partial class SingletoneAnalytics
{
    [NotBuilt]
    public void EvFbArenaEntered() { }
}
