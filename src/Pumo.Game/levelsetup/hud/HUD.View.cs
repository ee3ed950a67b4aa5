namespace Pumo.Game;

// Paths keep clear of a strip along the top of the field and of one down its right side; the HUD stays within them.
public partial class HUD
{
    const int Layer = 100;
    const float BoardMiddle = 8, OrderLeft = 272, OrderRoom = 404, OrderMargin = 24, RailPitch = 86, RailInset = 45;

    /// <summary>The places in a narrow window's row, from the right, that the counters at its left end leave free.</summary>
    const int RowSlots = 12, MarkSlots = 3;

    /// <summary>World units from the middle of a button within which it would hide a rolling ball.</summary>
    const float PathClearance = 0.66f;

    Node orderBoard = null!;
    Vector2 fittedScreen;

    public static HUD Build()
    {
        var hud = new HUD();
        hud.Node.Sorted(Layer).Having(new Canvas()).With(
            Kit.Round(Glyph.Pause, hud.BtnPausePopup, 72).Named("Pause").Anchored(Anchors.TopLeft, 46, -42),
            Kit.Round(Glyph.Exit, hud.BtnLevelQuitPopup, 54).Named("Quit").Anchored(Anchors.TopLeft, 116, -36),
            hud.LevelBoard().At(-388, 0),
            hud.ScoreBoard(),
            hud.OrderBoard());
        hud.Node.With(hud.EventMarks());
        for (var booster = 0; booster < Boosters; booster++)
        {
            var number = booster;
            hud.boostersButtons[booster] = HudBoosterButton.Build(booster, () => hud.TriggerBooster(number));
            hud.Node.Add(hud.boostersButtons[booster].Node);
            hud.ShowBoosterStock(booster);
        }
        return hud;
    }

    /// <summary>A collectible has landed in its counter.</summary>
    public void CountCollectibles(int collected)
    {
        pumpkinCount.Text = candyText.Text = $"{collected}";
        (themedEventRoot.Active ? themedEventRoot : pumpkinRoot).Bump();
    }

    Node LevelBoard() => HudArt.Board(236).With(
        Kit.Text("", 17, 160).At(0, 30).Bind(out levelText),
        new Node("Clock").At(0, 3).Bind(out timeRoot).With(
            Kit.Icon("Icons/clock", 36).At(-58, 0),
            Kit.Text("", 30, 120).At(18, 0).Bind(out timeText)),
        new Node("Moves").At(0, 3).Bind(out movesRoot).With(
            Kit.Caption("hud_moves", 20, 90).At(-42, 0),
            Kit.Text("", 32, 76).At(48, 0).Bind(out movesText)),
        Gauge("thin_track", "fed", out fillBarCreatedBalls).At(0, -19).Scaled(0.9f));

    Node ScoreBoard()
    {
        avatarRoot = new Node("Friends").Sized(296, 0).At(0, -28);
        var marks = new Node("Stars").Sized(296, 0);
        for (var star = 0; star < Stars; star++)
            marks.Add((stars[star] = HudStar.Build("star", "socket")).Node);
        var board = HudArt.Board(532).With(
            Kit.Text("0", 34, 150).At(-168, BoardMiddle).Bind(out scoreText),
            Gauge("track", "score", out scoreSlide).At(72, BoardMiddle).With(avatarRoot, marks));
        scoreText.MakeRoom(ScoreFigures);
        return board;
    }

    Node OrderBoard() => HudArt.Board(OrderRoom).Pivoted(Anchors.TopLeft).At(OrderLeft, 0).Hidden().Bind(out orderBoard).With(
        new Node("Order").Bind(out pumoOrderRoot),
        (starPurple = HudStar.Build("star_purple", "socket_purple")).Node.Hidden(),
        Kit.Round(Glyph.Help, BtnChallengeHelpPopup, 46).Named("ChallengeHelp").Hidden().Bind(out pumoOrderHelpRoot));

    /// <summary>The board is as wide as what it holds, and shrinks when that is too much for its place.</summary>
    void LayOutOrder()
    {
        pumoOrderHelpRoot.Interactable = false;
        pumoOrderRoot.Size = new(orderItems.Count * OrderItem.Width, OrderItem.Width);
        for (var i = 0; i < orderItems.Count; i++)
            orderItems[i].Node.Anchored(Anchors.Left, (i + 0.5f) * OrderItem.Width);

        var width = OrderMargin;
        foreach (var part in orderBoard.Children.Where(part => part.Active))
        {
            part.Anchored(Anchors.Left, width + part.Size.X / 2, BoardMiddle);
            width += part.Size.X;
        }
        width += OrderMargin;
        orderBoard.Sized(width, orderBoard.Size.Y).Scaled(Math.Min(1, OrderRoom / width)).Active = orderItems.Count > 0;
    }

    Node[] EventMarks() =>
    [
        Counter(out pumpkinCount).Bind(out pumpkinRoot).With(
            Kit.Round(Glyph.Info, ShowRankingEventHowTo, 32).At(-28, 28).Hidden().Bind(out infoPumpkinButton)),
        Counter(out candyText).Bind(out themedEventRoot),
        Kit.Picture(HudArt.Compass(0), 72, 72).Named("HuntCompass").Hidden().Bind(out Compass)
            .Having(new CompassInGameHUD()).Having(new Button(CompassInGameHUD.ShowCompassExplanationButtonAction)),
    ];

    static Node Counter(out Label count) => Kit.Enamel(76, 76, Tone.Blue).Hidden().With(
        TextureResources.instance.Icon("pumpkin", 52).At(0, 4),
        Kit.Text("0", 24, 76).At(0, -28).Bind(out count));

    /// <summary>A narrow window has no room beside the field but some below it, so there the buttons stand in a row.</summary>
    void FitToScreen()
    {
        if (fittedScreen == Screen.Size)
            return;
        fittedScreen = Screen.Size;
        PlaceButtons();
    }

    // Apart from the check of every frame, as the queries capture what they use in an object made on entering the method.
    void PlaceButtons()
    {
        var towardsFirst = MetaData.IsNarrowScreen ? -Vector2.UnitX : Vector2.UnitY;
        var clear = Enumerable.Range(0, RowSlots).OrderBy(HidesPath).ToArray();
        var slots = clear.Take(Boosters).OrderDescending().ToArray();
        for (var booster = 0; booster < Boosters; booster++)
        {
            var place = new Vector2(-RailInset, RailInset) + towardsFirst * slots[booster] * RailPitch;
            boostersButtons[booster].Node.Anchored(Anchors.BottomRight, place.X, place.Y);
        }
        // A place beside no booster, whose glow would reach under what stands there.
        var spare = clear.Skip(Boosters).Where(slot => slot < RowSlots - MarkSlots && !HidesPath(slot))
            .Where(slot => !slots.Contains(slot - 1) && !slots.Contains(slot + 1)).DefaultIfEmpty(-1).First();
        SpareSlot = MetaData.IsNarrowScreen && spare >= 0 ? new Vector2(-RailInset - spare * RailPitch, RailInset) : null;
        PlaceMarks();
    }

    /// <summary>
    /// On a narrow window, the centre of a place in the buttons' row, from the window's bottom right corner, that neither the
    /// boosters nor the counters take and that hides no path; none on a wide window or where the row has no such place.
    /// </summary>
    public Vector2? SpareSlot { get; private set; }

    /// <summary>A path that enters from below crosses the row, which leaves a gap for it.</summary>
    static bool HidesPath(int slot)
    {
        if (!MetaData.IsNarrowScreen)
            return false;
        var corner = new Vector2(Screen.Aspect, -1) * MetaData.NarrowHalfHeight;
        var middle = corner + new Vector2(-RailInset - slot * RailPitch, RailInset) * (2 * corner.X / Screen.FieldWidth);
        return Main.instance.pathsInLevel.Any(path =>
            path.pathCordinatesArray.Any(step => Vector2.Distance(step.Position, middle) < PathClearance));
    }

    /// <summary>The counters fill the rest of the buttons' strip, from its other end.</summary>
    void PlaceMarks()
    {
        (Node? Mark, int Slot)[] marks = [(pumpkinRoot, 0), (themedEventRoot, 0), (Compass, 1), (freezeSilverEffTemp?.Medal, 2)];
        foreach (var (mark, slot) in marks)
        {
            if (MetaData.IsNarrowScreen)
                mark?.Anchored(Anchors.BottomLeft, RailInset + slot * RailPitch, RailInset);
            else
                mark?.Anchored(Anchors.TopRight, -RailInset, -HudArt.BoardHeight - RailInset - slot * RailPitch);
        }
    }

    static Node Gauge(string track, string filling, out Image fill) =>
        new Image(HudArt.Folder + track).Node.With(fill = new Image(HudArt.Folder + filling) { FillAmount = 0 });

    static Node FriendMarker(FBUser friend) => Kit.Portrait(friend.ProfilePictureSprite, 36);

    Node ToolTip(Node button, int level)
    {
        var text = Language.Get("hud_booster_locked").Replace("[n]", $"{level}");
        var tip = Node.Add(Kit.Card(270, 54).With(Kit.Writing(text, 21, 236, 40)));
        tip.Position = button.ToWorld(MetaData.IsNarrowScreen ? new(-92, 74) : new(-184, 0));
        return tip.PopIn();
    }
}
