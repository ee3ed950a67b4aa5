/*
 * Reports changes to gold and lives, and the unlocking of gates. Gold spending has two independent
 * entry points: FbEventGoldSpent sends the detailed general event, while EventGold with isIn false
 * sends only the product event. Neither calls the other, so a purchase that belongs in both needs
 * both calls.
 */
namespace Pumo.Game;

// Gold, lives and gates.
public sealed partial class SingletoneAnalytics
{
    public void FbEventGoldSpent(string packageType, EnumEventGoldWhereSpent where, int amount) =>
        Report(EnumFBEvents.GoldSpent, p => p
            .ArenaName("arena")
            .Text("goldSpent", amount)
            .DaysPlayed()
            .Text("placeOfPurchase", where)
            .Set("whatIsBought", packageType)
            .RetentionDay()
            .Text("currentLevel", LevelInPlay)
            .Set("maxUnlockedLevel", LevelsPassed)
            .GameMode());

    /// <param name="isIn">True for gold gained. Gold spent goes to the product analytics only.</param>
    public void EventGold(bool isIn, int amount, string? itemBought, string? placeOfChange)
    {
        // The same arguments land differently by direction: itemBought becomes "where" for a gain
        // but "itemBought" for spending, and placeOfChange is dropped when gold is spent.
        if (isIn)
        {
            Report(EnumFBEvents.GoldGet, p => p
                .GameMode()
                .Set("amountOfGold", amount)
                .Set("where", itemBought)
                .Set("placeOfChange", placeOfChange));
        }
        else
        {
            ReportProduct(
                AmplitudeEvents.CoinsSpent, p => p.GameMode().Set("amountOfGoldSpend", amount).Set("itemBought", itemBought));
        }
    }

    public void EventLives(EnumEventLifeGet where, int amount) =>
        Report(EnumFBEvents.LiveAdded, p => p.Text("place", where).Set("amount", amount).GameMode());

    /// <param name="numberOfGate">Not part of the event.</param>
    public void EventGate(int numberOfGate, EnumEventGateUnlock gateUnlock) =>
        Report(EnumFBEvents.GateUnlocked, p => p.Text("open", gateUnlock).GameMode());
}
