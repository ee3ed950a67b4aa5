/*
 * Reports what the player does with the wheel: gold spent, adverts, openings and spins.
 */
namespace Pumo.Game;

// The wheel of fortune.
public sealed partial class SingletoneAnalytics
{
    public void WheelOfFortuneGoldSpentEvent() =>
        Report(EnumFBEvents.WheelGoldSpent, p => p.Set("goldSpent", GameSettings.wofGoldCost));

    public void WheelOfFortuneAdWatched() => Report(EnumFBEvents.WheelAdWatched);

    /// <param name="auto">The wheel opened by itself.</param>
    public void FbEventNewWheelOfFortuneOpened(bool auto, bool spin) =>
        Report(EnumFBEvents.NewWheelOpened, p => p.Text("auto", auto).Text("spin", spin).GameMode());

    /// <summary>
    /// The reward is read from myUser.Wheel and not passed in, so send this while RewardIndex still
    /// belongs to the spin being reported.
    /// </summary>
    public void FbEventNewWheelOfFortuneSpun(WofState state) => Report(EnumFBEvents.NewWheelSpun, p => p
        .Text("level", LevelsPassed)
        .Text("spin_reason", state)
        .Text("reward", myUser.Wheel.RewardIndex)
        .Text("gold_bought_before", myUser.GoldPurchased != 0)
        .GameMode());
}
