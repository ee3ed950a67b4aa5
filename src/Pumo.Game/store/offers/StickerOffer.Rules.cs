using static Pumo.Game.RewardType;
using static Pumo.Game.StickerOfferState;

namespace Pumo.Game;

// The collection: a story starts on the boss level after the twentieth passed level, each boss level passed wins a sticker,
// and the fourth opens the offer. Nothing here saves; the next save of the profile keeps it.
public sealed partial class StickerOffer
{
    public const int StickersPerSet = 4;

    /// <summary>Passed levels before anything happens.</summary>
    public int requiredLevel => RequiredLevel;

    const int RequiredLevel = 20;

    /// <summary>Price texts by payer segment, of the first and the second offer. The store writes its own over them.</summary>
    public static List<string[]> StickerOfferPrices =
    [
        ["$0.99", "$9.99"], ["$1.99", "$9.99"], ["$1.99", "$9.99"], ["$4.99", "$9.99"],
        ["$9.99", "$19.99"], ["$19.99", "$39.99"], ["$39.99", "$99.99"],
    ];

    public static List<DailyReward[]> StickerOfferItems =
    [
        [new((Gold, 10), (Rapid, 1)), new((Gold, 25), (Smasher, 1), (Rapid, 1))],
        [new((Gold, 15), (Torpedo, 1)), new((Gold, 35), (Smasher, 1), (Rapid, 1))],
        [new((Gold, 55), (Rapid, 1), (Torpedo, 1)), new((Gold, 100), (Rapid, 1), (Smasher, 1), (Torpedo, 1))],
        [new((Gold, 120), (Smasher, 2), (Torpedo, 2)), new((Gold, 200), (Smasher, 1), (Rapid, 1), (Torpedo, 1))],
        [new((Gold, 260), (Smasher, 3), (Torpedo, 3)), new((Gold, 320), (Smasher, 2), (Rapid, 2), (Torpedo, 2))],
        [new((Gold, 550), (Twister, 4), (Smasher, 4)), new((Gold, 600), (Twister, 3), (Smasher, 3), (Rapid, 3))],
        [new((Gold, 550), (Twister, 4), (Smasher, 4)), new((Gold, 600), (Twister, 3), (Smasher, 3), (Rapid, 3))],
    ];

    public void SetState(StickerOfferState stateToSet) => state = stateToSet;

    public bool IsVisableState() => state is COLLECTION_1 or OFFER_1 or COLLECTION_2 or OFFER_2;

    /// <summary>The first window's offer, or else the second's.</summary>
    public bool IsFirstOffer => state == OFFER_1;

    /// <summary>When the offer now open ends.</summary>
    public DateTime OfferEnd => (IsFirstOffer ? firstOfferReceivedTime : secondOfferReceivedTime).AddHours(hoursOfferIsAvailable);

    public static int Segment => Math.Clamp(myUser.PackagePower, 0, StickerOfferPrices.Count - 1);

    public string Price => StickerOfferPrices[Segment][IsFirstOffer ? 0 : 1];

    public DailyReward Bundle => StickerOfferItems[Segment][IsFirstOffer ? 0 : 1];

    public string Product => $"sticker_{Segment}_{(IsFirstOffer ? 1 : 2)}";

    /// <summary>Opens the story when a collection starts or a sticker is won; true when it did.</summary>
    public bool CheckPopups()
    {
        int passed = myUser.LevelsPassed;
        if (passed < requiredLevel)
            return false;

        if (passed < MetaData.GetNumberOfAllLevels() && IsBossLevel(passed) && state is START_1 or START_2)
        {
            state = state == START_1 ? COLLECTION_1 : COLLECTION_2;
            SingletonePopupMain.Instance.ShowStickerOfferPopup(false);
            return true;
        }

        if (!IsBossLevel(passed - 1) || lastHardLevelCompleted >= passed || state is not (COLLECTION_1 or COLLECTION_2))
            return false;

        stickersCollected++;
        lastHardLevelCompleted = passed;
        // The story shows the full set before the count starts again.
        SingletonePopupMain.Instance.ShowStickerOfferPopup(false);
        if (stickersCollected >= StickersPerSet)
            OpenOffer();
        return true;
    }

    /// <summary>The offer window ends when it is bought, or when its hours have passed.</summary>
    public void EndOffer() => state = state == OFFER_1 ? START_2 : COMPLETED;

    void OpenOffer()
    {
        stickersCollected = 0;
        if (state == COLLECTION_1)
            (state, firstOfferReceivedTime) = (OFFER_1, Clock.Now);
        else
            (state, secondOfferReceivedTime) = (OFFER_2, Clock.Now);
    }

    static bool IsBossLevel(int index) => MetaData.allLevels.ElementAtOrDefault(index)?.bossLevel == true;
}
