namespace Pumo.Game;

/// <summary>
/// Registers what a feature does as a copy of the profile is made live, under its method's name: a static method of
/// <see cref="SaveLoadData"/> that is given the copy before it is made live, and returns what to do once it is, such as
/// keeping a live record that is newer than the copy's. The feature marks it where it declares it; the profile names these in
/// their fixed order (see <see cref="SaveLoadData.MadeLiveOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CopyMadeLiveAttribute : Attribute;
