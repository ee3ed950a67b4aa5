namespace Pumo.Game;

// The live events, which are reported once they can be played.
public sealed partial class SingletoneAnalytics
{
    [NotBuilt]
    public void EvFbArenaEntered() { }
}
