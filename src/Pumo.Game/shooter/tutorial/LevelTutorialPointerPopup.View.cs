/*
 * Draws one tutorial step over the window. Build lays out the parts hidden, and Present, called
 * once the step is due, either fills the unlimited-booster panel or starts PointAt, which narrows
 * the light onto the target and then shows the hand and the text. PointAt settles the hand first,
 * because the text is placed around the boxes of the hand, the target and the shooter. Holes are
 * in world units, while the hand and the text are laid out in this node's own space.
 */
using static Pumo.Game.TutorialPointer;

namespace Pumo.Game;

public sealed partial class LevelTutorialPointerPopup
{
    const float ButtonSpot = 56, FieldSpot = 90, OrderSpot = 105, MascotOverhang = 56;
    const float SpotSeconds = 0.5f, SpotStartScale = 5, HandReach = 170, TapPeriod = 0.9f;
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
        // A headless run draws nothing, yet the step is already set, so btnTriggerTutorial still
        // performs it.
        if (Screen.IsHeadless)
            return;
        if (tutorial.TargetKind == "unBooster")
            SetUnlimitedBoosterPanel(tutorial.TargetNumber);
        else
            Run(PointAt(Node.ToLocal(tutorialPosition), tutorial));
    }

    Routine PointAt(Vector2 target, TutorialPointer tutorial)
    {
        var radius = tutorial.TargetKind switch
        {
            "booster" or "challenge" or "superBall" => ButtonSpot,
            "task" => OrderSpot,
            _ => FieldSpot,
        };
        var spot = 2 * radius * Node.WorldScale;
        // Holes[0] belongs to the target and is rewritten by the tween below, so the shooter's
        // hole must come after it.
        flashlightSpot.Holes.Add(default);

        // A lesson that fires also shows what it fires with.
        List<Rect> keptFree = [];
        if (tutorial.actionType == TutActionType.ActShotBall)
        {
            var shooter = Shooter.instance.Node.Position;
            flashlightSpot.Holes.Add(Rect.Around(shooter, 2 * FieldSpot * Node.WorldScale));
            keptFree.Add(Rect.Around(Node.ToLocal(shooter), new(2 * FieldSpot)));
        }

        var arm = SetHandRotation(target, tutorial.pointerRotation, keptFree);
        // Added only after the arm is chosen: the hand's box is 100 wide and centred 127.5 from
        // the target, so around a field spot, kept free for 99 each way, all four arms would
        // overlap and the test would tell nothing.
        keptFree.AddRange(Rect.Around(target, new(2.2f * radius)), HandBox(target, arm));
        SetText(tutorial.title, tutorial.description);
        SetTextPosition(target, radius, keptFree, TextSides[(int)tutorial.textRootPosition]);

        flashlightSpot.Node.Active = true;
        // The light slides from the world origin and shrinks from five times its size, for a field
        // spot from 900 to 180 at scale 1, and is opaque once t reaches 0.5. It runs unscaled, as
        // OnShow has already paused the game.
        yield return Wait.For(Tween.Over(SpotSeconds, t =>
        {
            flashlightSpot.Holes[0] = Rect.Around(tutorialPosition * t, spot * float.Lerp(SpotStartScale, 1, t));
            flashlightSpot.Node.Opacity = Calc.Clamp01(2 * t);
        }, Ease.OutQuad, unscaled: true));

        tutorialHand.Active = true;
        tutorialTextRoot.Active = tutorial.description != "";
        // This loop has no exit: the hand goes on tapping for as long as the routine runs.
        for (float time = 0; ; time += Time.RealDelta)
        {
            tutorialTextRoot.Scaled(Ease.OutBack(Calc.Clamp01(time / Motion.PopupIn)));
            tutorialHand.At(target + arm * 9 * (1 + Ease.Wave(time / TapPeriod))).Faded(Calc.Clamp01(time / Motion.Fade));
            yield return Wait.Frame;
        }
    }

    /// <summary>Turns the hand, mirrored if it would leave the window or be in the way. Returns the way to its cuff.</summary>
    Vector2 SetHandRotation(Vector2 target, int rotationDegree, List<Rect> keptFree)
    {
        var asked = Maths.Direction(rotationDegree - 90);
        Vector2[] arms = [asked, asked with { X = -asked.X }, asked with { Y = -asked.Y }, -asked];
        // False sorts before true and the sort is stable, so staying inside the window counts
        // first, then keeping clear of the shooter, and a tie goes to the earliest in the list,
        // which begins with the asked way.
        var arm = arms
            .OrderBy(way => !Node.Box.Contains(target + way * HandReach))
            .ThenBy(way => keptFree.Any(HandBox(target, way).Overlaps))
            .First();
        tutorialHand.Rotation = arm.Angle() + 90;
        return arm;
    }

    static Rect HandBox(Vector2 target, Vector2 arm) => Rect.Around(target + arm * HandReach * 0.75f, new(100));

    /// <summary>A step whose title is its text says it once.</summary>
    void SetText(string titleText, string text)
    {
        var hasTitle = titleText != "" && titleText != text;
        tutorialTitleText.Text = hasTitle ? Language.Get(titleText) : "";
        tutorialText.Text = text == "" ? "" : Language.Get(text);
        tutorialText.Node.Sized(TextWidth, hasTitle ? 90 : 124).At(TextMiddle, hasTitle ? -10 : 10);
    }

    /// <summary>As near to the side that the step asks for as the text can be without hiding what matters.</summary>
    void SetTextPosition(Vector2 target, float radius, List<Rect> keptFree, Vector2 side)
    {
        const int Steps = 20;
        var room = new Vector2(BubbleWidth + 2 * MascotOverhang, BubbleHeight + MascotOverhang);
        // For a field spot and a side of (1, 0), wanted lies 326 + 90 = 416 to the right of the
        // target. Reach is how far the card's middle may travel with card and mascot still inside
        // the window.
        var (wanted, reach) = (target + side * (room / 2 + new Vector2(radius)), Node.Size - room);
        // Tries 21 by 21 places. The fewest overlaps decide and the distance to wanted only breaks
        // ties, so the text may land on another side than asked.
        var places =
            from x in Enumerable.Range(0, Steps + 1)
            from y in Enumerable.Range(0, Steps + 1)
            let place = (new Vector2(x, y) / Steps - Anchors.Centre) * reach
            orderby keptFree.Count(Rect.Around(place, room).Overlaps), Vector2.Distance(place, wanted)
            select place;
        tutorialTextRoot.At(places.First());
    }

    void SetUnlimitedBoosterPanel(int booster)
    {
        // The booster number indexes both the icons and the names. The light and the hand stay
        // hidden here, and the hotspot around everything still takes the click.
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
