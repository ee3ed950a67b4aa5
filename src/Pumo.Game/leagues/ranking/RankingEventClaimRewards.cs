using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// A reward of the ranking event: the final one by league and place, granted already when the server agreed, or the
/// qualification's, granted when the popup closes. Its button answers once.
/// </summary>
public sealed class RankingEventClaimRewards : NewPopup
{
    public DailyReward myRewards = new();
    Node rewardsRoot = null!;
    Image presentImage = null!;
    Label standing = null!;
    bool final, collected;

    const float PrizesWidth = 450;

    /// <summary>Pumo cheering beside the present of the player's place, over the prizes themselves, large, in one shine.</summary>
    [Template("Popup/RankingEventClaimRewardsPopup")]
    static Node Build(RankingEventClaimRewards popup) =>
        Kit.Dialog(popup, "ranking_reward_title", RankingLook.Current.Dialog(780) with { Ribbon = Tone.Amber, Closable = false },
            Kit.Text("", 30, 660, colour: Kit.Gold).Bind(out popup.standing),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 230),
                Kit.Layers(
                    Kit.SunRays(470),
                    Kit.Column(
                        Kit.Icon("Leagues/present3", 120).Bind(out popup.presentImage).Floating(),
                        new Node("Rewards").Sized(PrizesWidth, 270).Bind(out popup.rewardsRoot)))),
            Kit.Buttons(Kit.Primary("collect", popup.TapToCollect)));

    public override void Show()
    {
        base.Show();
        canBeClosed = false;
        final = Ranking.QualificationRewardCollected;
        myRewards = final ? Ranking.GetRewardList() : UnderTheSeaRewards.Qualification;
        int tier = final ? UnderTheSeaRewards.Tier(Ranking.LeaderboardPosition) : 3;
        presentImage.Art = Art.Get($"Leagues/present{tier}");
        standing.Text = final
            ? $"{Language.Get(RankingLook.LeagueName((int)Ranking.PlayerLeague))} · {Language.Get("qff_final_place_n").Replace("[n]", $"{Ranking.LeaderboardPosition}", StringComparison.Ordinal)}"
            : Language.Get("ranking_qualified_title");
        rewardsRoot.DestroyChildren();
        rewardsRoot.Add(Kit.Prizes(myRewards, PrizesWidth));
        rewardsRoot.Add(Kit.Confetti());
    }

    public void TapToCollect()
    {
        if (collected || IsClosing)
            return;
        collected = true;
        if (final)
        {
            Ranking.RewardCollected = true;
            SingletoneAnalytics.Instance.UnderTheSeaFinished();
        }
        Hide();
        LeagueRewards.DoubledByPass(myRewards);
    }

    public override void ClosePopup() => TapToCollect();

    public override void AfterHideAnimationEnds()
    {
        base.AfterHideAnimationEnds();
        if (final)
        {
            ShowPopup(PopupType.RankingEventEnd);
            return;
        }
        Ranking.QualificationRewardCollected = true;
        var (kind, count) = myRewards.Entries().First();
        myUser.UnlockReward(kind, count, SingletoneAnalytics.EnumEventBoosterGet.UnderTheSea);
        SaveLoadData.SaveUserDataInstance("UnderTheSea qualification reward collected");
        Ranking.ShowStateChangePopups();
    }

    [Sample("popup-ranking-final-reward")]
    static void Sample()
    {
        RankingSamples.Ranked(RankingLeague.Gold);
        Ranking.LeaderboardPosition = 2;
        SingletonePopupMain.Instance.ShowRankingEventClaimRewards();
    }

    [Sample("popup-ranking-qualified-reward")]
    static void SampleQualified()
    {
        RankingSamples.Ranked(RankingLeague.Bronze);
        Ranking.QualificationRewardCollected = false;
        SingletonePopupMain.Instance.ShowRankingEventClaimRewards();
    }
}
