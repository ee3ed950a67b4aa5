namespace Pumo.Game;

/// <summary>Shows its node only to players for whom an A/B variable has the required value.</summary>
public sealed class ABTestingComponent : Component
{
    public ABTestingVariable Variable { get; init; }

    /// <summary>In lower case, as the variables are read.</summary>
    public string RequiredValue { get; init; } = "";

    protected override void OnCreated() => Node.Active = ABTestingController.GetValue(Variable) == RequiredValue;
}
