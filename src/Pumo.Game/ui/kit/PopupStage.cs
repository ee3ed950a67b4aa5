namespace Pumo.Game;

/// <summary>Brings a popup in and out. It runs on real time, because some popups stop the game's.</summary>
public sealed class PopupStage(Node veil, Node content) : Component
{
    /// <summary>Real seconds that a popup waits for its pictures at most.</summary>
    const float ArtPatience = 3;

    Job? playing;

    /// <summary>Everything of the popup but its veil.</summary>
    public Node Content => content;

    /// <summary>
    /// Brings the popup in once its pictures are ready, so that none of it is shown without its frame; or, where they take too
    /// long, after a while all the same.
    /// </summary>
    public void Enter(Action then) => Play(Motion.PopupIn, then, progress =>
    {
        veil.Opacity = Calc.Clamp01(progress * Motion.PopupIn / Motion.Fade);
        content.Opacity = Calc.Clamp01(progress * 3);
        content.Scale = new(float.Lerp(Motion.PopupStartScale, 1, Ease.OutBack(progress)));
    }, waitForArt: true);

    public void Leave(Action then) => Play(Motion.PopupOut, then, progress =>
    {
        veil.Opacity = Math.Min(veil.Opacity, 1 - progress);
        content.Opacity = Math.Min(content.Opacity, 1 - Ease.InQuad(progress));
        content.Scale = new(float.Lerp(1, Motion.PopupStartScale, Ease.InQuad(progress)));
    });

    protected override void OnCreated() => Node.Get<Popup>()?.PlayIn();

    void Play(float seconds, Action then, Action<float> pose, bool waitForArt = false)
    {
        playing?.Stop();
        playing = Run(Steps());

        Routine Steps()
        {
            if (waitForArt && Art.IsShownLive)
            {
                // Hidden at its full size, so that its art is asked for at the size at which it will stand.
                (veil.Opacity, content.Opacity, content.Scale) = (0, 0, Vector2.One);
                var since = Time.RealElapsed;
                do
                    yield return Wait.Frame;
                while (!Art.IsReadyToShow(Node) && Time.RealElapsed - since < ArtPatience);
            }
            yield return Wait.For(Tween.Over(seconds, pose, unscaled: true));
            playing = null;
            then();
        }
    }
}
