/*
 * Shows praise that needs no press. ShowWellDonePopup shrinks the popup to nothing and starts
 * Celebrate, which waits, pauses the game, plays the popup in, fires the rockets and closes it.
 */
namespace Pumo.Game;

/// <summary>Holds the level for a moment of praise and fireworks, and goes away by itself.</summary>
public sealed class WellDonePopup : Popup
{
    const float LingerSeconds = 1;

    public void ShowWellDonePopup(float delayTime)
    {
        (canBeClosed, Node.Scale) = (false, Vector2.Zero);
        Run(Celebrate(delayTime));
    }

    public override void ClosePopup() => PlayOut();

    public override void OnClosePopup() => Popups.HideWellDonePopup();

    Routine Celebrate(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        (Main.isGamePaused, Node.Scale) = (true, Vector2.One);
        PlayIn();
        // The four pauses add up to 1.96 real seconds; with the linger second the popup stays
        // about three seconds before it plays out.
        yield return Wait.For(Volley.Over(Node, 0.9f, 0.5f, 0.06f, 0.5f));
        yield return Wait.RealSeconds(LingerSeconds);
        ClosePopup();
    }

    [Template("Popup/WellDone")]
    static Node Build(WellDonePopup popup) =>
        Kit.Stage(Kit.Shining(Kit.Mascot(Mood.Cheer, 320)).At(0, 70), Kit.Ribbon("well_done_title").At(0, -120));

    [Sample("popup-well-done")]
    static void Sample() => Popups.ShowWellDonePopup(0);
}
