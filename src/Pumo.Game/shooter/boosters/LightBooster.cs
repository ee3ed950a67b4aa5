namespace Pumo.Game;

/// <summary>The lightning's strike. It destroys at once every ball in a box in front of the shooter.</summary>
public sealed class LightBooster : Component
{
    /// <summary>The box, in world units: it reaches forward from the strike's node, and as far to either side.</summary>
    public const float Length = 8, Width = 4;

    public const float Duration = 0.7f;

    public bool IsBallInsideRectangle(Vector2 inputVector) =>
        Node.ToLocal(inputVector) is { X: >= 0 and <= Length, Y: >= -Width / 2 and <= Width / 2 };

    protected override void OnStarted()
    {
        // Played in the field, not on this node, which goes with the strike: the light's nodes wait there for the next.
        Effects.booster1Light.Play(Node.LocalPosition, rotation: Node.Rotation);
        TriggerBallCollision();
        After(Duration, FinishLightning);
    }

    // The balls that a strike takes on one path, which the destroy queue copies.
    static readonly List<Ball> victims = [];

    void TriggerBallCollision()
    {
        foreach (var path in Main.instance.pathsInLevel)
        {
            victims.Clear();
            foreach (var ball in path.listOfAllBallsInPath)
            {
                if (IsBallInsideRectangle(ball.positionOfBall) && GameLogic.BurnThroughIce(ball, layers: 1)
                    && BallKind.IsBlastable(ball.ballType))
                    victims.Add(ball);
            }
            if (victims.Count > 0)
                DoBooster1Lightning(path, victims);
        }
    }

    static void DoBooster1Lightning(LevelPath path, List<Ball> victims)
    {
        foreach (var ball in victims)
            Effects.zap.Play(ball.scenePosition);
        GameLogic.CheckGapMeargingBalls(path, victims);
        GameLogic.CheckStrikeBonus(BallKind.Blue, victims[0].scenePosition);
    }

    void FinishLightning()
    {
        Shooter.instance.blockShooterBooster = false;
        GameLogic.BoosterUsingFinished();
        Main.instance.tutorialManager.ActivateConditionBooster(0);
        Node.Destroy();
    }
}
