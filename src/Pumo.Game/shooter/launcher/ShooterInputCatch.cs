namespace Pumo.Game;

/// <summary>The play field under the pointer: it aims, fires when the left button is released and swaps with the right.</summary>
public sealed class ShooterInputCatch(Shooter shooter) : PointerTarget
{
    /// <summary>In world units: more than any window shows.</summary>
    const float Extent = 100;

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

    protected override void OnCreated() => Node.Sized(Extent, Extent).Sorted(Layers.Ground);

    protected override void OnClick() => MouseUp(Key.LeftButton);

    protected override void OnRightClick() => MouseUp(Key.RightButton);

    // A pointer at rest leaves the shooter as the tutorial or the automatic player has turned it.
    protected override void OnFrame()
    {
        if (!Main.isGamePaused && (Input.PointerOnScreen != lastPointer || shooter.isShooterChangingPosition))
            Aim();
    }

    void Aim()
    {
        if (!shooter.blockShooterBooster)
            shooter.SetRotationOfShooter(lastPointer = Input.PointerOnScreen);
    }
}
