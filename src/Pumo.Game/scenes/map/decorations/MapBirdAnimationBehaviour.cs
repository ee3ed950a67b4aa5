namespace Pumo.Game;

/// <summary>A bird that flaps hard, flaps lazily or glides, and never does the same twice running.</summary>
public sealed class MapBirdAnimationBehaviour : Component
{
    const float StateSeconds = 1.6f;

    /// <summary>Wing beats in each state.</summary>
    static readonly int[] Beats = [5, 3, 0];

    readonly Animator animator = new() { IsAmbient = true };

    /// <summary>The state, from 1.</summary>
    public int id { get; private set; }

    public static Node Build(Color plumage)
    {
        var bird = new MapBirdAnimationBehaviour();
        var wing = new Image(MapArt.Get("wing")) { Tint = plumage }.Node.At(2, 0);
        foreach (var (index, beats) in Beats.Index())
        {
            bird.animator.Add(new Clip(StateName(index + 1), StateSeconds)
                .Tween(t => wing.Scaled(1, MathF.Cos(MathF.Tau * beats * t)))
                .AtEnd(bird.PlayRandomState));
        }

        return bird.Node.Named("Bird").Having(bird.animator)
            .With(new Image(MapArt.Get("bird")) { Tint = plumage }, wing).Scaled(0.75f);
    }

    public void PlayRandomState() => Enter((id + Chance.Looks.Below(2)) % Beats.Length + 1);

    protected override void OnEnabled() => Enter(Chance.Looks.Between(1, Beats.Length));

    /// <summary>The states' names by id, made once: a bird picks its next every 1.6 s, on a screen at rest too.</summary>
    static readonly string[] StateNames = ["", "Flight1", "Flight2", "Flight3"];

    static string StateName(int id) => StateNames[id];

    void Enter(int state) => animator.Play(StateName(id = state));
}
