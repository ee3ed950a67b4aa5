namespace Pumo.Game;

// Some paths have two places for the shooter, and it jumps between them.
public sealed partial class Shooter
{
    /// <summary>All per second: world units, and the change of scale on the way up and down.</summary>
    const float JumpSpeed = 13, JumpGrowth = 2.4f, JumpShrink = 2.5f;

    /// <summary>Holds the two places, the starting one first.</summary>
    public Node replaceAreaRoot = null!;

    public bool isShooterChangingPosition;

    ShooterReplaceArea? replaceAreaCurrentActive;
    Vector2 translatePosition;

    /// <summary>Between the two places.</summary>
    float distance;

    public void ReplaceShooter(ShooterReplaceArea toArea)
    {
        translatePosition = toArea.Node.LocalPosition;
        isShooterChangingPosition = true;
        replaceAreaCurrentActive?.isActive = true;
        toArea.isActive = false;
        replaceAreaCurrentActive = toArea;
        LevelAudio.Play("jump");
    }

    void CreateReplaceAreas()
    {
        if (MetaData.shooterCordinate is not [var first, var second, ..])
            return;
        replaceAreaCurrentActive = new ShooterReplaceArea { isActive = false };
        replaceAreaRoot.Add(replaceAreaCurrentActive.Node.Named("ReplaceArea1").At(first));
        replaceAreaRoot.Add(new ShooterReplaceArea { isActive = true }.Node.Named("ReplaceArea2").At(second));
        distance = Vector2.Distance(first, second);
    }

    void StepJump()
    {
        var remaining = Vector2.Distance(GetShooterCordinate(), translatePosition);
        if (remaining != distance / 2)
            Node.Scale += new Vector2((remaining > distance / 2 ? JumpGrowth : -JumpShrink) * Time.Step);
        Node.LocalPosition = Calc.MoveTowards(GetShooterCordinate(), translatePosition, JumpSpeed * Time.Step);
        if (GetShooterCordinate() != translatePosition)
            return;

        LevelAudio.Play("landing");
        Node.Scale = Vector2.One;
        AnimParticleDust();
        isShooterChangingPosition = false;
        Level.tutorialManager.ActivateConditionShooterReplaced();
    }
}
