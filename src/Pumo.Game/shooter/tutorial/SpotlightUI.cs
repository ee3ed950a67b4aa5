namespace Pumo.Game;

/// <summary>
/// Outside the levels: dims the window but for one control, and takes a click there and nowhere else. With a hint, Pumo says
/// beside it what the control is for, and a hand taps it.
/// </summary>
public sealed class SpotlightUI : Component
{
    const float Darkness = 0.8f, FadeSeconds = 0.6f, SpotSize = 120, SpotMargin = 24;
    const float TapPeriod = 0.9f, TapReach = 18;
    const float HintWidth = 540, HintHeight = 190, TextWidth = 370, TextMiddle = 66, MascotOverhang = 56;
    const float TallWidth = 320, TallHeight = 250, TallTextWidth = 280, TallMascot = 160, EdgeMargin = 16;

    /// <summary>The sixteen ways that the hand may come from.</summary>
    static readonly Vector2[] Arms =
        [.. Enumerable.Range(0, 16).Select(step => new Vector2(MathF.Cos(step * MathF.PI / 8), MathF.Sin(step * MathF.PI / 8)))];

    /// <summary>
    /// The hand's picture as squares along its arm, from the fingertip out: how far each lies at full size, and how wide it
    /// is (the finger, the palm, the cuff).
    /// </summary>
    static readonly (float Along, float Width)[] HandShape = [(35, 36), (60, 60), (90, 80), (120, 80), (150, 70), (175, 70)];

    /// <summary>Sizes of the hand, largest first: where a full-sized one would cover another control, a smaller one points.</summary>
    static readonly float[] HandSizes = [1, 0.85f, 0.7f, 0.55f, 0.4f];

    readonly Spotlight spotlight = new() { Tint = Color.Black };
    readonly Button actionButton = new() { IsRound = true };
    Node? spotPoint;
    Node hand = null!, hint = null!, tallHint = null!;
    Label hintTitle = null!, hintText = null!, tallTitle = null!, tallText = null!;
    Rect placedFor;
    Vector2 arm;
    float handSize = 1;

    /// <summary>
    /// The hand has a place where it covers no other control. A control in a corner among others, as the map's gear, has
    /// none: there the spot and the hint lead alone.
    /// </summary>
    bool handFits = true;
    float shownFor;

    /// <summary>The spotlight that stands now, if any: they come one at a time.</summary>
    static SpotlightUI? standing;

    /// <summary>A spotlight waits for the player's tap.</summary>
    public static bool IsStanding => standing.IsAlive() && standing.Node.IsActiveInTree;

    public void SetSpotlight(Node targetPoint, Action buttonAction, Node parent, string? hintKey = null, string? titleKey = null)
    {
        standing = this;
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

    /// <summary>The standing spotlight's spot, and the hand that taps it, bump: the back key waits for the tap.</summary>
    public static void NudgeStanding()
    {
        if (!IsStanding)
            return;
        standing!.actionButton.Node.Bump();
        if (standing.hand.Active)
            standing.hand.Bump();
    }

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
                Kit.Writing("", 22, TextWidth, 0).Bind(out hint.hintText)),
            // Where the wide card would cover another control, as in a popup full of buttons, Pumo looks over a narrow one.
            Kit.Card(TallWidth, TallHeight).Named("SpotlightTallHint").Hidden().Bind(out hint.tallHint).With(
                Kit.Mascot(Mood.Wink, TallMascot).At(0, TallHeight / 2),
                Kit.Text("", 28, TallTextWidth, colour: Kit.Gold).At(0, 20).Bind(out hint.tallTitle),
                Kit.Writing("", 22, TallTextWidth, 0).Bind(out hint.tallText)));
    }

    void ShowHint(string hintKey, string? titleKey)
    {
        hintTitle.Text = tallTitle.Text = titleKey is null ? "" : Language.Get(titleKey);
        hintText.Text = tallText.Text = Language.Get(hintKey);
        hintText.Node.Sized(TextWidth, titleKey is null ? 124 : 90).At(TextMiddle, titleKey is null ? 10 : -10);
        tallText.Node.Sized(TallTextWidth, titleKey is null ? 150 : 110).At(0, titleKey is null ? -40 : -60);
        hand.Active = true;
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

    /// <summary>
    /// The hand comes from the middle of the window, or from wherever else it covers no other control, as small as it must
    /// be, and the hint stands beside the spot on that side, clear of the spot, the hand and the other controls.
    /// </summary>
    void PointAtSpot()
    {
        shownFor += Time.RealDelta;
        var spot = Rect.Around(Node.ToLocal(actionButton.Node.Position), actionButton.Node.Size);
        if (spot != placedFor)
        {
            placedFor = spot;
            var controls = Controls().ToList();
            (arm, handSize) = ChooseArm(spot, controls);
            handFits = Covered(HandBoxes(spot, arm, handSize), controls) == 0;
            PlaceHint(spot, controls);
        }
        var fingertip = Fingertip(spot, arm) + arm * 9 * (1 + Ease.Wave(shownFor / TapPeriod));
        hand.Rotation = arm.Angle() + 90;
        hand.At(fingertip).Scaled(handSize).Faded(handFits ? Calc.Clamp01(shownFor / Motion.Fade) : 0);
        var shown = hint.Active ? hint : tallHint;
        shown.Scaled(Ease.OutBack(Calc.Clamp01(shownFor / Motion.PopupIn)));
    }

    /// <summary>Where the ray from the spot's middle along the arm leaves it, pulled back a little inside.</summary>
    static Vector2 Fingertip(Rect spot, Vector2 arm)
    {
        var half = spot.Size / 2;
        var leaving = MathF.Min(
            MathF.Abs(arm.X) > 1e-3f ? half.X / MathF.Abs(arm.X) : float.MaxValue,
            MathF.Abs(arm.Y) > 1e-3f ? half.Y / MathF.Abs(arm.Y) : float.MaxValue);
        return spot.Centre + arm * (leaving - 0.7f * MathF.Min(half.X, half.Y));
    }

    /// <summary>What the hand covers, with the room that its tapping takes.</summary>
    static Rect[] HandBoxes(Rect spot, Vector2 arm, float size)
    {
        var fingertip = Fingertip(spot, arm);
        return [.. HandShape.Select(part =>
            Rect.Around(fingertip + arm * (part.Along * size + TapReach / 2), new(part.Width * size + TapReach)))];
    }

    /// <summary>The other controls that the dimmed window still shows around the spot, in this node's space.</summary>
    IEnumerable<Rect> Controls() =>
        (Node.Parent?.GetAllInChildren<Button>() ?? [])
            .Where(button => button.Node.IsActiveInTree && !button.Node.IsUnder(Node) && !(spotPoint?.IsUnder(button.Node) ?? false)
                && !(spotPoint is not null && button.Node.IsUnder(spotPoint)))
            .Select(button => button.Node.WorldBox)
            .Select(box => Rect.Between(Node.ToLocal(box.Min), Node.ToLocal(box.Max)));

    /// <summary>The way that the hand comes from and its size: covering as little as it can, as large as it can, from the middle.</summary>
    (Vector2 Arm, float Size) ChooseArm(Rect spot, List<Rect> controls)
    {
        var towards = Node.Box.Centre - spot.Centre;
        var middle = Vector2.Normalize(new(towards.X < 0 ? -1 : 1, towards.Y < 0 ? -1 : 1));
        return (from way in Arms
                from size in HandSizes
                orderby Covered(HandBoxes(spot, way, size), controls), size descending, Vector2.Dot(way, middle) descending
                select (way, size)).First();
    }

    /// <summary>How many controls the boxes cover; boxes that leave the window count as covering them all.</summary>
    int Covered(Rect[] boxes, List<Rect> controls) =>
        Array.TrueForAll(boxes, box => Node.Box.Contains(box.Min) && Node.Box.Contains(box.Max))
            ? controls.Count(control => Array.Exists(boxes, control.Overlaps))
            : controls.Count + 1;

    void PlaceHint(Rect spot, List<Rect> controls)
    {
        const int Steps = 20;
        Rect[] keptFree = [spot, .. handFits ? HandBoxes(spot, arm, handSize).Select(box => box.Grown(10)) : []];
        (Node Card, Vector2 Room, Vector2 Shift)[] forms =
        [
            (hint, new(HintWidth + 2 * MascotOverhang, HintHeight + MascotOverhang), Vector2.Zero),
            (tallHint, new(TallWidth, TallHeight + TallMascot / 2), new(0, -TallMascot / 4)),
        ];
        var best =
            (from form in forms.Index()
             let room = form.Item.Room
             let wanted = spot.Centre + new Vector2(MathF.Sign(arm.X), 0) * (room + spot.Size) / 2
             let reach = Vector2.Max(Vector2.Zero, Node.Size - room - new Vector2(2 * EdgeMargin))
             from x in Enumerable.Range(0, Steps + 1)
             from y in Enumerable.Range(0, Steps + 1)
             let place = Node.Box.Centre + (new Vector2(x, y) / Steps - Anchors.Centre) * reach
             let box = Rect.Around(place, room)
             orderby keptFree.Count(box.Overlaps), controls.Count(box.Overlaps), form.Index, Vector2.Distance(place, wanted)
             select (form.Item.Card, At: place + form.Item.Shift)).First();
        hint.Active = best.Card == hint;
        tallHint.Active = best.Card == tallHint;
        best.Card.At(best.At);
    }

    Routine FadeIn() => Tween.Over(FadeSeconds, t => spotlight.Node.Opacity = Darkness * t, unscaled: true);
}
