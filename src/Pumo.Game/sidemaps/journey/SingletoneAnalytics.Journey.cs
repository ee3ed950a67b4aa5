/*
 * Reports a journey's start, chest rewards and end as analytics events, each with the game mode.
 */
namespace Pumo.Game;

// The journey around the world.
public sealed partial class SingletoneAnalytics
{
    public void ATWEventAroundTheWorldStart()
    {
        EvFirstLiveOpsEvent("AroundTheWorld");
        // The town is read from the stored trip, so the new trip must be in myUser before this
        // event is sent.
        Report(EnumFBEvents.AroundTheWorldStart, p => p.Set("town", (int)myUser.aroundTheWorldEvent.TownType).GameMode());
    }

    public void ATWEventAroundTheWorldReward(int chestNumber) =>
        Report(EnumFBEvents.AroundTheWorldReward, p => p.Set("chestNumber", chestNumber).GameMode());

    public void ATWEventAroundTheWorldFinished(bool completedEvent, bool rewardsGained) => Report(
        EnumFBEvents.AroundTheWorldFinished,
        p => p.Flag("completedEvent", completedEvent).Flag("rewardsGained", rewardsGained).GameMode());
}
