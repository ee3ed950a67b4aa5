namespace Pumo.Game;

/// <summary>When time or moves run out on a level that is won, this sweeps up the path and swallows what is left.</summary>
public sealed class FlyingHoleAnimation(LevelPath levelPath) : Component
{
    int positionInPath = levelPath.LastStep;
    Node? look;

    protected override void OnStarted() => look = Effects.holeAnimOnEnd.At(levelPath.pathHole.Position);

    // It moves while the game is paused: the ending has paused it.
    protected override void OnPhysicsStep()
    {
        if (positionInPath <= 0)
        {
            Enabled = false;
            Effect.Extinguish(look);
            Node.Destroy();
            Main.instance.CheckAreHoleAnimationOnEnd();
            return;
        }

        positionInPath = Math.Max(0, positionInPath - GameSettings.speedOfHoleAnim);
        while (levelPath.Lead is { } ball && ball.positionInPath > positionInPath)
        {
            GameLogic.DoRegularParticles(ball.scenePosition, ball.ballType);
            levelPath.RemoveBallFromPath(ball, toDestroy: true);
        }
        look?.LocalPosition = levelPath.pathCordinatesArray[positionInPath].Position;
    }
}
