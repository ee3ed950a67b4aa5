namespace Pumo.Game;

/// <summary>
/// Registers how a feature mends its part of a copy of the profile that was read from a text, under its method's name: a
/// method of <see cref="User"/>, without arguments. The feature marks it where it declares it; the profile names the repairs in
/// their fixed order (see <see cref="User.RepairOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProfileRepairAttribute : Attribute;
