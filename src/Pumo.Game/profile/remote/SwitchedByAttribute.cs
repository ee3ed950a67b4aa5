namespace Pumo.Game;

/// <summary>
/// Registers what a feature does at once as an A/B variable that switches it on or off is fetched: a static method of
/// <see cref="RemoteConfigFetcher"/> that takes the variable's text. The feature marks it where it declares it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SwitchedByAttribute(ABTestingVariable variable) : Attribute
{
    public ABTestingVariable Variable { get; } = variable;
}
