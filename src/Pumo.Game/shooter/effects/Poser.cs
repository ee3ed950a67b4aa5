namespace Pumo.Game;

/// <summary>Poses its node every frame, by the seconds that it has been there.</summary>
sealed class Poser(Action<Node, float> pose) : Component
{
    float age;

    protected override void OnCreated() => pose(Node, 0);

    protected override void OnFrame() => pose(Node, age += Time.Delta);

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
