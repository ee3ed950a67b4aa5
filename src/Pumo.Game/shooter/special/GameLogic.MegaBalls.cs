/*
 * Picks a mega ball from the combo count and the kind that made the combo and loads it in place of
 * the shooter's current ball, with CheckCreatingPowerUpFromCombo as the guarded way in that also
 * resets the count.
 */
namespace Pumo.Game;

// A sequence of two or more combos loads a mega ball into the shooter.
public sealed partial class GameLogic
{
    const int SmallCombo = 2;

    public static void CheckCreatingPowerUpFromCombo(string ballType, Vector2 comboPosition)
    {
        // Returns with the count untouched, so a current ball that is not plain is neither
        // replaced nor uses up the combo.
        if (Level.comboCounter < SmallCombo || !BallKind.IsPlain(Shooter.instance.typeBallToShoot))
            return;
        CreatePowerUpBall(ballType, Level.comboCounter, comboPosition);
        ResetComboCounter();
    }

    /// <param name="ballType">The kind that made the combo.</param>
    public static void CreatePowerUpBall(string ballType, int comboCounter, Vector2 comboPosition)
    {
        var shooter = Shooter.instance;
        shooter.TriggerAnimationGlow();
        FlyComboEffect(comboPosition);

        // An order asks for clouds and replacers under one name each, whatever colour they get.
        var counted = (comboCounter, ballType) switch
        {
            (SmallCombo, BallKind.Green or BallKind.Yellow) => BallKind.Colourful,
            (SmallCombo, BallKind.Purple or BallKind.Red) => BallKind.Bomb,
            (SmallCombo, _) => BallKind.ColorBomb,
            (_, BallKind.Red or BallKind.Yellow) => BallKind.Red + BallKind.CloudSuffix,
            (_, BallKind.Green or BallKind.Orange) => BallKind.FireBall,
            _ => BallKind.Purple + BallKind.ReplacerSuffix,
        };
        // Read before the replacement below, which overwrites typeBallToShoot.
        var held = BallKind.ColourOf(shooter.typeBallToShoot);
        // Keeps only what follows the colour: a yellow combo of 3 gives red plus CloudSuffix, and
        // a shooter holding green then gets green plus CloudSuffix.
        var suffix = counted[BallKind.ColourOf(counted).Length..];
        shooter.ReplaceCurentBallToShootToPowerUp(
            suffix == "" ? counted : (BallKind.IsPlain(held) ? held : BallKind.Red) + suffix);

        if (BallKind.IsCloud(counted))
            Tutorial.ActivateConditionMegaPumoColorCloud();
        else if (counted == BallKind.FireBall)
            Tutorial.ActivateConditionFireBallCreated();
        UpdateBallsCounter([counted], isException: false);
    }

    static void FlyComboEffect(Vector2 from) =>
        Effects.comboEffectParticle.Fly(from, () => Shooter.instance.GetShooterCordinate(), ThrowTime);
}
