/*
 * Keeps the player's offer records in static fields, which the popups read and the profile keys
 * pass by reference. It also decides who may see the initial offer and how often.
 * InitialOfferPopupCondition reads the counter that IncreaseInitialOfferCounter raises each time
 * the popup is shown, so the two together enforce the limit.
 */
namespace Pumo.Game;

// The offers on sale.
public static partial class myUser
{
    const int MaxInitialOfferShows = 8;
    const int FirstVersionWithInitialOffer = 1239;

    public static DecoyOffer userDecoyOffer = new();
    public static SuperSale userSuperSale = new();
    public static SpecialOffer userSpecialOffer = new();
    public static ShopRecomendedOffer userRecomendedOffer = new();
    public static SinglePackageOffer userSinglePackageOffer = new();
    public static BlackFridayOffer userBlackFridayOffer = new();
    public static StickerOffer userStickerOffer = new();
    public static GamePass userGamePass = new();
    public static CashbackData userCashbackData = new();
    public static DateTime LastValueExpTime;
    public static int InitialOfferShowCounter;

    /// <summary>"Gold:20;Rapid:1" as counts by lower-case name. Parts of another shape are skipped.</summary>
    public static Dictionary<string, int> GetInitialOfferPackageItems()
    {
        var items = new Dictionary<string, int>();
        foreach (var part in GameSettings.initialOfferPackage.Split(';'))
        {
            // The pattern wants exactly two parts and a name, so "Gold", ":5" and "Gold:1:2" are
            // all passed over, as is a count that is no integer.
            if (part.Split(':') is [not "" and var name, var text]
                && int.TryParse(text, CultureInfo.InvariantCulture, out var count))
            {
                // A repeated name overwrites the earlier count: "Gold:20;gold:5" gives 5.
                items[name.ToLowerInvariant()] = count;
            }
        }
        return items;
    }

    /// <summary>
    /// The first test also keeps the remainder below from dividing by zero. With
    /// initialOfferFailNum at 3, failure counts 3 and 6 pass and 4 does not.
    /// </summary>
    public static bool InitialOfferPopupCondition() =>
        GameSettings.initialOfferFailNum > 0
        && InitialOfferIsCandidateForTest()
        && Gold <= NearlyNoGold
        && LastLevelFailCounter % GameSettings.initialOfferFailNum == 0
        && InitialOfferShowCounter < MaxInitialOfferShows;

    /// <summary>
    /// Saved at once, so the limit on showings holds across restarts.
    /// </summary>
    public static void IncreaseInitialOfferCounter()
    {
        InitialOfferShowCounter++;
        SaveOnDevice("showInitialOffer");
    }

    public static bool InitialOfferIsCandidateForTest() =>
        InitialFirstTimeUnder6 && GoldPurchased == 0 && InstalledVersion >= FirstVersionWithInitialOffer;

    public static bool IsPayingUserForTest() => GoldPurchased > 0 && InstalledVersion >= FirstVersionWithInitialOffer;

    public static void ResetSuperSale() => userSuperSale.ResetOffer();

    public static void ResetDecoyOffer() => userDecoyOffer.ResetOffer();
}
