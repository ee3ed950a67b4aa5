namespace Pumo.Game;

/// <summary>
/// Registers how a feature fills its records in a new copy of the profile, under its method's name: a method of
/// <see cref="User"/>, without arguments, that gives them their defaults. The feature marks it where it declares it; the
/// profile names the parts in their fixed order (see <see cref="User.NewProfileOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NewProfileAttribute : Attribute;
