namespace Pumo.Game;

// The arena, which is reported once it can be played.
public sealed partial class SingletoneAnalytics
{
    [NotBuilt]
    public void EvFbArenaEntered() { }
}
