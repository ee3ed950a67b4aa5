namespace Pumo.Game;

/// <summary>What a land lines its roads and paths with.</summary>
enum KerbStyle
{
    Cobbles,
    Blocks,
    Poles,
    Drifts,
    Rails,
}
