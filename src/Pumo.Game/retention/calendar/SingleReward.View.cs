/*
 * Builds the look of a calendar day: one face for each state, the date over them, and the three
 * animations that the rest of the class plays by name. All faces lie in the same door node, and
 * HandleType shows the one that fits the state. The glow is a sibling of the door, so it neither
 * turns nor narrows with it.
 */
using static Pumo.Game.SingleRewardButtonType;

namespace Pumo.Game;

public sealed partial class SingleReward
{
    public const string Path = "Rewards/SingleReward";

    const float Side = 120;
    const float WiggleDegrees = 7;

    [Template(Path)]
    static Node Build(SingleReward day)
    {
        // The faces must be in the dictionary before the door is built, because the door takes its
        // children from the dictionary's values.
        day.faces[Hidden] = Kit.Icon(Glyph.Check, 64);
        day.faces[Active] = Door(Tone.Green, Kit.Icon("Icons/gift", 56).Pulsing());
        day.faces[Inactive] = Door(Tone.Red, Kit.Icon(Glyph.Lock, 38));
        day.faces[Missed] = Door(Tone.Slate, Kit.Icon(Glyph.Clock, 38));

        var glow = Kit.Halo(2 * Side, Kit.Gold).Faded(0);
        // The opening clip narrows the door and shifts it left together, which holds its left edge
        // in place: at an eased t of 0.5 it is 60 wide and 30 to the left, so the edge is still at
        // -60.
        var door = Kit.Space(Side, Side).With(day.faces.Values).With(Kit.Text("", 32, 80).Bind(out day.DateText).At(0, 27));

        // Each on a layer of its own, so that a wiggle cannot leave the door half open.
        day.animator = new Animator(
            new Clip(WiggleAnimationName, 0.6f).Tween(t => door.Rotation = WiggleDegrees * Ease.Wave(3 * t) * (1 - t)),
            new Clip(ShineAnimationName, 1.2f).Tween(t => glow.Opacity = t, Ease.ThereAndBack).OnLayer(1),
            new Clip(OpenAnimationName, 0.4f).Tween(t => door.Scaled(1 - t, 1).At(-t * Side / 2, 0), Ease.InQuad)
                .AtEnd(() =>
                {
                    // Swung open, the day shows its tick like any other collected day.
                    door.Scaled(1, 1).At(0, 0);
                    // OpenDoor changes only ButtonType, so the old face is still showing here and
                    // has to be hidden before the tick appears.
                    day.HideAll();
                    day.HandleType(Hidden);
                }).OnLayer(2));
        day.animator.UnscaledTime = true;
        return Kit.Pressable("Day", day.OnClicked, Kit.Space(Side, Side).With(glow, Kit.Well(Side, Side), door))
            .Having(day.animator);
    }

    static Node Door(Tone tone, Node sign) => Kit.Enamel(Side, Side - 4, tone).With(sign.At(0, -20));

    [Sample("calendar-days")]
    static void Sample()
    {
        var days = Enumerable.Range(0, 5).Select(_ => Templates.Get(Path).Build().Get<SingleReward>()!).ToList();
        SingletonePopupMain.Instance.rootEl.Add(Kit.Board(800, 250).With(Kit.Row(days.Select(day => day.Node))));
        SingleRewardButtonType[] states = [Hidden, Missed, Active, Inactive, Inactive];
        var calendar = new CalendarEventController();
        // The cells stand for 7 to 11 December; the missed one, the 8th, starts to wiggle from
        // within Initialize.
        foreach (var (index, day) in days.Index())
            day.Initialize(calendar, states[index], new(2026, 12, index + 7));
        days[2].DoGlow();
    }
}
