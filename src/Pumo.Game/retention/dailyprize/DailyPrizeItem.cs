namespace Pumo.Game;

/// <summary>One day of the week's prizes: up to two pictures with their amounts, under a lid until the day has been won.</summary>
public sealed class DailyPrizeItem : Component
{
    public const string TodayAnimationName = "Today";
    public const string DropAnimationName = "DailyRewardDrop";
    const float PairScale = 0.8f;
    const float PairOffset = 28;

    public Animator animator = null!;
    public Node cover = null!;
    public Node prizes = null!;
    public readonly Node[] image = new Node[2];
    public readonly Label[] count = new Label[2];
    public Node doubleIndicator = null!;
    public Node collected = null!;

    public void Show(DailyReward prize, bool isCovered, bool isToday)
    {
        bool isPair = prize.Rewards.Length >= 2;
        foreach (var (slot, picture) in image.Index())
        {
            picture.Active = slot < prize.Rewards.Length;
            picture.Scale = new(isPair ? PairScale : 1);
            picture.LocalPosition = isPair ? new((2 * slot - 1) * PairOffset, (1 - 2 * slot) * PairOffset / 2) : Vector2.Zero;
            if (!picture.Active)
                continue;
            picture.Get<Image>()!.Art = Art.Get(RewardLook.IconOf(prize.Rewards[slot]));
            count[slot].Text = AmountOf(prize.Rewards[slot], prize.Counts[slot]);
        }

        // A pair of prizes is wider than the lid: what it hides stays hidden until the lid lifts.
        cover.Active = isCovered;
        prizes.Active = !isCovered;
        collected.Active = !isCovered;
        doubleIndicator.Active = false;
        if (isToday)
            animator.Play(TodayAnimationName);
    }

    /// <summary>Lifts today's lid off the prize that has just been granted.</summary>
    public void Drop()
    {
        prizes.Active = true;
        animator.Play(DropAnimationName);
        Node.Add(Kit.Sparkles());
    }

    public void ShowDoubled() => doubleIndicator.Active = true;

    /// <summary>Unlimited lives are counted in minutes here, whole hours or not.</summary>
    static string AmountOf(RewardType kind, int amount) =>
        kind == RewardType.UnlimitedLives ? $"x{amount}{Language.Get("date_format_minute")}" : $"x{amount}";
}
