using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>The five leagues, the player's own raised: the top of a group goes up one, the bottom down one.</summary>
public sealed class RankingEventHowToLeaguePopup : NewPopup
{
    const float Medal = 96;
    readonly Node[] medals = new Node[5];

    [Template("Popup/RankingEventHowToLeague")]
    static Node Build(RankingEventHowToLeaguePopup popup) =>
        Kit.Dialog(popup, "ranking_leagues_title", RankingLook.Current.Dialog(880),
            Kit.Well(800, 220).With(Kit.Row(Enumerable.Range(0, 5).Select(league => Kit.Column(
                // The glow spreads beyond its medal's place, so that the row keeps its names inside the well.
                Kit.Space(Medal, Medal).With(Kit.Layers(Kit.Icon(RankingLook.Current.MedalGlow, Medal * 1.7f).Named("Glow").Hidden(),
                    Kit.Icon(RankingLook.Current.Medal(league), Medal)).Bind(out popup.medals[league])),
                Kit.Caption(RankingLook.LeagueName(league), 20, 144))))),
            Kit.Paragraph("ranking_leagues_text", lines: 3, width: 740),
            Kit.Buttons(Kit.Primary("ok", popup.Hide)));

    public override void Show()
    {
        base.Show();
        ShowYourLeague();
    }

    public void ShowYourLeague()
    {
        var mine = medals[Math.Clamp((int)Ranking.PlayerLeague, 0, 4)];
        mine.Children.First(child => child.Name == "Glow").Active = true;
        mine.Attach(new Beat(1.2f, (medal, t) => medal.Scaled(1.25f + 0.06f * Ease.Wave(t))));
    }

    [Sample("popup-ranking-leagues")]
    static void Sample()
    {
        RankingSamples.Ranked(RankingLeague.Silver);
        ShowPopup(PopupType.RankingEventHowToLeague);
    }
}
