namespace Pumo.Game;

/// <summary>A label that counts a duration down by game time, without a look at the clock, and then runs an action.</summary>
public sealed class TimerTextCountdown : Component
{
    public Label timerTxt = null!;

    Job? refreshing;

    public void Set(TimeSpan duration, Action callBackAction)
    {
        refreshing?.Stop();
        refreshing = Run(Refresh(duration, callBackAction));
    }

    Routine Refresh(TimeSpan duration, Action callBackAction)
    {
        for (var left = duration; left >= TimeSpan.Zero; left -= TimeSpan.FromSeconds(1))
        {
            CountdownText.Show(timerTxt, left, brief: true);
            yield return Wait.Seconds(1);
        }

        callBackAction();
    }
}
