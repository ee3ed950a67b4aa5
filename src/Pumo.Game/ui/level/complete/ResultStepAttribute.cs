namespace Pumo.Game;

/// <summary>
/// Registers a step of a won level's result under its method's name: a method of the result popup without arguments. The
/// feature that owns a step declares it in its own folder; the popup names its steps in their fixed order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResultStepAttribute : Attribute;
