/*
 * Builds the popup's nodes and clips, and moves the disc during a spin. Build binds the nodes to
 * the popup's fields, which the rest of the class then switches and fills, so it has to run before
 * Show. A spin goes from StartSpin, which fixes the target angle, through a clip that calls
 * TurnDisc with its progress, to ShowPrizes at the clip's end. The prizes hang on anchors inside
 * the disc and turn with it, while the pointer and lamps stay still.
 */
namespace Pumo.Game;

public sealed partial class WheelOfFortunePopup
{
    const string LoopAnimationName = "WheelSpinningLoop";
    const string PrizeShowAnimationName = "wheelShowReward";
    const string PrizeHideAnimationName = "wheelHideReward";
    const string TickSound = "WheelTick";
    /// <summary>
    /// 45 degrees for each of the eight slots.
    /// </summary>
    const float Degrees = 360f / Slots;
    const float SpinSeconds = 5.2f;
    const int WholeTurns = 5;
    const float FlickDegrees = 28;

    /// <summary>
    /// Set by StartSpin and read by TurnDisc; the clip itself knows nothing of where the disc
    /// stops.
    /// </summary>
    float spinFrom, spinTo;
    int lastPeg;
    Node pointer = null!;

    /// <summary>The spin for each of the two anchors that a spin can stop at.</summary>
    static string SpinAnimationName(int anchor) => anchor == 3 ? "WheelSpinRed" : "WheelSpinWhite";

    /// <summary>Turns the disc so that the given anchor stops under the pointer, somewhere within its wedge.</summary>
    void StartSpin(int anchor)
    {
        (spinFrom, lastPeg) = (Circle.Rotation, 0);
        // Anchor 3 gives 1800 + 135 = 1935 degrees, give or take 13.5. Half a wedge is 22.5, so
        // the stop stays at least 9 degrees away from a border and the prize is never in doubt.
        spinTo = WholeTurns * 360 + anchor * Degrees + Chance.Looks.Range(-0.3f, 0.3f) * Degrees;
        animator.Play(SpinAnimationName(anchor));
    }

    /// <summary>A short pull back, then a long run that slows to a stop; each peg that passes flicks the pointer.</summary>
    void TurnDisc(float t)
    {
        // The first 6% of the spin, about 0.3 of its 5.2 seconds, is the pull back. The rest is
        // stretched to run from 0 to 1 again for the easing. The pull back is measured from zero,
        // which is where SetRewardPrefabs leaves the disc.
        const float WindUp = 0.06f;
        float angle = t < WindUp
            ? -6 * Ease.ThereAndBack(t / WindUp * 0.5f)
            : spinFrom + (spinTo - spinFrom) * Ease.OutCubic((t - WindUp) / (1 - WindUp));
        Circle.Rotation = angle;
        // Pegs stand on the wedge borders, so the first passes at 22.5 degrees: (22.5 + 45 / 2) /
        // 45 = 1. In the pull back the number does not rise above 0, so nothing ticks.
        int peg = (int)MathF.Floor((angle + Degrees / 2) / Degrees);
        // Several pegs passed within one call give a single tick, which keeps the fast part of the
        // spin from piling up sounds.
        if (peg > lastPeg)
        {
            lastPeg = peg;
            PlaySound(TickSound);
            pointer.Rotation = FlickDegrees;
        }

        // The pointer falls back by 18% at each call, not by elapsed time: 28 degrees become about
        // 23 at once and about 10 after five calls.
        pointer.Rotation *= 0.82f;
    }

    [Template("Popup/WheelOfFortune")]
    static Node Build(WheelOfFortunePopup popup)
    {
        var lampsA = Kit.Picture(Art.Get(WheelArt.Lamps), WheelArt.DiscSize, WheelArt.DiscSize);
        // The 24 lamps are 15 degrees apart, so a turn of 7.5 puts the second ring between the
        // lamps of the first. The loop fades one in as the other fades out.
        var lampsB = Kit.Picture(Art.Get(WheelArt.Lamps), WheelArt.DiscSize, WheelArt.DiscSize).Rotated(7.5f);
        var glow = Kit.Halo(760, Kit.Gold.WithAlpha(0.55f));
        // Anchor 2 sits at -90 degrees, so turning the disc by +90 brings it to the top, under the
        // pointer. Each anchor is also rotated by the same angle, so its prize stands upright when
        // it arrives there.
        var disc = Kit.Picture(Art.Get(WheelArt.Disc), WheelArt.DiscSize, WheelArt.DiscSize).Bind(out popup.Circle)
            .With(popup.rewardRoots.Select((_, anchor) => new Node($"Anchor{anchor}").Sized(120, 132)
                .At(Vector2.UnitY.Rotated(-anchor * Degrees) * WheelArt.PrizeRadius).Rotated(-anchor * Degrees).Scaled(0.78f)
                .Bind(out popup.rewardRoots[anchor])));
        // The lamps' loop has a layer of its own, apart from the spins. Spin clips exist for
        // anchors 2 and 3 alone, so a new stop anchor needs its own clip and name. Unscaled time
        // keeps the wheel moving when game time is slowed or stopped.
        popup.animator = new Animator(
            new Clip(LoopAnimationName, 1.2f).Tween(t =>
            {
                (lampsA.Opacity, lampsB.Opacity) = (Ease.ThereAndBack(t), 1 - Ease.ThereAndBack(t));
                glow.Opacity = 0.75f + 0.25f * Ease.ThereAndBack(t);
            }).Looping().OnLayer(2),
            SpinClip(popup, 2),
            SpinClip(popup, 3))
        { UnscaledTime = true };

        // The pointer is a child of the wheel and not of the disc, so it stays at the top. Its
        // pivot is the centre of its orb, about which TurnDisc swings it.
        var wheel = new Node("Wheel").Sized(WheelArt.DiscSize, WheelArt.DiscSize).With(
            glow,
            Kit.SunRays(900).Faded(0.35f),
            Kit.Plank(300, 70).At(0, -WheelArt.DiscSize / 2 + 6),
            disc,
            lampsA,
            lampsB,
            Kit.Picture(Art.Get(WheelArt.Pointer), 96, 120).Pivoted(new(0.5f, 0.667f)).Bind(out popup.pointer)
                .At(0, WheelArt.DiscSize / 2 - 16));

        return Kit.Stage(
            wheel.At(-200, -6),
            SidePanel(popup).At(370, 0),
            PrizePanel(popup)).Having(popup.animator);
    }

    /// <summary>
    /// The prize is shown and paid only when this clip reaches its end.
    /// </summary>
    static Clip SpinClip(WheelOfFortunePopup popup, int anchor) =>
        new Clip(SpinAnimationName(anchor), SpinSeconds).Tween(popup.TurnDisc).AtEnd(popup.ShowPrizes).OnLayer(1);

    /// <summary>
    /// The spin button, the come-back card and the sign-in column share one place in layers; Init
    /// decides which of them can be seen.
    /// </summary>
    static Node SidePanel(WheelOfFortunePopup popup)
    {
        const float Width = 450, Height = 560;
        var spinFace = Kit.Enamel(330, 96, Tone.Green).With(
            // The word stays left of the price, however long it runs in a language.
            Kit.Text("", 36, 170).Bind(out popup.spinButtonText).At(-62, 3),
            Kit.Row(Kit.Icon(Glyph.Video, 50), Kit.Caption("free_spin", 34, 200)).Bind(out popup.adSpinAddon),
            Kit.Well(112, 52).Anchored(Anchors.Right, -72, 2).Bind(out popup.goldAddon).With(
                Kit.Icon("Icons/gold", 52).At(-34, 0),
                Kit.Text("", 27, 60).Bind(out popup.goldText).At(20, 0)));
        return Kit.SideBoard("wheel_title", Width, Height,
            Kit.Column(
                Kit.Paragraph("wheel_text", 3, Width - 80, 24),
                Kit.Space(10, 40),
                Kit.Layers(
                    Kit.Pressable("Spin", popup.SpinTheWheel, spinFace.Pulsing()).Bind(out popup.TurnButton),
                    Kit.Card(Width - 60, 236).Bind(out popup.comeBackLater).With(Kit.Column(
                        Kit.Writing("", 24, Width - 110, 100).Bind(out popup.comeBackLaterText),
                        Countdown(popup))),
                    Kit.Column(
                        Kit.Writing("", 24, Width - 110, 34).Bind(out popup.prizeWillBeReadyPart1),
                        Kit.Writing("", 22, Width - 110, 64).Bind(out popup.prizeWillBeReadyPart2),
                        Kit.Labelled(Glyph.Friends, "connect", popup.ConnectToFbButtonAction, 260))
                        .Bind(out popup.connectToFacebook))).Docked(Anchors.Top, 0, -84),
            Kit.Round(Glyph.Close, popup.ClosePopup, 68, Tone.Red).Bind(out popup.close).Anchored(Anchors.TopRight, -14, -14));
    }

    static Node Countdown(WheelOfFortunePopup popup)
    {
        // The timer component takes over the label of the ready-made countdown and is attached to
        // the same node, so that Init can hide the whole countdown through the component's Node.
        var countdown = Kit.Countdown(230);
        popup.comeBackLaterTimeTxt = new() { timerTxt = countdown.Get<PopupTimer>()!.TextTimer };
        return countdown.Having(popup.comeBackLaterTimeTxt);
    }

    static Node PrizePanel(WheelOfFortunePopup popup)
    {
        var panel = new Node("Prize").Filling().Hidden().Bind(out popup.prizePopup);
        // prizeRoot is bound only further down. That works because the clip reads the field when
        // it plays, not when it is made. The hiding clip lasts HideRewardSeconds, the time that
        // HidingReward waits.
        popup.prizeAnimator = new Animator(
            new Clip(PrizeShowAnimationName, Motion.PopupIn).Tween(t => panel.Opacity = t)
                .Tween(t => popup.prizeRoot.Scale = new(Motion.PopupStartScale + (1 - Motion.PopupStartScale) * t), Ease.OutBack),
            new Clip(PrizeHideAnimationName, HideRewardSeconds).Tween(t => panel.Opacity = 1 - t, Ease.InQuad))
        { UnscaledTime = true };
        // The dark backdrop is a pointer target, to keep presses from the wheel beneath while the
        // prize is up.
        return panel.Having(popup.prizeAnimator).With(
            new Image(Color.Hex("#0b1a1c").WithAlpha(0.72f)).Node.Filling(-20).Having(new PointerTarget()),
            Kit.SunRays(820).At(0, 30),
            Kit.Ribbon("wheel_won", 520).At(0, 250),
            new Node("Prizes").Bind(out popup.prizeRoot).At(0, 10),
            Kit.Primary("collect", popup.hideReward).At(0, -250));
    }
}
