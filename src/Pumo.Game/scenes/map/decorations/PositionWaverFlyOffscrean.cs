/*
 * Lifts its node a little each frame and puts it back at its starting place once it has passed the
 * top.
 */
namespace Pumo.Game;

/// <summary>Rises out of the picture, like a balloon, and starts again.</summary>
[Ambient]
public sealed class PositionWaverFlyOffscrean : Component
{
    const float LongestRise = 10;
    const float Overshoot = 100;

    public float yMovingSpeed = 10;

    Vector2 startPositionCordinate;

    protected override void OnStarted() => startPositionCordinate = Node.LocalPosition;

    protected override void OnFrame()
    {
        // The cap keeps one long frame from moving it more than 10 units.
        Node.LocalPosition += Vector2.UnitY * Math.Min(LongestRise, Time.Delta * yMovingSpeed);
        if (Node.LocalPosition.Y + Node.Parent!.LocalPosition.Y > Screen.Height + Overshoot)
            Node.LocalPosition = startPositionCordinate;
    }
}
