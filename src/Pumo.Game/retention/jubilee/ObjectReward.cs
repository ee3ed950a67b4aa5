/*
 * Builds a reward's node in one call: Build creates the component, Bind hands it the image and
 * label as the tree is put together, and only then are the picture and amount filled in.
 */
namespace Pumo.Game;

/// <summary>One reward of a small reward popup: its picture and its amount, minutes for unlimited lives.</summary>
public sealed class ObjectReward : Component
{
    const float Size = 130;

    Image rewardImage = null!;
    Label rewardAmmount = null!;

    public static Node Build(RewardType kind, int count)
    {
        var item = new ObjectReward();
        var node = new Node("Reward").Sized(Size + 20, Size + 34).Having(item).With(
            Kit.Halo(Size * 1.5f, Kit.Gold.WithAlpha(0.5f)).At(0, 14),
            Kit.Picture(null, Size, Size).Bind(out item.rewardImage).At(0, 14),
            Kit.Text("", 36, Size + 20).Bind(out item.rewardAmmount).Anchored(Anchors.Bottom, 0, 16));
        item.rewardImage.Art = Art.Get(RewardLook.IconOf(kind));
        // The count is in minutes already and is not converted: 30 shows as 30 with the minute
        // text.
        item.rewardAmmount.Text = kind == RewardType.UnlimitedLives ? $"{count}{Language.Get("date_format_minute")}" : $"x{count}";
        return node;
    }
}
