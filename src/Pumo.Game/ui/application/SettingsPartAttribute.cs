namespace Pumo.Game;

/// <summary>
/// Registers a part of the settings popup under its method's name: a method of the popup, without arguments, that returns one
/// of its entries, or returns nothing and is a step of its creation, enabling or disabling. The feature that owns the part
/// marks it where it declares it; the popup names its parts in their fixed order (see <see cref="SettingsPopup.EntryOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SettingsPartAttribute : Attribute;
