namespace Pumo.Game;

/// <summary>Brings a popup in and out. It runs on real time, because some popups stop the game's.</summary>
public sealed class PopupStage(Node veil, Node content) : Component
{
    Job? playing;

    /// <summary>Everything of the popup but its veil.</summary>
    public Node Content => content;

    public void Enter(Action then) => Play(Motion.PopupIn, then, progress =>
    {
        veil.Opacity = Calc.Clamp01(progress * Motion.PopupIn / Motion.Fade);
        content.Opacity = Calc.Clamp01(progress * 3);
        content.Scale = new(float.Lerp(Motion.PopupStartScale, 1, Ease.OutBack(progress)));
    });

    public void Leave(Action then) => Play(Motion.PopupOut, then, progress =>
    {
        veil.Opacity = Math.Min(veil.Opacity, 1 - progress);
        content.Opacity = Math.Min(content.Opacity, 1 - Ease.InQuad(progress));
        content.Scale = new(float.Lerp(1, Motion.PopupStartScale, Ease.InQuad(progress)));
    });

    protected override void OnCreated() => Node.Get<Popup>()?.PlayIn();

    void Play(float seconds, Action then, Action<float> pose)
    {
        playing?.Stop();
        playing = Run(Steps());

        Routine Steps()
        {
            yield return Wait.For(Tween.Over(seconds, pose, unscaled: true));
            playing = null;
            then();
        }
    }
}
