/*
 * Adds a testing action that ends a running pass by moving its end to now before CheckGamePass
 * runs; a pass in any other state is left alone.
 */
namespace Pumo.Game;

// The pass's entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> PassDeactivation() =>
    [
        new("Deactivate GamePass", () =>
        {
            if (myUser.userGamePass.state != GamePassState.ACTIVE)
                return;
            myUser.userGamePass.activationEnd = Clock.Now;
            myUser.userGamePass.CheckGamePass();
        }),
    ];
}
