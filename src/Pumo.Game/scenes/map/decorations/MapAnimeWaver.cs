namespace Pumo.Game;

/// <summary>A creature that swims or flies to and fro and faces the way that it moves. Its picture faces left.</summary>
public sealed class MapAnimeWaver : MapDrifter
{
    public bool rotation = true;

    protected override void Turn()
    {
        bool atRightTurn = !direction && counter > amplitudeX && x > 0 && x < previousXValue;
        if (!rotation || !(IsAtLeftTurn || atRightTurn))
            return;

        direction = !direction;
        Node.Scale *= new Vector2(-1, 1);
    }
}
