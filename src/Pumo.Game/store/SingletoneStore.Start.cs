namespace Pumo.Game;

// The shop and its products.
public sealed partial class SingletoneStore
{
    [NotBuilt]
    public static SingletoneStore Instance { get; } = new();

    [NotBuilt]
    public void StartInit() { }
}
