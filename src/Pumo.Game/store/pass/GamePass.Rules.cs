namespace Pumo.Game;

// The life of a pass.
public sealed partial class GamePass
{
    [NotBuilt]
    public void CheckGamePass() { }
}
