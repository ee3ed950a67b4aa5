/*
 * Shows the rules of the hunt and leads on to two further popups, one on compasses and one on
 * leagues. Neither of those buttons closes this popup; only the ok button, through ClosePopup,
 * plays it out, and OnClosePopup then hides it by its type. It needs no OnShow, since Build draws
 * nothing from the player's progress.
 */
namespace Pumo.Game;

/// <summary>How the hunt is played: compasses won on its levels, points on a board, and leagues at its end.</summary>
public sealed class QuestForFortuneTreasureHuntPopup : Popup
{
    [Template("Popup/QuestForFortuneTreasureHunt")]
    static Node Build(QuestForFortuneTreasureHuntPopup popup) =>
        Kit.Dialog(popup, "qff_how_title", new DialogLook { Width = 760, Ribbon = Tone.Teal },
            Kit.Row(
                Kit.Mascot(Mood.Thinking, 200),
                Kit.Column(
                    Kit.Paragraph("qff_how_text", lines: 4, width: 430),
                    Kit.Row(HuntArt.Compasses(44).Append(Kit.Icon("Leagues/galleon", 60))))),
            Kit.Buttons(
                Kit.Secondary("qff_compasses", popup.CompassesInfo, 230, Tone.Blue),
                Kit.Secondary("qff_leagues", popup.LeagueInfo, 230, Tone.Blue),
                Kit.Primary("ok", popup.ClosePopup, 180)));

    /// <summary>
    /// False here because the popup is opened from another popup; LevelStarted passes true when a
    /// level begins.
    /// </summary>
    public void CompassesInfo() => Popups.ShowQuestForFortuneCompasses(shouldPauseGame: false);

    public void LeagueInfo() => Popups.ShowQuestForFortuneLeagues();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideQuestForFortuneTreasureHunt();

    [Sample("popup-hunt-how")]
    static void Sample()
    {
        HuntSamples.Running(goldens: 2);
        SingletonePopupMain.Instance.ShowQuestForFortuneTreasureHunt();
    }
}
