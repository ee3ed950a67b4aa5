namespace Pumo.Game;

/// <summary>
/// Outside the levels: dims the window but for one control, and takes a click there and nowhere else. With a hint, Pumo says
/// beside it what the control is for, and a hand taps it.
/// </summary>
public sealed class SpotlightUI : Component
{
    const float Darkness = 0.8f, FadeSeconds = 0.6f, SpotSize = 120, SpotMargin = 24;
    const float HandReach = 170, TapPeriod = 0.9f, HintWidth = 540, HintHeight = 190, TextWidth = 370, TextMiddle = 66;
    const float MascotOverhang = 56;

    readonly Spotlight spotlight = new() { Tint = Color.Black };
    readonly Button actionButton = new() { IsRound = true };
    Node? spotPoint;
    Node hand = null!, hint = null!;
    Label hintTitle = null!, hintText = null!;
    Rect placedFor;
    float shownFor;

    public void SetSpotlight(Node targetPoint, Action buttonAction, Node parent, string? hintKey = null, string? titleKey = null)
    {
        parent.Add(Node);
        parent.BringToFront();
        ResetPosition();
        spotPoint = targetPoint;
        SetSpotlightToPoint();
        actionButton.Clicked += buttonAction;
        actionButton.Clicked += CloseSpotlight;
        spotlight.Node.Active = true;
        if (hintKey is not null)
            ShowHint(hintKey, titleKey);
        Run(FadeIn());
    }

    public void CloseSpotlight() => Node.Destroy();

    public void ResetPosition() => Node.Filling().Scaled(1);

    protected override void OnFrame()
    {
        SetSpotlightToPoint();
        if (hand.Active)
            PointAtSpot();
    }

    [Template("Popup/SpotlightUI")]
    static Node Build(SpotlightUI hint)
    {
        hint.spotlight.Holes.Add(default);
        return new Node().Having(new PointerTarget()).With(
            hint.spotlight.Node.Hidden(),
            hint.actionButton.Node.Named("Spot").Sized(SpotSize, SpotSize),
            new Node("SpotlightHand").Hidden().Bind(out hint.hand).With(Kit.Icon(HudArt.Folder + "hand", 150).At(13, -104)),
            Kit.Card(HintWidth, HintHeight).Named("SpotlightHint").Hidden().Bind(out hint.hint).With(
                Kit.Mascot(Mood.Wink, 200).At(-232, 12),
                Kit.Text("", 30, TextWidth, colour: Kit.Gold).At(TextMiddle, 58).Bind(out hint.hintTitle),
                Kit.Writing("", 22, TextWidth, 0).Bind(out hint.hintText)));
    }

    void ShowHint(string hintKey, string? titleKey)
    {
        hintTitle.Text = titleKey is null ? "" : Language.Get(titleKey);
        hintText.Text = Language.Get(hintKey);
        hintText.Node.Sized(TextWidth, titleKey is null ? 124 : 90).At(TextMiddle, titleKey is null ? 10 : -10);
        hint.Active = hand.Active = true;
        PointAtSpot();
    }

    /// <summary>
    /// The control moves when the window is resized, and the only click that is taken must move with it. A control larger
    /// than the spot, such as a wide button, is lit and taken whole.
    /// </summary>
    void SetSpotlightToPoint()
    {
        if (spotPoint.IsAlive())
        {
            var (target, scale) = (spotPoint.WorldBox, actionButton.Node.WorldScale);
            actionButton.Node.Size = new(
                MathF.Max(SpotSize, target.Size.X / scale.X + SpotMargin), MathF.Max(SpotSize, target.Size.Y / scale.Y + SpotMargin));
            actionButton.IsRound = actionButton.Node.Size.X <= SpotSize;
            actionButton.Node.Position = target.Centre;
        }
        spotlight.Holes[0] = actionButton.Node.WorldBox;
    }

    /// <summary>The hand comes from the middle of the window, and the hint stands beside the spot on that side, clear of both.</summary>
    void PointAtSpot()
    {
        shownFor += Time.RealDelta;
        var spot = Rect.Around(Node.ToLocal(actionButton.Node.Position), actionButton.Node.Size);
        var towards = Node.Box.Centre - spot.Centre;
        var arm = Vector2.Normalize(new(towards.X < 0 ? -1 : 1, towards.Y < 0 ? -1 : 1));
        var fingertip = spot.Centre + arm * (MathF.Min(spot.Size.X, spot.Size.Y) * 0.3f + 9 * (1 + Ease.Wave(shownFor / TapPeriod)));
        hand.Rotation = arm.Angle() + 90;
        hand.At(fingertip).Faded(Calc.Clamp01(shownFor / Motion.Fade));
        hint.Scaled(Ease.OutBack(Calc.Clamp01(shownFor / Motion.PopupIn)));
        if (spot != placedFor)
        {
            placedFor = spot;
            PlaceHint(spot, arm);
        }
    }

    void PlaceHint(Rect spot, Vector2 arm)
    {
        const int Steps = 20;
        var room = new Vector2(HintWidth + 2 * MascotOverhang, HintHeight + MascotOverhang);
        Rect[] keptFree = [spot, Rect.Around(spot.Centre + arm * HandReach * 0.75f, new(110))];
        var wanted = spot.Centre + new Vector2(MathF.Sign(arm.X), 0) * (room + spot.Size) / 2;
        var reach = Node.Size - room;
        var places =
            from x in Enumerable.Range(0, Steps + 1)
            from y in Enumerable.Range(0, Steps + 1)
            let place = Node.Box.Centre + (new Vector2(x, y) / Steps - Anchors.Centre) * reach
            orderby keptFree.Count(Rect.Around(place, room).Overlaps), Vector2.Distance(place, wanted)
            select place;
        hint.At(places.First());
    }

    Routine FadeIn() => Tween.Over(FadeSeconds, t => spotlight.Node.Opacity = Darkness * t, unscaled: true);
}
