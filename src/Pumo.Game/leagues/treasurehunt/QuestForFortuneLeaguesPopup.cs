/*
 * Build makes one column per league and keeps its hidden glow and its badge in arrays indexed by
 * the league's enum value. OnShow then uses the player's current league as the index to enlarge
 * one badge and light its glow, so it relies on Build having filled both arrays.
 */
namespace Pumo.Game;

/// <summary>The five leagues from the raft to the black ship, the player's own one raised and lit.</summary>
public sealed class QuestForFortuneLeaguesPopup : Popup
{
    const float Badge = 92, Raised = 1.5f;

    /// <summary>
    /// The length must match QuestForFortuneLeague, whose values run from RAFT at 0 to BLACK_PEARL
    /// at 4; a sixth league would index past the end in League.
    /// </summary>
    readonly Node[] leagueImgs = new Node[5];
    readonly Node[] glows = new Node[5];

    [Template("Popup/QuestForFortuneLeagues")]
    static Node Build(QuestForFortuneLeaguesPopup popup) =>
        Kit.Dialog(popup, "qff_leagues", new DialogLook { Width = 860, Ribbon = Tone.Teal },
            Kit.Well(780, 230).With(Kit.Row(Enum.GetValues<QuestForFortuneLeague>().Select(popup.League))),
            Kit.Paragraph("qff_leagues_text", lines: 3, width: 720),
            Kit.Buttons(Kit.Primary("ok", popup.ClosePopup)));

    /// <summary>
    /// The layers take the raised size, 92 * 1.5 = 138, so the enlarged badge still fits its cell.
    /// </summary>
    Node League(QuestForFortuneLeague league) => Kit.Column(
        Kit.Layers(
            Kit.Halo(Badge * 2, Kit.Gold.WithAlpha(0.7f)).Bind(out glows[(int)league]).Hidden(),
            Kit.Icon(HuntArt.LeagueIcon(league), Badge).Bind(out leagueImgs[(int)league])).Sized(Badge * Raised, Badge * Raised),
        Kit.Caption(HuntArt.LeagueName(league), 19, 140));

    public void OnShow()
    {
        int current = (int)myUser.questForFortuneEvent.UserData.League;
        leagueImgs[current].Scaled(Raised);
        glows[current].Active = true;
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideQuestForFortuneLeagues();

    [Sample("popup-hunt-leagues")]
    static void Sample()
    {
        HuntSamples.Running(goldens: 2, league: QuestForFortuneLeague.BOAT);
        SingletonePopupMain.Instance.ShowQuestForFortuneLeagues();
    }
}
