namespace Pumo.Game;

/// <summary>The swoop that the items of a challenge make across the HUD.</summary>
static class CurvedFlight
{
    /// <summary>Moves a node from where it is to <paramref name="end"/>, drawn towards one of the booster buttons.</summary>
    /// <param name="speed">Flights a second.</param>
    public static Routine To(Node node, Node end, int viaBooster, float speed, Action<float>? each = null)
    {
        var (startPosition, controlPosition) = (node.Position, HUD.instance.boostersButtons[viaBooster].Node.Position);
        return Tween.Over(1 / speed, t =>
        {
            node.Position = Maths.Bezier(t, startPosition, controlPosition, end.Position);
            each?.Invoke(t);
        });
    }
}
