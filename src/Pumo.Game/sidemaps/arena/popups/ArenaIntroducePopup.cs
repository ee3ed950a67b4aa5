/*
 * Announces a running arena, counts its remaining time down and leads on to the chests popup. Two
 * templates, standard and hard, share BuildFor, which differs only in popup type, text and mascot.
 * OnShow must run before the slide, since it sets the node that moves, and it starts the
 * countdown. From there the popup ends in one of two ways: ClosePopup, reached by the button or
 * after the slide, opens the chests popup, while a countdown that runs out just hides this one.
 */
namespace Pumo.Game;

/// <summary>Announces a standard or challenge arena that has just started, with the time it runs; it closes itself at the end.</summary>
public sealed class ArenaIntroducePopup : Popup
{
    const float SlideSeconds = 0.3f;
    const float SlideScale = 0.7675748f;
    static readonly Vector2 SlideTo = new(164.2f, -270.2f);

    Node timer = null!;
    Node popupRoot = null!;
    Job? checkingArenaTime;

    /// <summary>What it was opened as. The arena's mode may change while it stands, and it must still close itself.</summary>
    PopupType type;

    static Arena.ArenaMode Mode => myUser.arena.arenaMode;

    [Template("Popup/ArenaIntroduction")]
    static Node Build(ArenaIntroducePopup popup) => BuildFor(popup, PopupType.ArenaIntroduction, "arena_intro_text", Mood.Cheer);

    [Template("Popup/HardArenaIntoduciton")]
    static Node BuildHard(ArenaIntroducePopup popup) =>
        BuildFor(popup, PopupType.HardArenaIntoduciton, "arena_intro_text_hard", Mood.Surprised);

    static Node BuildFor(ArenaIntroducePopup popup, PopupType type, string text, Mood mood)
    {
        popup.type = type;
        // Chest number 3 picks the gold look of a standard arena; a hard arena has one look
        // whatever the number.
        return Kit.Dialog(popup, Mode.TitleKey(), new DialogLook { Width = 720, Ribbon = Tone.Purple },
            Kit.Row(Kit.Mascot(mood, 200), Kit.Icon(ArenaChestArt.Closed(ArenaChestAnimation.LookOf(Mode, 3)), 170)),
            Kit.Paragraph(text, lines: 3, width: 620),
            Kit.Countdown(380).Bind(out popup.timer),
            Kit.Buttons(Kit.Primary("tut_go", popup.EnableArenaButton)));
    }

    /// <summary>
    /// Looked up through the bound timer node on each use, so it works only after BuildFor has run.
    /// </summary>
    Label arenaTime => timer.Get<PopupTimer>()!.TextTimer;

    public void OnShow()
    {
        canBeClosed = true;
        popupRoot = Board.Node;
        SingletoneAnalytics.Instance.EvFbArenaStarted();
        // The job is kept because a countdown left running would hide the popup by itself; each
        // way of closing stops it first.
        checkingArenaTime = Run(CountDown(myUser.arena.endDate - Clock.Now));
    }

    /// <summary>Shrinks towards the arena's button in the sidebar, and closes.</summary>
    public void SlideButtonDown() => Run(Slide());

    public void EnableArenaButton()
    {
        checkingArenaTime?.Stop();
        ClosePopup();
    }

    /// <summary>The arena's chests popup follows, and on the map the sidebar shows the arena.</summary>
    public override void ClosePopup()
    {
        // The button and the end of the slide can both arrive here, and without this check the
        // chests popup could be opened twice.
        if (IsClosing)
            return;
        checkingArenaTime?.Stop();
        PlayOut(() =>
        {
            Popups.HidePopup(type);
            Popups.ShowArenaTreasuresPopup(ArenaTreasuresPopup.ArenaState.ACTIVE);
            if (Scenes.ActiveName == SceneNames.Map)
                Map.instance?.SidebarEnableArena();
        });
    }

    /// <summary>
    /// Empty because the closing work sits in the action that ClosePopup hands to PlayOut.
    /// </summary>
    public override void OnClosePopup() { }

    Routine CountDown(TimeSpan left)
    {
        // The time left is taken once in OnShow and lowered by one second per round, not read from
        // the clock again: 90 seconds are shown, then 89. The loop ends when ThreeParts returns
        // null.
        for (; ArenaCountdown.ThreeParts(left) is { } text; left -= TimeSpan.FromSeconds(1))
        {
            arenaTime.Text = text;
            yield return Wait.Seconds(1);
        }

        // Hides directly, without ClosePopup, so neither the chests popup nor the sidebar's arena
        // follows once the time is up.
        Popups.HidePopup(type);
    }

    Routine Slide()
    {
        // Position and scale share one t, so the board shrinks as it travels: at t = 0.5 it is at
        // (82.1, -135.1) with a scale of about 0.88.
        yield return Wait.For(Tween.Over(SlideSeconds, t =>
        {
            popupRoot.LocalPosition = Vector2.Lerp(Vector2.Zero, SlideTo, t);
            popupRoot.Scale = new Vector2(float.Lerp(1, SlideScale, t));
        }, unscaled: true));
        checkingArenaTime?.Stop();
        ClosePopup();
    }

    [Sample("popup-arena-introduction")]
    static void Sample()
    {
        ArenaSamples.Arena(Arena.ArenaMode.STANDARD, passed: 0);
        SingletonePopupMain.Instance.ShowArenaIntroducePopup();
    }

    [Sample("popup-arena-introduction-hard")]
    static void SampleHard()
    {
        ArenaSamples.Arena(Arena.ArenaMode.HARD, passed: 0);
        SingletonePopupMain.Instance.ShowHardArenaIntroducePopup();
    }
}
