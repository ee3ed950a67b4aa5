namespace Pumo.Engine;

/// <summary>The window, in pixels.</summary>
public static class Screen
{
    public const int FieldWidth = 1366;
    public const int FieldHeight = 768;

    public static int Width { get; private set; } = FieldWidth;
    public static int Height { get; private set; } = FieldHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Nothing is drawn or heard, so pure decoration may be left out. No rule may depend on it.</summary>
    public static bool IsHeadless { get; set; }

    /// <summary>The most frames a second that the game wants.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
