using Ranking = Pumo.Game.myUser.RankingEvent;

namespace Pumo.Game;

/// <summary>The five leagues, the player's own raised: the top of a group goes up one, the bottom down one.</summary>
public sealed class RankingEventHowToLeaguePopup : NewPopup
{
    const float Medal = 96, Glow = Medal * 1.7f;

    /// <summary>How much larger the player's own medal stands, and how much more it swells as it beats.</summary>
    const float Raised = 1.25f, Swell = 0.06f;
    readonly Node[] medals = new Node[5];

    [Template("Popup/RankingEventHowToLeague")]
    static Node Build(RankingEventHowToLeaguePopup popup) =>
        Kit.Dialog(popup, "ranking_leagues_title", RankingLook.Current.Dialog(880),
            Kit.Well(800, 280).With(Kit.Row(Enumerable.Range(0, 5).Select(league => Kit.Column(
                // The glow around the player's medal, at its largest, may spread sideways past the medal's place, so that the
                // row keeps its names inside the well; that place is tall enough to keep it off the name below.
                Kit.Space(Medal, Glow * (Raised + Swell)).With(Kit.Layers(Kit.Icon(RankingLook.Current.MedalGlow, Glow).Named("Glow").Hidden(),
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
        mine.Attach(new Beat(1.2f, (medal, t) => medal.Scaled(Raised + Swell * Ease.Wave(t))));
    }

    [Sample("popup-ranking-leagues")]
    static void Sample()
    {
        RankingSamples.Ranked(RankingLeague.Silver);
        ShowPopup(PopupType.RankingEventHowToLeague);
    }
}
