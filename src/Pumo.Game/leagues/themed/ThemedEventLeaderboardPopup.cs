/*
 * Shows the themed event's leaderboard and picks its main button by the state of the event. OnShow
 * completes the player's own entry, fills the labels bound in Build, starts the
 * CheckThemedEventState routine and hands the rows to the board view. The buttons leave through
 * CloseThen with the popup to open next, and OnClosePopup runs closeAction if there is one, or
 * else resumes the map's entering. The event's leaderboardPopupOpen flag is set in OnShow and must
 * be cleared on closing.
 */
namespace Pumo.Game;

/// <summary>
/// The themed event's board of candy: its thirty places with the presents they win, the player's climb played from the place
/// before it, and, once the event is over, the prize of the final place.
/// </summary>
public sealed class ThemedEventLeaderboardPopup : Popup
{
    LeagueBoardView board = null!;
    Label timeText = null!, scoreText = null!;
    Node playButton = null!, claimButton = null!, prizeReadyBalloon = null!;
    public List<EventLeaderboardEntry> playerList = [];

    [Template("Popup/ThemedEventLeaderboard")]
    static Node Build(ThemedEventLeaderboardPopup popup) =>
        Kit.Dialog(popup, ThemedLook.Title, ThemedLook.Dialog(1040) with { OnClose = popup.ClosePopup },
            Kit.Row(
                LeagueBoardView.Build(640, 400, out popup.board),
                Kit.Column(
                    Kit.Layers(Kit.SunRays(200), Kit.Icon(ThemedLook.Candy, 120).Floating()),
                    Kit.Text("", 26, 300, colour: Kit.Gold).Bind(out popup.scoreText),
                    Kit.Counter(Kit.Icon("Icons/clock", 34), out popup.timeText, null, 260).Having(new ThemedEventTimer()),
                    Kit.Text(Language.Get("qff_prize_ready"), 24, 300, colour: Kit.Gold).Bind(out popup.prizeReadyBalloon).Hidden(),
                    Kit.Round(Glyph.Info, popup.OnInfoBtnClick, 64, Tone.Blue).Named("HowToPlay"))),
            Kit.Buttons(
                Kit.Primary("play", popup.OnPlayBtnClick).Bind(out popup.playButton),
                Kit.Primary("qff_claim", popup.Claim).Bind(out popup.claimButton).Hidden()));

    public void OnShow()
    {
        var themed = myUser.userThemedEvent;
        // Shown, however it was opened: the end owes it no more.
        themed.EndBoardShown();
        // The entry is changed in place, so this must come before the rows are built from it. An
        // FBID of "" or "0" counts as no account and leaves the entry's id alone; a name already
        // there is kept.
        if (themed.Board.me is { } own)
        {
            if (myUser.FBID is not ("" or "0"))
                own.fbid = myUser.FBID;
            if (own.displayName is "")
                own.displayName = Language.Get("player_me");
        }
        themed.leaderboardPopupOpen = true;
        // The timer was attached to the counter in Build. The text is also set directly, so that
        // the label does not wait for the timer's first update.
        Node.GetInChildren<ThemedEventTimer>()!.timersText.Add(timeText);
        timeText.Text = themed.GetTime();
        scoreText.Text = Language.Number(themed.UserData.CandyCollected);
        Run(CheckThemedEventState());

        // The change is cleared in the callback and not here, so the climb stays owed until the
        // board view calls back, and is not played again at the next opening.
        playerList = [.. themed.Board.entries];
        board.Show([.. playerList.Select(Row)], themed.UserData.LeaderboardPositionChange,
            () => themed.UserData.LeaderboardPositionChange = 0, Present);
    }

    static BoardRow Row(EventLeaderboardEntry entry) => new(
        entry.position, entry.displayName, entry.score, entry.me, LeaguePictures.Avatar(entry.fbid, entry.displayName),
        ThemedLook.Candy, Present: Present(entry.position));

    /// <summary>
    /// Takes the same RewardIndex as the final prize popup, so the present in a row matches the one
    /// offered for that place.
    /// </summary>
    static string Present(int place) => $"Leagues/present{ThemedEvent.RewardIndex(place)}";

    /// <summary>After the end the prize is offered; before it, while the places settle, the board says a prize waits.</summary>
    Routine CheckThemedEventState()
    {
        // The state is read afresh each half second, because the event can end while the board is
        // open. With FINALISATION and an EndDate one minute ahead, only the balloon shows; from
        // EndDate on, the claim button replaces it.
        while (true)
        {
            var themed = myUser.userThemedEvent;
            bool finishing = themed.State == ThemedEventState.FINALISATION;
            playButton.Active = !finishing;
            prizeReadyBalloon.Active = finishing && Clock.Now < themed.EndDate;
            claimButton.Active = finishing && Clock.Now >= themed.EndDate;
            yield return Wait.RealSeconds(0.5f);
        }
    }

    void Claim()
    {
        // Read before closing, so the prize is for the place held at the press; without an own
        // entry the place is 0.
        int place = myUser.userThemedEvent.Board.me?.position ?? 0;
        CloseThen(() => Popups.ShowThemedEventFinalReward(place));
    }

    public void OnPlayBtnClick() => CloseThen(() =>
    {
        if (myUser.GetUserLives() > 0)
            Popups.ShowLevelPlayPopup(myUser.userThemedEvent.GetNextLevel(), "SelectLevel");
        else
            Popups.ShowMoreLivesPopup("ThemedEventLeaderboard");
    });

    public void OnInfoBtnClick() => CloseThen(Popups.ShowThemedEventExplanation);

    public override void ClosePopup()
    {
        myUser.userThemedEvent.leaderboardPopupOpen = false;
        PlayOut();
    }

    public override void OnClosePopup()
    {
        myUser.userThemedEvent.leaderboardPopupOpen = false;
        Popups.HideThemedEventLeaderboard();
        if (closeAction is { } then)
            then();
        else
            ResumeMapEntering();
    }

    [Sample("popup-themed-leaderboard")]
    static void Sample()
    {
        ThemedSamples.Running();
        SingletonePopupMain.Instance.ShowThemedEventLeaderboard();
    }

    [Sample("popup-themed-leaderboard-ended")]
    static void SampleEnded()
    {
        // Set after Running, which installs a new event. An end three minutes past makes the claim
        // button show.
        var themed = ThemedSamples.Running();
        (themed.State, themed.EndDate) = (ThemedEventState.FINALISATION, Clock.Now.AddMinutes(-3));
        SingletonePopupMain.Instance.ShowThemedEventLeaderboard();
    }
}
