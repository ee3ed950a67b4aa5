namespace Pumo.Game;

/// <summary>One of the shooter's two places. A click on the free one makes the shooter jump there.</summary>
public sealed partial class ShooterReplaceArea : PointerTarget
{
    const float Diameter = 1.5f;

    /// <summary>The shooter stands elsewhere.</summary>
    public bool isActive;

    public void MouseUp()
    {
        if (isActive && Main.instance.gameIsStarted && !Main.isGamePaused && !Main.instance.tutorialManager.IsTutorialActiveInLevel)
            Shooter.instance.ReplaceShooter(this);
    }

    protected override void OnCreated() => (IsRound, Node.Size) = (true, new(Diameter));

    protected override void OnClick() => MouseUp();
}
