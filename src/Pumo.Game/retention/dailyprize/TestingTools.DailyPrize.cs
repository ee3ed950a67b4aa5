namespace Pumo.Game;

// The daily prize's entry of the testing menu.
public sealed partial class TestingTools
{
    [TestingActions]
    IEnumerable<NamedAction> DailyRewardReset() => [new("Reset Daily Reward", myUser.ResetDailyTEST)];
}
