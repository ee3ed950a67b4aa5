namespace Pumo.Game;

/// <summary>Outside the levels: dims the window but for one control, and takes a click there and nowhere else.</summary>
public sealed class SpotlightUI : Component
{
    const float Darkness = 0.8f, FadeSeconds = 0.6f, SpotSize = 120, SpotMargin = 24;

    readonly Spotlight spotlight = new() { Tint = Color.Black };
    readonly Button actionButton = new() { IsRound = true };
    Node? spotPoint;

    public void SetSpotlight(Node targetPoint, Action buttonAction, Node parent)
    {
        parent.Add(Node);
        parent.BringToFront();
        ResetPosition();
        spotPoint = targetPoint;
        SetSpotlightToPoint();
        actionButton.Clicked += buttonAction;
        actionButton.Clicked += CloseSpotlight;
        spotlight.Node.Active = true;
        Run(FadeIn());
    }

    public void CloseSpotlight() => Node.Destroy();

    public void ResetPosition() => Node.Filling().Scaled(1);

    protected override void OnFrame() => SetSpotlightToPoint();

    [Template("Popup/SpotlightUI")]
    static Node Build(SpotlightUI hint)
    {
        hint.spotlight.Holes.Add(default);
        return new Node().Having(new PointerTarget()).With(
            hint.spotlight.Node.Hidden(),
            hint.actionButton.Node.Named("Spot").Sized(SpotSize, SpotSize));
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

    Routine FadeIn() => Tween.Over(FadeSeconds, t => spotlight.Node.Opacity = Darkness * t, unscaled: true);
}
