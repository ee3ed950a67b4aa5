/*
 * Wraps two analytics calls, so that popups pass only the values that differ and the shared
 * arguments are filled in here.
 */
namespace Pumo.Game;

/// <summary>The analytics events that several popups send alike.</summary>
public static class PopupReport
{
    const int None = -1;

    public static void Click(
        SingletoneAnalytics.EnumFBEvents popup, string? clicked, string? openedFrom = null, int rewind = None, int cost = 0) =>
        SingletoneAnalytics.Instance.EvFbShowPopup(popup, clicked, openedFrom, None, rewind, cost);

    /// <summary>
    /// Level, score and collected progress are read at the moment of the call.
    /// </summary>
    public static void LevelLost() => SingletoneAnalytics.Instance.EvFbLevelPlayed(
        PlayedLevel.Number, false, Main.instance.scoreInCurrentLevel, PlayedLevel.Collected, false);
}
