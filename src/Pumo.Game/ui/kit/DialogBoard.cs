namespace Pumo.Game;

/// <summary>The board of a dialog, with the parts that a popup may change once it is open.</summary>
public sealed class DialogBoard : Component
{
    internal Image field = null!;
    internal Image ribbon = null!;
    internal Label title = null!;

    public Label Title => title;

    /// <summary>Dresses the board for an occasion, such as a boss level or an event.</summary>
    public void Paint(Tone fieldTone, Tone ribbonTone)
    {
        field.Art = KitArt.Board(field.Node.Parent!.Size, fieldTone);
        ribbon.Art = KitArt.Ribbon(ribbon.Node.Parent!.Size, ribbonTone);
    }
}
