namespace Pumo.Game;

/// <summary>
/// The time left of the pass's offer or of its subscription, refreshed once a second while it lives. Its clock hides while
/// there is nothing to count, as for a pass that waits for the server after buying.
/// </summary>
public sealed class GamePassTimer : Component
{
    public readonly List<Label?> timersText = [];
    readonly Node clock;

    public GamePassTimer(float width = 240)
    {
        Node.Named("PassTimer").Sized(width, Kit.CounterIcon)
            .With(clock = Kit.Counter(Kit.Icon("Icons/clock", Kit.CounterIcon), out var text, width: width));
        timersText.Add(text);
    }

    protected override void OnStarted() => Run(EverySecond());

    Routine EverySecond()
    {
        while (true)
        {
            var time = myUser.userGamePass.GetTime();
            foreach (var text in timersText)
            {
                if (text is not null)
                    text.Text = time;
            }
            clock.Active = time.Length > 0;
            yield return Wait.Seconds(1);
        }
    }
}
