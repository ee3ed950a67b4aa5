namespace Pumo.Game;

/// <summary>The piggy bank's button on the map.</summary>
[NotBuilt]
public sealed partial class PiggyBankButton : Component
{
    public void UpdateState() => Node.Active = false;
}
