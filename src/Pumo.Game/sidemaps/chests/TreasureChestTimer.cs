namespace Pumo.Game;

/// <summary>
/// The countdown of the chests' slot in the map's sidebar, to the event's end or, while it is announced, to its start. It takes
/// a second off itself each tick. When the start comes the event becomes ready and the map starts it, through its entering
/// checks when they are still running; when the end comes the map ends it the same way. Either is asked once: a walking avatar
/// asks again when it arrives.
/// </summary>
public sealed class TreasureChestTimer : Component
{
    public readonly List<Label> timeTexts = [];
    public Label? title;
    public Label? textRequiredLevel;
    public Button? goButton;

    /// <summary>It counts down to the start rather than to the end.</summary>
    public bool countdown;

    Job? running;

    static TreasureChests Record => myUser.TreasureChests;

    protected override void OnEnabled()
    {
        running?.Stop();
        textRequiredLevel?.Text = Language.Get("take_part_in_the_event")
            .Replace("...", GameSettings.chestsUnlockLevel.ToString(CultureInfo.InvariantCulture));
        bool counts = (Record.state == TreasureChests.State.ACTIVE && Record.endDate > Clock.Now)
            || Record.state == TreasureChests.State.COUNTDOWN;
        timeTexts.ForEach(text => text.Node.Active = counts);
        if (counts)
            running = Run(CountDown());
    }

    protected override void OnDisabled() => running?.Stop();

    Routine CountDown()
    {
        countdown = Record.state == TreasureChests.State.COUNTDOWN;
        var left = (countdown ? Record.startDate : Record.endDate) - Clock.Now;
        title?.Text = Language.Get(countdown ? "event_countdown" : "treasures_title");
        goButton?.Enabled = !countdown;
        for (; ; left -= TimeSpan.FromSeconds(1))
        {
            if (ArenaCountdown.TwoParts(left) is { } text)
            {
                timeTexts.ForEach(label => label.Text = text);
            }
            else
            {
                timeTexts.ForEach(label => label.Text = "");
                if (countdown)
                    StartHasCome();
                else
                    EndHasCome();
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    void StartHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
        {
            SetReady();
            map.FirstEntering();
            map.SidebarDisableTreasureChests();
        }
        else if (Map.firstEnteringCheckPopups.Count > 0)
        {
            SetReady();
            Map.firstEnteringCheckPopups.Enqueue(map.CheckTreasureChests);
        }
        else if (!SceneBase.playMovingPlayerAnimation)
        {
            map.ActivateTreasureChests();
        }

        goButton?.Enabled = true;
        title?.Text = Language.Get("treasure_title");
    }

    static void EndHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
            map.FirstEntering();
        else if (Map.firstEnteringCheckPopups.Count > 0)
            Map.firstEnteringCheckPopups.Enqueue(map.CheckTreasureChests);
        else if (!SceneBase.playMovingPlayerAnimation)
            Treasures.CheckTreasuresEnd();
    }

    static void SetReady()
    {
        var record = Record;
        record.state = TreasureChests.State.READY;
        myUser.TreasureChests = record;
    }
}
