/*
 * Runs the seasonal puzzle's popup from opening to the way back to the map. OnShow refreshes the
 * player's state and then shows either a waiting present or the plain board. A present goes
 * through ShowReward, CollectReward and UnlockPuzzlePiece, and after a pause the next one follows
 * if it is already earned. The blockAll flag and the hidden buttons hold the player in this
 * sequence. Progress lives in myUser, and the static fields carry wishes from outside into the
 * next opening, two of them being cleared when they are used.
 */
namespace Pumo.Game;

/// <summary>
/// The seasonal puzzle: its picture under six covers, the presents along its bar, and the time left. A present earned is
/// shown and collected first, and then the player picks the cover that it lifts.
/// </summary>
public sealed class ChristmasPuzzlePopup : Popup
{
    /// <summary>
    /// Seconds between picking a cover and what follows, during which blockAll keeps further clicks
    /// out.
    /// </summary>
    const float RevealPause = 2;

    /// <summary>The index of the last level passed during the event; -1 before.</summary>
    public static int LastPlayedLevel = -1;

    /// <summary>The rules are shown with the first opening of an event.</summary>
    public static bool ShowHowTo;

    /// <summary>The popup came over a level's result, and the map follows it.</summary>
    public static bool GoToMainMenu;

    /// <summary>
    /// Filled by PictureBoard while the template is built. An index here is also the bit of that
    /// piece in myUser.PuzzlePresentsCollected.
    /// </summary>
    readonly PuzzlePiece[] _puzzlePieces = new PuzzlePiece[PuzzleArt.Columns * PuzzleArt.Rows];
    Node rewardsRoot = null!, choosePieceRoot = null!, btnShare = null!, playButton = null!, backButton = null!, rewardView = null!;
    Label textTimer = null!;

    /// <summary>What has no more use once the counter is at the last gate: the way on to the next level, and the clock.</summary>
    Node[] onCompleteDisabledObjects = [];

    PuzzleBar presentsOnBar = null!;
    Node? closeButton;
    /// <summary>
    /// True while a present waits to be collected and again while a cover lifts; false in between,
    /// when the player picks a cover. UnlockPuzzlePiece and Back_Clicked do nothing while it is
    /// set.
    /// </summary>
    bool blockAll;

    [Template("Popup/Puzzle")]
    static Node Build(ChristmasPuzzlePopup popup)
    {
        var dialog = Kit.Dialog(popup, "puzzle_title", new DialogLook { Width = 900, Ribbon = Tone.Red, Field = Tone.Green, OnClose = popup.Back_Clicked },
            Kit.Row(
                Kit.Counter(Kit.Icon("Icons/clock", 34), out popup.textTimer, null, 300).Bind(out var clock),
                Kit.Round(Glyph.Info, popup.ShowPuzzleInfo_Clicked, 56, Tone.Blue).Named("PuzzleInfo")),
            Kit.Layers(
                popup.PictureBoard(),
                Kit.Column(Kit.Text(Language.Get("puzzle_choose"), 30, 560, colour: Kit.Gold)).Bind(out popup.choosePieceRoot)
                    .Anchored(Anchors.Bottom, 0, -10),
                Kit.Well(640, 380).With(Kit.Column(
                    Kit.Caption("puzzle_present", 30, 560),
                    new Node("Rewards").Sized(560, 150).Bind(out popup.rewardsRoot),
                    Kit.Primary("collect", popup.CollectReward))).Bind(out popup.rewardView).Hidden()),
            Kit.Space(560, 70).With(PuzzleBar.Build().Bind(out popup.presentsOnBar)),
            Kit.Buttons(
                Kit.Secondary("back", popup.Back_Clicked).Bind(out popup.backButton),
                Kit.Primary("play", popup.Play_Clicked).Bind(out popup.playButton),
                Kit.Labelled(Glyph.Share, "share", popup.Share_Clicked, 220, Tone.Blue).Bind(out popup.btnShare).Hidden()));
        // This must come after the dialog, whose building fills playButton and clock.
        popup.onCompleteDisabledObjects = [popup.playButton, clock];
        popup.closeButton = dialog.Find(nameof(Glyph.Close));
        return dialog;
    }

    Node PictureBoard()
    {
        float w = PuzzleArt.Width / PuzzleArt.Columns, h = PuzzleArt.Height / PuzzleArt.Rows;
        var board = Kit.Picture(Art.Get(PuzzleArt.Picture), PuzzleArt.Width, PuzzleArt.Height).Named("Picture");
        for (int piece = 0; piece < _puzzlePieces.Length; piece++)
        {
            // Each click needs its own copy, since the loop's variable is shared and would be 6 by
            // the time of a click.
            int index = piece;
            // Places the cover from the board's centre with y upwards. Piece 0 lands at -200, 90
            // and piece 5 at 200, -90; the row comes from a whole-number division. The 1 and the
            // 0.5 centre exactly three columns and two rows, so another grid needs other numbers.
            var at = new Vector2((piece % PuzzleArt.Columns - 1) * w, (0.5f - piece / PuzzleArt.Columns) * h);
            var cover = Kit.Pressable($"piece{piece + 1}", () => UnlockPuzzlePiece(index), Kit.Picture(Art.Get(PuzzleArt.Cover(piece)), w, h))
                .Sized(w, h).At(at);
            _puzzlePieces[piece] = new PuzzlePiece();
            cover.Attach(_puzzlePieces[piece]);
            board.Add(cover);
        }
        return Kit.Plank(PuzzleArt.Width + 24, PuzzleArt.Height + 24).With(board);
    }

    public void OnShow()
    {
        // First of all, because everything below reads the state that it updates.
        myUser.UpdatePuzzleState();
        SetPuzzlePieceStates(allowReady: false, skipAnimation: true);
        choosePieceRoot.Active = false;
        presentsOnBar.Show(myUser.PuzzleProgress);
        if (myUser.IsPuzzleRewardAvailable)
        {
            SetEscapes(false);
            // CollectReward lifts this block; the way out stays hidden until a cover has been
            // picked and has lifted.
            blockAll = true;
            ShowReward();
        }
        else
        {
            // The order matters: SetEscapes shows the play button, and ShowCompletion then hides
            // it again if the puzzle is complete.
            SetEscapes(true);
            ShowCompletion();
        }
        Run(CheckingTime());
        if (ShowHowTo)
        {
            // Cleared at once, so the rules come up with one opening only.
            ShowHowTo = false;
            Popups.ShowPuzzleInfoPopup();
        }
    }

    void SetEscapes(bool shown)
    {
        (backButton.Active, playButton.Active) = (shown, shown);
        // closeButton may be null if the dialog has none of that name, and then only the other two
        // change.
        closeButton?.Active = shown;
    }

    void ShowCompletion()
    {
        // The last gate is 25 by default. The counter stops there, since a won level adds nothing
        // once it is reached, so equality is enough.
        bool complete = myUser.PuzzleCounter == GameSettings.puzzleEventGates[^1];
        foreach (var node in onCompleteDisabledObjects)
            node.Active = !complete;
        btnShare.Active = complete && myUser.IsPuzzleShareAvailable;
    }

    /// <summary>
    /// Sets each cover from the player's record. With allowReady the closed ones become ready to
    /// pick, provided a present is waiting; skipAnimation counts only for those already open.
    /// </summary>
    public void SetPuzzlePieceStates(bool allowReady, bool skipAnimation)
    {
        foreach (var (index, piece) in _puzzlePieces.Index())
        {
            // The shift is done before the and. With 0b0111 collected, piece 2 tests 4 and is
            // open, and piece 3 tests 8 and is not.
            if ((myUser.PuzzlePresentsCollected & 1u << index) != 0)
                piece.SetState(PuzzlePieceState.Unlocked, skipAnimation);
            else
                piece.SetState(allowReady && myUser.IsPuzzleRewardAvailable ? PuzzlePieceState.ReadyForUnlock : PuzzlePieceState.Locked, false);
        }
    }

    /// <summary>
    /// Only shows the present; the player's record changes later, in UnlockPuzzlePiece.
    /// </summary>
    public void ShowReward()
    {
        rewardView.Active = true;
        rewardsRoot.DestroyChildren();
        // The number of presents taken so far is the index of the next, so a count of 3 shows the
        // fourth entry. At the end of the list there is no entry to show, and only the confetti is
        // added.
        if (myUser.PuzzlePresentCount < GameSettings.puzzleRewards.Length)
            rewardsRoot.Add(Kit.Rewards(GameSettings.puzzleRewards[myUser.PuzzlePresentCount], 540));
        rewardsRoot.Add(Kit.Confetti());
    }

    /// <summary>
    /// Moves from the present to the choice of a cover. Nothing is written to myUser here.
    /// </summary>
    public void CollectReward()
    {
        rewardView.Active = false;
        choosePieceRoot.Active = true;
        blockAll = false;
        SetPuzzlePieceStates(allowReady: true, skipAnimation: true);
    }

    public void UnlockPuzzlePiece(int index)
    {
        if (blockAll)
            return;
        // With no present waiting, a click on a cover explains the rules instead.
        if (!myUser.IsPuzzleRewardAvailable)
        {
            Popups.ShowPuzzleInfoPopup();
            return;
        }
        // An open piece can't be picked again, so the choice stays open for another.
        if ((myUser.PuzzlePresentsCollected & 1u << index) != 0)
            return;
        // Set before the record changes, so a second click during the pause can't spend another
        // present.
        blockAll = true;
        myUser.UnlockPuzzleReward(index);
        SetPuzzlePieceStates(allowReady: false, skipAnimation: false);
        choosePieceRoot.Active = false;
        // Opens the way out first, and the branches below close it again if another present
        // follows.
        After(RevealPause, () =>
        {
            blockAll = false;
            SetEscapes(true);
            ShowCompletion();
            if (myUser.PuzzlePresentCount == _puzzlePieces.Length)
            {
                Popups.ShowPuzzleWinPopup();
            }
            else if (myUser.IsPuzzleRewardAvailable)
            {
                // Several gates passed at once: the next present follows.
                blockAll = true;
                SetEscapes(false);
                ShowReward();
            }
            // Checked last and apart from the branches, so a finished event closes the popup
            // whichever of them ran.
            if (myUser.ShowPuzzleFinished)
                PlayOut(CloseChristmasPuzzlePopup);
        });
    }

    /// <summary>The time left of the player's event; nothing while there is none.</summary>
    Routine CheckingTime()
    {
        // A start in the year 9999 stands for no event, and the clock is then left alone.
        while (myUser.PuzzleEventStart.Year < DateTime.MaxValue.Year)
        {
            var left = myUser.PuzzleEventStart.AddMinutes(GameSettings.puzzleEventDurationInMinutes) - Clock.UtcNow;
            // The default duration of 10080 minutes is seven days from the player's own start.
            // Once they are over the routine ends and the last text stays.
            if (left < TimeSpan.Zero)
                yield break;
            textTimer.Text = LeagueCountdown.ThreeParts(left);
            yield return Wait.RealSeconds(1);
        }
    }

    public void Play_Clicked() => PlayOut(() =>
    {
        CloseChristmasPuzzlePopup();
        Map.LoadNextLevel();
    });

    /// <summary>No way out while a present waits to be collected or a cover is lifting.</summary>
    public void Back_Clicked()
    {
        if (!blockAll)
            PlayOut(GoBack);
    }

    /// <summary>
    /// Differs from CloseChristmasPuzzlePopup in its last step: here the map goes on with its
    /// entering, there it checks the puzzle again.
    /// </summary>
    void GoBack()
    {
        Popups.HidePuzzlePopup();
        if (GoToMainMenu)
        {
            // The flag is static and would outlive this popup, so it is cleared before the scene
            // loads.
            GoToMainMenu = false;
            LoadingScene.LoadScene("SceneMap");
            return;
        }
        ResumeMapEntering();
    }

    public void Share_Clicked()
    {
        // A null from SharePuzzle shows no message; otherwise the file's name takes the place of
        // [file] in the text.
        if (myUser.SharePuzzle() is { } file)
            Kit.Toast(Language.Get("puzzle_saved").Replace("[file]", file));
    }

    public void ShowPuzzleInfo_Clicked() => Popups.ShowPuzzleInfoPopup();

    /// <summary>The end of its closing: the map's puzzle check runs again, for a present or the event's end.</summary>
    public void CloseChristmasPuzzlePopup()
    {
        Popups.HidePuzzlePopup();
        if (GoToMainMenu)
        {
            GoToMainMenu = false;
            LoadingScene.LoadScene("SceneMap");
            return;
        }
        Map.instance?.CheckPuzzlePopups();
    }

    /// <summary>It closes only by its own buttons.</summary>
    public override void ClosePopup()
    {
    }

    public override void OnClosePopup() => CloseChristmasPuzzlePopup();

    [Sample("popup-puzzle")]
    static void Sample()
    {
        // A counter of 12 has passed the gates 2, 6 and 10, and three covers are open, so each
        // gate passed has its cover lifted.
        PuzzleSamples.Running(counter: 12, opened: 0b111);
        SingletonePopupMain.Instance.ShowPuzzlePopup();
    }

    [Sample("popup-puzzle-present")]
    static void SamplePresent()
    {
        // A counter of 15 stands at the fourth gate with three covers open, which leaves one
        // present to collect.
        PuzzleSamples.Running(counter: 15, opened: 0b0111);
        SingletonePopupMain.Instance.ShowPuzzlePopup();
    }
}
