/*
 * Moves a spark along one path by up to 400 steps per physics step, draws the path up to it, and
 * at the end reports to Main, which counts the paths still being drawn.
 */
namespace Pumo.Game;

/// <summary>The spark that runs along a path before play starts and draws it.</summary>
public sealed class StartLevelAnimation(LevelPath pathLevel) : Component
{
    const int stepsOfMoving = 400, SparkFrom = 100;

    int positionInPath;
    Node? mainPSystem;

    protected override void OnPhysicsStep()
    {
        if (Main.isGamePaused)
            return;
        if (positionInPath == pathLevel.LastStep)
        {
            Enabled = false;
            Effect.Extinguish(mainPSystem);
            Main.instance.CheckAreParticlesOnEnd();
            Node.Destroy();
            return;
        }

        // Clamped so that the equality test above is met: with a LastStep of 1000 it goes 400,
        // 800, 1000, and the next step finishes.
        positionInPath = Math.Min(positionInPath + stepsOfMoving, pathLevel.LastStep);
        pathLevel.DrawUpTo(positionInPath);
        var positionOfBall = pathLevel.pathCordinatesArray[positionInPath].Position;
        if (positionInPath >= SparkFrom)
            mainPSystem ??= Effects.pathSpark.At(positionOfBall);
        mainPSystem?.LocalPosition = positionOfBall;
    }
}
