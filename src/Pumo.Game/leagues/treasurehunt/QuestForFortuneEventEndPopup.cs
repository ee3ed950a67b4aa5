/*
 * Tells the player how the finished hunt changed their league, then leads on to the prize. Build
 * lays the three outcomes over one another, and OnShow activates the one that fits the sign of the
 * change it is given. The league has moved in the hunt's record before this opens, so the popup
 * only displays the change and marks it as shown. Both the button and ClosePopup take the same way
 * out, which ends in the final reward.
 */
namespace Pumo.Game;

/// <summary>The hunt is over: the player sails up a league, stays, or goes down one.</summary>
public sealed class QuestForFortuneEventEndPopup : Popup
{
    Node promotedGo = null!, sameLeagueGo = null!, demotedGo = null!;
    Image promotedLeftImage = null!, promotedRightImage = null!, sameLeagueImage = null!, demotedLeftImage = null!,
        demotedRightImage = null!;
    Label placeText = null!;

    [Template("Popup/QuestForFortuneEventEnd")]
    static Node Build(QuestForFortuneEventEndPopup popup) =>
        Kit.Dialog(popup, "qff_end_title", new DialogLook { Width = 760, Ribbon = Tone.Teal },
            Kit.Text("", 28, 640, colour: Kit.Gold).Bind(out popup.placeText),
            Kit.Layers(
                Change(popup, "qff_promoted", Mood.Cheer, "Leagues/arrow_up", -90, out popup.promotedLeftImage,
                    out popup.promotedRightImage).Bind(out popup.promotedGo),
                Kit.Row(
                    Kit.Mascot(Mood.Happy, 190),
                    Kit.Column(
                        Kit.Icon("Leagues/raft", 150).Bind(out popup.sameLeagueImage),
                        Kit.Paragraph("qff_same_league", lines: 2, width: 400))).Bind(out popup.sameLeagueGo),
                Change(popup, "qff_demoted", Mood.Sad, "Leagues/arrow_down", 90, out popup.demotedLeftImage,
                    out popup.demotedRightImage).Bind(out popup.demotedGo)),
            Kit.Buttons(Kit.Primary("ok", popup.OnOkBtnClick)));

    /// <summary>
    /// The left picture is for the league before the change and the right one for the league after
    /// it. The raft and boat set here are replaced in OnShow.
    /// </summary>
    static Node Change(QuestForFortuneEventEndPopup popup, string key, Mood mood, string arrow, float turn, out Image left, out Image right) =>
        Kit.Row(
            Kit.Mascot(mood, 190),
            Kit.Column(
                Kit.Row(
                    Kit.Icon("Leagues/raft", 120).Bind(out left),
                    Kit.Icon(arrow, 60).Rotated(turn),
                    Kit.Shining(Kit.Icon("Leagues/boat", 150).Bind(out right))),
                Kit.Paragraph(key, lines: 2, width: 420)));

    public void OnShow(int promoted, QuestForFortuneLeague previousLeague)
    {
        (promotedGo.Active, sameLeagueGo.Active, demotedGo.Active) = (promoted > 0, promoted == 0, promoted < 0);
        // Leagues are ordered from low to high, so one step is enough. ChangeRank stores 0 at
        // either end of the ladder, which keeps a stored change from stepping outside it.
        var now = previousLeague + Math.Sign(promoted);
        promotedLeftImage.Art = demotedLeftImage.Art = sameLeagueImage.Art = Art.Get(HuntArt.LeagueIcon(previousLeague));
        promotedRightImage.Art = demotedRightImage.Art = Art.Get(HuntArt.LeagueIcon(now));
        // A board without the player's own row gives place 0.
        int place = myUser.questForFortuneEvent.Board.me?.position ?? 0;
        placeText.Text = QuestForFortuneFinalRewardPopup.Place(place);
        // Clears the owed mark and saves, so the map does not bring the popup up again; a repeat
        // opened from the board finds the mark cleared and saves nothing.
        myUser.questForFortuneEvent.EndPopupShown();
    }

    public void OnOkBtnClick() => CloseThen(Popups.ShowQuestForFortuneFinalReward);

    public override void ClosePopup() => OnOkBtnClick();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneEventEnd();
        // The claim button opens this popup without closing the board, so the board is taken away
        // here, before the close action opens the prize.
        Popups.HideQuestForFortuneLeaderboard();
        closeAction?.Invoke();
    }

    /// <summary>
    /// The places agree with the changes under the default limits of 10 and 26: 4 goes up, 17 stays
    /// and 31 goes down.
    /// </summary>
    static void Sample(int place, QuestForFortuneLeague previous, int change)
    {
        var hunt = HuntSamples.Running(goldens: 5, league: previous);
        hunt.Board.me!.position = place;
        SingletonePopupMain.Instance.ShowQuestForFortuneEventEnd(change, previous);
    }

    [Sample("popup-hunt-end-promoted")]
    static void SamplePromoted() => Sample(4, QuestForFortuneLeague.BOAT, 1);

    [Sample("popup-hunt-end-same")]
    static void SampleSame() => Sample(17, QuestForFortuneLeague.GALLEON, 0);

    [Sample("popup-hunt-end-demoted")]
    static void SampleDemoted() => Sample(31, QuestForFortuneLeague.LONGBOAT, -1);
}
