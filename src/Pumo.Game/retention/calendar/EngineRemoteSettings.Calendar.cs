/*
 * Copies the two wallpaper addresses from the remote settings into the static fields that the
 * wallpaper popup reads when clicked.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The calendar's remote settings.
public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyCalendar()
    {
        Read("calendarEventLandscapeURL", ref CalendarEventData.wallpaperLandscapeURL);
        Read("calendarEventPortraitURL", ref CalendarEventData.wallpaperPortraitURL);
    }
}
