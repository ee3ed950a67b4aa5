namespace Pumo.Game;

/// <summary>How a node stood before it began to move. Moves are made from here, so that they never add up.</summary>
readonly struct RestPose(Node node)
{
    readonly Vector2 position = node.LocalPosition;
    readonly Vector2 scale = node.Scale;
    readonly float rotation = node.Rotation;

    public void Scale(float factor) => Scale(new Vector2(factor));

    public void Scale(Vector2 factor) => node.Scale = scale * factor;

    public void Turn(float degrees) => node.Rotation = rotation + degrees;

    public void Lift(float height) => node.LocalPosition = position + new Vector2(0, height);
}
