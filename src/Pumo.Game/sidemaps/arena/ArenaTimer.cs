namespace Pumo.Game;

/// <summary>
/// The countdown of an arena's slot in the map's sidebar. Each slot stands for one kind of arena and counts only while the
/// record is of that kind.
/// </summary>
public sealed class ArenaTimer : SideMapCountdown
{
    public readonly List<Label> arenaTime = [];
    public Label? arenaTitle;
    public Label? textRequiredLevel;
    public Button? goButton;
    public Arena.ArenaMode mode;

    /// <summary>It counts down to the start rather than to the end.</summary>
    public bool countdown;

    Job? checkingArenaTime;

    static Arena Record => myUser.arena;

    protected override Job? Running { get => checkingArenaTime; set => checkingArenaTime = value; }

    protected override List<Label> Times => arenaTime;

    protected override Label? Title => arenaTitle;

    protected override Label? RequiredLevel => textRequiredLevel;

    protected override Button? Go => goButton;

    protected override bool CountsToStart { get => countdown; set => countdown = value; }

    protected override int UnlockLevel => GameSettings.arenaUnlockLevel;

    protected override bool IsComing => Record.State == Arena.ArenaState.COUNTDOWN;

    protected override bool Counts => Record.arenaMode.SlotOf() == mode
        && ((Record.State == Arena.ArenaState.ACTIVE && Record.endDate > Clock.Now) || IsComing);

    protected override DateTime Start => Record.startDate;

    protected override DateTime End => Record.endDate;

    protected override string TitleKey(bool started) =>
        IsComing ? "event_countdown" : Record.arenaMode.TitleKey();

    protected override void SetReady() => Record.SetArenaState(Arena.ArenaState.READY);

    protected override Map.CheckPopup CheckOf(Map map) => map.CheckArena;

    protected override void Activate(Map map) => map.ActivateArena();

    protected override void CheckEnd() => Arena.CheckArenaEnd();
}
