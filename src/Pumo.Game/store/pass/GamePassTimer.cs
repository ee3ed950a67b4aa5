namespace Pumo.Game;

/// <summary>The time left of the pass's offer or of its subscription, refreshed once a second while it lives.</summary>
public sealed class GamePassTimer : Component
{
    public readonly List<Label?> timersText = [];

    public GamePassTimer(float width = 240)
    {
        Node.Named("PassTimer").Sized(width, Kit.CounterIcon)
            .With(Kit.Counter(Kit.Icon("Icons/clock", Kit.CounterIcon), out var text, width: width));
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
            yield return Wait.Seconds(1);
        }
    }
}
