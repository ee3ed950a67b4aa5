namespace Pumo.Game;

/// <summary>Shifts as the map scrolls, so that it seems nearer (a positive move) or further away than the ground.</summary>
public sealed class ParalaxMapElements : Component
{
    /// <summary>The shift at the edge of the view, in the parent's units.</summary>
    public float maxMove;

    SceneBase scene = null!;
    Vector2 startPosition;
    float? lastScroll;

    protected override void OnStarted()
    {
        startPosition = Node.LocalPosition;
        if (Scenes.Find<SceneBase>() is { } found)
        {
            scene = found;
            return;
        }

        Enabled = false;
        Remove();
    }

    // Only when the map has scrolled: the shift moves the node that it is measured from, so it would never come to rest.
    protected override void OnFrame()
    {
        var scroll = scene.scrolViewPosition.Position.X;
        if (scroll == lastScroll)
            return;
        lastScroll = scroll;
        float percent = (scene.scrolViewPosition.Position.X - Node.Position.X) / scene.halfScreen;
        Node.LocalPosition = startPosition with { X = startPosition.X - percent * maxMove * Camera.UnitsPerWorldUnit };
    }
}
