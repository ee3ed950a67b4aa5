namespace Pumo.Game;

/// <summary>Outside the levels: dims the window but for one control, and takes a click there and nowhere else.</summary>
public sealed class SpotlightUI : Component
{
    const float Darkness = 0.8f, FadeSeconds = 0.6f, SpotSize = 120;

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

    /// <summary>The control moves when the window is resized, and the only click that is taken must move with it.</summary>
    void SetSpotlightToPoint()
    {
        if (spotPoint.IsAlive())
            actionButton.Node.Position = spotPoint.WorldBox.Centre;
        spotlight.Holes[0] = actionButton.Node.WorldBox;
    }

    Routine FadeIn() => Tween.Over(FadeSeconds, t => spotlight.Node.Opacity = Darkness * t, unscaled: true);
}
