/*
 * Moves the bar from the old streak to the new one and starts the paying of rewards when it
 * arrives. MovingBar waits, then sets the shared start, end and time fields and raises
 * moveProgressBar; from then on OnFrame advances the bar through MoveProgressBar until it lowers
 * the flag and calls TryActivateReward. Fills are fractions of numberOfDaysCalculated, which
 * Initiate must set before LayOutBoxes places the boxes. Two separate timers pick a random missed
 * or coming day to animate.
 */
namespace Pumo.Game;

// The streak bar with its gift boxes, and the wiggles and glows that draw the eye to missed and coming days.
public sealed partial class CalendarEventController
{
    public const string BarAnimationName = "CalendarProgressBar";
    public const string BarBlinkingAnimationName = "CalendarProgressBarBlinking";
    public const float BarWidth = 600;
    const float BarStartDelay = 0.42f, BarEndDelay = 0.35f, RisingSeconds = 0.8f, FallingSeconds = 2;
    const float GlimmerY = -16;

    internal ProgressBar ProgressBar = null!;
    internal Animator ProgressBarAnimator = null!;
    internal Node ProgressBarGlimmer = null!;
    internal Node boxesRoot = null!;
    List<CalendarEventConsecutiveBox> consecutiveBoxes = [];

    float progresStart;
    float progressEnd;
    int glimmerStartCheck;
    bool moveProgressBar;
    float totalMoveTime = RisingSeconds;
    float currentMoveTime;
    float nextMissedWiggle = 1.2f;
    float nextFutureGlow = 0.6f;
    float currentMissedWiggle;
    float currentFutureGlow;
    float numberOfDaysCalculated = 31;

    protected override void OnFrame()
    {
        if (moveProgressBar)
            MoveProgressBar();
        AnimateMissedAndWaiting();
    }

    /// <summary>A box for each streak that pays, where the bar reaches it.</summary>
    void LayOutBoxes()
    {
        // Initiate may run again on the same popup, as at midnight, so the boxes of the last
        // layout go first.
        boxesRoot.DestroyChildren();
        consecutiveBoxes = [];
        foreach (var day in eventData.ConsecutiveRewardList.Select(reward => reward.ConsecutiveDay).Distinct().Order())
        {
            var box = CalendarEventConsecutiveBox.Build(day);
            // The bar is centred on zero: in an event of 28 days, day 7 gives 600 * 0.25 - 300 =
            // -150. A streak longer than the event is held at the right end, 300.
            boxesRoot.Add(box.Node.At(BarWidth * Math.Min(1, day / numberOfDaysCalculated) - BarWidth / 2, 6));
            consecutiveBoxes.Add(box);
        }
    }

    /// <summary>
    /// Both start and end are fills from 0 to 1, while days is the old streak as a count, used to
    /// tell which boxes a falling bar can pack.
    /// </summary>
    Routine MovingBar(float start, float end, int days)
    {
        yield return Wait.RealSeconds(BarStartDelay);
        (progresStart, progressEnd, glimmerStartCheck) = (start, end, days);
        ProgressBarGlimmer.Active = true;
        currentMoveTime = 0;
        moveProgressBar = true;
        totalMoveTime = RisingSeconds;
        if (start > end)
        {
            ProgressBarAnimator.Play(BarBlinkingAnimationName);
            totalMoveTime = FallingSeconds;
        }

        yield return Wait.RealSeconds(BarEndDelay);
    }

    void MoveProgressBar()
    {
        currentMoveTime += Time.RealDelta;
        float t = currentMoveTime / totalMoveTime;
        // The flag is lowered before TryActivateReward, so one move pays once. The streak text
        // changes only now, when the bar has arrived.
        if (t > 1)
        {
            ProgressBar.Value = progressEnd;
            ProgressBarGlimmer.Active = false;
            moveProgressBar = false;
            streakText.Text = $"{personalData.ConsecutiveDays}";
            TryActivateReward();
            ProgressBarAnimator.Play(BarAnimationName);
        }

        // The last frame runs on with t held at 1, so a box that the bar passes only in that step
        // is still packed.
        t = Math.Min(t, 1);
        float fill = (1 - t) * progresStart + t * progressEnd;
        ProgressBar.Value = fill;
        if (progresStart > progressEnd)
        {
            // Falling: each box that the bar passes below is packed up again.
            foreach (var box in Enumerable.Reverse(consecutiveBoxes))
            {
                // glimmerStartCheck is the highest streak still to be packed. Falling from 10 to 1
                // with boxes at 3, 7 and 14, the box at 14 is skipped, 7 is packed once the fill
                // is below 7 days and lowers the check to 6, then 3 lowers it to 2. Lowering it
                // keeps a box from being packed again on the next frame.
                if (glimmerStartCheck >= box.index && fill < box.index / numberOfDaysCalculated)
                {
                    box.AnimateBoxPacking();
                    glimmerStartCheck = box.index - 1;
                }
            }
        }
        else
        {
            float along = Math.Min(1, t / totalMoveTime);
            // The glimmer starts at the bar's left end and stops at the new fill: for a
            // progressEnd of 0.5 it goes from x = -300 to 0.
            ProgressBarGlimmer.LocalPosition = new(-BarWidth / 2 + BarWidth * progressEnd * along, GlimmerY);
        }
    }

    void AnimateMissedAndWaiting()
    {
        // The first wiggle comes after 1.2 s and the first glow after 0.6 s; later ones wait about
        // 2.7 to 3.5 s and 2.2 to 4 s, drawn anew each time so that the two don't fall into step.
        currentMissedWiggle += Time.RealDelta;
        currentFutureGlow += Time.RealDelta;
        if (currentMissedWiggle > nextMissedWiggle)
        {
            currentMissedWiggle = 0;
            nextMissedWiggle = 2.5f + Chance.Looks.Range(0.2f, 1.0f);
            TriggerRandomWiggle();
        }

        if (currentFutureGlow > nextFutureGlow)
        {
            currentFutureGlow = 0;
            nextFutureGlow = 2.0f + Chance.Looks.Range(0.2f, 2.0f);
            TriggerRandomGlow();
        }
    }

    public void TriggerRandomWiggle() => Any(SingleRewardButtonType.Missed)?.DoWiggle();

    public void TriggerRandomGlow() => Any(SingleRewardButtonType.Inactive)?.DoGlow();

    SingleReward? Any(SingleRewardButtonType type)
    {
        // Inactive nodes are the cells whose day the month lacks. With no cell of the type left,
        // the result is null and the callers do nothing.
        List<SingleReward> cells = [.. dailyButtons.Where(cell => cell.Node.Active && cell.ButtonType == type)];
        return cells.Count == 0 ? null : cells[Chance.Looks.Below(cells.Count)];
    }
}
