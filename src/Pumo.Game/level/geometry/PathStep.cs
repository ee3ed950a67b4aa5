namespace Pumo.Game;

/// <summary>One entry of a path's step table: a point in world units and the direction of travel there, in degrees.</summary>
public readonly record struct PathStep(Vector2 Position, float Angle);
