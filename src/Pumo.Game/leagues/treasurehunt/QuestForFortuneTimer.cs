namespace Pumo.Game;

/// <summary>The hunt's time left, once a second; reading it also tries the end once the time is over.</summary>
public sealed class QuestForFortuneTimer : Component
{
    public readonly List<Label?> timersText = [];

    protected override void OnStarted() => Run(Refresh());

    Routine Refresh()
    {
        while (true)
        {
            string text = myUser.questForFortuneEvent.GetTime();
            foreach (var label in timersText)
            {
                if (label is not null)
                    label.Text = text;
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
