/*
 * Tells the player how the finished event moved them between leagues. Show derives the new league
 * from the current one and the sign of the change, then fills the medal, name, headline and
 * description that Build left empty. The final reward's popup opens this one once it has closed.
 */
using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>The event is over: the league the player moves up to, stays in, or goes down to for the next one.</summary>
public sealed class RankingEventEndPopup : NewPopup
{
    Label textTitle = null!, textDescription = null!, textRank = null!;
    Image medalImage = null!;

    [Template("Popup/RankingEventEnd")]
    static Node Build(RankingEventEndPopup popup) =>
        Kit.Dialog(popup, RankingLook.Current.Title, RankingLook.Current.Dialog(720),
            Kit.Text("", 34, 600, colour: Kit.Gold).Bind(out popup.textTitle),
            Kit.Row(
                Kit.Mascot(Mood.Cheer, 190),
                Kit.Column(
                    Kit.Layers(Kit.SunRays(220), Kit.Icon(RankingLook.Current.MedalGlow, 230),
                        Kit.Icon("Ranking/medal_shell_0", 150).Bind(out popup.medalImage)),
                    Kit.Text("", 28, 300).Bind(out popup.textRank))),
            Kit.Paragraph("", lines: 2, width: 600).Bind(out popup.textDescription),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    public override void Show()
    {
        base.Show();
        Ranking.ResultShown();
        // The sign limits the move to one league: PlayerLeague 2 with RankingChanges -3 gives a
        // change of -1 and league 1.
        int change = Math.Sign(Ranking.RankingChanges);
        int league = (int)Ranking.PlayerLeague + change;
        medalImage.Art = Art.Get(RankingLook.Current.Medal(league));
        // A league outside 0 to 4 gets no name, and the label keeps the empty text it was built
        // with.
        if (league is >= 0 and <= 4)
            textRank.Text = Language.Get(RankingLook.LeagueName(league));
        // A demotion takes the look's own title as its headline, which is also the mark by which
        // the headline is hidden below.
        var (title, description) = change switch
        {
            > 0 => ("congratulations", "league_promoted"),
            0 => ("well_done", "league_staying"),
            _ => (RankingLook.Current.Title, "league_demoted"),
        };
        (textTitle.Text, textDescription.Text) = (Language.Get(title), Language.Get(description));
        // The ribbon already names the event: a demotion headline would only say it twice.
        textTitle.Node.Active = title != RankingLook.Current.Title;
    }

    /// <summary>
    /// The change is set before the popup opens, since Show reads it to choose the league and the
    /// words.
    /// </summary>
    static void Sample(RankingLeague league, int change)
    {
        RankingSamples.Ranked(league);
        Ranking.RankingChanges = change;
        ShowPopup(PopupType.RankingEventEnd);
    }

    [Sample("popup-ranking-end-up")]
    static void SampleUp() => Sample(RankingLeague.Bronze, 1);

    [Sample("popup-ranking-end-down")]
    static void SampleDown() => Sample(RankingLeague.Bronze, -1);
}
