namespace Pumo.Game;

/// <summary>A bonus flower beside the path. A shot that flies through it collects it and is used up.</summary>
public sealed class Flower(int positionIndexOnLevel) : Component
{
    /// <summary>Each flower is worth half the first one more than the last, up to this many times.</summary>
    const int Raises = 4;

    public void FlowerCoroutine(float timeOfLife)
    {
        LevelAudio.Play("flowerAppear");
        After(timeOfLife, Leave);
    }

    protected override void OnStarted() => Effects.flowerPrefab.On(Node);

    protected override void OnPhysicsStep()
    {
        if (!Main.isGamePaused && Shooter.instance.FlyingBall is { isInPath: false, isBallCollided: false } shot
            && Vector2.Distance(shot.scenePosition, Node.LocalPosition) < Ball.HitDistance)
        {
            TriggerBallAndFlowerCollision(shot);
        }
    }

    void TriggerBallAndFlowerCollision(Ball shot)
    {
        var position = Node.LocalPosition;
        var points = GameSettings.defaultFlowerPoints * (2 + Math.Min(Main.instance.hittedFlowersCounter++, Raises)) / 2;
        Collectibles.AddFlower(position);
        GameLogic.Award(points, position, Collectibles.IsPumpkinArena ? "" : Language.Get("flower_bonus"));
        shot.CheckGap();
        GameLogic.CheckGapBonus(shot, position);
        GameLogic.UpdateBallsCounter([BallKind.Flower], isException: false);
        LevelAudio.Play("flowerHit");
        LevelAudio.Say("vo_excellent");
        shot.Destroy();
        Leave();
    }

    void Leave()
    {
        Main.instance.flowersPlace[positionIndexOnLevel] = false;
        Effects.petals.Play(Node.LocalPosition);
        Node.Active = false;
        Node.Destroy();
    }
}
