/*
 * Adds testing entries that shorten the running event and move gold through the wallet, whose
 * hooks count it only while the event is active; two spends of 22 make 44, past the first
 * threshold of 30.
 */
using static Pumo.Game.SingletoneAnalytics;

namespace Pumo.Game;

// The cashback's entries of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> CashbackTests() =>
    [
        new("End Cashback in 20 sec", Closing(() => myUser.userCashbackData.UpdateCurrentVersion(
            Clock.Now.AddSeconds(20), "10,20,30,40", "30,60,150,300", 25))),
        new("Simulate purchase 66 gold", () => myUser.AddUserGold(66, "Testing", EnumEventGoldWhereSpent.CashbackReward, "")),
        new("Simulate spend 22 gold", () => myUser.RemoveUserGold(22, "Testing", EnumEventGoldWhereSpent.CashbackReward, "Testing")),
    ];
}
