namespace Pumo.Game;

public sealed partial class Play
{
    /// <summary>A ranking event that the player takes part in learns on the title whether it has started or ended.</summary>
    [TitleStep]
    static void UpdateRankingEvent()
    {
        if (myUser.RankingEvent.Status != RankingEventStatus.Unavailable)
            myUser.RankingEvent.UpdateStatus();
    }
}
