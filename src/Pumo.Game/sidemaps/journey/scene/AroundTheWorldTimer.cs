/*
 * Writes the trip's remaining time into its labels through ShowTime, from a routine that OnEnabled
 * starts.
 */
namespace Pumo.Game;

/// <summary>Shows the trip's time, refreshed once a second without a text made for it.</summary>
public sealed class AroundTheWorldTimer : Component
{
    /// <summary>
    /// Empty until Build supplies the label, so a tick before that writes nothing.
    /// </summary>
    public Label[] timersText = [];

    public static Node Build(float size, float width)
    {
        var timer = new AroundTheWorldTimer();
        var text = Kit.Text("", size, width, colour: Kit.Gold).Bind(out Label label);
        timer.timersText = [label];
        return timer.Node.Named("TripTimer").Sized(width, size * 1.4f).With(text);
    }

    protected override void OnEnabled() => Run(Tick());

    Routine Tick()
    {
        // The loop has no end of its own. It writes before it waits, so the time does not stay
        // blank for the first second.
        while (true)
        {
            foreach (var text in timersText)
                myUser.aroundTheWorldEvent.ShowTime(text);
            yield return Wait.RealSeconds(1);
        }
    }
}
