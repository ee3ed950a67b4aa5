namespace Pumo.Game;

/// <summary>What a land lines its roads and paths with.</summary>
public enum KerbStyle
{
    Cobbles,
    Blocks,
    Poles,
    Drifts,
    Rails,
}
