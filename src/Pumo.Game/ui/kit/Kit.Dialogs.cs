namespace Pumo.Game;

public static partial class Kit
{
    const string FooterTag = "Footer";
    const float RibbonHeight = 92;

    /// <summary>From the top of a board to its contents, clear of the ribbon.</summary>
    const float HeadRoom = 66;

    /// <summary>From the contents to the bottom of a board, clear of the buttons that straddle its edge.</summary>
    const float FootRoom = 70;

    /// <summary>More of it where a price button may show its usual price, struck out, on its upper edge.</summary>
    const float OldPriceRoom = 28;

    extension(Node popup)
    {
        /// <summary>Adds nodes that come in and go out with a popup, placed from the middle of the window.</summary>
        public Node Beside(params IEnumerable<Node?> extras)
        {
            popup.Get<PopupStage>()!.Content.With(extras);
            return popup;
        }

        /// <summary>Puts a help button on the corner of a dialog that is opposite its close button.</summary>
        public Node WithHelp(Action explain, out Node button)
        {
            button = Round(Glyph.Help, explain, 62).Anchored(Anchors.TopLeft, 14, -14);
            popup.GetInChildren<DialogBoard>()!.Node.Add(button);
            return popup;
        }
    }

    /// <summary>From either side of a board to its contents, clear of the frame.</summary>
    const float SideRoom = 45;

    /// <summary>
    /// A whole popup: a board under a title ribbon, with its contents from top to bottom. <see cref="Buttons"/> go on its lower
    /// edge. The contents may be up to about 520 high; a board grows wider than its look asks where they need it.
    /// </summary>
    public static Node Dialog(Popup popup, string title, params Node?[] contents) =>
        Dialog(popup, title, new DialogLook(), contents);

    public static Node Dialog(Popup popup, string title, DialogLook look, params Node?[] contents)
    {
        var footer = contents.FirstOrDefault(node => node?.Tag == FooterTag);
        var body = Column(contents.Where(node => node != footer)).Named("Body");
        float footRoom = footer is null ? KitArt.Frame + 22
            : footer.GetInChildren<PriceButton>() is null ? FootRoom : FootRoom + OldPriceRoom;
        float height = HeadRoom + body.Size.Y + footRoom;
        float width = Math.Max(look.Width, MathF.Ceiling(body.Size.X) + 2 * SideRoom);
        var board = new DialogBoard { body = body };
        var close = look.Closable ? Round(Glyph.Close, look.OnClose ?? popup.ClosePopup, 68, Tone.Red) : null;
        float ribbonWidth = Math.Clamp(width - 110, 400, 640);
        board.Node.Named("Board").Sized(width, height).With(
            Foliage(0).Rotated(28).Anchored(Anchors.TopLeft, 22, -128),
            Foliage(0.4f).Scaled(-0.72f, 0.72f).Rotated(-80).Anchored(Anchors.BottomRight, -34, 50),
            Board(width, height, look.Field).Bind(out board.field),
            body.Docked(Anchors.Top, 0, -HeadRoom),
            Picture(KitArt.Blossom, 50, 50).Anchored(Anchors.TopLeft, -4, -150),
            Ribbon(title, ribbonWidth, look.Ribbon).Bind(out board.ribbon).Bind(out board.title).Anchored(Anchors.Top, 0, -4),
            footer?.Anchored(Anchors.Bottom, 0, 12),
            close?.Anchored(Anchors.TopRight, -14, -14));
        return Stage(board.Node.At(0, footer is null ? -12 : 0));
    }

    /// <summary>
    /// A popup of any shape: it dims and blocks what lies behind it, and comes in and goes out like all the others.
    /// </summary>
    public static Node Stage(params Node?[] contents)
    {
        var veil = Veil();
        var content = new Node("Content").Filling().With(contents);
        return new Node().With(veil, content).Having(new PopupStage(veil, content));
    }

    /// <summary>
    /// A panel that comes up inside a popup, such as a reward to collect: a veil of its own dims the popup and blocks it
    /// while the panel shows.
    /// </summary>
    public static Node Veiled(Node panel) => new Node("Veiled").Filling().With(
        Veil(), panel);

    /// <summary>Dims the window beyond its edges; drawn stretched from a small raster, as the gradient has no edge to blur.</summary>
    static Node Veil() =>
        new Image(KitArt.Veil) { Fit = Fit.Stretch, IsSoft = true }.Node.Filling(-20).Named("Veil").Having(new PointerTarget());

    /// <summary>The buttons of a dialog, side by side; the main one comes last. A hidden button leaves no gap.</summary>
    public static Node Buttons(params Node?[] buttons)
    {
        var row = Row(buttons);
        row.Tag = FooterTag;
        return row;
    }

    /// <summary>A lesser board under a wooden sign, to stand beside a dialog.</summary>
    public static Node SideBoard(string title, float width, float height, params Node?[] contents) =>
        Board(width, height).With(contents).With(
            Plank(width - 70, 58).Anchored(Anchors.Top, 0, -8).With(Caption(title, 24, width - 104)));

    public static Node Ribbon(string title, float width = 510, Tone? tone = null) =>
        Surface(KitArt.Ribbon(new(width, RibbonHeight), tone ?? Tone.Red), width, RibbonHeight)
            .With(Caption(title, TitleSize, width - 140).Named("Title").At(0, 9));

    /// <summary>A speech bubble over a node, which goes away by itself.</summary>
    /// <param name="seconds">How long it shows; by default, as long as its text takes to read.</param>
    public static void Tooltip(Node over, string text, float? seconds = null)
    {
        var host = over.GetInParents<Popup>()?.Node ?? over;
        host.Find("Tooltip")?.Destroy();
        var bubble = host.Add(Bubble(340, 92, Tone.Blue).Named("Tooltip").With(Text(text, 20, 310, 76)).Pivoted(Anchors.Bottom));
        bubble.Position = over.ToWorld(new(over.Box.Centre.X, over.Box.Max.Y + 20));
        bubble.PopIn().Vanish(after: seconds ?? Motion.ReadingTime(text));
    }

    /// <summary>A short notice at the top of the window, over all popups. It asks for nothing and changes nothing.</summary>
    public static void Toast(string text)
    {
        var layer = SingletonePopupMain.Instance.rootEl;
        layer.Find("Toast")?.Destroy();
        layer.Add(Plank(620, 76).Named("Toast").Anchored(Anchors.Top, 0, -58).With(Text(text, 26, 560)))
            .PopIn().Vanish(after: Motion.ReadingTime(text));
    }

    static Node Foliage(float phase) =>
        new Node("Foliage").With(Picture(KitArt.Leaves, 240, 240).Pivoted(new(2 / 3f, 1 / 3f)).Swaying(phase));
}
