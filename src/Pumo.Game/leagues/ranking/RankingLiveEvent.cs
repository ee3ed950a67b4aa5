namespace Pumo.Game;

/// <summary>
/// The ranking event, as the level result and the map see it. Its shells are counted with the level's other collectables,
/// while the level is still open to them.
/// </summary>
sealed class RankingLiveEvent : ILiveEvent
{
    public string SaveKey => "RankingEvent_";

    public bool IsActive => myUser.RankingEvent.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings;
}
