namespace Pumo.Tools;

/// <summary>A direction to shoot in, in degrees, and what the bot expects of it.</summary>
readonly record struct Shot(float Angle, float Worth);
