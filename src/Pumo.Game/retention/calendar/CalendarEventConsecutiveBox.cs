/*
 * Lays an open and a closed chest picture over each other and shows the state of one streak gift
 * by which of the two is active. The calendar sets that state before the streak bar moves, then
 * has the box opened when its gift is paid, or packed when a falling bar passes it.
 */
namespace Pumo.Game;

/// <summary>A gift box on the streak bar, for the streak of <see cref="index"/> days.</summary>
public sealed class CalendarEventConsecutiveBox : Component
{
    public const string OpeningAnimationName = "CalendarStreakGift";
    public const string PackingAnimationName = "CalendarStreakGiftPack";
    const float Size = 70, OpenedAfter = 1.5f;

    public int index;
    Animator animator = null!;
    Node open = null!;
    Node closed = null!;

    public static CalendarEventConsecutiveBox Build(int index)
    {
        var box = new CalendarEventConsecutiveBox { index = index };
        var pictures = Kit.Space(Size, Size).With(
            Kit.Icon("Icons/chest_open", Size).Bind(out box.open),
            Kit.Icon("Icons/chest", Size).Bind(out box.closed));
        box.animator = new Animator(
            new Clip(OpeningAnimationName, 0.9f)
                .Tween(t => (pictures.Scale, pictures.Rotation) = (new(1 + 0.35f * Ease.Wave(t)), 10 * Ease.Wave(3 * t) * (1 - t)))
                .Event(0.5f, () => box.Node.Add(Kit.Sparkles())),
            new Clip(PackingAnimationName, 0.5f).Tween(t =>
            {
                pictures.Scale = new(1 - 0.3f * Ease.Wave(t));
                // The pictures change places halfway through, about 0.25 s into the 0.5 s clip,
                // and the box stays closed afterwards.
                if (t > 0.5f)
                    (box.open.Active, box.closed.Active) = (false, true);
            }))
        { UnscaledTime = true };
        box.Node.Named($"Streak{index}").Sized(Size, Size + 30).Having(box.animator).With(
            pictures.At(0, 12),
            Kit.Bead(54, 34, Tone.Purple).Anchored(Anchors.Bottom, 0, 10).With(Kit.Text($"{index}", 22, 44)));
        return box;
    }

    public void SetOpenOrClosed(bool state)
    {
        // Stopped first, because a packing clip still running would close the chest again on its
        // next step.
        animator.Stop();
        open.Active = state;
        closed.Active = !state;
    }

    public void SetBoxOpen() => (open.Active, closed.Active) = (true, false);

    public void AnimateBoxOpening()
    {
        animator.Play(OpeningAnimationName);
        // The 1.5 s outlast the 0.9 s clip, so the shaking ends before the chest is set open for
        // good.
        After(OpenedAfter, () => SetOpenOrClosed(true));
    }

    public void AnimateBoxPacking() => animator.Play(PackingAnimationName);
}
