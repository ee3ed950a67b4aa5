namespace Pumo.Game;

/// <summary>A prop and where it stands.</summary>
public readonly record struct PlacedProp(Prop Prop, Vector2 Centre, float Scale)
{
    public float Radius => Prop.Radius * Scale;
}
