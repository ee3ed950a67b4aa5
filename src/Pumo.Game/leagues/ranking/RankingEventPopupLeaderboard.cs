using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// The player's group: places, shells, the medal of the league each place leads to, and the presents of the first ten. The
/// player's climb is played from the place before it; the first board after qualifying lets the row rise from the bottom and
/// then explains the leagues. While the final reward waits, the board offers it.
/// </summary>
public sealed class RankingEventPopupLeaderboard : Popup
{
    LeagueBoardView board = null!;
    Image leagueImage = null!;
    Label leagueName = null!, eventTime = null!;
    Node claimRewardButton = null!;
    public List<LeaderboardEntry> tmpPlrList = [];

    [Template("Popup/RankingEventLeaderBoard")]
    static Node Build(RankingEventPopupLeaderboard popup) =>
        Kit.Dialog(popup, RankingLook.Current.Title,
            RankingLook.Current.Dialog(1040) with { OnClose = popup.OnClosePopup },
            Kit.Row(
                LeagueBoardView.Build(640, 400, out popup.board),
                Kit.Column(
                    Kit.Shining(Kit.Icon("Ranking/medal_shell_0", 130).Bind(out popup.leagueImage)),
                    Kit.Text("", 28, 280, colour: Kit.Gold).Bind(out popup.leagueName),
                    Kit.Counter(Kit.Icon("Icons/clock", 34), out popup.eventTime, null, 260),
                    Kit.Row(
                        Kit.Round(Glyph.Info, popup.ShowHowTo, 64, Tone.Blue).Named("HowToPlay"),
                        Kit.Round(Glyph.Shield, popup.ShowHowToLeague, 64, Tone.Blue).Named("Leagues")))),
            Kit.Buttons(Kit.Primary("ranking_claim", popup.Claim).Bind(out popup.claimRewardButton).Hidden()));

    public void OnShow(List<LeaderboardEntry> players)
    {
        tmpPlrList = players;
        int league = (int)Ranking.PlayerLeague;
        leagueImage.Art = Art.Get(RankingLook.Current.Medal(league));
        leagueName.Text = Language.Get(RankingLook.LeagueName(league));
        claimRewardButton.Active = !Ranking.RewardCollected && Ranking.LeaderboardPosition > 0;
        Run(Countdown());
        board.Show([.. players.Select((entry, index) => Row(entry, index + 1))], Ranking.LeaderboardPositionChange, Shown, Present);
    }

    static BoardRow Row(LeaderboardEntry entry, int place)
    {
        int zone = Ranking.PlayerRank(place);
        var look = RankingLook.Current;
        bool own = entry.id == Ranking.ID;
        entry.image ??= LeaguePictures.Avatar(entry.fbid, entry.publicName);
        return new(place, own ? OwnName : entry.publicName, entry.score, own, entry.image, look.Collectable,
            look.Medal((int)Ranking.PlayerLeague + zone), zone, Present(place));
    }

    /// <summary>
    /// The player's own row bears the name they know, as on the other boards: the service knows no name of theirs and lists
    /// them under one of its own.
    /// </summary>
    static string OwnName => (myUser.FBName is "" ? myUser.Name : myUser.FBName) is { Length: > 0 } name ? name : Language.Get("player_me");

    /// <summary>The first ten places show what they win; the rest win the last tier, which the board leaves out.</summary>
    static string? Present(int place) => place <= 10 ? $"Leagues/present{UnderTheSeaRewards.Tier(place)}" : null;

    void Shown()
    {
        Ranking.LeaderboardPositionChange = 0;
        if (!Ranking.FirstTimeEnteringLeaderboard)
            return;
        Ranking.FirstTimeEnteringLeaderboard = false;
        NewPopup.ShowPopup(PopupType.RankingEventHowToLeague);
    }

    Routine Countdown()
    {
        while (true)
        {
            var left = Ranking.SidebarTimer;
            if (left < TimeSpan.Zero)
            {
                eventTime.Text = Language.Get("under_the_sea_results");
                yield break;
            }
            eventTime.Text = LeagueCountdown.ThreeParts(left);
            yield return Wait.RealSeconds(1);
        }
    }

    public void ShowHowTo() => NewPopup.ShowPopup(PopupType.RankingEventHowTo);

    public void ShowHowToLeague() => NewPopup.ShowPopup(PopupType.RankingEventHowToLeague);

    void Claim() => PlayOut(() =>
    {
        Popups.HideRankingEventLeaderboardPopup();
        Popups.ShowRankingEventClaimRewards();
    });

    /// <summary>The back key leaves the board open; its close button closes it.</summary>
    public override void ClosePopup()
    {
    }

    public override void OnClosePopup() => PlayOut(Popups.HideRankingEventLeaderboardPopup);

    [Sample("popup-ranking-leaderboard")]
    static void Sample()
    {
        RankingSamples.Ranked(RankingLeague.Silver);
        Ranking.LeaderboardPositionChange = 0;
        Popups.ShowRankingEventLeaderboardPopup();
    }

    [Sample("popup-ranking-leaderboard-claim")]
    static void SampleClaim()
    {
        RankingSamples.Ranked(RankingLeague.Gold);
        (Ranking.RewardCollected, Ranking.LeaderboardPosition, Ranking.LeaderboardPositionChange) = (false, 4, 0);
        Ranking.DateEnd = Clock.UtcNow.AddHours(-3);
        Ranking.Status = RankingEventStatus.Unavailable;
        Popups.ShowRankingEventLeaderboardPopup();
    }
}
