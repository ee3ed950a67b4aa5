namespace Pumo.Game;

/// <summary>
/// Registers a group of the testing menu's entries under its method's name: a method of the menu, without arguments, that
/// returns the entries in the order in which they are shown. The feature that owns the entries marks it where it declares
/// it; the menu names its groups in their fixed order (see <see cref="TestingTools.TitleOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TestingActionsAttribute : Attribute;
