namespace Pumo.Game;

// The ranking event's popups that are opened by name.
public sealed partial class SingletonePopupMain
{
    public void ShowRankingEventLeaderboardPopup() =>
        Open<RankingEventPopupLeaderboard>(PopupType.RankingEventLeaderBoard)?.OnShow(myUser.RankingEvent.listOfPLayers ?? []);

    public void HideRankingEventLeaderboardPopup() => HidePopup(PopupType.RankingEventLeaderBoard);

    public void ShowRankingEventClaimRewards() => NewPopup.ShowPopup(PopupType.RankingEventClaimRewardsPopup);
}
