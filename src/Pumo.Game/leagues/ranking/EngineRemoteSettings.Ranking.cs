/*
 * Hands both timeouts to Read by reference, so remote values can replace the defaults of 15 and 5
 * in GameSettings.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

// The ranking event's remote settings.
public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyRankingEvent()
    {
        Read("ranking_event_timeout", ref rankingEventTimeoutInMinutes);
        Read("ranking_event_collect_timeout", ref rankingEventCollectTimeout);
    }
}
