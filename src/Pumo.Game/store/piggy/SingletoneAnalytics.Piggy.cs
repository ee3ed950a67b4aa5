/*
 * Reports the piggy bank's activation with the levels passed by then, and its filling with both
 * the level of activation and the level given.
 */
namespace Pumo.Game;

// The piggy bank.
public sealed partial class SingletoneAnalytics
{
    public void EvPiggyBankActivated() =>
        Report(EnumFBEvents.PiggyBankActivated, p => p.Text("levelActivated", LevelsPassed).GameMode());

    public void EvPiggyBankFilled(int levelFull) => Report(EnumFBEvents.PiggyBankFilled, p => p
        .Text("levelActivated", myUser.PiggyLevelActivated)
        .Text("levelFull", levelFull)
        .GameMode());
}
