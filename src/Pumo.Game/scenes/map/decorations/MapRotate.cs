namespace Pumo.Game;

/// <summary>Tumbles as it drifts, a little faster with every frame.</summary>
public sealed class MapRotate : MapDrifter
{
    const float Acceleration = 0.0001f;
    const float FastestTurn = -20;

    public float zRotation;

    protected override void Turn()
    {
        zRotation -= Acceleration;
        if (zRotation < FastestTurn)
            zRotation += 1;

        Node.Rotation += zRotation;
        if (!IsAtLeftTurn)
            return;

        Node.Rotation += zRotation + 1;
        direction = false;
    }
}
