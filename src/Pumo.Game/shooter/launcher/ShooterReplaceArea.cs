using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>One of the shooter's two places. A click on the free one makes the shooter jump there.</summary>
public sealed class ShooterReplaceArea : PointerTarget
{
    const float Diameter = 1.3f;

    /// <summary>The shooter stands elsewhere. Its own place is hidden, and lets clicks through to the field.</summary>
    public bool isActive
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void MouseUp()
    {
        if (isActive && Main.instance.gameIsStarted && !Main.isGamePaused
            && !Main.instance.tutorialManager.IsTutorialActiveInLevel)
            Shooter.instance.ReplaceShooter(this);
    }

    protected override void OnCreated()
    {
        IsRound = true;
        Node.Sized(Diameter, Diameter).Sorted(Layers.Hole);
        if (!Screen.IsHeadless)
            Node.With(Halo(Teal, 2.2f), Picture("Level/jump_pad").Posed((pad, _) => pad.Scaled(IsHovered ? 1.08f : 1)));
    }

    protected override void OnClick() => MouseUp();
}
