namespace Pumo.Game;

/// <summary>Poses its node every frame, by the seconds that it has been there.</summary>
sealed class Poser(Action<Node, float> pose) : Component
{
    float age;

    protected override void OnCreated() => pose(Node, 0);

    /// <summary>Behind a popup the pose holds, as decoration does there, so that the screen under the veil can rest.</summary>
    protected override void OnFrame()
    {
        if (!Time.IsHeldStill(Node))
            pose(Node, age += Time.Delta);
    }

    void Restart() => pose(Node, age = 0);

    /// <summary>Poses every poser on the node and below it as it was at the start.</summary>
    public static void RestartAll(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Poser poser)
                poser.Restart();
        }
        for (var i = 0; i < node.Children.Count; i++)
            RestartAll(node.Children[i]);
    }
}
