/*
 * Flies three cannonballs and destroys what they hit, one physics step at a time. Each step moves
 * the cannonballs, drops the finished ones, sweeps every path for hits and ends the booster once
 * none is left. The hits of one path gather in a shared list, which is handed to the game logic
 * and emptied before the next path.
 */
namespace Pumo.Game;

/// <summary>Three cannonballs in flight. Each destroys every ball that it passes over, with that ball's neighbours.</summary>
public sealed class CannonBooster(Vector2 muzzle, float angle) : Component
{
    /// <summary>Degrees between neighbouring cannonballs.</summary>
    public const float Spread = 45;

    readonly List<CannonFlyingItem> cannonballs = [];
    readonly List<Ball> ballsToDestroy = [];

    /// <summary>
    /// Adds the balls that a hit on <paramref name="hittedBall"/> destroys. The hit itself breaks a last layer of ice.
    /// </summary>
    static void AddCannonBoosterBalls(Ball hittedBall, List<Ball> balls)
    {
        // The result is dropped: the call is made for its effect on the ball, and has to come
        // before frozenCounter is read.
        GameLogic.IsSpecialBall(hittedBall);
        if (hittedBall.frozenCounter < 0 && BallKind.IsBlastable(hittedBall.ballType))
            balls.Add(hittedBall);
        // Marks where the neighbours begin, so that the filter leaves earlier entries alone. With
        // three balls already listed, it starts at index 3.
        var neighbours = balls.Count;
        GameLogic.AddTouchingNeighbours(hittedBall, reach: 1, balls);
        for (var i = neighbours; i < balls.Count; i++)
        {
            // Removal shifts the next ball into this index, so i steps back to test it too.
            if (!GameLogic.TakesBlast(balls[i]))
                balls.RemoveAt(i--);
        }
    }

    protected override void OnCreated()
    {
        Node.Name = "cannonChecker";
        Effects.muzzleFlash.Play(muzzle, rotation: angle);
        // The sides -1, 0 and 1 turn an angle of 90 into 45, 90 and 135.
        for (var side = -1; side <= 1; side++)
            cannonballs.Add(new CannonFlyingItem(muzzle, angle + side * Spread));
    }

    protected override void OnPhysicsStep()
    {
        if (Main.isGamePaused)
            return;
        // Fly both moves a cannonball and reports whether it is still flying, so it must be called
        // just once a step.
        cannonballs.RemoveAll(static cannonball => !cannonball.Fly());
        foreach (var path in Main.instance.pathsInLevel)
            Sweep(path);
        CheckEndCannon();
    }

    void Sweep(LevelPath path)
    {
        foreach (var ball in path.listOfAllBallsInPath)
        {
            foreach (var cannonball in cannonballs)
            {
                if (cannonball.Hits(ball))
                    AddCannonBoosterBalls(ball, ballsToDestroy);
            }
        }
        // Destruction waits until the loop is over, because it can change the list being walked.
        // Clearing afterwards keeps this path's balls out of the next path's call.
        GameLogic.CheckGapMeargingBalls(path, ballsToDestroy);
        ballsToDestroy.Clear();
    }

    void CheckEndCannon()
    {
        if (cannonballs.Count > 0)
            return;
        Main.instance.tutorialManager.ActivateConditionBooster(1);
        // The booster counts as active until the last cannonball is gone, not just until the shot.
        GameLogic.Booster2Active = false;
        Enabled = false;
        Node.Destroy();
    }
}
