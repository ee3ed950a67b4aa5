namespace Pumo.Game;

/// <summary>What of a path file the decorations must leave free, in world units.</summary>
/// <param name="Road">Points along all its paths.</param>
/// <param name="Landmarks">The places of the shooter, the flowers and the holes.</param>
public sealed record PathLayout(int Number, Vector2[] Road, Vector2[] Landmarks);
