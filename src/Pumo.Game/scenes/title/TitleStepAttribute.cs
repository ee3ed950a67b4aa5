namespace Pumo.Game;

/// <summary>
/// Registers a step of the title scene under its method's name: a method of the scene, without arguments, that the scene runs
/// as it is created, enabled, disabled or started. The feature that owns the step marks it where it declares it; the scene
/// names the steps of each moment in their fixed order (see <see cref="Play.StartedOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TitleStepAttribute : Attribute;
