namespace Pumo.Game;

/// <summary>Poses its node over and over, for the idle motions of the map and the title.</summary>
/// <param name="pose">Gets the node and the moment of the period, from 0 to 1.</param>
[Ambient]
public sealed class Beat(float period, Action<Node, float> pose) : Component
{
    float moment;

    protected override void OnFrame()
    {
        moment = (moment + Time.RealDelta / period) % 1;
        pose(Node, moment);
    }
}
