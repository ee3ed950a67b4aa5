namespace Pumo.Game;

// The gifts' entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> UniqueGiftTest() => [new("TEST Ramadan Gift", Service.WGetUniqueGiftTest)];
}
