namespace Pumo.Game;

/// <summary>A piece of scenery. It is drawn about the origin within a square of side <see cref="Box"/>.</summary>
/// <param name="Size">The side of its picture, in canvas units.</param>
/// <param name="Sways">It is light enough to move in the wind.</param>
public sealed record Prop(string Name, float Size, Action<Sketch> Draw, bool Sways = false)
{
    public const float Box = 200;
    public const string Sheet = "Props";

    public string Path => $"{Sheet}/{Name}";

    /// <summary>The room that it takes up around its centre.</summary>
    public float Radius => .42f * Size;

    public string Picture() => new Sketch(Size, Size).At(Size / 2, Size / 2, Draw, Size / Box).ToString();
}
