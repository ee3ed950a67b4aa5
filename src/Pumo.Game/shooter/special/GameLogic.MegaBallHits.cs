/*
 * Applies a mega ball's effect to the chains after it hits a ball. DetectTypeOfPowerUpFromShooter
 * picks the effect by the shot's kind; a bomb is only lit there, and DoBombBallPowerUp is its
 * separate blast. Blast, colour bomb and fire ball gather victims and pass them to
 * CheckGapMeargingBalls, while cloud and replacer repaint balls in place through Recolour.
 */
namespace Pumo.Game;

// What a mega ball does where it hits.
public sealed partial class GameLogic
{
    const int BombReach = 3, FireBallIceLayers = 2;

    /// <summary>
    /// A bomb is lit and joins the chain. The other mega balls act and are used up; ordinary shots are left alone.
    /// </summary>
    public static void DetectTypeOfPowerUpFromShooter(Ball powerUpBall, Ball hittedBall)
    {
        switch (powerUpBall.ballType)
        {
            case BallKind.Bomb:
                powerUpBall.StartBombCoroutine();
                return;
            case BallKind.ColorBomb:
                DoColorBombBallPowerUp(hittedBall);
                break;
            case BallKind.FireBall:
                CheckGapBonus(powerUpBall);
                DoFireBallPowerUp(hittedBall.scenePosition);
                break;
            case var kind when BallKind.IsCloud(kind):
                DoCloudBallPowerUp(BallKind.ColourOf(kind), hittedBall.scenePosition);
                break;
            case var kind when BallKind.IsReplacer(kind):
                DoReplacerBallPowerUp(BallKind.ColourOf(kind), hittedBall);
                break;
            default:
                return;
        }
        powerUpBall.Destroy();
    }

    public static void DoBombBallPowerUp(Ball bomb)
    {
        CheckGapMeargingBalls(
            bomb.pathLevel, [bomb, .. TouchingNeighbours(bomb, BombReach).Where(TakesBlast)], ParticleStyle.Bomb);
        CheckStrikeBonus(BallKind.Red, bomb.scenePosition);
        CameraShake.ShakeCamera();
    }

    /// <summary>
    /// The kind of the ball that was hit or, if that is not fit, of a ball that touches it: first the one in front.
    /// </summary>
    static string TargetColour(Ball hit, bool isFit) =>
        (isFit ? hit : TouchingNeighbours(hit, reach: 1).LastOrDefault() ?? hit).ballType;

    static void DoColorBombBallPowerUp(Ball hit)
    {
        var colour = TargetColour(hit, isFit: BallKind.HasColour(hit.ballType) || hit.ballType == BallKind.ColorBomb);
        // The test is the same for each path: a target without a colour skips them all, yet the
        // strike bonus check below still runs.
        foreach (var path in Level.pathsInLevel.Where(_ => BallKind.HasColour(colour)))
        {
            // IsSpecialBall also takes a layer off a ball under ice or snow, so it must come after
            // the colour test and run once per ball. Such a ball loses the layer instead of
            // becoming a victim.
            var victims = path.listOfAllBallsInPath.FindAll(ball => ball.ballType == colour && !IsSpecialBall(ball));
            CheckGapMeargingBalls(path, victims, ParticleStyle.ColorBomb);
        }
        CheckStrikeBonus(colour, hit.scenePosition);
    }

    static void DoCloudBallPowerUp(string colour, Vector2 centre)
    {
        Recolour(colour, ball => Vector2.Distance(ball.scenePosition, centre) <= GameSettings.radiusOfColorCloudPowerUp);
        Effects.cloudBallImpactParticle.Play(centre, colour);
        // Must follow the repainting, which can remove the last ball of a colour that the shooter
        // holds.
        Shooter.instance.CheckIsBallsInShooterExistInGame();
    }

    static void DoReplacerBallPowerUp(string colour, Ball hit)
    {
        var target = TargetColour(hit, isFit: BallKind.HasColour(hit.ballType));
        // A replacer that meets its own colour takes the first other one in the chains: purple
        // hitting purple, with red the first other colour met, turns red into purple.
        if (target == colour)
            target = ChainBalls().Select(ball => ball.ballType)
                .FirstOrDefault(kind => kind != colour && BallKind.HasColour(kind), colour);
        Recolour(colour, ball => ball.ballType == target);
    }

    /// <summary>Recolouring destroys nothing by itself, but it may give a gap matching ends.</summary>
    static void Recolour(string colour, Func<Ball, bool> isReached)
    {
        foreach (var path in Level.pathsInLevel)
        {
            foreach (var ball in path.listOfAllBallsInPath.Where(ball => BallKind.HasColour(ball.ballType) && isReached(ball)))
            {
                ball.SetKind(colour);
                Effects.replacerImpactParticle.Play(ball.scenePosition, colour);
            }
            // Runs after the inner loop, because a list that changes while it is enumerated
            // throws.
            CloseFirstMatchingGap(path);
        }
    }

    static void DoFireBallPowerUp(Vector2 centre)
    {
        foreach (var path in Level.pathsInLevel)
        {
            // The order of the tests matters: only balls within the radius lose ice. With two
            // layers taken, a frozenCounter of 1 drops to -1 and the ball can burn, while 2 drops
            // to 0 and it stays frozen.
            var victims = path.listOfAllBallsInPath.FindAll(ball =>
                Vector2.Distance(ball.scenePosition, centre) <= GameSettings.radiusOfFireBallPowerUp
                && BurnThroughIce(ball, FireBallIceLayers) && !BallKind.IsIndestructible(ball.ballType));
            CheckGapMeargingBalls(path, victims, ParticleStyle.FireBomb);
        }
        Effects.fireBallExplosionParticle.Play(centre);
        CheckStrikeBonus(BallKind.Red, centre);
    }
}
