namespace Pumo.Game;

/// <summary>What the special and the initial offer share: "need help?", a row of products joined by plus signs, and the price.</summary>
static class SpecialOfferLook
{
    public const float RowWidth = 620, ProductSize = 120;

    public static Node Body(out Node products, out Label description, out Label offerText) => Kit.Column(
        Kit.Row(
            Kit.Mascot(Mood.Thinking, 150),
            Kit.Column(
                Kit.Text("", 30, 380, colour: Kit.Gold).Bind(out description),
                Kit.Text("", 24, 380, 64).Bind(out offerText))),
        OfferLook.Panel(RowWidth, ProductSize + 60, Tone.Amber, out products));

    /// <summary>The products in a row, joined by plus signs.</summary>
    public static void Show(Node root, IReadOnlyList<(string Icon, string Amount)> products, float scale = 1)
    {
        root.DestroyChildren();
        var row = new List<Node>();
        float size = Math.Min(ProductSize * scale, (RowWidth - 40) / Math.Max(1, products.Count) - 50);
        for (int i = 0; i < products.Count; i++)
        {
            if (i > 0)
                row.Add(Kit.Icon(Glyph.Plus, 40).Named("Plus"));
            row.Add(Kit.Reward(products[i].Icon, products[i].Amount, size));
        }
        root.Add(Kit.Row(row));
    }
}
