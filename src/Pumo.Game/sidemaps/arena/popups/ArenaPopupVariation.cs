namespace Pumo.Game;

/// <summary>
/// The pumpkin or the winter arena's own face of the chests popup: one object for each state of the arena, and a timer that
/// turns the welcome into the face of the arena's end when its time runs out while the popup is open.
/// </summary>
public sealed class ArenaPopupVariation
{
    public readonly Node Node;
    public readonly Node NormalObject, FailedObject, CompletedObject;
    public readonly PopupTimer Timer;

    readonly string title;
    readonly ArenaTreasuresPopup popup;

    /// <summary>The title and the welcome, completed and failed words of each kind.</summary>
    static readonly Dictionary<Arena.ArenaMode, (string Title, string Welcome, string Completed, string Failed)> Words = new()
    {
        [Arena.ArenaMode.HALLOWEEN] = ("arena_title_halloween", "arena_welcome_halloween", "arena_completed_halloween",
            "arena_failed_halloween"),
        [Arena.ArenaMode.XMAS] = ("arena_xmas_title", "arena_xmas_welcome", "arena_xmas_completed", "arena_xmas_failed"),
    };

    public ArenaPopupVariation(ArenaTreasuresPopup popup, Arena.ArenaMode mode)
    {
        this.popup = popup;
        var words = Words[mode];
        title = words.Title;
        var clock = Kit.Text("", 26, 0);
        Timer = new PopupTimer { TextTimer = clock.Get<Label>()! };
        NormalObject = Face("Normal", words.Welcome, Kit.IconText(Kit.Icon("Icons/clock", 40), clock, 420)).Having(Timer);
        FailedObject = Face("Failed", words.Failed, Kit.IconText(Kit.Icon("Icons/lock", 40), Kit.Caption("time_up", 26, 0), 420));
        var (icon, done) = (mode.CollectibleIcon(), Kit.Caption("gate_txt3", 26, 0));
        CompletedObject = Face("Completed", words.Completed, Kit.IconText(Kit.Icon(icon, 44), done, 420, Kit.Icon(icon, 44)));
        Node = new Node(mode + "Arena").Sized(640, 150).With(NormalObject, FailedObject, CompletedObject);
    }

    static Node Face(string name, string message, Node footer) => Kit.Column(Kit.Text(Language.Get(message), 25, 640, 96), footer)
        .Named(name).Hidden();

    public void OnShow(ArenaTreasuresPopup.ArenaState state)
    {
        popup.title.Text = Language.Get(title);
        NormalObject.Active = state == ArenaTreasuresPopup.ArenaState.ACTIVE;
        FailedObject.Active = state == ArenaTreasuresPopup.ArenaState.FAILED;
        CompletedObject.Active = state == ArenaTreasuresPopup.ArenaState.COMPLETED;
        if (state == ArenaTreasuresPopup.ArenaState.ACTIVE)
            Timer.SetCountdown(myUser.arena.endDate, TimerEnds);
    }

    public void TimerEnds()
    {
        var end = ArenaTreasuresPopup.EndState;
        NormalObject.Active = false;
        FailedObject.Active = end == ArenaTreasuresPopup.ArenaState.FAILED;
        CompletedObject.Active = end == ArenaTreasuresPopup.ArenaState.COMPLETED;
        popup.TimeRanOut(end);
    }
}
