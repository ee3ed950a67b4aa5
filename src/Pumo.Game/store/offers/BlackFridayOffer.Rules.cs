namespace Pumo.Game;

// When the offer is on, and what each segment is sold.
public sealed partial class BlackFridayOffer
{
    public const int PaidPacks = 2;
    public const int FreePack = 2;

    public bool IsActive() => isLive && Clock.Now < endDate;

    public static int Segment => Math.Clamp(myUser.PackagePower, 0, GameSettings.BlackFridayOfferPrices.Count - 1);

    public static string ProductOf(int segment, int pack) => $"blackfriday_{segment}_{pack}";

    public static DailyReward Bundle(int segment, int pack) =>
        GameSettings.BlackFridayOfferItems.ElementAtOrDefault(segment)?.ElementAtOrDefault(pack) ?? new DailyReward();

    public bool IsBought(int pack) => boughtOffers.ElementAtOrDefault(pack);

    /// <summary>Both packs are bought and the gift is claimed: nothing is left to offer.</summary>
    public bool IsAllTaken() => Enumerable.Range(0, Packs).All(IsBought);

    /// <summary>The text key of the name that a skin gives the offer: its popup, its payment sheet and its results say it.</summary>
    public static string TitleOf(BlackFridayOfferType type) => type switch
    {
        BlackFridayOfferType.VALENTINES => "seasonal_offer_valentines",
        BlackFridayOfferType.RAMADAN => "seasonal_offer_ramadan",
        _ => "seasonal_offer_autumn",
    };

    /// <summary>The name of the offer that the player holds now.</summary>
    public static string Title => TitleOf(myUser.userBlackFridayOffer?.type ?? BlackFridayOfferType.NORMAL);
}
