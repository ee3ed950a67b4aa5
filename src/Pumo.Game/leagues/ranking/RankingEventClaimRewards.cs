/*
 * Pays out either prize of the ranking event and leads on to what follows it. Show picks the prize
 * and keeps the choice in final, which the later steps read. A tap and a close request both end in
 * TapToCollect, which lets the first through and hides the popup. The rest waits for
 * AfterHideAnimationEnds: the final prize opens the result popup, while the qualification's is
 * granted and saved there.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>
/// A reward of the ranking event: the final one by league and place, granted already when the server agreed, or the
/// qualification's, granted when the popup closes. Its button answers once.
/// </summary>
public sealed class RankingEventClaimRewards : NewPopup
{
    public DailyReward myRewards = new();
    readonly FinalRewardView view = new();
    bool final, collected;

    [Template("Popup/RankingEventClaimRewardsPopup")]
    static Node Build(RankingEventClaimRewards popup) =>
        popup.view.Build(popup, "ranking_reward_title",
            RankingLook.Current.Dialog(780) with { Ribbon = Tone.Amber, Closable = false }, popup.TapToCollect);

    public override void Show()
    {
        base.Show();
        canBeClosed = false;
        // Read once and kept, because closing the qualification popup turns this same flag true.
        final = Ranking.QualificationRewardCollected;
        myRewards = final ? Ranking.GetRewardList() : UnderTheSeaRewards.Qualification;
        // Qualifying has no place to derive a tier from, so its present is fixed at 3.
        int tier = final ? UnderTheSeaRewards.Tier(Ranking.LeaderboardPosition) : 3;
        var standing = final
            ? $"{Language.Get(RankingLook.LeagueName((int)Ranking.PlayerLeague))} · {QuestForFortuneFinalRewardPopup.Place(Ranking.LeaderboardPosition)}"
            : Language.Get("ranking_qualified_title");
        view.Show(standing, $"Leagues/present{tier}", myRewards);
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
        // The flag and the prize both change before the save, so that it holds the two together;
        // the check for further popups comes last and finds the reward collected.
        Ranking.QualificationRewardCollected = true;
        // The first entry alone is granted, so the list must not be empty: First throws on one.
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
