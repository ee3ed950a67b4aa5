namespace Pumo.Game;

// The ranking event's entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> RankingTest() => [new("TEST Under The Sea", Service.TestWUnderTheSea)];
}
