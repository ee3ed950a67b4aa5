/*
 * Congratulates the player on qualifying and, once closed, leads to the leaderboard. The medal is
 * that of the player's league at the time the dialog is built.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>The player has qualified: a group of their league awaits, and closing shows it.</summary>
public sealed class RankingEventQualifyPopup : NewPopup
{
    [Template("Popup/RankingEventQualify")]
    static Node Build(RankingEventQualifyPopup popup) =>
        Kit.Dialog(popup, "ranking_qualified_title", RankingLook.Current.Dialog(700),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 200),
                Kit.Column(
                    Kit.Shining(Kit.Icon(RankingLook.Current.Medal((int)Ranking.PlayerLeague), 150).Floating()),
                    Kit.Paragraph(RankingLook.Current.QualifiedText, lines: 3, width: 380))),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    public override void AfterHideAnimationEnds()
    {
        base.AfterHideAnimationEnds();
        // Without the flag the popup just closes. It is cleared before the leaderboard opens, so
        // that one qualification leads there once from here.
        if (!Ranking.ShowQualifiedPopup)
            return;
        Ranking.ShowQualifiedPopup = false;
        Ranking.ShowLeaderboard();
    }

    [Sample("popup-ranking-qualified")]
    static void Sample()
    {
        RankingSamples.Ranked(RankingLeague.Silver);
        ShowPopup(PopupType.RankingEventQualify);
    }
}
