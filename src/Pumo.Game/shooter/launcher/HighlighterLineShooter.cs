using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>
/// The aiming line, from the shooter to the pointer in the colour of the current ball. It turns with the turret.
/// </summary>
public sealed class HighlighterLineShooter : Component
{
    const float Width = 0.16f;

    readonly Node beam = new("Beam");
    Slot<string> line;
    bool hasBeenSet;

    protected override void OnCreated() => Node.Add(beam);

    protected override void OnEnabled() => hasBeenSet = false;

    protected override void OnFrame()
    {
        var shooter = Shooter.instance;
        if (Main.isGamePaused || Screen.IsHeadless)
            return;
        if (!shooter.blockShooterBooster || !hasBeenSet)
        {
            var length = Math.Max(0, Vector2.Distance(Input.Pointer, shooter.GetShooterCordinate()) - Shooter.Reach);
            beam.Scaled(length, Width).At(Shooter.Reach + length / 2, 0);
            hasBeenSet = true;
        }
        if (shooter.currentBallToShoot is not { ballType: var kind })
            return;
        line.Show(beam, kind, this, static (kind, _) => Picture(Beam, Tint(kind).Lighter(0.25f).WithAlpha(0.85f), 1));
        Node.Sorted(BallKind.IsPlain(kind) ? Layers.Shooter : Layers.Hole, 1);
    }
}
