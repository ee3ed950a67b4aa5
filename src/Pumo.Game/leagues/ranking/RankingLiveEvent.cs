namespace Pumo.Game;

/// <summary>
/// The ranking event, as the level result and the map see it. Its shells are counted with the level's other collectables,
/// while the level is still open to them, and a lost level loses them.
/// </summary>
sealed class RankingLiveEvent : ILiveEvent
{
    public string SaveKey => "RankingEvent_";

    public bool IsActive => myUser.RankingEvent.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings;

    public string? CollectableIcon => PlayedLevel.HasShells ? "UI/shell" : null;

    public bool LosesCollectablesOnFail => true;

    public void TakeCollected(LevelCompletePopup result, int collected)
    {
        myUser.RankingEvent.AddToScore(collected, result.LevelIndex);
        myUser.RankingEvent.CurrentLevelScore = collected;
        if (collected > 0 && myUser.RankingEvent.Status == RankingEventStatus.Qualification)
            myUser.RankingEvent.UpdateStatus();

        result.lvlHasShells = true;
    }
}
