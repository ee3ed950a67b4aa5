namespace Pumo.Game;

/// <summary>
/// A narrow screen shows more above and below the field and less beside it: this moves a decoration to its edge.
/// </summary>
public class DockAddon : Component
{
    public DockPosition dockPosition;

    /// <summary>World units outwards from the edge.</summary>
    public float positionOffset;

    public enum DockPosition { Up, Down, Left, Right, UpLeftCorner, UpRightCorner, DownLeftCorner, DownRightCorner }

    public void DockElement()
    {
        var edge = Camera.ScreenToWorld(Screen.Size) + new Vector2(positionOffset);
        Node.Position = dockPosition switch
        {
            DockPosition.Up => Node.Position with { Y = edge.Y },
            DockPosition.Down => Node.Position with { Y = -edge.Y },
            DockPosition.Left => Node.Position with { X = -edge.X },
            DockPosition.Right => Node.Position with { X = edge.X },
            DockPosition.UpLeftCorner => edge with { X = -edge.X },
            DockPosition.DownLeftCorner => -edge,
            DockPosition.DownRightCorner => edge with { Y = -edge.Y },
            _ => edge,
        };
    }

    protected override void OnStarted()
    {
        if (MetaData.IsNarrowScreen)
            DockElement();
    }
}
