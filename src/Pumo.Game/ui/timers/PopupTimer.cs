namespace Pumo.Game;

/// <summary>A label that counts down to a time on the device's clock, and runs an action once it has passed.</summary>
public sealed class PopupTimer : Component
{
    public Label TextTimer = null!;

    Job? refreshing;

    public void SetCountdown(TimeSpan span, Action? action) => SetCountdown(Clock.Now + span, action);

    public void SetCountdown(DateTime date, Action? action)
    {
        refreshing?.Stop();
        refreshing = Run(Refresh(date, action));
    }

    Routine Refresh(DateTime end, Action? action)
    {
        for (var left = end - Clock.Now; left >= TimeSpan.Zero; left = end - Clock.Now)
        {
            CountdownText.Show(TextTimer, left, brief: false);
            yield return Wait.Seconds(1);
        }

        action?.Invoke();
    }
}
