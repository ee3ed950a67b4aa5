/*
 * Reads the remote value next_event into NextEvent, which the sidebar announces.
 */
using static Pumo.Game.GameSettings;

namespace Pumo.Game;

public static partial class EngineRemoteSettings
{
    [RemoteSettingsPart]
    static void ApplyEvents() => Read("next_event", ref NextEvent);
}
