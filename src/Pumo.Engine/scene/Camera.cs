namespace Pumo.Engine;

/// <summary>
/// The view onto the world, and the one transform between it and the window. Each scene starts with the default.
/// </summary>
public static class Camera
{
    public const float UnitsPerWorldUnit = 100;
    public const float DefaultHalfHeight = 3.84f;

    /// <summary>What a 4:3 window shows to each side. No window shows less: it sees further up and down instead.</summary>
    public const float MinHalfWidth = 6.13f;

    public static Vector2 Position { get; set; }

    public static float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>Half the visible width and height, in world units.</summary>
    public static Vector2 Extent => new Vector2(Screen.Aspect, 1) * Math.Max(HalfHeight, MinHalfWidth / Screen.Aspect);

    public static Rect View => new(Position - Extent, 2 * Extent);

    /// <summary>The part of the window that nothing hides, in shares of it. Canvases keep within it.</summary>
    public static Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public static Rect SafeView => new(View.Min + Viewport.Min * View.Size, Viewport.Size * View.Size);

    public static float PixelsPerWorldUnit => Screen.Height / (2 * Extent.Y);

    /// <summary>Screen points are pixels from the window's bottom left corner.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => Position + (screen - Screen.Size / 2) / PixelsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 world) => (world - Position) * PixelsPerWorldUnit + Screen.Size / 2;

    internal static void Reset() => (Position, HalfHeight, Viewport) = (Vector2.Zero, DefaultHalfHeight, new(0, 0, 1, 1));
}
