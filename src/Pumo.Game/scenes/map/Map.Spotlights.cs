namespace Pumo.Game;

// The map's spotlight tutorials come one at a time: after one, the next waits until the player has passed another level, so
// that the player has tried the first before being led to the second.
public partial class Map
{
    /// <summary>The levels passed when the last spotlight tutorial started; none yet in this run.</summary>
    static int spotlightAtLevels = NoLevel;

    /// <summary>A spotlight tutorial has started since the last level passed.</summary>
    public static bool IsSpotlightFresh => spotlightAtLevels == Passed;

    public static void NoteSpotlight() => spotlightAtLevels = Passed;

    /// <summary>The scrapbook's spotlight comes after a short pause, which has begun.</summary>
    bool scrapbookSpotlightComing;

    /// <summary>What the map's own spotlight points at, to show it again when the back key waits for it; none while none stands.</summary>
    Node? spotlighted;

    /// <summary>
    /// The back key while the greeting waits for a spotlight's tap: what the spotlight points at bumps, so that the key is
    /// not lost without a sign. A greeting that is only on its way shows itself in a moment.
    /// </summary>
    public static void NudgeGreeting()
    {
        if (SpotlightUI.IsStanding)
            SpotlightUI.NudgeStanding();
        else if (_instance.IsAlive() && _instance.IsScrapbookSpotlightShown)
            _instance.spotlighted?.Bump();
    }

    /// <summary>A spotlight tutorial stands on the map, or is about to, and waits for the player's tap.</summary>
    public static bool IsSpotlightStanding => SpotlightUI.IsStanding
        || (_instance.IsAlive() && (_instance.scrapbookSpotlightComing || _instance.IsScrapbookSpotlightShown));
}
