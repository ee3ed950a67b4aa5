namespace Pumo.Game;

/// <summary>Flies its node to a target, shrinking on the way, and destroys it there.</summary>
public sealed class FlyToObject : Component
{
    Vector2 startingPosition;
    Vector2 endingPosition;
    float frequency = 0.3f;
    float elapsedTime;
    bool enableFly;

    public void SetUpTargetPosition(Node destinationTarget) =>
        (startingPosition, endingPosition) = (Node.Position, destinationTarget.Position);

    /// <param name="speed">Cycles a second; the flight takes half a cycle.</param>
    public void SetUpSpeed(float speed) => frequency = speed;

    public void StartFlying() => enableFly = true;

    protected override void OnFrame()
    {
        if (!enableFly)
            return;

        elapsedTime += Time.Delta;
        var glide = new Glide(startingPosition, endingPosition, elapsedTime * frequency);
        Node.Position = glide.Position;
        Node.Scale = new Vector2(1 - glide.Progress);
        if (!glide.HasArrived)
            return;

        enableFly = false;
        Node.Destroy();
    }
}
