namespace Pumo.Game;

/// <summary>
/// Registers what a feature does as a session begins, or as the remote data is fetched anew, under its method's name: a static
/// method of <see cref="myUser"/>, without arguments. The feature marks it where it declares it; the profile names the steps in
/// their fixed order (see <see cref="myUser.SessionStartOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SessionStepAttribute : Attribute;
