using static Pumo.Game.FieldLook;

namespace Pumo.Game;

// Two barrels whose sighting lines meet under the pointer, and thicken into beams when it fires.
public sealed partial class LaserBooster
{
    const float SightWidth = 0.06f, BeamWidth = 0.34f;

    /// <summary>The tip of the left barrel, on the turret.</summary>
    static readonly Vector2 Mount = new(1, 0.24f);

    Vector2? target;

    protected override void OnCreated()
    {
        if (Screen.IsHeadless)
            return;
        Node.Sorted(Layers.BallOver, 20).With(
            Line(Mount), Line(Mount with { Y = -Mount.Y }),
            Picture("Level/laser").Posed((node, age) => node.Scaled(Ease.OutBack(Calc.Clamp01(age * 4)))),
            Halo(LaserRed, 0.9f).Posed((node, _) => node.Position = target ?? Input.Pointer));
    }

    void ShowBeams(Vector2 tap)
    {
        target = tap;
        Effects.laserHit.Play(tap);
        LevelAudio.Play("booster_lightning");
    }

    Node Line(Vector2 mount) => Group(Picture(Beam, LaserRed, 1), Picture(Beam, null, 1).Scaled(1, 0.35f)).Posed((node, age) =>
    {
        var reach = Node.ToLocal(target ?? Input.Pointer) - mount;
        var width = (target is null ? SightWidth : BeamWidth) * (1 + 0.2f * Ease.Wave(age * 10));
        node.At(mount + reach / 2).Rotated(reach.Angle()).Scaled(reach.Length(), width);
    });
}
