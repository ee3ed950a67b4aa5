namespace Pumo.Game;

/// <summary>
/// Registers a method of the web service that reads one row of the live-operations bundle, under its method's name: the feature
/// that owns the row declares it in its own folder, and the bundle's tables name their readers in their fixed order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BundleRowAttribute : Attribute;
