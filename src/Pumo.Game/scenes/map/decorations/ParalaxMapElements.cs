namespace Pumo.Game;

/// <summary>Shifts as the map scrolls, so that it seems nearer (a positive move) or further away than the ground.</summary>
public sealed class ParalaxMapElements : Component
{
    /// <summary>The shift at the edge of the view, in the parent's units.</summary>
    public float maxMove;

    SceneBase scene = null!;
    Vector2 startPosition;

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

    protected override void OnFrame()
    {
        float percent = (scene.scrolViewPosition.Position.X - Node.Position.X) / scene.halfScreen;
        Node.LocalPosition = startPosition with { X = startPosition.X - percent * maxMove * Camera.UnitsPerWorldUnit };
    }
}
