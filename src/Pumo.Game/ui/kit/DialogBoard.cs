namespace Pumo.Game;

/// <summary>The board of a dialog, with the parts that a popup may change once it is open.</summary>
public sealed class DialogBoard : Component
{
    internal Image field = null!;
    internal Image ribbon = null!;
    internal Label title = null!;
    internal Node body = null!;

    public Label Title => title;

    /// <summary>The contents between the ribbon and the buttons, which stand inside the frame.</summary>
    public Node Body => body;

    /// <summary>The field inside the board's frame, in world units.</summary>
    public Rect Inside
    {
        get
        {
            var surface = this.field.Node.Parent!;
            var box = surface.Box;
            var inner = new Rect(box.Min + new Vector2(KitArt.Frame), box.Size - new Vector2(2 * KitArt.Frame));
            return inner.Transformed(surface.WorldMatrix);
        }
    }

    /// <summary>Dresses the board for an occasion, such as a boss level or an event.</summary>
    public void Paint(Tone fieldTone, Tone ribbonTone)
    {
        field.Art = KitArt.Board(field.Node.Parent!.Size, fieldTone);
        ribbon.Art = KitArt.Ribbon(ribbon.Node.Parent!.Size, ribbonTone);
    }
}
