namespace Pumo.Game;

/// <summary>
/// Registers the keys of the saved profile that a folder owns: a static method of <see cref="User"/> that gives each key with
/// what moves its value. <see cref="User.KeyOrder"/> gives their order in the saved text.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProfileKeysAttribute : Attribute;
