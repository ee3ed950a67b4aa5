namespace Pumo.Game;

/// <summary>
/// The countdown of a side map's slot in the map's sidebar, to its event's end or, while the event is announced, to its start.
/// It takes a second off itself each tick rather than read the clock again. When the start comes the event becomes ready and
/// the map starts it, through its entering checks when they are still running; when the end comes the map ends it the same
/// way. Either is asked once: a walking avatar asks again when it arrives. The slot's switching off and on starts it afresh.
/// </summary>
public abstract class SideMapCountdown : Component
{
    /// <summary>The countdown that runs, if any.</summary>
    protected abstract Job? Running { get; set; }

    /// <summary>The texts that show the same countdown.</summary>
    protected abstract List<Label> Times { get; }

    protected abstract Label? Title { get; }

    protected abstract Label? RequiredLevel { get; }

    protected abstract Button? Go { get; }

    /// <summary>It counts down to the start rather than to the end.</summary>
    protected abstract bool CountsToStart { get; set; }

    /// <summary>The passed levels that take part in the event.</summary>
    protected abstract int UnlockLevel { get; }

    /// <summary>The event is announced, and counts to its start.</summary>
    protected abstract bool IsComing { get; }

    /// <summary>The event runs and its end is ahead, or it is announced.</summary>
    protected abstract bool Counts { get; }

    protected abstract DateTime Start { get; }

    protected abstract DateTime End { get; }

    protected abstract string TitleKey(bool started);

    protected abstract void SetReady();

    /// <summary>The map's entering check of the event, which starts or ends it.</summary>
    protected abstract Map.CheckPopup CheckOf(Map map);

    protected abstract void Activate(Map map);

    protected abstract void CheckEnd();

    /// <summary>What more the start does when the map runs its entering checks anew for it.</summary>
    protected virtual void StartedEntering(Map map)
    {
    }

    protected override void OnEnabled()
    {
        Running?.Stop();
        RequiredLevel?.Text = Language.Get("take_part_in_the_event")
            .Replace("...", UnlockLevel.ToString(CultureInfo.InvariantCulture));
        bool counts = Counts;
        Times.ForEach(text => text.Node.Active = counts);
        if (counts)
            Running = Run(CountDown());
    }

    protected override void OnDisabled() => Running?.Stop();

    Routine CountDown()
    {
        CountsToStart = IsComing;
        var left = (CountsToStart ? Start : End) - Clock.Now;
        Title?.Text = Language.Get(CountsToStart ? "event_countdown" : TitleKey(started: false));
        Go?.Enabled = !CountsToStart;
        for (; left >= TimeSpan.Zero; left -= TimeSpan.FromSeconds(1))
        {
            foreach (var label in Times)
                ArenaCountdown.Show(label, left, parts: 2);
            yield return Wait.Seconds(1);
        }

        Times.ForEach(label => label.Text = "");
        if (CountsToStart)
            StartHasCome();
        else
            EndHasCome();
    }

    void StartHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
        {
            SetReady();
            map.FirstEntering();
            StartedEntering(map);
        }
        else if (Map.firstEnteringCheckPopups.Count > 0)
        {
            SetReady();
            Map.firstEnteringCheckPopups.Enqueue(CheckOf(map));
        }
        else if (!SceneBase.playMovingPlayerAnimation)
        {
            Activate(map);
        }

        Go?.Enabled = true;
        Title?.Text = Language.Get(TitleKey(started: true));
    }

    void EndHasCome()
    {
        if (Map.instance is not { } map)
            return;

        if (Map.firstEnteringCheckPopups is null)
            map.FirstEntering();
        else if (Map.firstEnteringCheckPopups.Count > 0)
            Map.firstEnteringCheckPopups.Enqueue(CheckOf(map));
        else if (!SceneBase.playMovingPlayerAnimation)
            CheckEnd();
    }
}
