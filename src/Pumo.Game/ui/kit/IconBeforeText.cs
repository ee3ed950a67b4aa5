namespace Pumo.Game;

/// <summary>
/// Keeps an icon just before its line of text as the text grows or shrinks, such as a clock before a countdown, and, if it has
/// one, a second icon just after it; all of them centred together in the line's width. A hidden icon leaves the text centred
/// alone.
/// </summary>
public sealed class IconBeforeText : Component
{
    internal Node icon = null!;
    internal Label text = null!;
    internal Node? after;

    protected override void OnAfterFrame()
    {
        float shown = text.Text.Length == 0 ? 0 : text.TextSize.X;
        float before = icon.Active ? icon.Size.X + Kit.Gap : 0;
        float behind = after is { Active: true } ? after.Size.X + Kit.Gap : 0;
        float centre = (before - behind) / 2;
        text.Node.LocalPosition = new(centre, text.Node.LocalPosition.Y);
        icon.LocalPosition = new(centre - (shown + Kit.Gap + icon.Size.X) / 2, icon.LocalPosition.Y);
        if (after is not null)
            after.LocalPosition = new(centre + (shown + Kit.Gap + after.Size.X) / 2, after.LocalPosition.Y);
    }
}
