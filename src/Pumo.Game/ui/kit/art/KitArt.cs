namespace Pumo.Game;

/// <summary>
/// The pictures of the interface. Each is drawn for the very size at which it is used, so grain, rims and rivets never stretch.
/// </summary>
public static partial class KitArt
{
    /// <summary>Room for its shadow on every side of a sized picture.</summary>
    public const float Bleed = 24;

    static Art Sized(string name, Vector2 size, Func<string> draw, float bleed = Bleed) =>
        Defined($"UI/{name}_{size.X}x{size.Y}", size, bleed, draw);

    static Art Fixed(string name, float width, float height, Func<string> draw) =>
        Defined($"UI/{name}", new(width, height), 0, draw);

    static Art Defined(string path, Vector2 size, float bleed, Func<string> draw) =>
        Art.Define(path, size.X + 2 * bleed, size.Y + 2 * bleed, () => Document(size.X, size.Y, bleed, draw()));
}
