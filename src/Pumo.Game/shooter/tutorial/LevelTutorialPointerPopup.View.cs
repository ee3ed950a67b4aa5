using static Pumo.Game.TutorialPointer;

namespace Pumo.Game;

public sealed partial class LevelTutorialPointerPopup
{
    const float SpotRadius = 62, ShooterSpot = 150, SpotSeconds = 0.5f, SpotStartScale = 5, HandReach = 170, TapPeriod = 0.9f;
    const float BubbleWidth = 540, BubbleHeight = 190, TextWidth = 370, TextMiddle = 66;

    /// <summary>Which way from the target the text lies, by <see cref="TutTextPosition"/>.</summary>
    static readonly Vector2[] TextSides =
        [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    Spotlight flashlightSpot = null!;
    Node tutorialHand = null!, tutorialTextRoot = null!, boosterUnlimitedRoot = null!;
    Label tutorialTitleText = null!, tutorialText = null!;

    [Template("Popup/LevelTutorialPointer")]
    static Node Build(LevelTutorialPointerPopup popup) => Kit.Hotspot("Pointer", popup.btnTriggerTutorial).With(
        (popup.flashlightSpot = new Spotlight()).Node.Filling().Hidden(),
        new Node("Hand").Hidden().Bind(out popup.tutorialHand).With(Kit.Icon(HudArt.Folder + "hand", 150).At(13, -104)),
        Kit.Card(BubbleWidth, BubbleHeight).Hidden().Bind(out popup.tutorialTextRoot).With(
            Kit.Mascot(Mood.Wink, 200).At(-232, 12),
            Kit.Text("", 30, TextWidth, colour: Kit.Gold).At(TextMiddle, 58).Bind(out popup.tutorialTitleText),
            Kit.Writing("", 22, TextWidth, 0).Bind(out popup.tutorialText),
            Kit.Writing(Language.Get("tut_click"), 15, TextWidth, 24).At(TextMiddle, -70).Faded(0.6f)),
        new Node("Unlimited").Filling().Hidden().Bind(out popup.boosterUnlimitedRoot));

    void Present(TutorialPointer tutorial)
    {
        if (Screen.IsHeadless)
            return;
        if (tutorial.TargetKind == "unBooster")
            SetUnlimitedBoosterPanel(tutorial.TargetNumber);
        else
            Run(PointAt(Node.ToLocal(tutorialPosition), tutorial));
    }

    Routine PointAt(Vector2 target, TutorialPointer tutorial)
    {
        var radius = tutorial.TargetKind is "task" or "stone" or "hole" or "replaceArea" ? 1.5f * SpotRadius : SpotRadius;
        var arm = SetHandRotation(target, tutorial.pointerRotation);
        SetText(tutorial.title, tutorial.description);
        List<Rect> keptFree = [Rect.Around(target, new(1.8f * radius)), Rect.Around(target + arm * HandReach * 0.7f, new(120))];

        var spot = 2 * radius * Node.WorldScale;
        flashlightSpot.Holes.Add(default);
        if (tutorial.actionType == TutActionType.ActShotBall)
        {
            var shooter = Shooter.instance.Node.Position;
            flashlightSpot.Holes.Add(Rect.Around(shooter, ShooterSpot * Node.WorldScale));
            keptFree.Add(Rect.Around(Node.ToLocal(shooter), new(ShooterSpot)));
        }
        SetTextPosition(target, radius, keptFree, TextSides[(int)tutorial.textRootPosition]);

        flashlightSpot.Node.Active = true;
        yield return Wait.For(Tween.Over(SpotSeconds, t =>
        {
            flashlightSpot.Holes[0] = Rect.Around(tutorialPosition * t, spot * float.Lerp(SpotStartScale, 1, t));
            flashlightSpot.Node.Opacity = Calc.Clamp01(2 * t);
        }, Ease.OutQuad, unscaled: true));

        tutorialHand.Active = true;
        tutorialTextRoot.Active = tutorial.description != "";
        for (float time = 0; ; time += Time.RealDelta)
        {
            tutorialTextRoot.Scaled(Ease.OutBack(Calc.Clamp01(time / Motion.PopupIn)));
            tutorialHand.At(target + arm * 9 * (1 + Ease.Wave(time / TapPeriod))).Faded(Calc.Clamp01(time / Motion.Fade));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Turns the hand, mirrored where it would reach out of the window. Returns the way from its tip to its cuff.
    /// </summary>
    Vector2 SetHandRotation(Vector2 target, int rotationDegree)
    {
        var arm = Maths.Direction(rotationDegree - 90);
        var overhang = Vector2.Abs(target + arm * HandReach) - Node.Size / 2;
        arm *= new Vector2(overhang.X > 0 ? -1 : 1, overhang.Y > 0 ? -1 : 1);
        tutorialHand.Rotation = arm.Angle() + 90;
        return arm;
    }

    /// <summary>A step whose title is its text says it once.</summary>
    void SetText(string titleText, string text)
    {
        var hasTitle = titleText != "" && titleText != text;
        tutorialTitleText.Text = hasTitle ? Language.Get(titleText) : "";
        tutorialText.Text = text == "" ? "" : Language.Get(text);
        tutorialText.Node.Sized(TextWidth, hasTitle ? 90 : 124).At(TextMiddle, hasTitle ? -10 : 10);
    }

    /// <summary>
    /// On the side that the step asks for, or else the nearest on which the text hides nothing that matters.
    /// </summary>
    void SetTextPosition(Vector2 target, float radius, List<Rect> keptFree, Vector2 wanted)
    {
        var half = new Vector2(BubbleWidth, BubbleHeight) / 2 + new Vector2(56, 20);
        var limit = Node.Size / 2 - half;
        var places =
            from side in TextSides
            from gap in new[] { radius, HandReach + 20, 2 * HandReach }
            orderby Vector2.Distance(side, wanted)
            select Vector2.Clamp(target
                + side * (half + new Vector2(gap)) * (side.X * side.Y == 0 ? Vector2.One : new(0.6f, 1)), -limit, limit);
        tutorialTextRoot.At(places.FirstOrDefault(place => !keptFree.Any(Rect.Around(place, 2 * half).Overlaps)));
    }

    void SetUnlimitedBoosterPanel(int booster)
    {
        boosterUnlimitedRoot.With(
            HudArt.Veil(),
            Kit.Board(640, 460).PopIn().With(
                Kit.Shining(Kit.Icon(HudBoosterButton.Icons[booster], 170), 1.8f).At(0, 60),
                Kit.Ribbon("tut_unlimited_title").At(0, 224),
                Kit.Bead(64, 64, Tone.Purple).At(84, 4).With(Kit.Icon(Glyph.Infinity, 46)),
                Kit.Heading(GameSettings.boostersNames[booster]).At(0, -62),
                Kit.Paragraph("tut_unlimited", size: 23).At(0, -122),
                Kit.Caption("tut_click", 16, 560).At(0, -176).Faded(0.75f))).Active = true;
    }
}
