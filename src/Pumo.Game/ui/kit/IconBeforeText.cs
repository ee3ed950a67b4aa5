namespace Pumo.Game;

/// <summary>
/// Keeps an icon just before its line of text as the text grows or shrinks, such as a clock before a countdown, and the two
/// centred together in the line's width. A hidden icon leaves the text centred alone.
/// </summary>
public sealed class IconBeforeText : Component
{
    internal Node icon = null!;
    internal Label text = null!;

    protected override void OnAfterFrame()
    {
        float shown = text.Text.Length == 0 ? 0 : text.TextSize.X;
        icon.LocalPosition = new(-(shown + Kit.Gap) / 2, icon.LocalPosition.Y);
        float room = icon.Active ? (icon.Size.X + Kit.Gap) / 2 : 0;
        text.Node.LocalPosition = new(room, text.Node.LocalPosition.Y);
    }
}
