/*
 * Reports boosters and super balls as the player gains or uses them. EventBoosters handles both
 * directions: it sends one general event through Report, then hands the item's name to
 * AmplitudeBoosterGet or AmplitudeBoosterUsed for the product analytics. FbEventBoosterUsed is a
 * separate event with its own numbering from 1, and does not pass through EventBoosters. The names
 * and keys come from tables indexed by the number from 0.
 */
namespace Pumo.Game;

// Boosters and super balls, gained and used.
public sealed partial class SingletoneAnalytics
{
    /// <summary>
    /// An item's place is its boosterNumber, so reordering renames it in the reports: Booster 1 is
    /// "Torpedo", SuperBall 1 is "Bomb". Both arrays must stay above boosterKeys, because static
    /// fields are initialized in textual order and its Select would otherwise receive null.
    /// </summary>
    static readonly string[] boosterNames = ["Rapid", "Torpedo", "Twister", "Smasher", "Laser"];
    static readonly string[] superBallNames = ["Sticky", "Bomb", "ColorBomb"];

    /// <param name="boosterType">The booster's number, from 1.</param>
    public void FbEventBoosterUsed(int boosterType, int level) => Report(EnumFBEvents.BoosterUsedNew, (boosterType, level),
        static (p, booster) => p
            .ArenaName("arena")
            .Text("boosterType", booster.boosterType)
            .Text("inLevel", booster.level)
            .GameMode());

    /// <param name="boosterNumber">The index of the booster or super ball, from 0.</param>
    /// <param name="isIn">True for a gain, false for a use.</param>
    public void EventBoosters(
        EnumEventBoosterType boosterType, int boosterNumber, EnumEventBoosterGet where,
        bool isIn, int amount, string? shopPackage = "")
    {
        SetDefaultUserProperties();
        // The level differs by direction: a gain carries the count of levels passed, a use the
        // current level plus one.
        Report(isIn ? nameof(EnumFBEvents.BoosterGet) : nameof(AmplitudeEvents.BoosterUsed), (boosterType, boosterNumber, where, isIn, amount),
            static (p, booster) => p
                .Set("amountOfBooster", booster.amount)
                .Set("booster", BoosterKey(booster.boosterType, booster.boosterNumber))
                .Text("where", booster.where)
                .ArenaName("arena")
                .Set("lvl", booster.isIn ? LevelsPassed : MetaData.currentLevel + 1));

        // Any type but Booster is looked up among the super balls. A number outside the table
        // gives an empty name instead of an exception.
        var names = boosterType == EnumEventBoosterType.Booster ? boosterNames : superBallNames;
        var name = names.ElementAtOrDefault(boosterNumber) ?? "";
        if (isIn)
            AmplitudeBoosterGet(amount, name, where, shopPackage);
        else
            AmplitudeBoosterUsed(name);
    }

    // The type and number of each booster and super ball, as an event names them.
    static readonly string[][] boosterKeys =
    [
        [.. boosterNames.Select((_, number) => $"{EnumEventBoosterType.Booster}{number}")],
        [.. superBallNames.Select((_, number) => $"{EnumEventBoosterType.SuperBall}{number}")],
    ];

    /// <summary>
    /// The table spares building the text for known items. Outside it, the fallback gives the same
    /// form, so Booster 7 becomes "Booster7".
    /// </summary>
    static string BoosterKey(EnumEventBoosterType type, int number) =>
        boosterKeys.ElementAtOrDefault((int)type)?.ElementAtOrDefault(number) ?? $"{type}{number}";

    void AmplitudeBoosterGet(int amount, string name, EnumEventBoosterGet where, string? package) =>
        ReportProduct(AmplitudeEvents.BoosterGet, p =>
        {
            // The package matters only for the shop and the two offers. An unlisted source goes
            // under its own name and counts as bought only for LevelRewind.
            var (place, isBought) = where switch
            {
                EnumEventBoosterGet.Buy => ("BuyInLevel", true),
                EnumEventBoosterGet.Shop => ("Shop" + PackageName(package), true),
                EnumEventBoosterGet.SuperSale or EnumEventBoosterGet.InitialsOffer => (PackageName(package), true),
                EnumEventBoosterGet.WheelOfFortuneGold => ("WheelOfFortune", true),
                _ => (JsonText.Name(where), where == EnumEventBoosterGet.LevelRewind),
            };
            p.Set("amountOfBooster", amount)
                .Set("boosterType", name)
                .GameMode()
                .Set("isBought", isBought)
                .Set("placeOfReceiving", place);
        });

    /// <summary>
    /// The count is read from the level in play as it stands, so it includes this use only if the
    /// caller has already counted it.
    /// </summary>
    void AmplitudeBoosterUsed(string name) => ReportProduct(AmplitudeEvents.BoosterUsed, name, static (p, name) => p
        .Set("boosterType", name)
        .Set("levelOfUsingBooster", MetaData.currentLevel + 1)
        .Set("countOfUseDuringLevel", Play.boosterUsedInLevel)
        .Set("isInArenaMode", !myUser.IsRegularGameMode())
        .GameMode());

    /// <summary>The name under which the analytics know a package of the store, or the package's own.</summary>
    private static partial string? PackageName(string? package);
}
