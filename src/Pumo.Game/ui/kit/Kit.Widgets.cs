namespace Pumo.Game;

public static partial class Kit
{
    public const float CounterIcon = 70;
    public const float CounterButton = 46;

    /// <summary>
    /// A stock as the map shows it: an icon over the left end of a slot, a number, perhaps a button on the right.
    /// </summary>
    public static Node Counter(Node icon, out Label amount, Node? button = null, float width = 200) =>
        new Node("Counter").Sized(width, CounterIcon).With(
            Slot(width - 36, 48).At(10, 0),
            Text("", 26, width - (button is null ? 90 : 118)).Bind(out amount).At(button is null ? 26 : 11, 0),
            icon.Docked(Anchors.Left).Pivoted(Anchors.Centre).At(CounterIcon / 2, 0),
            button?.Anchored(Anchors.Right, -CounterButton / 2, 0));

    /// <summary>
    /// Hangs from its parent's top right corner, and is hidden until <see cref="Badge.Show"/> gives it a count.
    /// </summary>
    public static Node Badge(int count = 0, float size = 36)
    {
        var badge = new Badge();
        var node = Bead(size, size, Tone.Red).With(Text("", size * 0.52f, size - 8).Bind(out badge.number)).Having(badge);
        badge.Show(count);
        return node.Named("Badge").Anchored(Anchors.TopRight, -size / 4, -size / 4);
    }

    /// <summary>Bind its <see cref="ProgressBar"/>.</summary>
    public static Node Bar(float width, float height = 36, float value = 0, Tone? tone = null)
    {
        var bar = new ProgressBar();
        var inside = new Vector2(width - 12, height - 12);
        var node = Slot(width, height).Named("Bar").Having(bar)
            .With(Picture(KitArt.Liquid(inside, tone ?? Tone.Green), inside.X, inside.Y).Bind(out bar.liquid));
        bar.Value = value;
        return node;
    }

    /// <summary>Bind its <see cref="RollingNumber"/>.</summary>
    public static Node Number(float size, float width) => Text("0", size, width).Having(new RollingNumber());

    /// <summary>
    /// An icon just before a line of text, and <paramref name="after"/> just after it, however long the text is:
    /// <paramref name="width"/> is the room of them all together.
    /// </summary>
    public static Node IconText(Node icon, Node text, float width, Node? after = null)
    {
        var pair = new IconBeforeText { icon = icon, text = text.Get<Label>()!, after = after };
        text.Size = text.Size with { X = width - icon.Size.X - Gap - (after is null ? 0 : after.Size.X + Gap) };
        float height = Math.Max(Math.Max(icon.Size.Y, text.Size.Y), after?.Size.Y ?? 0);
        return new Node("IconText").Sized(width, height).With(icon, text, after).Having(pair);
    }

    /// <summary>Bind its <see cref="PopupTimer"/> and call <c>SetCountdown</c>.</summary>
    public static Node Countdown(float width = 300)
    {
        var timer = new PopupTimer();
        return Counter(Icon("Icons/clock", CounterIcon), out timer.TextTimer, null, width).Named("Countdown").Having(timer);
    }

    /// <summary>Bind its <see cref="StarRow"/>. The middle star is <paramref name="size"/> wide.</summary>
    public static Node Stars(float size, int won = 0)
    {
        var row = new StarRow();
        row.Node.Named("Stars").Sized(size * 2.7f, size);
        foreach (int side in (int[])[-1, 1, 0])
        {
            float width = side == 0 ? size : size * 0.8f;
            row.Node.Add(Icon("Icons/star_empty", width).At(side * size * 0.9f, (width - size) * 0.6f).Rotated(side * -12)
                .With(Icon("Icons/star", width).Bind(out row.lit[side + 1])));
        }

        row.Show(won);
        return row.Node;
    }

    /// <summary>A prize in a halo, over its amount.</summary>
    public static Node Reward(string icon, string amount, float size = 110) =>
        new Node("Reward").Sized(size + 10, size + 22).With(
            Halo(size * 1.35f, Gold.WithAlpha(0.4f)).At(0, 10),
            Icon(icon, size).At(0, 10),
            Text(amount, size * 0.27f, size + 16).Anchored(Anchors.Bottom, 0, size * 0.15f));

    public static Node Reward(RewardType type, int count, float size = 110) =>
        Reward(RewardLook.IconOf(type), RewardLook.AmountOf(type, count), size);

    /// <summary>The prizes of a bundle side by side, as large as the width allows.</summary>
    public static Node Rewards(DailyReward bundle, float width = 520)
    {
        float size = Math.Min(120, width / Math.Max(1, bundle.Rewards.Length) - Gap - 10);
        return Row(bundle.Rewards.Select((type, i) => Reward(type, bundle.Counts[i], size)));
    }

    /// <summary>
    /// The prizes of a bundle as the heart of a prize popup: a lone prize as large as <paramref name="largest"/>, many in two
    /// rows, each popping in after the one before.
    /// </summary>
    public static Node Prizes(DailyReward bundle, float width, float largest = 170)
    {
        const int MostInOneRow = 3;
        const float LargestInTwoRows = 124;
        int count = Math.Max(1, bundle.Rewards.Length);
        int perRow = count > MostInOneRow ? (count + 1) / 2 : count;
        float size = Math.Min(count > MostInOneRow ? LargestInTwoRows : largest, width / perRow - Gap - 10);
        return Column(bundle.Rewards.Select((type, i) => Reward(type, bundle.Counts[i], size).PopIn(0.1f * i)).Chunk(perRow).Select(Row));
    }

    /// <summary>A square picture, such as an avatar, in a brass frame.</summary>
    public static Node Portrait(Art? picture, float size) =>
        new Node("Portrait").Sized(size, size).With(
            Picture(picture, size - 8, size - 8), Surface(KitArt.PictureFrame(new(size, size)), size, size));

    /// <summary>A box to type in, named after its hint. Bind its <see cref="TextInput"/>.</summary>
    public static Node Field(string hintKey, float width, int lines = 1, int maxLength = 1000)
    {
        const float Size = 24;
        var room = new Vector2(width - 40, MathF.Round(lines * Size * LineHeight));
        var hint = Page(Language.Get(hintKey)).Faded(0.45f);
        var typed = Page("");

        // The caret blinks by markup; the input escapes what is typed.
        typed.Get<Label>()!.IsRich = true;
        return Surface(KitArt.Page(new(width, room.Y + 30)), width, room.Y + 30).Named(hintKey).With(hint, typed)
            .Having(new TextInput(typed.Get<Label>()!) { Placeholder = hint, IsMultiline = lines > 1, MaxLength = maxLength });

        Node Page(string text)
        {
            var node = Writing(text, Size, room.X, room.Y).Bind(out Label label);
            (label.Align, label.Wraps) = lines > 1 ? (Anchors.TopLeft, true) : (Anchors.Left, false);
            return node;
        }
    }
}
