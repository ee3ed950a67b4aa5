using static Pumo.Game.PumoStruct;

namespace Pumo.Game;

/// <summary>One prize of the wheel: its picture, its amount, and a sparkle for when it is won.</summary>
public sealed class RewardPrefab : Component
{
    public const string Path = "Rewards/RewardPrefab";

    public Image image = null!;
    public Label text = null!;
    public Node rewardSparkle = null!;

    /// <summary>The picture of a kind; none for the kinds that the wheel never gives.</summary>
    public static Art? switchImages(RewardType key) =>
        key is RewardType.FreeRewind or RewardType.PurpleStar || !Enum.IsDefined(key) ? null : Art.Get(RewardLook.IconOf(key));

    /// <summary>The two lists of kinds agree in their numbers only as far as the unlimited lives.</summary>
    public static Art? switchImages(PumoRewards key) => key switch
    {
        <= PumoRewards.InfinityLives => switchImages((RewardType)key),
        PumoRewards.InfinityArenaLives => switchImages(RewardType.InfinityArenaLives),
        PumoRewards.Refill => switchImages(RewardType.RefillLives),
        PumoRewards.Lives => switchImages(RewardType.Lives),
        _ => null,
    };

    [Template(Path)]
    static Node Build(RewardPrefab item) => Kit.Space(120, 132).With(
        Kit.SunRays(200).At(0, 10).Bind(out item.rewardSparkle).Hidden(),
        Kit.Picture(null, 104, 104).Bind(out item.image).At(0, 10),
        Kit.Text("", 30, 120).Bind(out item.text).Anchored(Anchors.Bottom, 0, 16));

    [Sample("reward-items")]
    static void Sample()
    {
        var items = Enum.GetValues<RewardType>().Distinct().Where(type => switchImages(type) is not null).Select(type =>
        {
            var item = Templates.Get(Path).Build().Get<RewardPrefab>()!;
            (item.image.Art, item.text.Text) = (switchImages(type), RewardLook.AmountOf(type, 3));
            item.rewardSparkle.Active = type == RewardType.Gold;
            return item.Node;
        });
        SingletonePopupMain.Instance.rootEl.Add(Kit.Board(800, 540).With(Kit.Column(items.Chunk(5).Select(Kit.Row))));
    }
}
