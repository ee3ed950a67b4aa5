/*
 * Builds the calendar's popup and wires its nodes to a new controller. The controller is made
 * first, because the bar, glimmer, texts, boxes node and animators are bound into its fields while
 * the tree is put together. The 31 day cells get only their numbers here; the controller later
 * hides those the month lacks and places the rest with CellPlace. The controller ends up on the
 * dialog's own node, where it finds the popup to close.
 */
namespace Pumo.Game;

public sealed partial class CalendarEventDays
{
    /// <summary>
    /// Six weeks are enough for any month: with six empty places before the 1st, day 31 has place
    /// 36, which is row 5, column 1.
    /// </summary>
    const int Cells = 31, Weekdays = 7, Weeks = 6;
    /// <summary>
    /// CellPlace centres the grid on zero with y pointing up, so column 0, row 0 is at (-240, 150)
    /// and column 6, row 5 at (240, -150).
    /// </summary>
    const float CellScale = 0.48f, ColumnStep = 80, RowStep = 60;

    /// <summary>Where a day stands in the month's grid: its weekday from Monday, and its week.</summary>
    public static Vector2 CellPlace(int column, int row) =>
        new((column - (Weekdays - 1) / 2f) * ColumnStep, ((Weeks - 1) / 2f - row) * RowStep);

    [Template("Popup/CalendarEventDays")]
    static Node Build(CalendarEventDays popup)
    {
        var controller = popup.controller = new CalendarEventController();
        var grid = new Node("Days").Sized(Weekdays * ColumnStep, Weeks * RowStep).With(Enumerable.Range(1, Cells).Select(day =>
        {
            var cell = Templates.Get(SingleReward.Path).Build();
            // The controller finds a cell by this number and works out its date from it, so it
            // must be set before Initiate runs.
            cell.Get<SingleReward>()!.Position = day;
            return cell.Named($"Day{day}").Scaled(CellScale, CellScale);
        }));
        // The first caption stands over column 0, which the controller's layout gives to Monday.
        var weekdays = Kit.Row(Enumerable.Range(1, Weekdays).Select(day =>
            Kit.Caption($"calendar_weekday_{day}", 20, ColumnStep - 10).Sized(ColumnStep - 10, 26)));
        var glimmer = Kit.Halo(70, Kit.Cream).Hidden().Bind(out controller.ProgressBarGlimmer);
        var bar = Kit.Bar(CalendarEventController.BarWidth, 34, tone: Tone.Purple);
        controller.ProgressBar = bar.Get<ProgressBar>()!;
        // The blinking makes six full waves between opacity 0.2 and 1, and ends on 1, so the bar
        // isn't left faded. Its 2 s match the time that a falling bar takes.
        controller.ProgressBarAnimator = new Animator(
            new Clip(CalendarEventController.BarAnimationName, 0.4f).Tween(t => bar.Scale = new(1, 1 + 0.12f * Ease.Wave(t))),
            new Clip(CalendarEventController.BarBlinkingAnimationName, 2).Tween(t => bar.Opacity = 0.6f + 0.4f * MathF.Cos(t * 6 * MathF.Tau)))
        { UnscaledTime = true };

        // The fireworks burst over the well of days, and may spread beyond it.
        var sky = new Node("Fireworks").Sized(Weekdays * ColumnStep + 20, Weeks * RowStep + 12);
        // Three bursts go off in turn, left, right and then middle, each higher than the one
        // before.
        controller.fireworks = new Animator(new Clip(CalendarEventController.FireworksAnimationName, 0.6f)
            .Event(0, () => Burst(sky, -260, 80))
            .Event(0.25f, () => Burst(sky, 250, 120))
            .Event(0.5f, () => Burst(sky, 0, 160)))
        { UnscaledTime = true };

        var dialog = Kit.Dialog(popup, "calendar_title", new DialogLook { Width = 1080, Ribbon = Tone.Purple, OnClose = controller.ClosePopup },
            Kit.Row(
                Kit.Column(
                    Kit.Mascot(Mood.Happy, 190),
                    Kit.Plank(270, 96).With(
                        Kit.Caption("calendar_streak", 22, 240).At(0, 22),
                        Kit.Text("0", 36, 200, colour: Kit.Gold).Bind(out controller.streakText).At(0, -16)),
                    Kit.Counter(Kit.Icon("Icons/clock", 52), out controller.RemainingTime, width: 270),
                    Kit.Labelled(Glyph.Info, "calendar_rules_title", popup.OpenInfoScreen, 270, Tone.Blue)),
                Kit.Column(
                    Kit.Layers(
                        Kit.Space(CalendarEventController.BarWidth + 50, 96),
                        bar.At(0, -16),
                        glimmer.At(0, -16),
                        new Node("Boxes").Bind(out controller.boxesRoot).At(0, -2)).Having(controller.ProgressBarAnimator),
                    weekdays,
                    Kit.Layers(Kit.Well(Weekdays * ColumnStep + 20, Weeks * RowStep + 12), grid, sky.Having(controller.fireworks)))));
        // Kept so that OnShow can hide the button and the controller can show it again once the
        // day's collecting is far enough along.
        controller.closeButton = dialog.Find(nameof(Glyph.Close))!;
        return dialog.Having(controller);
    }

    static void Burst(Node sky, float x, float y)
    {
        sky.Add(Kit.Firework().At(x, y));
        SingletoneFXManager.instance.PlaySoundFX("eff_wireforks_short");
    }
}
