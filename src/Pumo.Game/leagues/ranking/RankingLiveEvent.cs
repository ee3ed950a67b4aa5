using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// The ranking event, as the level result, the map and its sidebar see it. Its shells are counted with the level's other
/// collectables, while the level is still open to them, and a lost level loses them. The server moves it between its phases.
/// </summary>
sealed partial class RankingLiveEvent : ILiveEvent
{
    const string SectionName = "RankingEvent";

    public string SaveKey => "RankingEvent_";

    public bool IsActive => Ranking.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings;

    public int? NextLevel => Ranking.GetFirstLevelWithShels() is >= 0 and var level ? level + 1 : null;

    /// <summary>A window opens once the event's dates come; the server then enters the player.</summary>
    public bool Start()
    {
        bool due = Ranking.IsActive && Ranking.Status == RankingEventStatus.Unavailable
            && Clock.UtcNow > Ranking.DateStart && Clock.UtcNow < Ranking.DateEnd;
        if (due)
            Ranking.UpdateStatus();
        return due;
    }

    /// <summary>The rankings close at the end, and the server ranks the group an hour later.</summary>
    public bool End()
    {
        bool due = Ranking.Status is RankingEventStatus.Rankings or RankingEventStatus.CalculatingRankings && Clock.UtcNow > Ranking.DateEnd;
        if (due)
            Ranking.UpdateStatus();
        return due;
    }

    public bool IsRewardOwed => Ranking.ShowClaimRewardPopup || IsQualificationRewardOwed;

    /// <summary>The player has qualified and not yet collected what qualifying gives.</summary>
    public static bool IsQualificationRewardOwed => !Ranking.QualificationRewardCollected
        && Ranking.Status is RankingEventStatus.Qualification or RankingEventStatus.Rankings
        && Ranking.PlayerScore >= Ranking.QualificationRequirement;

    public bool CheckEntering(Map map) => Ranking.ShowStateChangePopups();

    public LiveEventSection? Section => Ranking.IsShownOnMap
        ? new(SectionName, RankingLook.Current.Collectable, RankingLook.Current.Title, Ranking.DateEnd, false, Tap)
        : null;

    public string? CollectableIcon => HasShells ? RankingLook.Current.Collectable : null;

    public bool LosesCollectablesOnFail => true;

    public void TakeCollected(LevelCompletePopup result, int collected)
    {
        Ranking.AddToScore(collected, result.LevelIndex);
        Ranking.CurrentLevelScore = collected;
        if (collected > 0 && Ranking.Status == RankingEventStatus.Qualification)
            Ranking.UpdateStatus();

        result.lvlHasShells = true;
    }

    /// <summary>The section's button: an owed popup first, else the one of the phase.</summary>
    public static void Tap()
    {
        if (Ranking.ShowStateChangePopups())
            return;
        switch (Ranking.Status)
        {
            case RankingEventStatus.Qualification:
                NewPopup.ShowPopup(PopupType.RankingEventStart);
                break;
            case RankingEventStatus.Rankings when Clock.UtcNow < Ranking.DateEnd:
            case RankingEventStatus.Unavailable:
                Ranking.ShowLeaderboard();
                break;
            default:
                if (Ranking.Status == RankingEventStatus.CalculatingRankings && Clock.UtcNow > Ranking.RankedAt)
                    Ranking.UpdateStatus();
                NewPopup.ShowPopup(PopupType.RankingEventNotice, [RankingEventNoticePopup.ResultsPending]);
                break;
        }
    }
}
