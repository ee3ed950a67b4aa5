namespace Pumo.Game;

// The ranking event's popups that are opened by name.
public sealed partial class SingletonePopupMain
{
    public void ShowRankingEventLeaderboardPopup() =>
        Open<RankingEventPopupLeaderboard>(PopupType.RankingEventLeaderBoard)?.OnShow(myUser.RankingEvent.listOfPLayers ?? []);

    public void HideRankingEventLeaderboardPopup() => HidePopup(PopupType.RankingEventLeaderBoard);

    public void ShowRankingEventClaimRewards() => NewPopup.ShowPopup(PopupType.RankingEventClaimRewardsPopup);

    public void ShowRankingEventHowTo() => NewPopup.ShowPopup(PopupType.RankingEventHowTo);

    /// <summary>The notice that the last levels of the map, from <paramref name="first"/> up to <paramref name="end"/>, carry shells.</summary>
    public void ShowRankingEventNotice(int first, int end) => NewPopup.ShowPopup(PopupType.RankingEventNotice, [1, first, end]);
}
