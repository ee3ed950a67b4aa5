namespace Pumo.Game;

/// <summary>
/// The countdown of an arena's slot in the map's sidebar, to the arena's end or, while it is announced, to its start. Each slot
/// stands for one kind of arena and counts only while the record is of that kind. When a countdown to the start runs out the
/// arena becomes ready and the map starts it, through its entering checks when they are still running.
/// </summary>
public sealed class ArenaTimer : Component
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

    protected override void OnEnabled()
    {
        checkingArenaTime?.Stop();
        textRequiredLevel?.Text = Language.Get("take_part_in_the_event")
            .Replace("...", GameSettings.arenaUnlockLevel.ToString(CultureInfo.InvariantCulture));
        bool counts = Record.arenaMode == mode && ((Record.State == Arena.ArenaState.ACTIVE && Record.endDate > Clock.Now)
            || Record.State == Arena.ArenaState.COUNTDOWN);
        arenaTime.ForEach(text => text.Node.Active = counts);
        if (counts)
            checkingArenaTime = Run(CountDown());
    }

    protected override void OnDisabled() => checkingArenaTime?.Stop();

    Routine CountDown()
    {
        countdown = Record.State == Arena.ArenaState.COUNTDOWN;
        var left = (countdown ? Record.startDate : Record.endDate) - Clock.Now;
        goButton?.Enabled = !countdown;
        SetTitle();
        for (; ArenaCountdown.TwoParts(left) is { } text; left -= TimeSpan.FromSeconds(1))
        {
            arenaTime.ForEach(label => label.Text = text);
            yield return Wait.Seconds(1);
        }

        arenaTime.ForEach(label => label.Text = "");
        if (countdown)
            StartHasCome();
        else
            EndHasCome();
    }

    void SetTitle() => arenaTitle?.Text = Language.Get(Record.State == Arena.ArenaState.COUNTDOWN
        ? "event_countdown" : SceneArena.TitleKey(Record.arenaMode));

    void StartHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
        {
            Record.State = Arena.ArenaState.READY;
            map.FirstEntering();
        }
        else if (Map.firstEnteringCheckPopups.Count > 0)
        {
            Record.State = Arena.ArenaState.READY;
            Map.firstEnteringCheckPopups.Enqueue(map.CheckArena);
        }
        else if (!SceneBase.playMovingPlayerAnimation)
        {
            map.ActivateArena();
        }

        goButton?.Enabled = true;
        SetTitle();
    }

    static void EndHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
            map.FirstEntering();
        else if (Map.firstEnteringCheckPopups.Count > 0)
            Map.firstEnteringCheckPopups.Enqueue(map.CheckArena);
        else if (!SceneBase.playMovingPlayerAnimation)
            Arena.CheckArenaEnd();
    }
}
