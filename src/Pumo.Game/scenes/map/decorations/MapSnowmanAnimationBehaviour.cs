namespace Pumo.Game;

/// <summary>A snowman that rests, rocks or hops, whichever takes its fancy.</summary>
public sealed class MapSnowmanAnimationBehaviour : Component
{
    const float StateSeconds = 1.2f;

    readonly Animator animator = new() { IsAmbient = true };

    public void PlayRandomRandomState(int numberOfStates) => animator.Play("Act" + Chance.Looks.Below(numberOfStates));

    protected override void OnStarted()
    {
        Action<float>[] acts =
        [
            _ => Node.Rotated(0),
            t => Node.Rotated(8 * Ease.Wave(2 * t)),
            t => Node.At(0, 12 * Math.Abs(Ease.Wave(t))),
        ];
        foreach (var (index, act) in acts.Index())
            animator.Add(new Clip("Act" + index, StateSeconds).Tween(act).AtRandomPace(animator)
                .AtEnd(() => PlayRandomRandomState(acts.Length)));

        Node.Attach(animator);
        PlayRandomRandomState(acts.Length);
    }
}
