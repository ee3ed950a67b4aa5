namespace Pumo.Game;

// The chests' entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> ChestsEnabling() => [new("Enable Treasure Chests", Service.WGetTreasureChestsTEST)];
}
