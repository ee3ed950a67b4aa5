/*
 * Shows one ball kind and its missing count, all hidden from Build until Reveal or the first
 * change in ShowDone.
 */
namespace Pumo.Game;

/// <summary>One kind of ball that the level asks for, with how many are still missing.</summary>
public sealed class OrderItem : Component
{
    public const float Width = 72;

    Node picture = null!, doneMark = null!;
    Label count = null!;
    int required, missing;

    /// <summary>
    /// The node's name is the only place that keeps the kind, so the node must not be renamed.
    /// </summary>
    public string BallType => Node.Name;

    public static OrderItem Build(string ballType, int required)
    {
        var item = new OrderItem { required = required, missing = required };
        item.Node.Named(ballType).Sized(Width, Width).With(
            TextureResources.instance.Icon(ballType, 46).At(-4, 5).Hidden().Bind(out item.picture),
            Kit.Text($"x{required}", 22, Width - 8).At(6, -17).Hidden().Bind(out item.count),
            Kit.Icon(HudArt.Folder + "done", 32).At(14, -13).Hidden().Bind(out item.doneMark));
        return item;
    }

    public void Reveal()
    {
        picture.Active = true;
        count.Node.Active = missing > 0;
        picture.Bump();
    }

    /// <summary>
    /// Takes the total gathered so far, not the increase: with 10 required, 4 gives "x6" and 12
    /// gives 0. An unchanged count returns early, without a bump. The new count must be stored
    /// before Reveal, which reads it.
    /// </summary>
    public void ShowDone(int done)
    {
        if (missing == Math.Max(0, required - done))
            return;
        missing = Math.Max(0, required - done);
        count.Text = $"x{missing}";
        doneMark.Active = missing == 0;
        Reveal();
    }
}
