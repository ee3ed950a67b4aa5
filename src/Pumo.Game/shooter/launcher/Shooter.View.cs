using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// A brass turret on a stone dais. The current ball lies between its horns and the next in its hub.
public sealed partial class Shooter
{
    const float RecoilReach = 0.14f, RecoilTime = 0.22f, NextBallSize = 0.66f;

    /// <summary>The part that turns. Its x axis is the aim.</summary>
    public Node turret = null!;

    readonly Node nextBallSeat = new("NextBall");
    Slot<string> nextBallToShoot;

    // The looks of the next ball by kind, switched off in the seat while another kind is next, so that a shot builds none.
    readonly Dictionary<string, Node> nextLooks = [];
    Node body = null!;

    /// <summary>Seconds since the shot that the body recoils from; null at rest.</summary>
    float? recoiling;

    /// <summary>
    /// The shooter. Its <see cref="replaceAreaRoot"/> stays behind when it jumps, so that needs a parent of its own.
    /// </summary>
    public static Shooter Build()
    {
        var shooter = new Shooter { replaceAreaRoot = new Node("ReplaceAreas") };
        shooter.Node.Interpolated = true;
        shooter.Node.Named("Shooter").Sorted(Layers.Shooter).With(
            Picture("Level/shooter_base").Sorted(Layers.Scenery),
            new Node("Turret").Bind(out shooter.turret).Sorted(Layers.Shooter, 2).Rotated(90).With(
                new HighlighterLineShooter().Node.Hidden().Bind(out shooter.highlighterLine),
                new Node("Body").Bind(out shooter.body).With(
                    Picture("Level/shooter_body"),
                    new Node("Balls").Bind(out shooter.ballsRoot).With(shooter.nextBallSeat))),
            Picture("Level/shooter_gloss").Sorted(Layers.Shooter, 2));
        return shooter;
    }

    public void TriggerAnimationGlow() => Effects.powerGlow.On(Node);

    public void AnimParticleDust()
    {
        Effects.particleDust.Play(GetShooterCordinate());
        Animate(0.35f, t => body.Scaled(1 + 0.15f * Ease.ThereAndBack(t)));
    }

    protected override void OnAfterFrame()
    {
        if (Screen.IsHeadless)
            return;
        PoseRecoil();
        nextBallSeat.Rotation = -turret.Rotation;
        nextBallToShoot.Show(nextBallSeat, typeBallNextToShoot, this, static (kind, shooter) => shooter.NextLook(kind),
            static look => look.Active = false);
    }

    Node? NextLook(string kind)
    {
        if (kind == "")
            return null;
        if (nextLooks.TryGetValue(kind, out var kept) && !kept.IsDestroyed)
        {
            kept.Active = true;
            Poser.RestartAll(kept);
            return kept;
        }
        return nextLooks[kind] = Group(BallSprites.Flat(kind), Effects.AddonFor(kind))
            .Posed((node, age) => node.Scaled(NextBallSize * Ease.OutBack(Calc.Clamp01(age / RecoilTime))));
    }

    /// <summary>The body kicks back from a shot and returns, posed after each frame without a task for each shot.</summary>
    void Recoil() => recoiling = 0;

    void PoseRecoil()
    {
        if (recoiling is not { } age)
            return;
        var t = Math.Min(1, age / RecoilTime);
        body.At(-RecoilReach * Ease.ThereAndBack(MathF.Sqrt(t)), 0);
        recoiling = t < 1 ? age + Time.Delta : null;
    }

    void Animate(float seconds, Action<float> pose)
    {
        if (!Screen.IsHeadless)
            Run(Tween.Over(seconds, pose));
    }
}
