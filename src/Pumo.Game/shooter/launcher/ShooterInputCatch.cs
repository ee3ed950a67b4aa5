namespace Pumo.Game;

/// <summary>The play field under the pointer: it aims, fires when the left button is released and swaps with the right.</summary>
public sealed class ShooterInputCatch(Shooter shooter) : PointerTarget
{
    /// <summary>Wider than any window, in world units.</summary>
    const float Span = 100;

    Vector2 lastPointer = Input.PointerOnScreen;

    public void MouseUp(Key button)
    {
        if (Main.isGamePaused)
            return;
        if (button == Key.RightButton)
        {
            if (shooter.typeBallNextToShoot != "" && !Main.instance.tutorialManager.IsTutorialActiveInLevel)
                shooter.ReplaceBallForShootAndCurrentBall();
            return;
        }

        Aim();
        if (shooter.IsInShootingCondition())
            shooter.ShotCurentBall();
        if (shooter.booster5LaserInput)
            shooter.DoBooster5LaserBoosterShot();
    }

    protected override void OnCreated() => Node.Named("Field").Sized(Span, Span).Sorted(Layers.Background);

    protected override void OnClick() => MouseUp(Key.LeftButton);

    // A pointer at rest leaves the shooter as the tutorial or the automatic player has turned it.
    protected override void OnFrame()
    {
        if (!Main.isGamePaused && (Input.PointerOnScreen != lastPointer || shooter.isShooterChangingPosition))
            Aim();
        if (Input.Released(Key.RightButton) && IsHovered)
            MouseUp(Key.RightButton);
    }

    void Aim()
    {
        if (!shooter.blockShooterBooster)
            shooter.SetRotationOfShooter(lastPointer = Input.PointerOnScreen);
    }
}
