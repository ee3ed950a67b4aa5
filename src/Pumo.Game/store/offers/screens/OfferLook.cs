namespace Pumo.Game;

/// <summary>What the offer popups share: warm panels of prizes, a tag for the mark-down, a struck former price and the buy button.</summary>
static class OfferLook
{
    public const float PanelWidth = 560;

    /// <summary>A panel that shines behind its prizes.</summary>
    public static Node Panel(float width, float height, Tone tone, out Node prizes) => Kit.Bubble(width, height, tone).With(
        Kit.SunRays(Math.Min(width, height) * 1.6f).Faded(0.3f),
        new Node("Prizes").Sized(width, height).Bind(out prizes));

    /// <summary>A red tag, slightly turned, such as "-50%".</summary>
    public static Node Tag(out Label text, float width = 120) =>
        Kit.Bead(width, 56, Tone.Red).Rotated(-10).With(Kit.Text("", 26, width - 20).Bind(out text));

    /// <summary>A price with a line through it.</summary>
    public static Node Struck(out Label text, float width = 170) => new Node("Former").Sized(width, 40).With(
        Kit.Text("", 26, width, colour: Kit.Muted).Bind(out text),
        new Image(Color.Hex("#e8452f")).Node.Sized(width * 0.7f, 4).Rotated(-8));

    /// <summary>The green button that buys, with the price on it.</summary>
    public static Node BuyButton(Action buy, out Label price, float width = 300)
    {
        var button = Kit.Primary("buy", buy, width);
        price = button.GetInChildren<Label>()!;
        return button;
    }

    /// <summary>Lays the prizes in a row, as large as the root allows.</summary>
    public static void ShowPrizes(Node root, IEnumerable<(RewardType Kind, int Count)> prizes, float largest = 130)
    {
        root.DestroyChildren();
        var entries = prizes.ToList();
        float size = Math.Min(largest, (root.Size.X - 30) / Math.Max(1, entries.Count) - Kit.Gap - 10);
        root.Add(Kit.Row(entries.Select(entry => Kit.Reward(entry.Kind, entry.Count, size))));
    }

    /// <summary>The line that replaces the buy button once an offer is over.</summary>
    public static Node Ended(out Node note) => Kit.Well(300, 70).Named("Ended").Bind(out note).Hidden().With(
        Kit.Caption("offer_ended", 26, 270));

    /// <summary>Festive signs strewn around a dialog's edge, each gently swaying.</summary>
    public static Node Strewn(float width, float height, params string[] icons)
    {
        (float X, float Y, float Size, float Turn)[] spots =
        [
            (-0.52f, 0.26f, 78, -20), (0.53f, 0.18f, 64, 25), (-0.53f, -0.12f, 54, 35), (0.52f, -0.22f, 70, -30),
            (-0.36f, -0.5f, 66, 15), (0.36f, -0.5f, 58, -12),
        ];
        return new Node("Strewn").Sized(width, height).With(spots.Select((spot, i) =>
            Kit.Icon(icons[i % icons.Length], spot.Size).At(spot.X * width, spot.Y * height).Rotated(spot.Turn).Swaying(i * 0.7f)));
    }
}
