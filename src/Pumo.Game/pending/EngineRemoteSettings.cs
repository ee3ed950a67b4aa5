/*
 * Offers an Init that returns at once and sets nothing up.
 */
namespace Pumo.Game;

/// <summary>x</summary>
[NotBuilt]
public static partial class EngineRemoteSettings
{
    public static void Init() { }
}
