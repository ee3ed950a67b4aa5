namespace Pumo.Game;

// When the offers are made. An unlock level is a number of passed levels.
public static partial class GameSettings
{
    public const string PersonalizedOffersKey = "personalizedOffersEnabled";
    public const string PackageInstendSaleOfferKey = "packageInstendSaleOfferEnabled";

    public static int superSaleUnlockLevel = 15;
    public static List<int> SuperSaleDiscounts = [50, 50, 50, 50, 50, 50, 50];
    public static bool thanksgivingSuperSaleActive;
    public static int decoyOfferUnlockLevel = 15;
    public static int blackFridayUnlockLevel = 10;
    public static bool SpecialOfferCheckPayer = true;

    public static bool earlyBirdOfferEnabled;
    public static int earlyBirdMinimumLevel = 5;
    public static int earlyBirdMaximumLevel = 40;

    /// <summary>The store's price of the early-bird bundle; 0 until it is known, when the price text is read instead.</summary>
    public static decimal priceEarlyBirdOfferD = 0.99m;

    /// <summary>Pairs of a reward's name and its count, such as "Gold:20;Laser:1".</summary>
    public static string initialOfferPackage = "Gold:20";

    /// <summary>The initial offer follows every this many fails; 0 is never.</summary>
    public static int initialOfferFailNum;

    /// <summary>The remote switch alone. <see cref="IsValueExpansionActive"/> tells whether this player gets the offer.</summary>
    public static bool isValueExpansionActive = true;

    /// <summary>The map opens the offer once in this many sessions; 0 and -1 are never.</summary>
    public static int ValueExpansionPopupOccurance = 3;
    public static int ValueExpansionDelayInH = 24;
    public static bool ValueExpensive;

    /// <summary>Hours that the starter offer lasts from its first showing; -1 is without end.</summary>
    public static int StarterPackTimer = -1;

    public static bool PersonalizedOffersEndabled => StoredSettings.GetInt(PersonalizedOffersKey) != 0;

    public static bool PackageInstendSaleOffer => StoredSettings.GetInt(PackageInstendSaleOfferKey) != 0;
}
