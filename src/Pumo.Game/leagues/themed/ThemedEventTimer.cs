namespace Pumo.Game;

/// <summary>The themed event's time left, once a second; reading it also tries the end once the time is over.</summary>
public sealed class ThemedEventTimer : Component
{
    public readonly List<Label?> timersText = [];

    protected override void OnStarted() => Run(Refresh());

    Routine Refresh()
    {
        while (true)
        {
            string text = myUser.userThemedEvent.GetTime();
            foreach (var label in timersText)
            {
                if (label is not null)
                    label.Text = text;
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
