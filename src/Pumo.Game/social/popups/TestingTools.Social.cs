namespace Pumo.Game;

// The network account's entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> ConnectedThanks() => [new("Thanks for connecting to FB", Popups.ShowAfterConnectingFBStarterPopup)];
}
