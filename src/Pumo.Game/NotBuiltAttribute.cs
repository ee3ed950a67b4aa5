namespace Pumo.Game;

/// <summary>Marks a member that the game already calls but whose feature comes later. It behaves as "switched off".</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class NotBuiltAttribute : Attribute;
