/*
 * Lays out one row with two contents, a live quest and a countdown, of which QuestHandler shows
 * one at a time. The handler builds the rows once and refills them, setting texts, pictures and
 * button actions through the public fields and Bind. For a countdown it sets questIndex and calls
 * StartTimer; when the time is up the row asks the handler to fill the whole view again. The
 * static time formatting needs no row.
 */
namespace Pumo.Game;

/// <summary>One row of the quest view: a quest with its progress, reward and buttons, or the countdown to the next quest.</summary>
public sealed class QuestField : Component
{
    public const float Height = 118;
    const float Medal = 84, RewardWidth = 112;

    public Image questPicture = null!;
    public Image rewardPicture = null!;
    public Node? doQuest;
    public Node completeQuest = null!;
    public Node skipQuest = null!;
    public Label questDescription = null!;
    public Label completedCount = null!;
    public Label rewardCount = null!;
    public Label timeLeft = null!;
    public QuestsPopupProgressAnim progressBar = null!;
    public Node activeRoot = null!;
    public Node timerRoot = null!;
    public int questIndex;
    public QuestHandler handler = null!;
    public bool questFinished;
    public Node questFinishedFx = null!;
    public Job? timerCoroutine;

    /// <summary>
    /// The buttons' lambdas read these fields at the moment of a tap, so Bind can change what a
    /// button does without rebuilding it.
    /// </summary>
    Action go = () => { }, collect = () => { }, skip = () => { };

    public QuestField(QuestHandler owner, int row, float width)
    {
        handler = owner;
        // The description and bar take what the medal, the reward and the gaps leave: a width of
        // 490 gives 250, centred at -14, so they span -139 to 111.
        float middle = width - Medal - RewardWidth - 44;
        float middleX = -width / 2 + Medal + 22 + middle / 2;
        Node.Named("Quest" + (row + 1).AsText()).Sized(width, Height).With(
            Kit.Halo(width * 0.9f, Kit.Gold.WithAlpha(0.7f)).Sized(width + 40, Height + 50).Bind(out questFinishedFx).Hidden(),
            Kit.Well(width, Height),
            new Node("Active").Filling().Bind(out activeRoot).With(
                Kit.Enamel(Medal, Medal, Tone.Amber).Anchored(Anchors.Left, Medal / 2 + 12, 0)
                    .With(Kit.Picture(null, 62, 62).Bind(out questPicture)),
                Kit.Text("", 19, middle, 52).Bind(out questDescription).At(middleX, 22),
                QuestsPopupProgressAnim.Build(middle, 34, out progressBar).At(middleX, -28),
                Kit.Text("", 18, middle - 20).Bind(out completedCount).At(middleX, -28),
                new Node("Reward").Sized(RewardWidth, Height).Anchored(Anchors.Right, -RewardWidth / 2 - 10, 0).With(
                    Kit.Halo(90, Kit.Gold.WithAlpha(0.35f)).At(-24, 26),
                    Kit.Picture(null, 50, 50).Bind(out rewardPicture).At(-24, 26),
                    Kit.Text("", 21, 58).Bind(out rewardCount).At(30, 24),
                    Kit.Layers(
                        Kit.Small("quest_go", () => go(), 104).Bind(out Node goButton),
                        Kit.Small("collect", () => collect(), 104, Tone.Green).Bind(out completeQuest).Hidden())
                        .At(0, -28)),
                Kit.Round(Glyph.Skip, () => skip(), 40, Tone.Red).Named("Skip").Bind(out skipQuest)
                    .Anchored(Anchors.TopRight, -6, -6)),
            new Node("Timer").Filling().Bind(out timerRoot).Hidden().With(
                Kit.Icon("Icons/clock", 70).Anchored(Anchors.Left, 58, 0),
                Kit.Caption("quest_next_in", 22, width - 150).At(36, 20),
                Kit.Text("", 30, width - 150, colour: Kit.Gold).Bind(out timeLeft).At(36, -18)));
        doQuest = goButton;
    }

    /// <summary>The row's buttons call these; a fill binds them again.</summary>
    public void Bind(Action? onGo, Action? onCollect, Action? onSkip)
    {
        // Without an action for go the former one stays, but collect and skip fall back to doing
        // nothing, so a reused row cannot act on the quest it showed before.
        if (onGo is not null)
            go = onGo;
        (collect, skip) = (onCollect ?? (() => { }), onSkip ?? (() => { }));
    }

    public void StartTimer() => timerCoroutine = Run(Countdown());

    public void StopTimer()
    {
        timerCoroutine?.Stop();
        timerCoroutine = null;
    }

    /// <summary>Counts down from the hold's end as it stood when the countdown began.</summary>
    Routine Countdown()
    {
        // Reads questIndex, which must therefore be set to the held quest before StartTimer.
        var end = Quests.HoldEnd(myUser.questsOnHold.GetValueOrDefault(questIndex) ?? "");
        var remaining = end - Clock.Now;
        while (true)
        {
            if (remaining < TimeSpan.Zero)
            {
                // Cleared before the refill, because FillQuest stops the timers of the rows and
                // would otherwise stop the very job that is running this code.
                timerCoroutine = null;
                handler.FillQuest(0);
                yield break;
            }
            ShowTimeLeft(timeLeft, remaining);
            // With 2.5 seconds left the row shows 2, 1 and 0, then refills at -0.5, when the hold
            // is already over.
            remaining -= TimeSpan.FromSeconds(1);
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Two or three units of the time left, the largest first.</summary>
    public static string TimeLeft(TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        Write(ref text, left);
        return text.ToString();
    }

    /// <summary>Shows <see cref="TimeLeft"/> on the label without making a text.</summary>
    public static void ShowTimeLeft(Label label, TimeSpan left)
    {
        var text = new CountdownWriter(stackalloc char[CountdownWriter.Room]);
        Write(ref text, left);
        label.SetText(text.Written);
    }

    static void Write(ref CountdownWriter text, TimeSpan left)
    {
        var s = (long)Math.Floor(left.TotalSeconds);
        var (days, hours, minutes, seconds) = (s / 86400, s / 3600 % 24, s / 60 % 60, s % 60);
        // Seconds give way to days from one day on, and zero units in between are kept: 86400
        // gives 1 day, 0 hours, 0 minutes; 3725 gives 1 hour, 2 minutes, 5 seconds; 59 gives
        // seconds alone.
        if (s >= 86400)
            text.Unit(days, "date_format_day");
        if (s >= 3600)
            text.Unit(hours, "date_format_hour");
        if (s >= 60)
            text.Unit(minutes, "date_format_minute");
        if (s < 86400)
            text.Unit(seconds, "date_format_secunde");
    }
}
