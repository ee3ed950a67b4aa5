namespace Pumo.Game;

/// <summary>What both value-expansion popups show: the pack's rewards on a warm or a cool panel, and its price.</summary>
static class ValueExpansionLook
{
    const float PanelWidth = 560, PanelHeight = 230;

    /// <summary>The two panels, of which one shows: the starter pack's and the stronger packs'.</summary>
    public static Node Panels(out Node bgStarter, out Node bgValueExp, out Node rewardsRoot) => Kit.Layers(
        Kit.Bubble(PanelWidth, PanelHeight, Tone.Amber).Named("BgStarter").Bind(out bgStarter).With(
            Kit.SunRays(420).Faded(0.35f)),
        Kit.Well(PanelWidth, PanelHeight).Named("BgValueExp").Bind(out bgValueExp).With(
            Kit.Halo(380, Color.Hex("#9fdcff").WithAlpha(0.3f))),
        new Node("Rewards").Sized(PanelWidth, PanelHeight).Bind(out rewardsRoot));

    /// <summary>The green button that buys the pack, with the pack's price on it.</summary>
    public static Node PriceButton(Action buy, out Label price)
    {
        var button = Kit.Primary("buy", buy, 300);
        price = button.GetInChildren<Label>()!;
        return button;
    }

    public static void ShowRewards(Node root, IEnumerable<(RewardType Kind, int Count)> rewards)
    {
        root.DestroyChildren();
        var entries = rewards.ToList();
        float size = Math.Min(130, (PanelWidth - 40) / Math.Max(1, entries.Count) - Kit.Gap - 10);
        root.Add(Kit.Row(entries.Select(entry => Kit.Reward(entry.Kind, entry.Count, size))));
    }
}
