namespace Pumo.Game;

/// <summary>
/// A league event's time left in every text of <see cref="timersText"/>, when it starts and then once a second. The event's
/// own reading of the time also tries the end once the time is over, so the widget needs nothing more.
/// </summary>
public abstract class LeagueCountdownTimer : Component
{
    /// <summary>Texts that show the same countdown; one that is gone or not yet bound is skipped.</summary>
    public readonly List<Label?> timersText = [];

    /// <summary>The event's countdown, as <see cref="LeagueCountdown"/> writes it.</summary>
    protected abstract string TimeLeft();

    protected override void OnStarted() => Run(Refresh());

    Routine Refresh()
    {
        while (true)
        {
            string text = TimeLeft();
            foreach (var label in timersText)
                label?.Text = text;
            yield return Wait.RealSeconds(1);
        }
    }
}
