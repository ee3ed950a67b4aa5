namespace Pumo.Desktop;

/// <summary>The size at which the window stands on a display, its frame left aside.</summary>
public static class WindowSize
{
    /// <summary>
    /// The shapes that the layout fills edge to edge: from 4:3, where it sees further up and down, to the field's own. A
    /// window of any other shape shows the scene with bands beside or above it.
    /// </summary>
    const float NarrowestAspect = 4f / 3, WidestAspect = (float)Screen.FieldWidth / Screen.FieldHeight;

    /// <summary>
    /// A window that fits the room is left as it is. One that does not takes the whole room, cut down at the side that makes it
    /// wider or narrower than the layout fills; but never below the least size, unless the room itself is smaller.
    /// </summary>
    public static (int Width, int Height) Fit(
        (int Width, int Height) window, (int Width, int Height) room, (int Width, int Height) least)
    {
        if (window.Width <= room.Width && window.Height <= room.Height)
            return window;
        float width = room.Width, height = room.Height;
        if (width > height * WidestAspect)
            width = height * WidestAspect;
        else if (width < height * NarrowestAspect)
            height = width / NarrowestAspect;
        return (Math.Clamp((int)MathF.Round(width), Math.Min(least.Width, room.Width), room.Width),
            Math.Clamp((int)MathF.Round(height), Math.Min(least.Height, room.Height), room.Height));
    }
}
