namespace Pumo.Game;

/// <summary>
/// Registers a step of the start-up under its method's name: a method of the loading scene, without arguments, that returns
/// nothing or the routine that the start-up waits for. The feature that owns the step marks it where it declares it; the
/// start-up names its steps in their fixed order (see <see cref="Loading.StartOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupStepAttribute : Attribute;
