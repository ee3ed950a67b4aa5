/*
 * Builds the node for a single calendar reward: a halo, the picture that RewardLook gives for its
 * kind, and the amount along the bottom edge. Build uses the standard side, while OfSize derives
 * the halo, font and label width from the side it is given, so the parts keep their proportions.
 */
namespace Pumo.Game;

/// <summary>One reward of a calendar's reward popups: its picture, and its amount, minutes for unlimited lives.</summary>
public sealed class CalendarObjectReward : Component
{
    const float Size = 120;

    Image rewardImage = null!;
    Label rewardAmount = null!;

    public static Node Build(CalendarSingleReward reward) => OfSize(reward, Size);

    public static Node OfSize(CalendarSingleReward reward, float size)
    {
        var item = new CalendarObjectReward();
        var node = new Node("Reward").Sized(size + 10, size + 30).Having(item).With(
            Kit.Halo(size * 1.4f, Kit.Gold.WithAlpha(0.45f)).At(0, 12),
            Kit.Picture(Art.Get(RewardLook.IconOf(reward.RewardItem)), size, size).Bind(out item.rewardImage).At(0, 12),
            Kit.Text("", size * 0.27f, size + 20).Bind(out item.rewardAmount).Anchored(Anchors.Bottom, 0, size * 0.12f));
        // Unlimited lives of 30 read as "30" followed by the language's minute text, while 5 gold
        // reads "x5".
        item.SetAmount(reward.RewardItem == RewardType.UnlimitedLives
            ? $"{reward.Amount}{Language.Get("date_format_minute")}"
            : $"x{reward.Amount}");
        return node;
    }

    public void SetAmount(string newAmount) => rewardAmount.Text = newAmount;
}
