namespace Pumo.Game;

/// <summary>
/// Registers a check of the map's entering chains under its method's name: a method of the map, without arguments, that
/// returns true when it opened a popup (or otherwise ends its chain). The feature that owns a check marks it where it declares it; the chains name their
/// checks in their fixed order (see <see cref="Map.FirstEnteringOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EnteringCheckAttribute : Attribute;
