namespace Pumo.Game;

/// <summary>Fades its node out and destroys it after some real seconds.</summary>
sealed class Vanishing(float seconds) : Component
{
    protected override void OnCreated() => Run(Vanish());

    Routine Vanish()
    {
        yield return Wait.RealSeconds(seconds - Motion.Fade);
        yield return Wait.For(Tween.Over(Motion.Fade, progress => Node.Opacity = 1 - progress, unscaled: true));
        Node.Destroy();
    }
}
