namespace Pumo.Game;

// The link that opened the game, and the reward that it brought.
public sealed partial class SingletoneAnalytics
{
    public void EvDeepLinkRewardClaimed(string deeplinkID) => Report(EnumFBEvents.DeepLinkRewardClaimed, p => p
        .Set("deeplinkID", deeplinkID)
        .Set("deeplinkType", DeepLinksController.GetDeepLinksType())
        .Set("levelsPassed", LevelsPassed)
        .GameMode());

    /// <summary>The link that opened the game is read once the mobile service, which brings it, is ready.</summary>
    [AnalyticsReady]
    void InitDeepLinks() => DeepLinksController.Init();
}
