namespace Pumo.Game;

// When the gift is on offer, and what claiming it does.
public sealed partial class UniqueEventGiftData
{
    public bool IsActive()
    {
        PumoDebug.Log($"UniqueGift: endDate: {endDate}, isLive: {isLive}");
        return Clock.Now < endDate && isLive;
    }

    /// <summary>The service is told only once the saved game holds the gift, so that a game that dies between loses nothing.</summary>
    public void SaveClaimedReward()
    {
        claimed = true;
        HeldClaims.Hold(HeldClaims.Gift, $"{version}");
        SaveLoadData.SaveUserDataInstance("UniqueGiftClaimed", false);
        SingletoneDBWebService.Instance.StartSetUniqueGiftClaimed();
    }
}
