namespace Pumo.Game;

/// <summary>Poses its node every frame, by the seconds that it has been there.</summary>
sealed class Poser(Action<Node, float> pose) : Component
{
    float age;

    protected override void OnCreated() => pose(Node, 0);

    protected override void OnFrame() => pose(Node, age += Time.Delta);
}
