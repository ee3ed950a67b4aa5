/*
 * Hands out one shared instance, whose InitData does nothing.
 */
namespace Pumo.Game;

/// <summary>The player's team.</summary>
[NotBuilt]
public sealed partial class TeamsController
{
    public static TeamsController Instance { get; } = new();

    public void InitData() { }
}
