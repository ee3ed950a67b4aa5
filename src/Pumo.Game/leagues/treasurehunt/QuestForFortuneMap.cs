namespace Pumo.Game;

/// <summary>
/// The strip of the treasure map along which the golden compasses lead: one point for each count of them, and the three chests
/// that open at 3, 8 and 15. On the level result it walks from the last point to the new one.
/// </summary>
public sealed class QuestForFortuneMap : Component
{
    public const float Width = 380, Height = 132;
    const float WalkWait = 3, WalkSeconds = 1;

    /// <summary>The golden compasses at which each chest opens.</summary>
    public static int[] ChestCounts => QuestForFortuneUserData.ChestGoldens;

    /// <summary>On the level result's strip, the marker walks to its new point.</summary>
    public bool isLevelComplete;

    readonly List<Node> rewardChests = [];
    Node compassOnMap = null!;

    /// <summary>Where the marker stands for each count of golden compasses, from 0 to the last chest.</summary>
    public static IReadOnlyList<Vector2> mapPoints { get; } =
        [.. Enumerable.Range(0, ChestCounts[^1] + 1).Select(PointAt)];

    static Vector2 PointAt(int count)
    {
        float along = count / (float)ChestCounts[^1];
        return new(-Width / 2 + 34 + along * (Width - 68), 18 * MathF.Sin(along * MathF.Tau * 1.5f) - 4);
    }

    protected override void OnCreated()
    {
        Node.Sized(Width, Height).Add(Kit.Picture(Art.Get("Leagues/treasure_map"), Width, Height));
        foreach (int count in ChestCounts)
            rewardChests.Add(Node.Add(Kit.Icon("Icons/chest", 44).At(mapPoints[count] + new Vector2(0, 26))));
        compassOnMap = Node.Add(Kit.Icon("Icons/compass", 46).Named("Marker"));
        Node.Add(Kit.Text("", 18, 90).Named("Count").Anchored(Anchors.BottomLeft, 48, 14));
        QuestForFortuneCompassMove();
    }

    static int Goldens => Math.Clamp(myUser.questForFortuneEvent.UserData.GoldensCollected, 0, ChestCounts[^1]);

    /// <summary>Chests open once their count of golden compasses is reached.</summary>
    public void QuestForFortuneMapRewardsStateChange()
    {
        foreach (var (index, chest) in rewardChests.Index())
            chest.Get<Image>()!.Art = Art.Get(Goldens >= ChestCounts[index] ? "Icons/chest_open" : "Icons/chest");
        Node.Find("Count")!.Get<Label>()!.Text = $"{Goldens}/{ChestCounts[^1]}";
    }

    public void QuestForFortuneCompassMove()
    {
        StopJobs();
        QuestForFortuneMapRewardsStateChange();
        int goldens = Goldens;
        if (!isLevelComplete || goldens == 0)
        {
            compassOnMap.LocalPosition = mapPoints[goldens];
            return;
        }
        Run(Walk(mapPoints[goldens - 1], mapPoints[goldens]));
    }

    Routine Walk(Vector2 from, Vector2 to)
    {
        compassOnMap.LocalPosition = from;
        yield return Wait.RealSeconds(WalkWait);
        yield return Wait.For(Tween.Over(WalkSeconds, t => compassOnMap.LocalPosition = from + (to - from) * Ease.OutCubic(t), unscaled: true));
        QuestForFortuneMapRewardsStateChange();
    }
}
