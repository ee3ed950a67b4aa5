/*
 * Presents the hunt's standings and offers either the next level or the claim, depending on the
 * hunt's state. Build creates the views and OnShow fills them from the player's hunt record,
 * asking for the time before it reads the state, because that request can itself end the hunt.
 * Playing closes the board first and then opens a level, whereas claiming opens the end popup over
 * it. When the board closes, OnClosePopup runs the pending close action or, without one, lets the
 * map go on with its entering checks.
 */
namespace Pumo.Game;

/// <summary>
/// The hunt's board: the player's league, the time left, the treasure map of golden compasses and the places, the player's
/// climb played from the place before it. After the end it offers the prize in place of the next level.
/// </summary>
public sealed class QuestForFortuneLeaderboardPopup : Popup
{
    const string LeaguesExplainedKey = "LeaderboardCompassExplanationSeen";

    LeagueBoardView board = null!;
    QuestForFortuneMap mapOpened = null!;
    Image leagueImage = null!;
    Label leagueName = null!, timeText = null!, scoreText = null!;
    Node playButton = null!, claimButton = null!, prizeReadyBalloon = null!;
    public List<EventLeaderboardEntry> playerList = [];

    [Template("Popup/QuestForFortuneLeaderboard")]
    static Node Build(QuestForFortuneLeaderboardPopup popup) =>
        Kit.Dialog(popup, "qff_title", new DialogLook { Width = 1080, Ribbon = Tone.Teal },
            Kit.Row(
                LeagueBoardView.Build(620, 380, out popup.board),
                Kit.Column(
                    Kit.Row(
                        Kit.Icon("Leagues/raft", 96).Bind(out popup.leagueImage),
                        Kit.Column(
                            Kit.Text("", 26, 220, colour: Kit.Gold).Bind(out popup.leagueName),
                            Kit.Counter(Kit.Icon("Icons/clock", 34), out popup.timeText, null, 220)
                                .Having(new QuestForFortuneTimer()))),
                    new QuestForFortuneMap().Node.Bind(out popup.mapOpened),
                    Kit.Text("", 24, 380).Bind(out popup.scoreText),
                    Kit.Text(Language.Get("qff_prize_ready"), 24, 380, colour: Kit.Gold).Bind(out popup.prizeReadyBalloon)
                        .Hidden(),
                    Kit.Row(
                        Kit.Round(Glyph.Info, popup.OnInfoButtonAction, 64, Tone.Blue).Named("HowToPlay"),
                        Kit.Round(Glyph.Shield, popup.OnLeagueButtonAction, 64, Tone.Blue).Named("Leagues")))),
            Kit.Buttons(
                Kit.Primary("play", popup.OnPlayBtnClick).Bind(out popup.playButton),
                Kit.Primary("qff_claim", popup.OnClaim).Bind(out popup.claimButton).Hidden()));

    public void OnShow()
    {
        var hunt = myUser.questForFortuneEvent;
        var data = hunt.UserData;
        // The player's own row is completed before the rows are read below: a usable account id
        // replaces the stored one, while the name is filled in only if it is empty.
        if (hunt.Board.me is { } own)
        {
            if (myUser.FBID is not ("" or "0"))
                own.fbid = myUser.FBID;
            if (own.displayName is "")
                own.displayName = Language.Get("player_me");
        }
        if (StoredSettings.GetInt(LeaguesExplainedKey) == 0)
        {
            Popups.ShowQuestForFortuneLeagues();
            StoredSettings.SetInt(LeaguesExplainedKey, 1);
        }

        leagueImage.Art = Art.Get(HuntArt.LeagueIcon(data.League));
        leagueName.Text = Language.Get(HuntArt.LeagueName(data.League));
        Node.GetInChildren<QuestForFortuneTimer>()!.timersText.Add(timeText);
        // Set at once, so the label has its text from the start. With the time over, GetTime also
        // tries to end the hunt, and offline that sets FINALISATION and EndApplied right here, so
        // the state must be read after this line.
        timeText.Text = hunt.GetTime();
        scoreText.Text = $"{Language.Get("qff_your_points")} {Language.Number(data.TotalScore)}";
        mapOpened.QuestForFortuneCompassMove();

        bool finishing = hunt.State == QuestForFortuneState.FINALISATION;
        playButton.Active = !finishing;
        // Winning all sixty levels moves the hunt to FINALISATION before its time is over. Until
        // EndDate the player then sees this text and no play button.
        prizeReadyBalloon.Active = finishing && Clock.Now < hunt.EndDate;
        // The claim reads the change of league that the end stored, so it has to wait for
        // EndApplied and not just for the state.
        claimButton.Active = finishing && hunt.EndApplied;

        playerList = hunt.Board.GetEntries();
        // The stored change of place drives the climb, and the callback sets it to 0 so that a
        // later opening does not play the same climb again.
        board.Show([.. playerList.Select(entry => Row(hunt, entry))], data.LeaderboardPositionChange,
            () => data.LeaderboardPositionChange = 0, HuntArt.Present);
    }

    /// <summary>
    /// The mark follows the same limits as the end of the hunt: with 10 and 26, places up to 10 get
    /// 1, places 11 to 25 get 0, and those from 26 on get -1.
    /// </summary>
    static BoardRow Row(QuestForFortune hunt, EventLeaderboardEntry entry) => new(
        entry.position, entry.displayName, entry.score, entry.me, LeaguePictures.Avatar(entry.fbid, entry.displayName),
        "Icons/compass", HuntArt.LeagueIcon(hunt.UserData.League),
        entry.position <= hunt.PromotionRequirement ? 1 : entry.position >= hunt.DemotionRequirement ? -1 : 0,
        HuntArt.Present(entry.position));

    /// <summary>To the first of the hunt's levels not tried yet; with none left the popup only closes.</summary>
    public void OnPlayBtnClick() => CloseThen(() =>
    {
        // Levels are numbered from 1, so a key of 0 can only be the default pair, meaning that no
        // level has 0 tries.
        var untried = myUser.questForFortuneEvent.UserData.CurrentLevelTries.FirstOrDefault(level => level.Value == 0);
        if (untried.Key == 0)
            return;
        // Without lives the player is offered more of them instead of the level. The level popup
        // takes an index, hence level 61 is passed as 60.
        if (myUser.GetUserLives() <= 0)
            Popups.ShowMoreLivesPopup("QuestForFortuneLeaderboard");
        else
            Popups.ShowLevelPlayPopup(untried.Key - 1, "SelectLevel");
    });

    /// <summary>The end popup again, from the change that the end stored.</summary>
    public void OnClaim()
    {
        // Nothing is decided or paid here: the end popup replays the stored values, and the prize
        // follows once that popup closes.
        var hunt = myUser.questForFortuneEvent;
        Popups.ShowQuestForFortuneEventEnd(hunt.UserData.Promotion, hunt.UserData.PreviousLeague);
    }

    public void OnInfoButtonAction() => Popups.ShowQuestForFortuneTreasureHunt();

    public void OnLeagueButtonAction() => Popups.ShowQuestForFortuneLeagues();

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup()
    {
        Popups.HideQuestForFortuneLeaderboard();
        if (closeAction is { } then)
            then();
        else
            ResumeMapEntering();
    }

    [Sample("popup-hunt-leaderboard")]
    static void Sample()
    {
        // Marks the leagues as explained first, since OnShow would otherwise open their popup as
        // well.
        StoredSettings.SetInt(LeaguesExplainedKey, 1);
        HuntSamples.Running(goldens: 5);
        SingletonePopupMain.Instance.ShowQuestForFortuneLeaderboard();
    }

    [Sample("popup-hunt-leaderboard-ended")]
    static void SampleEnded()
    {
        StoredSettings.SetInt(LeaguesExplainedKey, 1);
        var hunt = HuntSamples.Running(goldens: 15, won: 40);
        // With the end date passed and the end already applied, GetTime makes no new end attempt,
        // the prize text stays hidden and the claim button shows.
        hunt.EndDate = Clock.Now.AddMinutes(-5);
        (hunt.State, hunt.EndApplied) = (QuestForFortuneState.FINALISATION, true);
        SingletonePopupMain.Instance.ShowQuestForFortuneLeaderboard();
    }
}
