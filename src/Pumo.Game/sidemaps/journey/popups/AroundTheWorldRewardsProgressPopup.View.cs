/*
 * Builds the bar, the four tiers and the close button of the rewards popup, and keeps their nodes
 * in arrays indexed by tier. The other half of the class fills and switches these nodes in OnShow
 * and animates them in Unlock. The samples at the end set up a trip and open the popup with or
 * without a tier to unlock.
 */
namespace Pumo.Game;

public sealed partial class AroundTheWorldRewardsProgressPopup
{
    /// <summary>
    /// Sizes the arrays below and marks the last tier, Tiers - 1, which shows the postcard in place
    /// of a row of rewards.
    /// </summary>
    const int Tiers = 4;
    const float TierWidth = 210, TierHeight = 270;

    readonly Label[] paperPlanesByRewards = new Label[Tiers];
    /// <summary>
    /// Entry 3 stays null, because the last tier binds postcard instead; check the tier before
    /// using an entry.
    /// </summary>
    readonly Node[] rewardRoots = new Node[Tiers];
    readonly Node[] openChests = new Node[Tiers];
    /// <summary>
    /// The closed chest with its plane count. It shares its place with openChests, and OnShow makes
    /// just one of the two active.
    /// </summary>
    readonly Node[] paperPlanesRoot = new Node[Tiers];
    readonly Node[] rewardTiers = new Node[Tiers];
    AroundTheWorldPaperPlaneUI progress = null!;
    Node postcard = null!;
    Node closeButton = null!;

    [Template("Popup/AroundTheWorldRewardsProgress")]
    static Node Build(AroundTheWorldRewardsProgressPopup popup)
    {
        var node = Kit.Dialog(popup, "atw_rewards_title", new DialogLook { Width = 1000, Closable = false },
            AroundTheWorldPaperPlaneUI.Build(760, 46).Bind(out popup.progress),
            Kit.Row(Enumerable.Range(0, Tiers).Select(tier => popup.Tier(tier))),
            Kit.Note("atw_rewards_note", lines: 2, width: 860));
        // The popup keeps a close button of its own, so that OnShow can take it away while a tier
        // unlocks.
        popup.closeButton = Kit.Round(Glyph.Close, popup.ClosePopup, 68, Tone.Red).Anchored(Anchors.TopRight, -14, -14);
        node.GetInChildren<DialogBoard>()!.Node.Add(popup.closeButton);
        return node;
    }

    Node Tier(int tier) => Kit.Layers(
        Kit.Well(TierWidth, TierHeight),
        Kit.Layers(
            Kit.Icon("Icons/chest", 130).Bind(out rewardTiers[tier]),
            Kit.Bead(120, 44, Tone.Teal).At(0, -62).With(
                Kit.Icon("Icons/plane", 40).At(-38, 0),
                Kit.Text("", 22, 70).At(14, 0).Bind(out paperPlanesByRewards[tier]))).Bind(out paperPlanesRoot[tier]).At(0, 50),
        Kit.Layers(Kit.Halo(150, Paint.Gold), Kit.Icon("Icons/chest_open", 130), Kit.Icon(Glyph.Check, 56).At(50, -40))
            .Bind(out openChests[tier]).At(0, 50),
        tier == Tiers - 1
            ? new Node("Postcard").Sized(130, 90).At(0, -84).Bind(out postcard)
            : new Node("Rewards" + tier).Sized(TierWidth - 10, 100).At(0, -72).Bind(out rewardRoots[tier]));

    /// <summary>
    /// Opens the first chests up to the given count, which must not exceed the trip's chests. A
    /// chest of -1 shows the tiers alone.
    /// </summary>
    static void Sample(int planes, int opened, int chest)
    {
        var trip = JourneySamples.Trip(AroundTheWorldTownType.PARIS, passed: 6);
        trip.PaperPlanesInLevel = new() { [1] = planes };
        trip.UserData.CollectedPlanesInLastLevel = 60;
        for (int i = 0; i < opened; i++)
            trip.ChestsRewards![i].opened = true;
        SingletonePopupMain.Instance.ShowAroundTheWorldRewardsProgress(chest);
    }

    [Sample("popup-journey-rewards")]
    static void SampleProgress() => Sample(130, 2, -1);

    /// <summary>
    /// Tier 0 is already open and tier 1 unlocks, with the bar starting 60 planes below the trip's
    /// total.
    /// </summary>
    [Sample("popup-journey-rewards-unlock")]
    static void SampleUnlock() => Sample(100, 1, 1);
}
