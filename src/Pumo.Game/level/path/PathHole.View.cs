using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// A brass-toothed well with two jaws over its mouth, which part as the chain comes near.
public sealed partial class PathHole
{
    const float ShakeReach = 0.08f, IngredientShake = 0.75f, EndShake = 2;

    /// <summary>How far a jaw is drawn back when it is wide open, as a share of its depth.</summary>
    const float Gape = 0.8f;

    /// <summary>From the middle of the well to the tips of its brass teeth.</summary>
    const float RimRadius = 0.76f;

    Node? look;
    float shownDanger, gulpedAt = float.NegativeInfinity;

    public void PlayHoleAnimationOnStart() => Gulp();

    public void AnimTriggerStoneBallIn()
    {
        Effects.clearPathParticle.Play(Position);
        ShakeHole(IngredientShake);
    }

    public void AnimOnEndLevel()
    {
        SoundHoleExplode();
        ShakeHole(EndShake);
    }

    static void SoundHoleExplode() => LevelAudio.Play("hole_explode");

    void Gulp() => gulpedAt = (float)Time.Elapsed;

    void ShakeHole(float shakeTime)
    {
        Gulp();
        if (look is not null)
            Run(CameraShake.Shake(Vector2.Zero, ShakeReach, shakeTime, point => look.LocalPosition = point));
    }

    void BuildLook()
    {
        if (Screen.IsHeadless)
            return;

        // The well is lit from the upper left wherever it lies; only the jaws face the path.
        var upright = Group(
            Picture(Ring, Color.Hex("#ff2a10"), 1.9f)
                .Posed((node, age) => node.Faded(shownDanger * (0.75f + 0.25f * Ease.Wave(age * 2)))),
            Picture("Level/hole_rim"),
            Picture("Level/hole_swirl", Color.Hex("#ff6a3a")).Spinning(-220)
                .Posed((node, _) => node.Faded(0.3f + 0.7f * shownDanger)));
        var coat = Group(isSnowLevel ? Picture("Level/hole_snow") : isGummyLevel ? Picture("Level/hole_gum") : null,
            isSnowLevel ? new Spray(Flake, Color.White) { Size = 0.18f, Speed = 1.2f, Life = 1.6f }.Stream(4) : null);
        look = Group(upright.Rotated(-Node.Rotation), Jaw(90), Jaw(-90), coat.Rotated(-Node.Rotation))
            .Sorted(Layers.Hole).Posed(Pose);
        Node.Add(Group(look).Posed(KeepInWindow));
    }

    /// <summary>A well that a narrow window would cut gives way, half by shrinking and half by moving in.</summary>
    void KeepInWindow(Node frame, float age)
    {
        var give = Math.Max(0, Math.Abs(Position.X) + RimRadius - MetaData.screenWorldWidth) / 2;
        frame.Scaled(1 - give / RimRadius).Position = Node.Position - Vector2.UnitX * Math.Sign(Position.X) * give;
    }

    float Gulping => Ease.ThereAndBack(Calc.Clamp01(((float)Time.Elapsed - gulpedAt) / 0.7f));

    Node Jaw(float angle) => Group(Picture("Level/hole_jaw").Posed((jaw, _) =>
    {
        var open = Gape * Math.Max(0.45f + 0.55f * shownDanger, Gulping);
        jaw.Scaled(1 - open * open * 0.45f, 1 - open).At(0, 0.22f + 0.18f * open);
    })).Rotated(angle);

    void Pose(Node well, float age)
    {
        var wanted = Main.ballsAreInHole ? 1 : IsEyeGlowing ? 0.4f + 0.6f * Danger : 0;
        shownDanger = Calc.Approach(shownDanger, wanted, 3, Time.Delta);
        well.Scaled(Ease.OutBack(Calc.Clamp01(age / 0.4f)) * (1 + 0.12f * Gulping));
    }
}
