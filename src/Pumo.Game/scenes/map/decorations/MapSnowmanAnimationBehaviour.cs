namespace Pumo.Game;

/// <summary>A snowman that rests, rocks or hops, whichever takes its fancy.</summary>
public sealed class MapSnowmanAnimationBehaviour : Component
{
    const float StateSeconds = 1.2f;

    /// <summary>The states' names, made once: a snowman picks its next every second or so, on a map at rest too.</summary>
    static readonly string[] States = ["Act0", "Act1", "Act2"];

    readonly Animator animator = new() { IsAmbient = true };

    public void PlayRandomRandomState(int numberOfStates) => animator.Play(States[Chance.Looks.Below(numberOfStates)]);

    protected override void OnStarted()
    {
        Action<float>[] acts =
        [
            _ => Node.Rotated(0),
            t => Node.Rotated(8 * Ease.Wave(2 * t)),
            t => Node.At(0, 12 * Math.Abs(Ease.Wave(t))),
        ];
        foreach (var (index, act) in acts.Index())
            animator.Add(new Clip(States[index], StateSeconds).Tween(act).AtRandomPace(animator)
                .AtEnd(() => PlayRandomRandomState(acts.Length)));

        Node.Attach(animator);
        PlayRandomRandomState(acts.Length);
    }
}
