namespace Pumo.Game;

// When the gift is on offer, and what claiming it does.
public sealed partial class UniqueEventGiftData
{
    public bool IsActive()
    {
        PumoDebug.Log($"UniqueGift: endDate: {endDate}, isLive: {isLive}");
        return Clock.Now < endDate && isLive;
    }

    public void SaveClaimedReward()
    {
        claimed = true;
        SingletoneDBWebService.Instance.StartSetUniqueGiftClaimed();
        SaveLoadData.SaveUserDataInstance("UniqueGiftClaimed", false);
    }
}
