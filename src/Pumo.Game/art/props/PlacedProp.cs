namespace Pumo.Game;

/// <summary>A prop and where it stands.</summary>
public readonly record struct PlacedProp(Prop Prop, Vector2 Centre, float Scale)
{
    const float TwinsApart = 110;

    public float Radius => Prop.Radius * Scale;

    /// <summary>The two overlap, or are of one kind and too close for the repetition to go unnoticed.</summary>
    internal bool Crowds(PlacedProp other) =>
        Vector2.Distance(Centre, other.Centre) < Radius + other.Radius + (Prop == other.Prop ? TwinsApart : 0);
}
